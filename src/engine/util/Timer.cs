namespace TarselEngine.Util;

/// <summary>Counts game seconds down, on below zero, until it is destroyed.</summary>
public sealed class Timer(float seconds) : EngineObject
{
    public float initialSeconds { get; } = seconds;
    public float secondsLeft { get; private set; } = seconds;
    public float elapsedSeconds => initialSeconds - secondsLeft;
    public bool isTimeElapsed => secondsLeft <= 0;

    protected override void OnEngineUpdate() => secondsLeft -= Engine.deltaTime;
}
