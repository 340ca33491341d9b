using System.Text.RegularExpressions;
using static Tarsel.Game.GameSettings;

namespace Tarsel.Game;

/// <summary>Fits the cost of drawing to the machine, by going down a ladder of reductions: as far as the chosen quality says, or on Auto until the game is fast enough.</summary>
public sealed class PerformanceOptimizer : ScheduledInvoker
{
    public const int MIN_SCREEN_DIMENSION = 480;

    /// <summary>Lets the hitches of loading pass before anything is measured.</summary>
    private const float SETTLING_SECONDS = 0.5f;

    private static Vector2? _originalResolution;

    private Quality _quality;

    static PerformanceOptimizer() => App.ResetOnShutdown(() => _originalResolution = null);

    public required GameSettings settings { get; init; }

    /// <summary>The main camera when not set.</summary>
    public Camera? camera { get; set; }

    /// <summary>Below this frame rate Auto takes the next step.</summary>
    public float triggerFps { get; init; } = 50;

    public GameSettings.QualityEvent onOptimizationDone { get; } = new();

    public static bool IsPostProcessingSupported() => !Regex.IsMatch(App.services.device.model, @"OnePlus\s*[67]T?", RegexOptions.IgnoreCase);

    public void Optimize()
    {
        StopAllRoutines();
        _quality = settings.quality;
        StartRoutine(_quality == Quality.Auto ? Measure() : KeepChosenQuality());
    }

    public void SetResolvedQuality(Quality quality) => settings.quality = _quality = quality;

    public void SetQuality(Quality quality)
    {
        if (quality != _quality)
        {
            _quality = quality;
            ApplyQuality();
        }
    }

    /// <summary>The steps down to a quality; for Auto, all of them.</summary>
    public List<Optimization> GetOptimizations(Quality target)
    {
        Optimization[] ladder =
        [
            new RendererScale(Quality.Medium, 1.5f),
            new BloomOff(Quality.Medium, camera),
            new PostProcessingOff(Quality.Low, camera),
            new ShadowsOff(Quality.Low, camera),
            new VSyncEverySecondFrame(Quality.Low),
            new RendererScale(Quality.Low, 2),
        ];
        return [.. ladder.Where(step => step.quality >= target)];
    }

    protected override void OnCreate()
    {
        if (_originalResolution == null)
        {
            _originalResolution = Screen.size;
            Log.Info("Screen resolution is {0}x{1}, dpi: {2}", Screen.width, Screen.height, Screen.dpi);
        }

        settings.onQualityChanged += SetQuality;
        Screen.onResized.Add(OnScreenResized);
    }

    // The lifecycle does not optimise in every scene, after a prestige for one, but each scene has a new camera.
    protected override void OnFirstFrame()
    {
        camera ??= Camera.main;
        SetQuality(settings.quality);
    }

    protected override void OnDestroy()
    {
        settings.onQualityChanged -= SetQuality;
        Screen.onResized.Remove(OnScreenResized);
        RenderSettings.renderScale = 1;
    }

    // How far the resolution may go down depends on the size of the window.
    private void OnScreenResized()
    {
        if (_quality != Quality.Auto)
        {
            ApplyQuality();
        }
    }

    private void ResetLadder() => GetOptimizations(Quality.Auto).ForEach(step => step.Reset());

    private void ApplyQuality()
    {
        ResetLadder();
        GetOptimizations(_quality).ForEach(step => step.Optimize());
    }

    private IEnumerator<Wait> KeepChosenQuality()
    {
        ApplyQuality();
        yield return Wait.Seconds(SETTLING_SECONDS);
        onOptimizationDone.Raise(_quality);
    }

    private IEnumerator<Wait> Measure()
    {
        ResetLadder();
        yield return Wait.Seconds(SETTLING_SECONDS);

        var resolved = Quality.High;
        Measurement measurement = new DeltaTimeMeasurement();
        foreach (var step in GetOptimizations(Quality.Auto))
        {
            for (measurement.Reset(); !measurement.hasResult; measurement.Sample())
            {
                yield return Wait.Frame;
            }

            if (measurement.averageFps >= triggerFps)
            {
                Log.Info("PerformanceOptimizer: FPS is {0}, no need to optimize", measurement.averageFps);
                break;
            }

            Log.Info("PerformanceOptimizer: FPS was {0}, optimizing", measurement.averageFps);
            step.Optimize();
            resolved = step.quality;
        }

        SetResolvedQuality(resolved);
        onOptimizationDone.Raise(resolved);
    }
}
