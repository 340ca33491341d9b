using static Tarsel.Game.GameSettings;

namespace Tarsel.Game;

/// <summary>One way of making a frame cheaper.</summary>
public abstract class Optimization(Quality quality)
{
    /// <summary>The best quality that takes this step.</summary>
    public Quality quality { get; } = quality;

    public abstract void Optimize();

    public abstract void Reset();
}

/// <summary>Draws the world smaller by a factor, unless it would become too coarse.</summary>
public class RendererScale(Quality quality, float scale) : Optimization(quality)
{
    public override void Optimize()
    {
        var size = Vector2.Round(resolution / scale);
        if (MathF.Min(size.X, size.Y) > PerformanceOptimizer.MIN_SCREEN_DIMENSION)
        {
            RenderSettings.renderScale = resolution.Y / Screen.height / scale;
            Log.Info("Optimization applied: resolution down to {0}x{1}", size.X, size.Y);
        }
    }

    public override void Reset() => RenderSettings.renderScale = resolution.Y / Screen.height;

    /// <summary>What is scaled down.</summary>
    protected virtual Vector2 resolution => Screen.size;
}

/// <summary>Scales down from a resolution noted earlier. The window is the player's, so only what is rendered changes. The ladder does not use it.</summary>
public sealed class ResolutionDownScale(Quality quality, Vector2 original, float scale) : RendererScale(quality, scale)
{
    protected override Vector2 resolution => original;
}

public sealed class BloomOff(Quality quality, Camera? camera) : Optimization(quality)
{
    public override void Optimize()
    {
        camera?.bloom = false;
        Log.Info("Optimization applied: bloom off");
    }

    public override void Reset() => camera?.bloom = true;
}

public sealed class PostProcessingOff(Quality quality, Camera? camera) : Optimization(quality)
{
    public override void Optimize()
    {
        camera?.postProcessing = false;
        Log.Info("Optimization applied: post processing off");
    }

    public override void Reset() => camera?.postProcessing = true;
}

public sealed class ShadowsOff(Quality quality, Camera? camera) : Optimization(quality)
{
    public override void Optimize()
    {
        camera?.rendersShadows = false;
        Log.Info("Optimization applied: no shadows");
    }

    public override void Reset() => camera?.rendersShadows = true;
}

public sealed class VSyncEverySecondFrame(Quality quality) : Optimization(quality)
{
    public override void Optimize()
    {
        RenderSettings.verticalSyncCount = 2;
        Log.Info("Optimization applied: vsync every second blank");
    }

    public override void Reset() => RenderSettings.verticalSyncCount = 1;
}
