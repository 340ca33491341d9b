namespace Tarsel.Playtest;

/// <summary>Something that a section's page sells for coins: a level of an attribute, or else the holder's staff.</summary>
/// <param name="holder">The section, or one of its spots, desks, stands or vehicles.</param>
public sealed record Offer(SectionPropertiesPanel page, AttributesHolder holder, ExposedAttribute? attribute)
{
    public currency price => attribute?.upgradeCost ?? ((IAutomationTarget)holder).automationCost;

    private StandsView list => page.standsView ?? throw new InvalidOperationException($"{page} has no list.");

    /// <summary>Everything that is on sale in the airport now, affordable or not.</summary>
    public static List<Offer> AllIn(AirportScene airport) => [.. airport.sections.pages.SelectMany(OnPage).Where(offer => offer.attribute?.canUpgrade != false)];

    /// <summary>Opens the page and presses the price there. False when the page does not show it, or the bank cannot pay it.</summary>
    public bool Buy(Player player)
    {
        AirportScene.current.sections.Open(holder);
        if (attribute is CountAttribute)
            page.ShowStandUnlock();
        else if (holder == page.section)
            page.OnDisplaySectionView();

        // A list takes a moment to select its item.
        player.Step(2);
        var button = FindButton();
        if (button is not { isLive: true, canSpend: true } || button.amount != price)
            return false;

        button.OnClick();
        player.Step();
        return true;
    }

    public override string ToString() => $"{holder.name} {attribute?.GetType().Name ?? "staff"} {attribute?.level}";

    private static IEnumerable<Offer> OnPage(SectionPropertiesPanel page)
    {
        var section = page.section;
        if (section is IAutomationTarget { isAutomationEnabled: false })
            yield return new(page, section, null);
        else if (page.sectionView != null)
            yield return new(page, section, MainAttributeOf(section));

        if (page.standsView is not { } list)
            yield break;
        if (section.GetAttribute<CountAttribute>() is { } count && !NeedsSomethingElse(section))
            yield return new(page, section, count);

        foreach (var stand in Enumerable.Range(0, list.GetDataCount()).Select(list.GetStandAt).OfType<AttributesHolder>().Where(stand => stand.initialized))
        {
            ExposedAttribute?[] sold = stand is IAutomationTarget { isAutomationEnabled: false } ? [null] : [.. stand.GetAttributes()];
            foreach (var attribute in sold)
                yield return new(page, stand, attribute);
        }
    }

    private static ExposedAttribute? MainAttributeOf(AttributesHolder section) => section switch
    {
        PassengerProviderSectionController => section.GetAttribute<Delay>(),
        TowerController => section.GetAttribute<Speed>(),
        _ => section.GetAttribute<Profit>(),
    };

    private static bool NeedsSomethingElse(AttributesHolder section) => section is GatewaySectionController gateways && gateways.IsStandDependencyRequired();

    private CurrencyButton? FindButton() => attribute switch
    {
        null => holder == page.section ? (page.sectionView as TowerSectionView)?.automateButton : list.offers.standAutomateButton,
        CountAttribute => list.offers.standUnlockButton,
        Level => ((TowerStandsView)list).classUpgradeView.upgradeButton,
        _ when holder == page.section => page.sectionView?.mainAttributeDisplay.upgradeButton,
        _ => list.attributeDisplays.FirstOrDefault(display => display.attribute == attribute)?.upgradeButton,
    };
}
