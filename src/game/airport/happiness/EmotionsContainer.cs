namespace Tarsel.Game;

/// <summary>Now and then shows how one of a container's passengers feels about the wait.</summary>
public sealed class EmotionsContainer : ScheduledInvoker
{
    /// <summary>The least seconds between two faces, and also the seconds of waiting that are borne for each unit of power.</summary>
    public const int THRESHOLD = 10;

    private const float FIRST_CHECK_DELAY = 7;

    private float _lastWaitingTime;
    private float _lastSectionPower;
    private DateTime _lastTimeEmojiShown = Clock.now;

    public required AgentContainerBase container { get; init; }
    public required Template<AgentMoodIndicator> agentMoodIndicatorTemplate { get; init; }

    /// <summary>Where the faces go; without one, the main world canvas.</summary>
    public Canvas? canvas { get; init; }

    /// <summary>Tells whether the face that has just appeared is a happy one.</summary>
    public BoolEvent onEmojiShown { get; } = new();

    public void OnAverageWaitingTimeChanged(float time, float sectionPower) => (_lastWaitingTime, _lastSectionPower) = (time, sectionPower);

    public void CheckStatus()
    {
        if (container is DutyFreeContainer)
        {
            ShowEmoji(true);
        }
        else if (_lastWaitingTime != 0)
        {
            ShowEmoji(_lastWaitingTime < _lastSectionPower * THRESHOLD);
        }
    }

    public void ShowEmoji(bool happy)
    {
        if ((Clock.now - _lastTimeEmojiShown).TotalSeconds <= THRESHOLD || container.GetRandomAgent() is not { } agent)
        {
            return;
        }

        var face = agentMoodIndicatorTemplate.Instantiate((canvas ?? MainCanvas.worldCanvas)?.sceneObject, agent.transform.position);
        face.tracker.anchor = agent.transform;
        face.Show(happy);
        _lastTimeEmojiShown = Clock.now;
        onEmojiShown.Raise(happy);
    }

    public void ShowEmojiHappyDelayed(float delay) => Invoke(ShowHappyEmoji, delay);

    protected override void OnEnable() => InvokeRepeating(CheckStatus, FIRST_CHECK_DELAY, Chance.Range(6f, 8f));

    private void ShowHappyEmoji() => ShowEmoji(true);
}
