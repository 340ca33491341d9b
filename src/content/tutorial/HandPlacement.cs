namespace Tarsel.Content;

/// <summary>Where the tutorial's hand goes so that its fingertip rests on a button without hiding the button or the words around it.</summary>
internal static class HandPlacement
{
    /// <summary>Pixels by which the fingertip reaches in over the edge of what it points at, at most a quarter of its size.</summary>
    private const float REACH = 5;

    /// <summary>Pixels that the hand keeps from the words and buttons around, so that it does not seem to touch them.</summary>
    private const float CLEARANCE = 4;

    /// <summary>What a hand partly off the screen costs, in pixels of words covered: more than any other place.</summary>
    private const float OFF_SCREEN = 1e9f;

    /// <summary>How many pixels of words one pixel of the target itself weighs.</summary>
    private const float ON_TARGET = 1e4f;

    /// <summary>The picture around its fingertip, in hand sizes, pointing up: the hand hangs below the tip.</summary>
    private static readonly Rect _upright = new(-0.4f, -1.1f, 1.1f, 1.15f);

    /// <summary>
    /// Below, above, to the left and to the right of the middle of the target, then below and above it halfway and three quarters
    /// of the way to its corners and at its corners, then beside it halfway up and down, each turned to point at it, in order of
    /// preference: the point of its edge that the tip rests on, from the target's middle, in halves of its size.
    /// </summary>
    private static readonly (Vector2 side, float turn)[] _sides =
    [
        (new(0, -1), 0), (new(0, 1), MathF.PI), (new(-1, 0), -MathF.PI / 2), (new(1, 0), MathF.PI / 2),
        (new(-0.5f, -1), 0), (new(0.5f, -1), 0), (new(-0.5f, 1), MathF.PI), (new(0.5f, 1), MathF.PI),
        (new(-0.75f, -1), 0), (new(0.75f, -1), 0), (new(-0.75f, 1), MathF.PI), (new(0.75f, 1), MathF.PI),
        (new(-1, -1), 0), (new(1, -1), 0), (new(-1, 1), MathF.PI), (new(1, 1), MathF.PI),
        (new(-1, -0.5f), -MathF.PI / 2), (new(-1, 0.5f), -MathF.PI / 2), (new(1, -0.5f), MathF.PI / 2), (new(1, 0.5f), MathF.PI / 2),
    ];

    /// <summary>Smaller hands, in shares of the full size, for a target with too little room around it for a whole one.</summary>
    private static readonly float[] _sizes = [1, 0.85f, 0.7f, 0.55f];

    /// <summary>
    /// The fingertip, just inside the target's edge, the turn in radians counterclockwise and the share of the full size of a hand
    /// that hides nothing, the largest first; else the whole hand where it hides the least. Pixels with y up.
    /// </summary>
    /// <param name="avoid">The words, badges and other buttons in sight, which it would rather not cover.</param>
    public static (Vector2 tip, float turn, float scale) Beside(Rect target, List<Rect> avoid, Rect screen, float handSize)
    {
        var (best, leastHidden) = ((target.center, 0f, 1f), float.MaxValue);
        var reach = Math.Min(REACH, Math.Min(target.width, target.height) / 4);
        foreach (var scale in _sizes)
        {
            // The fingertip itself lies on the target: only a hand that reaches in farther hides it.
            var pressed = target.Grown(-reach - _upright.yMax * scale * handSize - 1);
            foreach (var (side, turn) in _sides)
            {
                var tip = target.center + side * new Vector2(target.width, target.height) / 2 - Vector2.Normalize(Vector2.Round(side)) * reach;
                var hidden = Hidden(Covered(tip, turn, scale * handSize), pressed, avoid, screen);
                if (hidden < 1)
                {
                    return (tip, turn, scale);
                }

                if (scale == 1 && hidden < leastHidden)
                {
                    (best, leastHidden) = ((tip, turn, scale), hidden);
                }
            }
        }

        return best;
    }

    private static float Hidden(Rect hand, Rect target, List<Rect> avoid, Rect screen)
    {
        var hidden = (screen.Contains(hand.min) && screen.Contains(hand.max) ? 0 : OFF_SCREEN) + Overlap(hand, target) * ON_TARGET;
        foreach (var words in avoid)
        {
            hidden += Overlap(hand, words.Grown(CLEARANCE));
        }

        return hidden;
    }

    /// <summary>The upright rectangle that the hand covers.</summary>
    public static Rect Covered(Vector2 tip, float turn, float handSize)
    {
        var (cos, sin) = (MathF.Round(MathF.Cos(turn)), MathF.Round(MathF.Sin(turn)));
        var (a, b) = (Turned(_upright.min), Turned(_upright.max));
        return Rect.Between(tip + a * handSize, tip + b * handSize);

        Vector2 Turned(Vector2 point) => new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.xMax, b.xMax) - Math.Max(a.x, b.x)) * Math.Max(0, Math.Min(a.yMax, b.yMax) - Math.Max(a.y, b.y));
}
