namespace Tarsel.Game;

/// <summary>The airport as a whole, which exists once its apron and tower do.</summary>
public sealed class Airport
{
    public Airport(Apron apron)
    {
        this.apron = apron;
        Log.Info("Airport object created, let's go!");
    }

    public Apron apron { get; }
}

/// <summary>Makes the <see cref="Airport"/> and offers its stands for selection.</summary>
public sealed class AirportController : ControllerBase
{
    [Resolve] public ApronController apron { get; set; } = null!;
    [Resolve] public TowerController towerController { get; set; } = null!;

    public Airport? airport { get; private set; }
    public Tower tower => towerController.tower;

    public void SetStandSelectionCallback(Action<Apron?, AircraftStand>? callback) => apron.SetStandSelectionCallback(callback);

    protected override bool IsReadyToInitialize() => apron.initialized && towerController.initialized;

    protected override void Initialize() => airport = new Airport(apron.apron);
}
