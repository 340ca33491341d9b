namespace Tarsel.UI;

/// <summary>The root of a scene's interface: its canvases, its HUD and its dim layer.</summary>
public sealed class UIController : ScheduledInvoker
{
    private const int MAX_RESOLUTION_HEIGHT = 1080;
    private const int LOW_RESOLUTION_HEIGHT = 720;
    private const float COIN_NOTE_HEIGHT = 10;

    static UIController() => App.ResetOnShutdown(() => instance = null);

    public static UIController? instance { get; private set; }

    public static Canvas? canvas => instance?.mainCanvas;
    public static Canvas? canvas3D => instance?.cameraCanvas;
    public static Canvas? canvasHUD => canvas3D;
    public static HUD? hud => instance?.hudContainer;
    public static Vector2 screenCenter => new(Screen.width / 2, Screen.height / 2);

    public required Canvas mainCanvas { get; init; }

    /// <summary>Stands before the camera, and holds the HUD and what flies to it.</summary>
    public required Canvas cameraCanvas { get; init; }

    /// <summary>Holds the notes that float over things in the world.</summary>
    public required Canvas worldCanvas { get; init; }

    public HUD? hudContainer { get; set; }
    public HappinessInfoPanel? happinessInfoPanel { get; set; }
    public SceneObject? dim { get; init; }
    public Template<CurrencyPopupNote>? coinNoteTemplate { get; init; }

    public static Vector3 GetScreenCenter() => new(screenCenter, 0);

    public static void ShowDim() => instance?.dim?.active = true;

    public static void HideDim() => instance?.dim?.active = false;

    /// <summary>Renders the world with this many lines. The window and the interface keep their size.</summary>
    public static void SetScreenResolution(int height)
    {
        RenderSettings.renderScale = Math.Min(1, (float)height / Screen.height);
#if DEBUG
        Log.Info("Changing screen resolution to {0}x{1}", MathF.Ceiling(Screen.aspect * height), height);
#endif
    }

    /// <summary>Steps down once, from the window's own resolution to the next common one.</summary>
    public static void DecreaseScreenResolution()
    {
        if (RenderSettings.renderScale == 1 && Screen.height > LOW_RESOLUTION_HEIGHT)
        {
            SetScreenResolution(Screen.height > MAX_RESOLUTION_HEIGHT ? MAX_RESOLUTION_HEIGHT : LOW_RESOLUTION_HEIGHT);
        }
    }

    public static void OnUnableToSpend() => Log.Warning("Not enough funds");

    /// <summary>Gives the camera's canvas, which has no scaler of its own, the main canvas's scale.</summary>
    public void AdjustCanvasesScale() => cameraCanvas.scaleFactor = CalculateCanvasScale(mainCanvas);

    public static float CalculateCanvasScale(Canvas canvas)
    {
        canvas.sceneObject.Get<CanvasScaler>()?.Apply(canvas);
#if DEBUG
        Log.Info("Default canvas scale: {0}", canvas.scaleFactor);
#endif
        return canvas.scaleFactor;
    }

    public void SetHUDVisibility(bool visible) => hudContainer?.sceneObject.active = visible;

    public void ShowHappinessInfoPanel(float bonus)
    {
        happinessInfoPanel?.sceneObject.active = true;
        happinessInfoPanel?.Apply(bonus);
    }

    /// <summary>Floats the amount high over where it was earned.</summary>
    public void OnCoinsCollected(Component obj, currency amount)
    {
        if (coinNoteTemplate?.Instantiate(worldCanvas.sceneObject, obj.transform.position + Vector3.UnitY * COIN_NOTE_HEIGHT) is { } note)
        {
            note.text = $"+{amount.ToString()}";
            Invoke(note.sceneObject.Destroy, note.animationTime);
        }
    }

    protected override void OnCreate()
    {
        instance?.Destroy();
        instance = this;
    }

    protected override void OnEnable()
    {
        AdjustCanvasesScale();
        Screen.onResized.Add(AdjustCanvasesScale);
    }

    protected override void OnFirstFrame()
    {
        cameraCanvas.mode = CanvasMode.Camera;
        cameraCanvas.camera ??= Camera.main;
    }

    protected override void OnDisable() => Screen.onResized.Remove(AdjustCanvasesScale);

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
