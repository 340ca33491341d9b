namespace Tarsel.Platform;

/// <summary>One full-screen poster. The application counts as paused while it is open.</summary>
public sealed class Poster : IAd
{
    /// <summary>How long a poster runs, which is how long a rewarded one has to be watched.</summary>
    public const float RUNNING_SECONDS = 5;

    private readonly PosterService _service;
    private AdCallbacks? _callbacks;
    private double _openedAt;

    internal Poster(PosterService service, AdKind kind) => (_service, this.kind) = (service, kind);

    public AdKind kind { get; }

    public bool canShow { get; private set; } = true;

    public float secondsLeft => (float)Math.Max(0, RUNNING_SECONDS - (Clock.time - _openedAt));

    public void Show(AdCallbacks callbacks)
    {
        if (!canShow || _service.current != null)
        {
            Workers.Run(callbacks.onFailed);
            return;
        }

        (canShow, _callbacks, _openedAt) = (false, callbacks, Clock.time);
        _service.SetCurrent(this);
        Workers.Run(callbacks.onOpened);
    }

    /// <summary>Closing a rewarded poster before it has run out forfeits its reward.</summary>
    public void Close()
    {
        if (_service.current != this || _callbacks is not { } callbacks)
        {
            return;
        }

        // A poster that has been shown is still held, and must not keep the scene of its listeners alive.
        _callbacks = null;
        var isRewarded = kind == AdKind.Rewarded && secondsLeft == 0;
        _service.SetCurrent(null);
        Workers.Run(() =>
        {
            if (isRewarded)
            {
                callbacks.onReward();
            }

            callbacks.onClosed();
        });
    }

    public void Destroy() => canShow = false;
}
