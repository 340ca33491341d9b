namespace Tarsel.UI;

/// <summary>The views that take turns under a list of stands, and their prices.</summary>
/// <param name="standDependencyView">Shown when the next stand needs something else first.</param>
public sealed record StandOffers(
    SceneObject standUnlockView,
    CurrencyButton standUnlockButton,
    SceneObject standAutomateView,
    CurrencyButton standAutomateButton,
    SceneObject standAttributesView,
    SceneObject? standDependencyView);

/// <summary>
/// The tab that lists a section's desks, lanes, gates or vehicles, with one locked item while more can be had.
/// It unlocks, staffs or upgrades the selected one.
/// </summary>
public abstract class StandsView : ListPanel
{
    /// <summary>Seconds that the list and the page get to finish showing before a selection applies.</summary>
    private const float SELECTION_DELAY = 0.05f;

    private int _currentStandIndex;

    public required SectionPropertiesPanel parent { get; init; }

    public required StandOffers offers { get; init; }

    /// <summary>For power, capacity and speed, in that order, as far as the stands have them.</summary>
    public IReadOnlyList<AttributeDisplay> attributeDisplays { get; init; } = [];

    /// <summary>Raised with the selected stand, or with the section when the locked item is selected.</summary>
    public ControllerEvent onNestedContextChanged { get; } = new();

    /// <summary>None while the locked item is selected.</summary>
    public AttributesHolder? currentStand => GetStandAt(_currentStandIndex);

    /// <summary>The player could pay for something in this list now.</summary>
    public bool hasAffordableOffer => Enumerable.Range(0, GetDataCount()).Any(index => HasAffordableOffer(GetStandAt(index)));

    protected AttributesHolder standParent => parent.section;

    protected abstract int unlockedCount { get; }

    protected abstract int maxCount { get; }

    public override int GetDataCount() => Math.Min(unlockedCount + 1, maxCount);

    public AttributesHolder? GetStandAt(int index) => index >= 0 && index < unlockedCount ? GetUnlockedStand(index) : null;

    public void SelectLockedItem()
    {
        if (sceneObject.isActiveInScene)
        {
            Invoke(SelectLastItem, SELECTION_DELAY);
        }
    }

    /// <summary>Selects the stand that the context is; any other context changes nothing.</summary>
    public void SelectStand(object? stand)
    {
        if (stand is ISectionChild child)
        {
            SetSelectedItem(child.index);
        }
    }

    public void SetSelectedItem(int index)
    {
        _currentStandIndex = index;
        if (sceneObject.isActiveInScene)
        {
            SetCurrentStand(index);
        }
    }

    /// <summary>The caller has paid.</summary>
    public void UpgradeStandsCount()
    {
        standParent.GetAttribute<CountAttribute>()?.Upgrade();
        UpdateSelf();
    }

    /// <summary>The caller has paid.</summary>
    public void AutomateStand()
    {
        ControllerAutomation.Of(currentStand)?.EnableAutomation();
        UpdateSelf();
    }

    /// <summary>The caller has paid.</summary>
    public virtual void UpgradeAttribute(ExposedAttribute attribute)
    {
        attribute.Upgrade();
        parent.Refresh();
    }

    public override void OnCreateItem(RecyclerItem item) => ((StandItem)item).onSelected.Add(OnItemSelected);

    public override void OnUpdateItem(RecyclerItem item)
    {
        var (standItem, stand) = ((StandItem)item, GetStandAt(item.index));
        standItem.SetLocked(stand == null);
        standItem.SetSelected(item.index == _currentStandIndex);
        standItem.SetUpgradeAvailable(HasAffordableOffer(stand));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DisplayStandAttributes(currentStand);
        Invoke(ShowSelf, SELECTION_DELAY);
        RegisterChildInitDelegate(OnChildInitialized);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnregisterChildInitDelegate(OnChildInitialized);
        onDismiss.Raise(this);
    }

    protected override void ApplyContext(object? context) => SetCurrentStand(context is ISectionChild child ? child.index : _currentStandIndex);

