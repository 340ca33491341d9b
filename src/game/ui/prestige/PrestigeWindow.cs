namespace Tarsel.UI;

/// <summary>Shows what the next star multiplies the income by, and sells it.</summary>
public sealed class PrestigeWindow : Panel
{
    public required PrestigeController prestige { get; init; }
    public required Label currentBoostValueText { get; init; }
    public required Label nextBoostValueText { get; init; }
    public required CurrencyButton upgradeButton { get; init; }

    /// <summary>Opened in place of this window when there is no star left to buy.</summary>
    public PanelConnector? maxPrestigePanelOpener { get; init; }

    public void UpgradePrestige() => prestige.Upgrade();

    protected override void ApplyContext(object? context)
    {
        currentBoostValueText.text = $"x{Figures.Number(prestige.incomeMultiplier, "G7")}";
        nextBoostValueText.text = $"x{Figures.Number(prestige.nextMultiplier, "G7")}";
        upgradeButton.amount = prestige.upgradePrice;
    }

    protected override void OnAfterShow()
    {
        if (prestige.isMaxPrestige)
        {
            DismissImmediately();
            maxPrestigePanelOpener?.OpenPanel();
        }
    }
}
