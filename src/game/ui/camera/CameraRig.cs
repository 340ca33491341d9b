namespace Tarsel.UI;

/// <summary>
/// Fits the camera to the window: how far it zooms out, where it may pan, and how fast. Far out the whole airport
/// is in sight, as long as that does not bring the edge of the world into view.
/// </summary>
public sealed class CameraRig : Component
{
    /// <summary>Metres; a flat box would count every point as outside it.</summary>
    private const float AREA_HEIGHT = 2;

    public required CameraController controller { get; init; }

    /// <summary>The controller's area, whose object stands at the middle of the airport and is turned like the camera.</summary>
    public required Collider area { get; init; }

    /// <summary>Half the airport's extent on the ground, across the view and along it.</summary>
    public required Vector2 airportReach { get; init; }

    /// <summary>Metres that the view may reach beyond the airport, so that its edges can be brought into the middle.</summary>
    public required float margin { get; init; }

    /// <summary>The part of the ground plan that has scenery.</summary>
    public required Rect world { get; init; }

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public required float pitch { get; init; }

    protected override void OnEnable()
    {
        Screen.onResized.Add(Fit);
        Fit();
    }

    protected override void OnDisable() => Screen.onResized.Remove(Fit);

    private void Fit()
    {
        var reachPerZoom = new Vector2(Screen.aspect, 1 / MathF.Sin(pitch * MathEx.TO_RADIANS));
        var zoomToFit = airportReach / reachPerZoom;
        var farthest = MathF.Max(zoomToFit.X, zoomToFit.Y);
        var view = reachPerZoom * farthest * (1 + CameraController.RUBBER_BAND_REACH);
        var reach = Vector2.Max(view, airportReach + new Vector2(margin));
        var share = ShareWithinWorld(reach);

        area.box = Bounds.Around(Vector3.Zero, (2 * reach * share).AtHeight(AREA_HEIGHT));
        controller.maxZoom = MathF.Max(controller.minZoom + 1, farthest * share);
        controller.scrollSpeed = 2 * Screen.aspect;
        controller.FitToArea();
    }

    /// <summary>What an area of that reach must be scaled by to keep its corners within the world; at most 1.</summary>
    private float ShareWithinWorld(Vector2 reach)
    {
        var middle = area.transform.position.OnGround();
        var corner = Vector2.Abs(area.transform.right.OnGround()) * reach.X + Vector2.Abs(area.transform.forward.OnGround()) * reach.Y;
        var share = Vector2.Min(middle - world.min, world.max - middle) / corner;
        return MathF.Min(1, MathF.Min(share.X, share.Y));
    }
}
