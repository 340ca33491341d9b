namespace Tarsel.Game;

/// <summary>Saves pictures of the running game, for development.</summary>
public sealed class CameraScreenshot : Component
{
    /// <summary>When empty, the cameras under this object.</summary>
    public IReadOnlyList<Camera> cameras { get; set; } = [];

    public int width { get; init; } = 1920;
    public int height { get; init; } = 1080;

    /// <summary>The screen as the player sees it.</summary>
    public void TakeSimpleScreenshot(string path) => ScreenCapture.Request(new ScreenCapture(path, Screen.width, Screen.height, cameras: null));

    /// <summary>What the cameras see, without the interface.</summary>
    public void TakeCameraScreenshot(string path) => ScreenCapture.Request(new ScreenCapture(path, width, height, cameras));

    protected override void OnFirstFrame()
    {
        if (cameras.Count == 0)
        {
            cameras = sceneObject.GetAllInChildren<Camera>();
        }
    }
}
