namespace Tarsel.UI;

/// <summary>The tower's tab: the offer of a controller until one is hired, and then the taxi speed.</summary>
public sealed class TowerSectionView : SectionView
{
    public required SceneObject automateView { get; init; }

    public required CurrencyButton automateButton { get; init; }

    /// <summary>Holds the attribute widgets.</summary>
    public required SceneObject sectionView { get; init; }

    public override bool hasAffordableOffer => tower.isAutomationEnabled ? base.hasAffordableOffer : TarselGame.bank.CanSpend(tower.automationCost);

    protected override ExposedAttribute mainAttribute => tower.config.aircraftSpeed;

    protected override IEnumerable<Booster?> boosters => [tower.config.delay.boosters.FirstOrDefault(), tower.config.aircraftSpeed.boosters.FirstOrDefault()];

    private TowerController tower => (TowerController)section;

    /// <summary>The caller has paid.</summary>
    public void Automate()
    {
        ControllerAutomation.Of(tower)?.EnableAutomation();
        Refresh();
    }

    protected override void ApplyContext(object? context)
    {
        base.ApplyContext(context);
        automateView.active = !tower.isAutomationEnabled;
        sectionView.active = tower.isAutomationEnabled;
        automateButton.amount = tower.automationCost;
    }
}
