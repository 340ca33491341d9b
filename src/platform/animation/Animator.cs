namespace Tarsel.Platform;

/// <summary>Plays one of an object's named states at a time, and changes state when it is told to or a parameter says so.</summary>
public sealed class Animator : Component, IFrameHook
{
    private readonly HashSet<string> _raised = [];
    private float _elapsed;

    public required AnimatorState[] states { get; init; }
    public AnimatorTransition[] transitions { get; init; } = [];

    /// <summary>The state that it returns to whenever it is enabled, with all parameters cleared.</summary>
    public string? defaultState { get; init; }

    /// <summary>How many times faster than the frame clock it plays; asked every frame.</summary>
    public Func<float> speed { get; init; } = static () => 1;

    public AnimatorState? current { get; private set; }

    public void Play(string state)
    {
        current = Find(state);
        _elapsed = 0;
        current.pose(0);
    }

    public bool GetBool(string parameter) => _raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value ? _raised.Add(parameter) : _raised.Remove(parameter))
        {
            Follow(parameter, value);
        }
    }

    /// <summary>Takes the transitions of a parameter that became true, without remembering it.</summary>
    public void SetTrigger(string parameter) => Follow(parameter, true);

    public void OnFrame()
    {
        if (current is not { } state || (_elapsed >= state.seconds && !state.loops))
        {
            return;
        }

        _elapsed += Clock.frameTime * speed();
        _elapsed = state.loops ? _elapsed % state.seconds : _elapsed;
        state.pose(MathF.Min(1, _elapsed / state.seconds));
    }

    protected override void OnEnable()
    {
        if (current == null && defaultState != null)
        {
            Play(defaultState);
        }
    }

    protected override void OnDisable()
    {
        _raised.Clear();
        current = null;
    }

    private void Follow(string parameter, bool value)
    {
        foreach (var transition in transitions)
        {
            if (transition.parameter == parameter && transition.value == value)
            {
                Play(transition.state);
                return;
            }
        }
    }

    private AnimatorState Find(string stateName)
    {
        foreach (var state in states)
        {
            if (state.name == stateName)
            {
                return state;
            }
        }

        throw new ArgumentException($"{name} has no animator state {stateName}.", nameof(stateName));
    }
}

/// <summary>A movement of some seconds. Unless it loops, it rests in its last pose.</summary>
/// <param name="pose">Places what moves, for a fraction from 0 to 1.</param>
public sealed record AnimatorState(string name, float seconds, Action<float> pose, bool loops = false);

/// <summary>Plays a state when a parameter changes to a value.</summary>
public readonly record struct AnimatorTransition(string parameter, bool value, string state);
