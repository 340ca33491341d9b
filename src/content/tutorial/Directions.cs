namespace Tarsel.Content;

/// <summary>Finds the next click on the way to something, from wherever the player is, and the view that shows it.</summary>
internal sealed class Directions(AirportScene airport)
{
    /// <summary>Half the height of the view, in metres.</summary>
    public const float CLOSE = 20;

    private readonly Dictionary<Component, Action> _shots = [];

    private readonly HashSet<SectionPropertiesPanel> _signsHeard = [];

    /// <summary>The page that the player has just opened by its sign, which has yet to be turned to the tab of the offer.</summary>
    private SectionPropertiesPanel? _openedBySign;

    private SectionScreens sections => airport.sections;
    private PropertyHandlerController cart => airport.airside.baggage.controller.GetHandler(0);

    /// <summary>The same shot for the same thing, so that the camera moves only when the subject changes.</summary>
    public Action ShotOf(Component thing, float size = CLOSE) =>
        _shots.TryGetValue(thing, out var shot) ? shot : _shots[thing] = () => airport.view.Show(ClearOfHud(thing.transform.position, size), size);

    /// <summary>Where to look so that a point shows in the middle of what the buttons at the left and the balances at the top leave free.</summary>
    private Vector3 ClearOfHud(Vector3 point, float size)
    {
        var hud = airport.ui.hud;
        var column = hud.container.questsButton?.sceneObject.parent?.Get<Widget>()?.screenRect.xMax ?? 0;
        var (right, down) = (column / 2, (Screen.height - hud.topBar.screenRect.y) / 2);
        var metresPerPixel = 2 * size / Screen.height;
        var across = airport.view.camera.transform.right with { Y = 0 };
        var ahead = Vector3.Normalize(CameraWiring.direction with { Y = 0 });
        var pitch = Rotations.PitchOf(CameraWiring.direction) * MathEx.TO_RADIANS;
        return point - Vector3.Normalize(across) * right * metresPerPixel + ahead * down * metresPerPixel / MathF.Sin(pitch);
    }

    /// <summary>The hand over a desk, lane or gate, while it waits for a tap.</summary>
    public Pointer? TapAt(GatewayController gateway) => gateway.output.isIdle ? Shown(airport.touch.TapHintOf(gateway)) : null;

    public Pointer? TapAtCart() => Shown(cart.sceneObject.Get<PointerOpener>());

    public Pointer? TapAt(AircraftInfo? aircraft) => Shown(aircraft?.instance.Get<PointerOpener>());

    /// <summary>Anything that holds the airport up for want of a tap.</summary>
    public Cue? Chore()
    {
        if (TapAtCart() is { } send)
        {
            return new Cue("Chore", send, ShotOf(cart));
        }

        foreach (var (gateway, _, _, _) in airport.landside.gateways)
        {
            if (gateway.initialized && TapAt(gateway) is { } tap)
            {
                return new Cue("Chore", tap, ShotOf(gateway)) { hasOwnHand = true };
            }
        }

        return airport.airside.tower.controller.GetImportantAircraftInfo() is { } aircraft && TapAt(aircraft) is { } sendOff
            ? new Cue("Chore", sendOff, ShotOf(airport.airside.stands[0].gate))
            : null;
    }

    /// <summary>Leads to a button among the offers for a section's first desk, lane, gate or vehicle.</summary>
    /// <param name="outside">What opens the page.</param>
    public Cue ToStandOffer(string sentence, AttributesHolder stand, Func<StandsView, CurrencyButton> offer, Cue outside)
    {
        var page = sections.PageOf(stand);
        if (!IsOpen(page) || page.standsView is not { } list)
        {
            return outside;
        }

        if (IsJustOpenedBySign(page) && !list.sceneObject.isActiveInScene)
        {
            page.OnDisplayStandsView();
        }

        return new Cue(sentence, !list.sceneObject.isActiveInScene ? page.standsViewTab
            : list.currentStand != stand ? list.sceneObject.GetAllInChildren<StandItem>().Find(item => item.index == 0)
            : offer(list));
    }

    /// <summary>Leads to a button on a page's first tab.</summary>
    public Cue ToSectionOffer(string sentence, SectionPropertiesPanel page, Func<SectionView, CurrencyButton> offer, Cue outside)
    {
        if (!IsOpen(page) || page.sectionView is not { } view)
        {
            return outside;
        }

        if (IsJustOpenedBySign(page) && !view.sceneObject.isActiveInScene)
        {
            page.OnDisplaySectionView();
        }

        return new Cue(sentence, view.sceneObject.isActiveInScene ? offer(view) : page.sectionViewTab);
    }

    public Cue ToSign(string sentence, SectionPropertiesPanel page, float size = CLOSE)
    {
        var sign = airport.touch.SignOf(page);
        if (_signsHeard.Add(page))
        {
            sign.sceneObject.Get<Button>()?.onClick.Add(() => _openedBySign = page);
            page.onDismiss.Add(_ => _openedBySign = _openedBySign == page ? null : _openedBySign);
        }

        return new(sentence, sign, ShotOf(sign, size));
    }

    private static Pointer? Shown(PointerOpener? opener) => opener is { isShown: true } ? opener.GetInstance() : null;

    private bool IsOpen(SectionPropertiesPanel page) => sections.carousel.isShown && page.isShown;

    /// <summary>
    /// The sign that the hand pointed at opens the page on the tab that holds the offer, the first time it is looked at; a player who
    /// opens a page in another way, or then turns to the other tab, is pointed to the tab instead.
    /// </summary>
    private bool IsJustOpenedBySign(SectionPropertiesPanel page)
    {
        var isJust = _openedBySign == page;
        _openedBySign = null;
        return isJust;
    }
}
