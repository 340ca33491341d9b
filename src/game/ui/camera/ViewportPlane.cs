namespace Tarsel.UI;

/// <summary>The rectangle of ground that an orthographic camera shows.</summary>
/// <param name="across">From the middle of the view to its right edge.</param>
/// <param name="along">From the middle of the view to its top edge.</param>
public readonly record struct ViewportPlane(Vector3 center, Vector3 across, Vector3 along)
{
    public Vector3 topleft => center - across + along;

    public Vector3 topright => center + across + along;

    public Vector3 bottomright => center + across - along;

    public Vector3 bottomleft => center - across - along;

    public float width => 2 * across.Length();

    public float height => 2 * along.Length();

    public ViewportPlane Translate(Vector3 offset) => this with { center = center + offset };

    public Vector3 ScreenToPlanePoint(Vector2 screenPoint)
    {
        var fromMiddle = 2 * screenPoint / Screen.size - Vector2.One;
        return center + across * fromMiddle.X + along * fromMiddle.Y;
    }
}
