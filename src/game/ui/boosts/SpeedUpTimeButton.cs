namespace Tarsel.UI;

/// <summary>An offer to run the game faster for a while. While one runs, none can be bought and that one counts down.</summary>
public sealed class SpeedUpTimeButton : ConsumableProductButton
{
    public required TimedBooster booster { get; init; }
    public required ButtonTransition buttonTransition { get; init; }

    /// <summary>Shown instead of the price while this offer runs, so that it never looks like one to buy again.</summary>
    public SceneObject? runningMark { get; init; }

    /// <summary>Said on the price of every other offer while one runs, since only one can run at a time.</summary>
    public const string ONE_AT_A_TIME_TERM = "Boosts.OneAtATime";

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
        if (currencyButton.label is { } caption)
        {
            var waits = booster.active && !isRunning;
            caption.text = waits ? Utils.Translate(ONE_AT_A_TIME_TERM) : "";
            caption.sceneObject.active = waits;
        }

        if (runningMark != null)
        {
            runningMark.active = isRunning;
            currencyButton.sceneObject.active = !isRunning;
        }

        currencyButton.UpdateInteractability();
    }

    protected override void OnEnable()
    {
        currencyButton.canInteract = CanInteract;
        base.OnEnable();
        Refresh();
    }
}
