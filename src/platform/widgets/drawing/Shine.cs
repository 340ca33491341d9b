namespace Tarsel.Platform;

/// <summary>A band of light that sweeps over its widget again and again while it plays.</summary>
public sealed class Shine : Graphic
{
    private const float SWEEP_SECONDS = 0.7f;
    private const float PERIOD_SECONDS = 3.5f;

    private double _startedAt;

    public Corners corners { get; init; }

    public bool isPlaying { get; private set; }

    /// <summary>Starts a sweep now.</summary>
    public void Play() => (isPlaying, _startedAt) = (true, Clock.time);

    public void Stop() => isPlaying = false;

    /// <summary>Plays or stops; a shine that is already playing keeps its rhythm.</summary>
    public void SetPlaying(bool playing)
    {
        if (playing && !isPlaying)
            Play();
        isPlaying = playing;
    }

    protected override void Draw(IPainter painter, Color tinted, float alpha)
    {
        var progress = (float)((Clock.time - _startedAt) % PERIOD_SECONDS) / SWEEP_SECONDS;
        if (isPlaying && progress < 1)
            painter.DrawShine(widget.rect, corners, progress, tinted.a * alpha);
    }
}
