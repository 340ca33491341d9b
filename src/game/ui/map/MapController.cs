/*
 * Works out each airport's state from its distance to the current one and shows it on the pins and
 * the info card. OnCreate wires the buttons, fills the pins once and selects a starting pin, while
 * OnPinSelected refills the card for a chosen pin. Both rely on StateOf and StarsOf, though the
 * card shows a coming-soon airport as such. Upgrade clicks and purchases go out as events, and a
 * purchase with a prestige controller also switches airports.
 */
namespace Tarsel.UI;

/// <summary>Fills the world map from the player's progress: over a running airport, or on its own as a new player's first scene.</summary>
public sealed class MapController : Component
{
    private const int STARS = 5;

    public required GameData gameData { get; init; }
    public required AirportSet airports { get; init; }
    public required AirportListItem airportInfo { get; init; }
    public required MapView mapView { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>What takes the pointer while no airport, which brings its own, is running.</summary>
    public SceneObject? inputHandlers { get; init; }

    [Resolve]
    public PrestigeController? prestige { get; set; }

    public SceneEvent onFirstRun { get; } = new();
    public SceneEvent onUpgradeClick { get; } = new();
    public SceneEvent onOpenFirstAirport { get; } = new();
    public CurrencyEvent onAirportPurchase { get; } = new();

    /// <summary>
    /// A new player stands at -1, before the first airport, so index 0 is one step ahead and comes
    /// out as Available.
    /// </summary>
    public int currentAirportIndex => isNewPlayer ? -1 : airports.currentAirportIndex;
    public bool canAdvanceToNext => isNewPlayer || prestige is { isMaxPrestige: true };

    // The save model is also empty in a first airport that has not been saved yet.
    private bool isNewPlayer => gameData.isEmpty && !TarselGame.isStarted;

    public void OnPinSelected(int pinIndex)
    {
        var (airport, state) = (airports.GetAirportAt(pinIndex), StateOf(pinIndex));
        airportInfo.banner = airport.banner;
        airportInfo.airportName = airport.name;
        // Display hides both buttons and the star bar in this state, so price and stars need no
        // update.
        if (airport.isComingSoon)
        {
            airportInfo.SetComingSoon();
            return;
        }

        airportInfo.prestigeUpgradeAvailable = prestige is { upgradeAvailable: true };
        airportInfo.Display(state, canUpgrade: !canAdvanceToNext, isNewOffer: !isNewPlayer);
        airportInfo.buyButton.amount = isNewPlayer ? new currency(0, CurrencyType.SuperCash) : airports.nextAirportPrice;
        airportInfo.progressBar.value = StarsOf(state);
        // Must follow the setting of prestigeUpgradeAvailable above, which it reads to decide on
        // the upgrade button's shine.
        airportInfo.SetEnabled(currentAirportIndex >= pinIndex);
    }

    public void OnAirportPurchased()
    {
        // The map stays for a moment, in which a second click must not pay again.
        airportInfo.selectables.interactable = false;
        if (prestige == null)
        {
            onOpenFirstAirport.Raise();
        }
        else
        {
            onAirportPurchase.Raise(airports.nextAirportPrice);
            prestige.SwitchToNextAirport();
        }
    }

    public void OnUpgradeClick() => onUpgradeClick.Raise();

    public void LoadAirport(int airportIndex) => AirportLoader.Show(airportIndex, additive: true);

    protected override void OnCreate()
    {
        // Comes first because the states, stars and starting pin below depend on prestige.
        DependencyResolver.ResolveDependencies(this);
        if (TarselGame.isStarted)
        {
            inputHandlers?.Destroy();
        }
        else
        {
            inputHandlers?.active = true;
            closeButton.sceneObject.active = false;
            onFirstRun.Raise();
        }

        airportInfo.buyButton.onCurrencySpent.Add(OnAirportPurchased);
        airportInfo.upgradeButton.onClick.Add(OnUpgradeClick);
        for (var index = 0; index < airports.airportCount; index++)
        {
            var (pin, state) = (mapView.GetLocationPin(index), StateOf(index));
            pin.DisplayState(state);
            pin.title = airports.GetAirportAt(index).shortName;
            pin.prestigeBar.value = StarsOf(state);
        }

        // Starts on the next airport once the current one has maximum prestige. With 4 airports
        // and current index 3, 3 + 1 = 4 is cut to 3, the last pin.
        var wanted = airports.currentAirportIndex + (prestige is { isMaxPrestige: true } ? 1 : 0);
        mapView.SelectPin(Math.Min(wanted, airports.airportCount - 1), smooth: false);
    }

    /// <summary>
    /// With current index 2 and maximum prestige, pins 1 to 4 differ by -1, 0, 1 and 2: Completed,
    /// Current, Available, Locked. Below maximum prestige pin 3 fails the guard and is Locked too.
    /// </summary>
    private LocationPin.State StateOf(int index) => (index - currentAirportIndex) switch
    {
        < 0 => LocationPin.State.Completed,
        0 => LocationPin.State.Current,
        1 when canAdvanceToNext => LocationPin.State.Available,
        _ => LocationPin.State.Locked,
    };

    private int StarsOf(LocationPin.State state) => state switch
    {
        LocationPin.State.Completed => STARS,
        LocationPin.State.Current => prestige?.currentPrestige ?? 0,
        _ => 0,
    };
}
