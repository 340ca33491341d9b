namespace Tarsel.UI;

/// <summary>What the camera looks at, and how.</summary>
/// <param name="zoom">The orthographic size, or a perspective camera's distance.</param>
/// <param name="inclination">0 looks straight down, 1 at the horizon.</param>
internal record struct CameraPose(Vector3 lookAt, float zoom, float inclination)
{
    public readonly CameraPose Towards(CameraPose target, float share) => new(
        Vector3.Lerp(lookAt, target.lookAt, share),
        float.Lerp(zoom, target.zoom, share),
        float.Lerp(inclination, target.inclination, share));

    /// <param name="heading">The way the camera faces, along the ground.</param>
    public readonly Vector3 ViewDirection(Vector3 heading) => Vector3.Normalize(heading * inclination - Vector3.UnitY * (1 - inclination));

    /// <summary>The ground that an orthographic camera shows in this pose.</summary>
    public readonly ViewportPlane Viewport(Vector3 heading) =>
        new(lookAt, Vector3.Cross(Vector3.UnitY, heading) * zoom * Screen.aspect, heading * zoom / -ViewDirection(heading).Y);
}
