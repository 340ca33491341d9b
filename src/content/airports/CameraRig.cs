namespace Tarsel.Content;

/// <summary>The player's view of an airport: from the street side, turned by half a right angle and looking down.</summary>
public static class CameraRig
{
    private const float PITCH = 40;
    private const float YAW = 45;
    private const float DISTANCE = 500;

    /// <summary>Half the height of the view in metres, close in and at the start.</summary>
    private const float CLOSEST = 14, OPENING = 42;

    /// <param name="grounds">What has to fit into the view when it is farthest out.</param>
    public static CameraController Add(Scene scene, Rect grounds, Vector3 lookAt)
    {
        var rig = scene.Child("Camera");
        rig.transform.rotation = Rotations.Euler(PITCH, YAW, 0);
        rig.transform.position = lookAt - rig.transform.forward * DISTANCE;
        rig.Add(new Camera { orthographicSize = OPENING, far = 2 * DISTANCE });

        var diagonal = (grounds.width + grounds.height) / MathF.Sqrt(2);
        var area = scene.Child("Camera area").Add(new Collider
        {
            box = Bounds.Around(grounds.center.AtHeight(), new Vector3(2 * diagonal, 0, 2 * diagonal)),
            enabled = false,
        });
        return rig.Add(new CameraController { areaBounds = [area], minZoom = CLOSEST, maxZoom = diagonal * 0.33f, maxInclination = 1 - PITCH / 90 });
    }
}