    protected override void UpdateSelf()
    {
        base.UpdateSelf();
        DisplayStandAttributes(currentStand);
    }

    protected abstract AttributesHolder? GetUnlockedStand(int index);

    protected abstract void RegisterChildInitDelegate(Action<ControllerBase> callback);

    protected abstract void UnregisterChildInitDelegate(Action<ControllerBase> callback);

    protected virtual bool IsStandAutomated(AttributesHolder stand) => stand is not IAutomationTarget { isAutomationEnabled: false };

    protected virtual bool IsDependencyRequired() => false;

    protected virtual void DisplayStandAttributes(AttributesHolder stand, IReadOnlyList<AttributeDisplay> displays)
    {
        ExposedAttribute?[] attributes = [stand.GetAttribute<Power>(), stand.GetAttribute<Capacity>(), stand.GetAttribute<Speed>()];
        foreach (var (display, attribute) in displays.Zip(attributes.OfType<ExposedAttribute>()))
        {
            display.Display(attribute);
        }
    }

    private void DisplayStandAttributes(AttributesHolder? stand)
    {
        var offer = GetOffer(stand);
        offers.standDependencyView?.active = offer == Offer.Dependency;
        offers.standUnlockView.active = offer == Offer.Unlock;
        offers.standAutomateView.active = offer == Offer.Automate;
        offers.standAttributesView.active = offer == Offer.Attributes;
        switch (offer)
        {
            case Offer.Unlock:
                offers.standUnlockButton.amount = GetPrice(stand);
                break;
            case Offer.Automate:
                offers.standAutomateButton.amount = GetPrice(stand);
                break;
            case Offer.Attributes when stand != null:
                DisplayStandAttributes(stand, attributeDisplays);
                break;
        }
    }

    // A stand that has just been bought offers nothing until it is ready, so that a second click cannot pay for nothing.
    private Offer GetOffer(AttributesHolder? stand) => stand switch
    {
        null when standParent.GetAttribute<CountAttribute>() is not { canUpgrade: true } => Offer.None,
        null => IsDependencyRequired() ? Offer.Dependency : Offer.Unlock,
        { initialized: false } => Offer.None,
        _ when IsStandAutomated(stand) => Offer.Attributes,
        _ => ControllerAutomation.Of(stand) is { initialized: true } ? Offer.Automate : Offer.None,
    };

    /// <summary>Of the staff for a stand, or of the next stand.</summary>
    private currency GetPrice(AttributesHolder? stand) =>
        (stand is IAutomationTarget target ? target.automationCost : standParent.GetAttribute<CountAttribute>()?.upgradeCost) ?? default;

    private bool HasAffordableOffer(AttributesHolder? stand) => GetOffer(stand) switch
    {
        Offer.Unlock or Offer.Automate => TarselGame.bank.CanSpend(GetPrice(stand)),
        Offer.Attributes when stand != null => stand.GetAttributes().Any(attribute => attribute.canUpgrade && TarselGame.bank.CanSpend(attribute.upgradeCost)),
        _ => false,
    };

    private void SetCurrentStand(int index)
    {
        _currentStandIndex = index;
        UpdateSelf();
        onNestedContextChanged.Raise(currentStand ?? standParent);
        ScrollTo(index);
    }

    private void ShowSelf()
    {
        var wasShown = isShown;
        Show(currentStand);
        if (wasShown)
        {
            onShow.Raise(this);
        }
    }

    private void OnItemSelected(RecyclerItem item)
    {
        if (item.index != _currentStandIndex)
        {
            SetCurrentStand(item.index);
        }
    }

    private void OnChildInitialized(ControllerBase child)
    {
        Invoke(SelectLastStand, SELECTION_DELAY);
        parent.Refresh();
    }

    private void SelectLastItem() => SetSelectedItem(GetDataCount() - 1);

    private void SelectLastStand()
    {
        if (GetStandAt(unlockedCount - 1) is { } stand)
        {
            parent.Show(stand);
        }
    }

    private enum Offer { None, Dependency, Unlock, Automate, Attributes }
}
