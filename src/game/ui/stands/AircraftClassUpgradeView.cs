/*
 * Display remembers the level it draws. A spent payment raises onAttributeUpgrade with that level
 * and then draws it again, so a listener must raise the level before it returns for the new class
 * to show.
 */
namespace Tarsel.UI;

/// <summary>Shows a stand's class beside the next one, and sells the step.</summary>
public sealed class AircraftClassUpgradeView : Component
{
    private Level? _attribute;

    public required AircraftClassDisplay currentClass { get; init; }

    public required AircraftClassDisplay nextClass { get; init; }

    public required CurrencyButton upgradeButton { get; init; }

    /// <summary>Raised when the next class has been paid for.</summary>
    public ExposedAttributeEvent onAttributeUpgrade { get; } = new();

    public void Display(Level level)
    {
        _attribute = level;
        // Levels count from 1 and class values from 0: level 1 gives class value 0.
        var shown = (AirportClass)(level.intValue - 1);
        currentClass.ShowAircraftClass(shown);
        // Intercontinental has no class after it, so the next picture and the price stay
        // unchanged.
        if (shown < AirportClass.Intercontinental)
        {
            nextClass.ShowAircraftClass(shown + 1);
            upgradeButton.amount = level.upgradeCost;
        }
    }

    protected override void OnCreate() => upgradeButton.onCurrencySpent.Add(OnCurrencySpent);

    private void OnCurrencySpent()
    {
        if (_attribute != null)
        {
            onAttributeUpgrade.Raise(_attribute);
            Display(_attribute);
        }
    }
}
