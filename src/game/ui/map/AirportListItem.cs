namespace Tarsel.UI;

/// <summary>The card of the airport that is selected on the world map, with whatever can be done about it.</summary>
public sealed class AirportListItem : RecyclerItem
{
    public required Image bannerImage { get; init; }
    public required Label nameText { get; init; }
    public required SceneObject starBar { get; init; }
    public required StarProgressBar progressBar { get; init; }
    public required Button upgradeButton { get; init; }
    public required CurrencyButton buyButton { get; init; }
    public required SceneObject lockedView { get; init; }
    public required SceneObject completedView { get; init; }
    public required SceneObject comingSoonView { get; init; }
    public required SceneObject newOfferText { get; init; }
    public required CanvasGroup selectables { get; init; }

    /// <summary>For the current airport once it has no star left to win.</summary>
    public SceneObject? masteredView { get; init; }

    public bool prestigeUpgradeAvailable { get; set; }

    public string? banner
    {
        get => bannerImage.sprite;
        set => bannerImage.sprite = value;
    }

    public string airportName
    {
        get => nameText.text;
        set => nameText.text = value;
    }

    /// <param name="canUpgrade">The current airport has a star left to win.</param>
    /// <param name="isNewOffer">An available airport would be a further one, not the first.</param>
    public void Display(LocationPin.State state, bool canUpgrade = false, bool isNewOffer = false)
    {
        buyButton.sceneObject.active = state == LocationPin.State.Available;
        newOfferText.active = state == LocationPin.State.Available && isNewOffer;
        upgradeButton.sceneObject.active = state == LocationPin.State.Current && canUpgrade;
        masteredView?.active = state == LocationPin.State.Current && !canUpgrade;
        lockedView.active = state == LocationPin.State.Locked;
        completedView.active = state == LocationPin.State.Completed;
        comingSoonView.active = state == LocationPin.State.ComingSoon;
        starBar.active = !comingSoonView.active;
    }

    public void SetComingSoon() => Display(LocationPin.State.ComingSoon);

    /// <summary>Lets the buttons shine that are worth pressing, whether or not the airport has been reached.</summary>
    public void SetEnabled(bool isReached)
    {
        buyButton.EnableNotification(buyButton.canSpend);
        upgradeButton.sceneObject.Get<ButtonTransition>()?.SetShineEnabled(prestigeUpgradeAvailable);
    }
}
