namespace Tarsel.UI;

/// <summary>Covers the game with whichever poster is open, counts it down, and closes it when it has run out.</summary>
public sealed class PosterView : Component, IFrameHook
{
    private int _secondsShown;

    public required PosterService posters { get; init; }

    /// <summary>Active while a poster is open.</summary>
    public required SceneObject screen { get; init; }

    /// <summary>The motifs, which take turns.</summary>
    public required IReadOnlyList<SceneObject> motifs { get; init; }

    public required Slider countdownBar { get; init; }

    /// <summary>Takes the seconds left; only a rewarded poster shows it.</summary>
    public required LocalizedText rewardHint { get; init; }

    /// <summary>What the other posters show instead.</summary>
    public required SceneObject continueHint { get; init; }

    /// <summary>The index of the motif that the next poster shows.</summary>
    public int nextMotif { get; set; }

    public void Close() => posters.current?.Close();

    /// <summary>A stray click must not cost the player a reward.</summary>
    public void OnScreenClicked()
    {
        if (posters.current is { kind: not AdKind.Rewarded })
        {
            Close();
        }
    }

    public void OnFrame()
    {
        if (posters.current is not { } poster)
        {
            return;
        }

        ShowTimeLeft(poster.secondsLeft);
        if (poster.secondsLeft == 0)
        {
            poster.Close();
        }
    }

    protected override void OnEnable() => posters.onCurrentChanged += Refresh;

    protected override void OnDisable() => posters.onCurrentChanged -= Refresh;

    private void Refresh()
    {
        screen.active = posters.current != null;
        if (posters.current is not { } poster)
        {
            return;
        }

        for (var i = 0; i < motifs.Count; i++)
        {
            motifs[i].active = i == nextMotif;
        }

        nextMotif = (nextMotif + 1) % motifs.Count;
        rewardHint.sceneObject.active = poster.kind == AdKind.Rewarded;
        continueHint.active = poster.kind != AdKind.Rewarded;
        ShowTimeLeft(poster.secondsLeft);
    }

    private void ShowTimeLeft(float seconds)
    {
        countdownBar.value = 1 - seconds / Poster.RUNNING_SECONDS;
        var whole = (int)MathF.Ceiling(seconds);
        if (whole != _secondsShown)
        {
            rewardHint.SetParameters(_secondsShown = whole);
        }
    }
}
