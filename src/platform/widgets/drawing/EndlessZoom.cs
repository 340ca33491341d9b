namespace Tarsel.Platform;

/// <summary>Flies into a sprite for ever: copies of it rise out of the middle, grow past the edges and fade.</summary>
public sealed class EndlessZoom : Graphic, IFrameHook
{
    private const int COPIES = 7;
    private const float SMALLEST_SCALE = 0.2f;

    /// <summary>How often a copy doubles in size before it is gone.</summary>
    private const float DOUBLINGS = 4.6f;

    private float _travelled;

    public required string sprite { get; init; }

    /// <summary>New copies a second.</summary>
    public float speed { get; set; } = 1;

    public void OnFrame() => _travelled += speed * Clock.frameTime;

    protected override void Draw(IPainter painter, Color tinted, float alpha)
    {
        var (newest, toScreen) = ((int)_travelled, widget.toScreen);
        for (var copy = 0; copy < COPIES; copy++)
        {
            // Every other copy is mirrored and every third drawn out, so that the repetition does not show.
            var (age, number) = ((copy + _travelled - newest) / COPIES, newest - copy + COPIES);
            var scale = SMALLEST_SCALE * MathF.Pow(2, DOUBLINGS * age) * new Vector2((number % 2 == 0 ? 1 : -1) * (number % 3 == 0 ? 1.4f : 1.1f), 1);
            painter.Begin(widget, Matrix3x2.CreateScale(scale) * toScreen);
            painter.DrawSprite(sprite, widget.rect, new SpriteLook(Faded(tinted, alpha * MathEx.Smooth(3 * age) * MathEx.Smooth(6 * (1 - age)))));
        }

        painter.Begin(widget, toScreen);
    }
}
