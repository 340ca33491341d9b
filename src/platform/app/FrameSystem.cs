namespace Tarsel.Platform;

/// <summary>When a <see cref="FrameSystem"/> runs: input before every hook, layout and audio after the late hooks.</summary>
public enum FrameStage
{
    Input,
    Tweens,
    Animation,
    Navigation,
    Layout,
    Audio,
}

/// <summary>A facility that runs once a frame, from its first use through <see cref="PerApp{T}"/> on.</summary>
public abstract class FrameSystem
{
    protected internal abstract FrameStage stage { get; }

    protected internal abstract void Run();
}
