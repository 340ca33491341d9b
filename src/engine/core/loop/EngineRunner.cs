namespace TarselEngine.Core;

/// <summary>Cuts each frame's scaled time into engine steps. The engine and all its objects end with it.</summary>
public sealed class EngineRunner : Component
{
    /// <summary>The longest step, in seconds of game time.</summary>
    public const float STEP = 1f / 30;

    private Engine? _engine;
    private Routine? _frames;

    /// <summary>Runs full steps and a last one of what remains, so that they add up to the given time.</summary>
    public static void Advance(Engine engine, float scaledTime)
    {
        var steps = (int)MathF.Ceiling(scaledTime / STEP);
        for (var i = 1; i < steps; i++)
            engine.DispatchUpdate(STEP);
        if (steps > 0)
            engine.DispatchUpdate(MathF.Max(0, scaledTime - (steps - 1) * STEP));
    }

    protected override void OnCreate() => _engine = Engine.instance;

    protected override void OnEnable() => _frames = StartRoutine(RunFrames());

    protected override void OnDisable() => _frames?.Stop();

    protected override void OnDestroy() => Engine.OnRunnerDestroy();

    private IEnumerator<Wait> RunFrames()
    {
        while (_engine is { } engine)
        {
            Advance(engine, Clock.frameTime * Engine.timeScale);
            yield return Wait.Frame;
        }
    }
}
