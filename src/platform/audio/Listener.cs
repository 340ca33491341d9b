namespace Tarsel.Platform;

/// <summary>The player's ears. They hang over the middle of the view, the higher the more of the ground it shows.</summary>
internal readonly record struct Listener(Vector3 position, Vector3 right)
{
    private const float WIDEST_PAN = 0.7f;

    public static Listener? Of(Camera? camera)
    {
        if (camera == null)
        {
            return null;
        }

        var sight = new Ray(camera.transform.position, camera.transform.forward);
        var position = camera.isOrthographic && sight.HitsLevel(0, out var distance) ? sight.At(distance) + Vector3.UnitY * camera.orthographicSize : sight.origin;
        return new Listener(position, camera.transform.right);
    }

    /// <summary>How loud a sound from that point is in the left and in the right ear.</summary>
    public Vector2 Hear(Vector3 point, float range)
    {
        var offset = point - position;
        var pan = WIDEST_PAN * Vector3.Dot(offset.Normalized(), right);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) / (1 + offset.LengthSquared() / (range * range));
    }
}
