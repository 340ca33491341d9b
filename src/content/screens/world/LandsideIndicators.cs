/*
 * Builds the bubbles that tell what happens at street stops, the airport exit and gateways, and
 * connects them to the events of those objects. Each method makes a Presence, puts it on its
 * bubble and lets events decide when that bubble is in sight, while progress and counts go to the
 * indicator or label inside. Everything is parented to the close-up canvas, so it also fades with
 * the zoom. AddHiring differs in that it holds two widgets at one place: an offer governed by a
 * condition, and a card that introduces the new staff.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The indicators over the stops of the street and over desks, lanes and gates.</summary>
internal static class LandsideIndicators
{
    private const float HEIGHT = 4.2f;
    /// <summary>
    /// Every progress event restarts this time, so the ring stays up during steady service and
    /// begins to fade half a second after the last event.
    /// </summary>
    private const float LINGER_SECONDS = 0.5f;
    private const float BOARDING_SECONDS = 3;
    private const float INTRODUCTION_SECONDS = 4;

    /// <summary>
    /// Picked by the post's number modulo the length: with 11 names, post 10 gets Niko and post 11
    /// starts again with Mara.
    /// </summary>
    private static readonly string[] _staffNames = ["Mara", "Jonas", "Priya", "Theo", "Ines", "Kofi", "Yuki", "Lena", "Omar", "Sofia", "Niko"];

    /// <summary>Shows while a vehicle stands at the stop.</summary>
    public static void AddTo(TransporterHandlingSpotController spot, CloseUp closeUp)
    {
        // Made outside the template, because the event handlers below and the widget built inside
        // it must share the same instance.
        var presence = new Presence();
        var indicator = spot.sceneObject.Add(new PassengerProviderIndicatorDelegate
        {
            parent = closeUp.canvas.sceneObject,
            template = new("Stop indicator", root =>
            {
                var counter = Bubbles.Counter(Bubbles.Ring(out var bar, Icons.PASSENGER, Theme.accent), Value(out var count, Bubbles.count));
                presence.On(Bubbles.Floating(root, HEIGHT, counter));
                return root.Add(new PassengerProviderIndicator { progressBar = bar, capacityText = count });
            }),
        });
        var events = spot.instructionAdapter;
        events.onTransportArrive.Add(indicator.OnTransportArrive);
        // The indicator is told at onTransportArrive, but the bubble comes into sight only at
        // onTransportArrived. It has no time limit and stays until the transport leaves.
        events.onTransportArrived.Add(_ => presence.Show());
        events.onPassengerExitProgress.Add(indicator.OnPassengerExitProgress);
        events.onPassengerExitEvent.Add(indicator.OnPassengerExit);
        events.onTransportLeave.Add(_ => presence.Hide());
    }

    /// <summary>Counts the passengers in the bus for arrivals while they are getting on.</summary>
    public static void AddTo(AirportExitController exit, CloseUp closeUp)
    {
        var presence = new Presence();
        var counter = presence.On(Bubbles.Counter(Icon(Icons.PASSENGER, 22), Value(out var count, Bubbles.count))).Named("Bus load")
            .KeepsClear().PlaceUnder(closeUp.canvas.sceneObject);
        // The position is set once, above the last waypoint of the path to the stand. There is no
        // tracker here, so the bubble stays at that spot and does not follow the bus.
        counter.transform.localPosition = exit.pathToStand.waypoints[^1].position + Vector3.UnitY * HEIGHT;
        exit.onTransporterFillChanged.Add(fill => count.text = fill);
        // Each passenger who leaves the hall extends the time, so the count fades three seconds
        // after the last one.
        exit.eventAdapter.onExitFromSectionHall.Add((_, _) => presence.ShowFor(BOARDING_SECONDS));
    }

    /// <summary>Shows while staff serve a passenger. Without staff, the hint to tap shows the progress instead.</summary>
    public static void AddTo(GatewayController gateway, CloseUp closeUp)
    {
        var presence = new Presence();
        var indicator = gateway.sceneObject.Add(new GateIndicatorDelegate
        {
            parent = closeUp.canvas.sceneObject,
            template = new("Gateway indicator", root =>
            {
                presence.On(Bubbles.Floating(root, HEIGHT, Stack(Bubbles.Ring(out var bar, icon: null, Theme.buy, size: 18, thickness: 5)).Pad(2).Fill(Theme.card, Theme.pillShape)));
                return root.Add(new GatewayIndicator { progressBar = bar });
            }),
        });
        gateway.eventAdatper.onGateProgress.Add(progress =>
        {
            // Progress made by hand is ignored here. The check runs on every event, so the ring
            // starts to appear as soon as automation is enabled, without wiring anything anew.
            if (gateway.isAutomationEnabled)
            {
                indicator.OnGateProgress(progress);
                presence.ShowFor(LINGER_SECONDS);
            }
        });
    }

    /// <summary>Offers staff for a post once the player can afford them, and introduces whoever is hired.</summary>
    public static Button AddHiring(BuiltGateway post, int number, CloseUp closeUp, GameAssets assets, Func<bool> mayOffer)
    {
        var (gateway, introduction) = (post.controller, new Presence());
        var offer = Row(Icon(Icons.STAFF, 22), Text("Indicator.Hire", Theme.badge)).Gap(4).Pad(new Insets(8, 4, 10, 7)).Named("Hire")
            .Clickable(out var button, Theme.ButtonColors(Theme.buy), Bubbles.shape with { lip = 3 }, () => assets.sections.carousel.OpenPanel(gateway));
        var card = introduction.On(Bubbles.Counter(Icon(out var portrait, 30), Value(out var name, Bubbles.count)));
        var manager = new ManagerIndicator
        {
            nameLabel = name,
            portraitImage = portrait,
            button = button,
            portrait = Icons.STAFF,
            managerName = _staffNames[number % _staffNames.Length],
        };

        // It stands on the hint to tap, whatever the zoom.
        var overHint = new Insets(0, 0, 0, 34);
        var root = Group("Staff", null, offer.Anchor(0.5f, 0, overHint).Playing(Clips.popIn).Hidden(), card.Anchor(0.5f, 0, overHint))
            .With(manager)
            .With(new OfferMark { mark = offer.sceneObject, isAffordable = CanHire })
            .KeepsClear().PlaceUnder(closeUp.canvas.sceneObject);
        root.transform.localPosition = gateway.transform.position + Vector3.UnitY * HEIGHT;
        // Runs when staff are bought: the manager indicator switches over, and the card with name
        // and portrait shows for four seconds. CanHire turns false once automation is enabled.
        post.automation.onAutomationPurchased.Add(() =>
        {
            manager.Toggle();
            introduction.ShowFor(INTRODUCTION_SECONDS);
        });
        return button;

        // The checks stop at the first that fails, so the cost is not read from a gateway that is
        // null or not initialized. The caller's own condition comes last.
        bool CanHire() => gateway is { initialized: true, isAutomationEnabled: false } && assets.bank.CanSpend(gateway.automationCost) && mayOffer();
    }
}
