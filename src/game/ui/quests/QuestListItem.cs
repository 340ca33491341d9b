namespace Tarsel.UI;

/// <summary>A row of the quest list. It slides out before it shows another quest.</summary>
public sealed class QuestListItem : RecyclerItem
{
    public const string SHOW_CLIP = "RecyclerItemShow";
    public const string HIDE_CLIP = "RecyclerItemHide";

    private Routine? _transition;

    public required ClipPlayer animation { get; init; }

    /// <summary>Claims the reward.</summary>
    public required Button button { get; init; }

    public required ButtonTransition buttonTransition { get; init; }
    public required Button goToButton { get; init; }
    public required Label descriptionText { get; init; }
    public required Label rewardAmountText { get; init; }
    public required AbsProgressBar progressBar { get; init; }

    /// <summary>Shown in place of the count once the quest is complete, since counting goes on beyond the target.</summary>
    public required SceneObject completeText { get; init; }

    /// <summary>Raised when the row turns to another quest.</summary>
    public QuestEvent onQuestShown { get; } = new();

    public RecyclerItemEvent onRewardCollected { get; } = new();

    public Quest? quest { get; private set; }

    public bool isInTransition => _transition != null;

    public void Display(Quest shown)
    {
        var isNew = shown != quest;
        if (isNew)
        {
            quest = shown;
            descriptionText.text = shown.description;
            rewardAmountText.text = shown.reward.ToString();
            onQuestShown.Raise(shown);
        }

        if (isNew || progressBar.progress != shown.progress)
        {
            progressBar.progress = shown.progress;
            progressBar.value = shown.progressDisplay;
        }

        button.sceneObject.active = completeText.active = shown.isComplete;
        progressBar.valueText?.sceneObject.active = !shown.isComplete;
        buttonTransition.SetShineEnabled(shown.isComplete);
        goToButton.sceneObject.active = !shown.isComplete && QuestController.IsGoToSupported(shown);
    }

    public void OnRewardCollected() => onRewardCollected.Raise(this);

    /// <summary>Hides the row, calls back, and shows it again.</summary>
    public void PlayTransition(Action<QuestListItem> contentChangeCallback)
    {
        _transition?.Stop();
        _transition = StartRoutine(Transition(contentChangeCallback));
    }

    protected override void OnEnable()
    {
        if (isInTransition)
        {
            _transition = null;
            animation.Play(SHOW_CLIP);
        }
    }

    // The next opening starts afresh, perhaps in another language.
    protected override void OnDisable() => quest = null;

    private IEnumerator<Wait> Transition(Action<QuestListItem> contentChangeCallback)
    {
        animation.Play(HIDE_CLIP);
        yield return Wait.Until(() => !animation.isPlaying);
        contentChangeCallback(this);
        if (!isDestroyed)
        {
            animation.Play(SHOW_CLIP);
            yield return Wait.Until(() => !animation.isPlaying);
            _transition = null;
        }
    }
}
