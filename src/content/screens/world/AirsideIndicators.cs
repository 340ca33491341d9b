/*
 * Builds the indicators of the baggage and fuel buildings and keeps them up to date through
 * events. Each public AddTo makes the content for its building and passes it to Wire, which places
 * it in the close-up canvas and subscribes it to the building's progress. Wire also listens for
 * new vehicles and gives each one an indicator of its own through the private AddTo.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The indicators over carts and tankers, and over the buildings that fill them.</summary>
internal static class AirsideIndicators
{
    private const float VEHICLE_HEIGHT = 4.6f;
    private const float BUILDING_HEIGHT = 7.5f;
    private const float LINGER_SECONDS = 1.2f;

    /// <summary>
    /// One ring serves both loading and unloading, and one label both texts, so the latest event
    /// decides what they show.
    /// </summary>
    public static void AddTo(BaggageWiring baggage, CloseUp closeUp)
    {
        var sorting = baggage.controller;
        var content = Bubbles.CounterRow(Bubbles.Ring(out var bar, Icons.BAGGAGE, Theme.accent), Value(out var waiting, Bubbles.count));
        var indicator = new BaggageSortingIndicator
        {
            button = Pressable(content, sorting),
            resourceLoadProgress = bar,
            resourceUnloadProgress = bar,
            fillText = waiting,
            text = waiting,
        };
        // Fills in the count once the controller is initialised, rather than leaving it blank
        // until the first change.
        sorting.onInitialized += _ => indicator.OnFacilityFillChanged(sorting);
        sorting.eventAdapter.onFacilityFillChanged.Add(indicator.OnFillChanged);
        Wire(baggage, content, indicator, Icons.BAGGAGE, closeUp);
    }

    /// <summary>The station never runs dry, so there is nothing to count, and it shows only while it fills a tanker.</summary>
    public static void AddTo(FuelWiring fuel, CloseUp closeUp)
    {
        var presence = new Presence();
        var content = presence.On(Stack(Bubbles.Ring(out var bar, Icons.FUEL, Theme.accent)).Pad(2));
        // Each progress event asks for 1.2 seconds of visibility, so the indicator outlasts the
        // last of them by that long.
        fuel.controller.eventAdapter.onResourceLoadFromDepotProgress.Add(_ => presence.ShowFor(LINGER_SECONDS));
        Wire(fuel, content, new FacilityIndicator { button = Pressable(content, fuel.controller), resourceLoadProgress = bar }, Icons.FUEL, closeUp);
    }

    /// <summary>
    /// Clickable changes the content itself and returns the same widget, so its result can be
    /// dropped and only the button is handed back.
    /// </summary>
    private static Button Pressable(Widget content, HandlingFacilityController facility)
    {
        content.Clickable(out var button, Theme.ButtonColors(Theme.card), Bubbles.shape, () => GameAssets.current.sections.carousel.OpenPanel(facility));
        return button;
    }

    private static void Wire<T>(FacilityWiring<T> facility, Widget content, FacilityIndicator indicator, string icon, CloseUp closeUp)
        where T : HandlingFacilityController
    {
        content.Named("Facility indicator").With(indicator).KeepsClear().PlaceUnder(closeUp.canvas.sceneObject);
        // The canvas is the parent, not the building, so the place is worked out once and does not
        // follow a building that moves. A world position is used as a local one, which agrees only
        // while the canvas itself is not shifted, turned or scaled. A root at height 0 puts the
        // indicator at 7.5.
        content.transform.localPosition = facility.root.transform.position + Vector3.UnitY * BUILDING_HEIGHT;

        var events = facility.controller.eventAdapter;
        events.onResourceLoadFromDepotProgress.Add(indicator.OnResourceLoadProgress);
        events.onResourceUnloadToDepotProgress.Add(indicator.OnResourceUnloadProgress);
        facility.onVehicleBuilt.Add(vehicle => AddTo(vehicle.controller, icon, closeUp));
    }

    /// <summary>Shows while the vehicle loads or unloads.</summary>
    private static void AddTo(PropertyHandlerController vehicle, string icon, CloseUp closeUp)
    {
        // Created outside the template because two closures share it: the template puts the
        // content on it, and the progress handler below makes it show.
        var presence = new Presence();
        var indicator = vehicle.sceneObject.Add(new PropertyHandlerIndicatorDelegate
        {
            parent = closeUp.canvas.sceneObject,
            template = new("Vehicle indicator", root =>
            {
                var load = Column(Value(out var count, Bubbles.count, Align.Center), Bar(out var slider, Theme.coins, 4).AtLeast(width: 22)).Gap(0);
                presence.On(Bubbles.Floating(root, VEHICLE_HEIGHT, Bubbles.Counter(Bubbles.Ring(out var item, icon, Theme.accent), load)));
                var capacity = root.Add(new SliderProgressBar { slider = slider });
                return root.Add(new PropertyHandlerIndicator { itemProgressBar = item, capacityProgressBar = capacity, text = count });
            }),
        });
        // Loading can start from a depot or an aircraft, and both refresh the value. Progress then
        // does two things: it moves the ring and renews the time for which the indicator shows.
        var events = vehicle.instructionAdapter;
        events.onPropertyLoadFromDepotStarted.Add(indicator.UpdateValue);
        events.onPropertyLoadFromAircraftStarted.Add(indicator.UpdateValue);
        events.onPropertyChanged.Add(indicator.OnPropertyValueChanged);
        events.onPropertyProgress.Add(indicator.OnPropertyProgress);
        events.onPropertyProgress.Add(_ => presence.ShowFor(LINGER_SECONDS));
    }
}
