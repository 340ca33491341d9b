namespace Tarsel.Content;

/// <summary>The world canvas for small things, which fades away when the camera is too far out to tell them apart.</summary>
internal sealed class CloseUp : Component, IFrameHook
{
    /// <summary>Half the height of the view, in metres.</summary>
    private const float FARTHEST = 58;

    private readonly Presence _presence = new();

    private CloseUp(Canvas canvas) => this.canvas = canvas;

    /// <summary>Raised when the details come into sight or go out of it.</summary>
    public BoolEvent onChanged { get; } = new();

    public Canvas canvas { get; }

    public static CloseUp Add(Canvas world)
    {
        var closeUp = new CloseUp(Canvases.Screen(world.sceneObject.scene, "Close-up canvas", new Canvas
        {
            mode = CanvasMode.World,
            sortingOrder = world.sortingOrder - 1,
            metresPerUnit = world.metresPerUnit,
            zoomRange = new Vector2(0.86f, 1.15f),
        }));
        closeUp._presence.On(closeUp.canvas.widget).With(closeUp);
        return closeUp;
    }

    public void OnFrame()
    {
        var isNear = Camera.main is { orthographicSize: < FARTHEST } && !Scenes.IsLoadedOrLoading(AirportLoader.NAME);
        if (isNear != _presence.isShown)
        {
            _presence.ShowFor(isNear ? float.PositiveInfinity : 0);
            onChanged.Raise(isNear);
        }
    }
}
