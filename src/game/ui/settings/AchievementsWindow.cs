namespace Tarsel.UI;

/// <summary>The local profile's screen. It is opened with the action to call when it closes.</summary>
public sealed class AchievementsWindow : Panel
{
    public required LocalProfile profile { get; init; }
    public required IReadOnlyList<Entry> entries { get; init; }

    /// <summary>Takes the number of finished achievements and of all.</summary>
    public required LocalizedText summary { get; init; }

    protected override void ApplyContext(object? context)
    {
        var finished = 0;
        foreach (var entry in entries)
        {
            var percent = profile.GetProgress(entry.id);
            var isFinished = percent >= 100;
            entry.icon.greyed = !isFinished;
            entry.finishedMark.active = isFinished;
            entry.bar.value = (float)percent / 100;
            entry.percentText.sceneObject.active = !isFinished;
            entry.percentText.text = Figures.Percent(Math.Floor(percent));
            finished += isFinished ? 1 : 0;
        }

        summary.SetParameters(finished, entries.Count);
    }

    protected override void OnDismiss() => (context as Action)?.Invoke();

    /// <summary>The widgets of one achievement.</summary>
    public sealed record Entry(string id, Image icon, Slider bar, Label percentText, SceneObject finishedMark);
}
