/*
 * Fills one slot from a booster and reports clicks on it. Display stores the booster, and
 * OnItemClicked later passes that same one to onClicked, so the slot has to be displayed before a
 * click has any effect. Level 0 counts as locked, which hides the boost, the level and the upgrade
 * mark.
 */
namespace Tarsel.UI;

/// <summary>A booster's slot on a section's tab.</summary>
public class BoosterAttributeDisplay : Component
{
    public required ButtonTransition buttonTransition { get; init; }

    public required Image boosterIcon { get; init; }

    /// <summary>The boost, once there is one.</summary>
    public required Label text { get; init; }

    /// <summary>The booster's title.</summary>
    public required LocalizedText localizedText { get; init; }

    public required SceneObject lockedIcon { get; init; }

    public required SceneObject upgradeAvailableIcon { get; init; }

    public required SceneObject levelIndicator { get; init; }

    public required Label levelText { get; init; }

    public AttributeBoosterEvent onClicked { get; } = new();

    /// <summary>
    /// Null while the slot is hidden: Display sets both together, also for a booster of another
    /// type.
    /// </summary>
    public AttributeBooster? booster { get; private set; }

    /// <summary>A slot without a booster that can be bought is hidden.</summary>
    public virtual void Display(Booster? shown)
    {
        booster = shown as AttributeBooster;
        sceneObject.active = booster != null;
        if (booster == null)
        {
            return;
        }

        var isLocked = booster.level <= 0;
        localizedText.term = booster.titleLocalizationTerm;
        boosterIcon.sprite = booster.boosterIcon;
        // The boost is a fraction, so 0.25 is passed on as 25 and formatted with one decimal.
        text.text = (booster.nextBoostValue > 0 ? "+" : "") + Figures.Percent(booster.boostValue * 100, "N1");
        text.sceneObject.active = !isLocked;
        levelText.text = $"{booster.level}";
        levelIndicator.active = !isLocked;
        lockedIcon.active = isLocked;
        buttonTransition.SetLocked(isLocked);
        // A locked booster gets no upgrade mark, even when its canUpgrade is true.
        SetUpgradeAvailable(!isLocked && booster.canUpgrade);
    }

    public void SetUpgradeAvailable(bool available) => upgradeAvailableIcon.active = available;

    public void OnItemClicked()
    {
        if (booster != null)
        {
            onClicked.Raise(booster);
        }
    }
}
