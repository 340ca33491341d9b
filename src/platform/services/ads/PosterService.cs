namespace Tarsel.Platform;

/// <summary>Advertisements that are the game's own posters. The game draws whichever one is open.</summary>
public sealed class PosterService : IAdService
{
    /// <summary>Raised on the main thread when a poster opens or closes.</summary>
    public event Action? onCurrentChanged;

    public string networkName => "posters";

    /// <summary>The poster that covers the game now, if any.</summary>
    public Poster? current { get; private set; }

    public void Initialize(Action<IReadOnlyList<AdSourceStatus>> onDone) =>
        Workers.Run(() => onDone([new AdSourceStatus(networkName, "Posters with playing tips", isReady: true)]));

    public void Load(AdRequest request, Action<IAd?, string?> onDone) => Workers.Run(() => onDone(new Poster(this, request.kind), null));

    internal void SetCurrent(Poster? poster)
    {
        current = poster;
        App.SetPaused(poster != null, PauseCause.Covered);
        onCurrentChanged?.Invoke();
    }
}
