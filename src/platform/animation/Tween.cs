namespace Tarsel.Platform;

/// <summary>An animation that <see cref="Tweens"/> advances once a frame until it ends, is killed or loses its owner.</summary>
public abstract class Tween(Component owner)
{
    private readonly Tweens _tweens = PerApp<Tweens>.instance;

    public float timeScale { get; set; } = 1;

    /// <summary>Started, and neither finished nor killed. A paused tween is still active.</summary>
    public bool isActive { get; private set; }

    public bool isPaused { get; private set; }

    internal bool isListed { get; set; }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isActive = false;

    protected void Start()
    {
        isActive = true;
        isPaused = false;
        timeScale = 1;
        _tweens.Add(this);
    }

    /// <summary>Plays for the given time, to which <see cref="timeScale"/> has yet to be applied.</summary>
    protected abstract void Advance(float seconds);

    internal void Tick(float seconds)
    {
        if (!owner.IsAlive())
            Kill();
        else if (isActive && !isPaused)
            Advance(seconds);
    }
}
