namespace Tarsel.Game;

/// <summary>The bridge that swings out to the largest aircraft.</summary>
public sealed class JetBridgeController : BoardingHandlerController
{
    public const string STATE_IN = "JetBridgeIn";
    public const string STATE_OUT = "JetBridgeOut";

    /// <summary>Seconds of game time that a swing takes.</summary>
    public const float SWING_TIME = 3;

    private Animator? _animator;

    public override float speed => 1;

    public override bool IsHandlingClass(AirportClass aircraftClass) => aircraftClass > AirportClass.Domestic;

    public override float GetDistance(AircraftPropertyHandler vehicle, object from, object to) => SWING_TIME * speed;

    public void OnAircraftReadyToHandle() => Swing(STATE_IN);

    public void OnAircraftHandlingDone() => Swing(STATE_OUT);

    protected override void OnControllerEnable()
    {
        base.OnControllerEnable();
        _animator = sceneObject.GetInChildren<Animator>(includeInactive: true);
        if (_animator == null)
            Log.Warning("No animator attached!");
    }

    // It is hidden while the gate serves a smaller aircraft, and must not turn up later swung out.
    private void Swing(string state)
    {
        if (_animator is { isLive: true })
            _animator.Play(state);
    }
}
