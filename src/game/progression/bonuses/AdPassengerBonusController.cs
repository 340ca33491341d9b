namespace Tarsel.Game;

/// <summary>The offer of an express bus full of passengers, made while an aircraft is waiting for them.</summary>
public sealed class AdPassengerBonusController : ControllerConnectorClient<AdPassengerBonusConnector>, IOneTimeBonus<int, object?>
{
    private const float ACTIVATION_DELAY = 5;

    private bool _boardingStalled;
    private bool _isPlayerDeciding;
    private PassengerTransporter? _bonusTransporter;

    public required TransporterHandlingSpotController spotController { get; init; }
    public required AdTransporterFactory transporterFactory { get; init; }

    public SceneEvent onBonusEnabled { get; } = new();
    public SceneEvent onBonusConsumed { get; } = new();
    public SceneEvent onBonusDisabled { get; } = new();

    public bool canActivate => enabled && _boardingStalled && spotController.initialized && spotController.handlingSpot.canStartExpressProcessing;

    public int reward => transporterFactory.passengerCount;

    public void Activate()
    {
        if (canActivate)
        {
            onBonusEnabled.Raise();
        }
    }

    public void Deactivate()
    {
        _isPlayerDeciding = false;
        CancelInvoke(Activate);
        onBonusDisabled.Raise();

        // A free spot is kept for an owed transporter; a busy one has to run on, or it would never become free.
        if (spotController.initialized && !(IsInvoked(SendOwedTransporter) && spotController.handlingSpot.canStartExpressProcessing))
        {
            spotController.Resume();
        }
    }

    public void Consume(object? argument = null)
    {
        if (!spotController.handlingSpot.canStartExpressProcessing)
        {
            Log.Warning("Transporter spot not idle");
            return;
        }

        _bonusTransporter = transporterFactory.Create();
        spotController.handlingSpot.StartExpressProcessing(_bonusTransporter);
        onBonusConsumed.Raise();
    }

    /// <summary>For a transporter that the player has earned: it is next, however long the spot stays busy.</summary>
    public void ConsumeWhenSpotIsFree() => RunWhen(SendOwedTransporter, () => spotController.handlingSpot.canStartExpressProcessing);

    /// <summary>Keeps the spot free while the player makes up their mind.</summary>
    public void PauseHandlingSpot()
    {
        _isPlayerDeciding = true;
        spotController.Pause();
    }

    public void OnWaitingForPassengersBoarding()
    {
        _boardingStalled = true;
        Invoke(Activate, ACTIVATION_DELAY);
    }

    public void OnPassengersBoardingInProgress()
    {
        _boardingStalled = false;
        if (!_isPlayerDeciding)
        {
            Deactivate();
        }
    }

    public void OnTransporterLeave(PassengerTransporter transporter)
    {
        if (transporter != _bonusTransporter)
        {
            Activate();
        }

        _bonusTransporter = null;
    }

    protected override void OnConnect(AdPassengerBonusConnector module) => module.SetDelegate(this);

    protected override void OnDisconnect(AdPassengerBonusConnector module) => module.SetDelegate(null);

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() => Deactivate();

    private void SendOwedTransporter()
    {
        Consume();
        spotController.Resume();
    }
}
