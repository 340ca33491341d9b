namespace Tarsel.UI;

/// <summary>An offer to run the game faster for a while. While one runs, none can be bought and that one counts down.</summary>
public sealed class SpeedUpTimeButton : ConsumableProductButton
{
    public required TimedBooster booster { get; init; }
    public required ButtonTransition buttonTransition { get; init; }

    public bool CanInteract() => !booster.active;

    public override void Consume()
    {
        base.Consume();
        if (!booster.active)
        {
            booster.OnUpgradeToLevel(consumableProduct.level);
        }

        Refresh();
    }

    public void Refresh()
    {
        var isRunning = booster.active && booster.level == consumableProduct.level;
        minutesText.text = isRunning ? booster.timeLeftDisplayShort : consumableProduct.minutesValue;
        buttonTransition.SetLocked(isRunning);
        currencyButton.UpdateInteractability();
    }

    protected override void OnEnable()
    {
        currencyButton.canInteract = CanInteract;
        base.OnEnable();
    }
}
