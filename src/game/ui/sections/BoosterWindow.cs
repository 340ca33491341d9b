/*
 * Shows the booster given as the context and raises its level on request. UpgradeBooster takes no
 * payment; it raises one event, upgrades, raises the second and draws the window again from the
 * changed booster. A context of another type is ignored both when opening and when upgrading.
 */
namespace Tarsel.UI;

/// <summary>Sells the next level of the booster that it is opened with.</summary>
public sealed class BoosterWindow : Panel
{
    /// <summary>
    /// Takes the current boost, then the sign and the size of the next gain.
    /// </summary>
    private const string VALUE_TEXT_FORMAT = "{0} <style=\"paramValue\">{1}{2}</style>";

    public required Image boosterIcon { get; init; }

    public required Label titleText { get; init; }

    /// <summary>The booster's own title.</summary>
    public required LocalizedText nameText { get; init; }

    public required LocalizedText descriptionText { get; init; }

    public required Label boostValueText { get; init; }

    public required SceneObject maxUpgradeButton { get; init; }

    public required CurrencyButton upgradeButton { get; init; }

    public AttributeBoosterEvent onBeforeUpgrade { get; } = new();

    public AttributeBoosterEvent onUpgradeComplete { get; } = new();

    /// <summary>The caller has paid.</summary>
    public void UpgradeBooster()
    {
        if (context is AttributeBooster booster)
        {
            // Listeners of this event run before the upgrade and those of onUpgradeComplete after
            // it, so the two can compare the booster's state.
            onBeforeUpgrade.Raise(booster);
            booster.OnUpgrade();
            onUpgradeComplete.Raise(booster);
            Display(booster);
        }
    }

    protected override void ApplyContext(object? context)
    {
        if (context is AttributeBooster booster)
        {
            Display(booster);
        }
    }

    private void Display(AttributeBooster booster)
    {
        var (boost, gain) = (booster.boostValue * 100, booster.nextBoostValue * 100);
        titleText.text = Utils.Translate("Panel.Title.Boosters", booster.level);
        boosterIcon.sprite = booster.boosterIcon;
        nameText.term = booster.titleLocalizationTerm;
        descriptionText.term = booster.descLocalizationTerm;
        var shown = Figures.Percent(boost, "0.#");
        // A boost of 0.2 with a next gain of 0.05 gives 20, then a plus sign and 5.0. A gain that
        // is not positive gets no plus, and at the top level only the current boost is shown.
        boostValueText.text = booster.canUpgrade ? string.Format(VALUE_TEXT_FORMAT, shown, gain > 0 ? "+" : "", Figures.Percent(gain, "N1")) : shown;
        // Opposite conditions, so either the maximum mark or the buy button is visible, never
        // both.
        maxUpgradeButton.active = !booster.canUpgrade;
        upgradeButton.sceneObject.active = booster.canUpgrade;
        upgradeButton.amount = booster.upgradePrice;
    }
}
