/*
 * Builds the map as a tree of widgets and returns the MapController that runs it. World makes the
 * scrolling painting with a pin for each airfield and the MapView over them; Build lays the title,
 * balance, close button and airport card around it and hands the parts to the controller. A chosen
 * pin is reported by the view to the controller, while the card's own controls go to the view's
 * SelectNeighbour.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Meters;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The painted world map, its pins, and the card of the selected airport.</summary>
public static class MapScreen
{
    private const string PAINTING = "map/world";

    /// <summary>
    /// Pins are placed by fractions of this size and the scrolling width follows its ratio, so it
    /// has to match the coordinates in _airfields.
    /// </summary>
    private static readonly Vector2 _paintingSize = new(2100, 800);

    /// <summary>Where the painting shows each airport's runway, from its top left.</summary>
    private static readonly Vector2[] _airfields = [new(310, 400), new(735, 450), new(1095, 400), new(1420, 270), new(1820, 420)];

    /// <summary>
    /// The height of 0.42 flattens the ring into an ellipse, as if it lay on the ground. One full
    /// sine wave per run, from 0.93 to 1.07 of the size, ends where it began, so the loop has no
    /// jump.
    /// </summary>
    private static readonly AnimationClip _ripple =
        new("Ripple", 1.6f, (player, t) => player.target.transform.localScale = new Vector3(1, 0.42f, 1) * (1 + 0.07f * float.SinPi(2 * t))) { loops = true };

    /// <summary>
    /// Turns a name such as "Green Bay" into "map/green-bay". Lower case is invariant, so the path
    /// does not change with the player's language; renaming an airport does change it.
    /// </summary>
    public static string BannerOf(string airportName) => $"map/{airportName.ToLowerInvariant().Replace(' ', '-')}";

    /// <summary>Makes an object a map that fills its parent.</summary>
    /// <param name="inputHandlers">For a map with no airport under it.</param>
    public static MapController Build(SceneObject root, GameAssets assets, SceneObject? inputHandlers = null)
    {
        // Comes first because the card below needs the view for its neighbour control.
        var world = World(out var view);
        var title = Row(Icon(Icons.MAP, 34), Text(out var heading, Theme.title, term: "Map.Title")).Pad(new Insets(14, 8, 20, 8)).Fill(Theme.header, Theme.windowShape);
        // The button's own action is empty; the controller receives the button below as its
        // closeButton.
        var close = Windows.CloseButton(() => { });
        var card = AirportCard.Build(out var item, view.SelectNeighbour);
        root.Add(new Widget()).Stretch().Holding(
            world.Stretch(),
            title.Anchor(0, 1, margin: 12),
            Row(Balance(assets.bank).As(out var balance), close).Anchor(1, 1, margin: 14),
            card.Anchor(0.5f, 0, margin: 12));

        var map = root.Add(new MapController
        {
            gameData = assets.gameData,
            airports = assets.airports,
            airportInfo = item,
            mapView = view,
            closeButton = close.sceneObject.Require<Button>(),
            inputHandlers = inputHandlers,
        });
        view.onPinSelected.Add(map.OnPinSelected);
        // On a first run the heading asks for a first airport and the balance is hidden.
        map.onFirstRun.Add(() => (heading.term, balance.active) = ("Map.FirstAirport", false));
        return map;
    }

    /// <summary>The map covers the HUD, and with it the super cash that the next airport is paid in.</summary>
    private static Widget Balance(Bank bank)
    {
        // Kept in a variable so that the indicator animates the icon alone and leaves the number
        // still.
        var icon = Icon(Icons.SUPER_CASH, 32);
        return Row(icon, Value(out var text, Theme.button)).Gap(6).Pad(new Insets(10, 6, 14, 6)).Fill(Theme.header, Theme.buttonShape with { lip = 0 })
            .With(new CurrencyIndicator { module = bank, currencyType = CurrencyType.SuperCash, text = text, animationTarget = icon.transform });
    }

    private static Widget World(out MapView view)
    {
        var selection = Widget.Create("Selection").Size(170, 170)
            .Fill(Color.white.WithAlpha(0.12f), Theme.pillShape with { border = 11, borderColor = Color.white }).Playing(_ripple);
        // Airfields are measured from the top but anchors from the bottom, so Y is flipped: (1420,
        // 270) becomes (0.676, 0.6625). The pins keep the order of _airfields.
        var pins = Array.ConvertAll(_airfields, airfield => Pin(new Vector2(airfield.X, _paintingSize.Y - airfield.Y) / _paintingSize));
        // Selection and pins are children of the painting, so they scroll and resize with it.
        var painting = Group("Painting", null, [selection, .. pins.Select(pin => pin.widget)]).With(new Image { sprite = PAINTING, covers = true });
        var scroll = new ScrollView { content = painting, axis = Axis.X };
        var viewport = Group("World", null, painting).With(scroll).With(view = new MapView { scrollRect = scroll, selectionGraphic = selection, pins = pins });
        // The painting keeps its ratio of 2100 to 800 but is never narrower than the view: a view
        // of 1000 by 600 gives a width of 1575 to scroll through, and one of 2400 by 800 gives
        // 2400.
        viewport.onResized += () => painting.width = MathF.Max(viewport.size.X, viewport.size.Y * _paintingSize.X / _paintingSize.Y);
        return viewport;
    }

    /// <param name="place">From (0, 0) at the bottom left of the painting to (1, 1).</param>
    private static LocationPin Pin(Vector2 place)
    {
        const float HEAD = 64;
        // Turned by 45 degrees, this square measures about 37 from corner to corner, so its lower
        // corner sticks out under the round head and points at the place.
        var point = Widget.Create("Point").Size(26, 26).Fill(Color.white, new ImageShape(4)).Anchor(0.5f, 0, new Insets(0, 0, 0, -6));
        point.transform.localRotation = Rotations.Euler(0, 0, 45);
        // The discs have the size of the face, so whichever is shown hides the aircraft. The pin
        // decides between them through lockedView and completedView.
        var face = Centre(
                Icon(Icons.AIRCRAFT, 38),
                Disc(Theme.disabled, Icons.LOCK).As(out var locked),
                Disc(Theme.buy, Icons.TROPHY).As(out var completed))
            .Size(HEAD - 8, HEAD - 8)
            .Clickable(out var button, Theme.ButtonColors(Theme.accent), Theme.pillShape);
        var head = Centre(point, face).Size(HEAD, HEAD).Fill(Color.white, Theme.pillShape with { shadow = Theme.windowShape.shadow }).Anchor(0.5f, 0, new Insets(0, 0, 0, 13));
        var plate = Column(Value(out var title, Theme.button, Align.Center), Stars(out var stars, 17)).Gap(1).Centred()
            .Pad(new Insets(14, 5, 14, 7)).Fill(Theme.header.WithAlpha(0.92f), new ImageShape(14));
        // The group has no size of its own, so its children hang from the exact place: head and
        // header above, plate below. The head ends at 13 + 64 = 77, which leaves the header at 81
        // a gap of 4.
        var pin = Group(
                "Pin",
                null,
                head,
                Value(out var header, Theme.overWorld, Align.Center).Anchor(0.5f, 0, new Insets(0, 0, 0, HEAD + 17)),
                plate.Anchor(0.5f, 1, new Insets(0, 22, 0, 0)))
            .Size(0, 0).Anchor(place.X, place.Y);
        // The canvas group sits on the pin's own object and so spans head, header and plate
        // together.
        return pin.sceneObject.Add(new LocationPin
        {
            selectables = pin.sceneObject.Add(new CanvasGroup()),
            titleText = title,
            header = header,
            button = button.sceneObject.Require<ButtonTransition>(),
            lockedView = locked,
            completedView = completed,
            prestigeBar = stars,
            cameraAnchor = head.transform,
        });

        static Widget Disc(Color color, string icon) => Centre(Icon(icon, 32)).Size(HEAD - 8, HEAD - 8).Fill(color, Theme.pillShape);
    }
}
