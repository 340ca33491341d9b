/*
 * Makes the airport's world objects clickable and routes each click to SectionScreens or to the
 * object's own action. The constructor does the wiring once: the ground, then each section by its
 * kind, then the aircraft stands. All sections pass through AddSection, which makes the floor
 * clickable and hangs a sign in the world canvas, while the method for the section's kind adds its
 * desks, stores or vehicles. Clickable is the one place where colliders and click handlers are
 * attached. The wiring also fills the two dictionaries that TapHintOf and SignOf read afterwards.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Makes the airport answer to the pointer: sections, desks, stands and vehicles open their pages, and each section has a sign.</summary>
public sealed class WorldTouch
{
    private const float FLOOR_HEIGHT = 0.2f;
    private const float SIGN_HEIGHT = 4;
    private const float SIGN_ASIDE = 12;
    private const float SIGN_INSET = 3;
    private const float SIGN_FADE_SECONDS = 0.4f;
    private const float TOWER_HEIGHT = 18;

    private static readonly Vector3 _deskSize = new(3.2f, 2.4f, 3.6f);
    private static readonly Vector3 _vehicleSize = new(3.4f, 2.8f, 6);

    private readonly Canvases _canvases;
    private readonly SectionScreens _screens;
    private readonly SceneObject _signs;
    /// <summary>
    /// Only gateways found by AddChildren are keys here, so TapHintOf throws KeyNotFoundException
    /// for any other.
    /// </summary>
    private readonly Dictionary<GatewayController, PointerOpener> _tapHints = [];
    private readonly Dictionary<SectionPropertiesPanel, Widget> _signOfPage = [];

    public WorldTouch(Canvases canvases, SectionScreens screens, AirportSections sections, Rect world)
    {
        (_canvases, _screens) = (canvases, screens);
        // Has to be set before the first section is added, because AddSection places its sign
        // under this object.
        _signs = canvases.world.sceneObject;
        AddGround(canvases.input.sceneObject.scene.Child("Ground"), world);
        AddChildren(sections.street, _vehicleSize);
        AddChildren(sections.checkIn, _deskSize);
        AddChildren(sections.security, _deskSize);
        AddChildren(sections.boarding, _deskSize);
        AddVehicles(sections.baggage);
        AddVehicles(sections.fuel);
        AddSection(sections.tower, TOWER_HEIGHT);
        // An airport may have no duty-free section; it then gets neither floor, sign nor stores
        // here.
        if (sections.dutyFree != null)
        {
            AddStores(sections.dutyFree);
        }

        foreach (var (gate, ground) in sections.stands)
        {
            AddStand(gate, ground);
        }
    }

    /// <summary>The hint that shows while a passenger waits for the player's tap at a desk, lane or gate without staff.</summary>
    public PointerOpener TapHintOf(GatewayController gateway) => _tapHints[gateway];

    public Widget SignOf(SectionPropertiesPanel page) => _signOfPage[page];

    /// <summary>
    /// The slab ends at height 0, where section floors begin, so from above a floor is met before
    /// the ground. A click on bare ground dismisses the carousel.
    /// </summary>
    private void AddGround(SceneObject ground, Rect world) => Clickable(ground, Slab(world, -1, 0), () => _screens.carousel.Dismiss());

    private void AddSection<T>(Site<T> site, float height = FLOOR_HEIGHT) where T : AttributesHolder
    {
        var page = _screens.PageOf(site.controller);
        // The site's ground is in world coordinates but the collider's box is relative to its
        // owner, hence the conversion through Local.
        Clickable(site.controller.sceneObject, Local(site.controller.sceneObject, Slab(site.ground, 0, height)), Open);
        var sign = _signOfPage[page] = Centre(Icon(_screens.LookOf(page).icon, 32)).Size(48, 48).Named(_screens.LookOf(page).key + " sign")
            .Clickable(out _, Theme.ButtonColors(Theme.card), Theme.pillShape with { lip = 3, shadow = Theme.windowShape.shadow! with { blur = 4, drop = 2 } }, Open)
            .MarkedWhen(() => page.hasAffordableOffer).With(new CanvasGroup()).With(new CanvasGroupAppear { time = SIGN_FADE_SECONDS })
            .KeepsClear().PlaceUnder(_signs);

        // Off to one side, clear of the hints over the first desks.
        var aside = Vector2.UnitX * Math.Clamp(site.ground.width / 2 - SIGN_INSET, 0, SIGN_ASIDE);
        // The sign moves towards negative X by half the width less 3, held between 0 and 12: a
        // site 20 wide gives 7, one 40 wide gives 12 instead of 17, and one under 6 wide leaves
        // the sign centred. Its height is 4 above the clickable box, so 4.2 over a plain floor and
        // 22 for the tower.
        sign.transform.localPosition = (site.ground.center - aside).AtHeight(height + SIGN_HEIGHT);

        // The open section needs no sign, which would only hide what the player is looking at.
        page.onShow.Add(_ => sign.sceneObject.active = false);
        page.onDismiss.Add(_ => sign.sceneObject.active = true);

        void Open() => _screens.Open(site.controller);
    }

    private void AddChildren<T>(Site<T> site, Vector3 size) where T : UnlockableControllerSection
    {
        AddSection(site);
        var section = site.controller;
        foreach (var child in section.controllers)
        {
            if (child is GatewayController gateway)
            {
                _tapHints[gateway] = TapHint.AddTo(gateway, _canvases.world);
            }

            // The loop variable is new in each pass, so each handler keeps its own child.
            Clickable(child.sceneObject, Standing(size), () => OnChildClicked(child));
        }

        var page = _screens.PageOf(section);
        // The marker for a new controller follows the page: switched on when the page shows and
        // off when it is dismissed.
        page.onShow.Add(_ => section.SetNewControllerMarkerActive(true));
        page.onDismiss.Add(_ => section.SetNewControllerMarkerActive(false));
        foreach (var stub in section.stubs)
        {
            // A stub gets the footprint of a full item but a box only 0.4 high, and its click
            // leads to the unlock on the section's page.
            Clickable(stub, Standing(size with { Y = 2 * FLOOR_HEIGHT }), () => _screens.ShowUnlock(page));
        }
    }

    private void OnChildClicked(ControllerBase child)
    {
        // The type test comes first because only gateways have an entry in _tapHints. While the
        // hint shows, the click lets the waiting passenger proceed; otherwise it opens the child's
        // page.
        if (child is GatewayController gateway && TapHintOf(gateway).isShown)
        {
            gateway.Proceed();
        }
        else
        {
            _screens.Open(child);
        }
    }

    private void AddStores(Site<DutyFreeSectionController> site)
    {
        AddSection(site);
        // Cast throws if the section holds a controller that is not a store, so other kinds cannot
        // be added to it without changing this loop.
        foreach (var store in site.controller.controllers.Cast<DutyFreeStoreController>())
        {
            // The store's first controller carries the collider, so each store needs at least one.
            // The click goes to the store itself, and the page opens from the store's own onClick.
            Clickable(store.controllers[0].sceneObject, Standing(_deskSize), store.OnClick);
            store.onClick.Add(_ => _screens.Open(site.controller));
        }
    }

    private void AddVehicles<T>(Site<T> site) where T : HandlingFacilityController
    {
        AddSection(site);
        var facility = site.controller;
        // Vehicles get their box when the facility announces them, so this subscription has to be
        // in place before a handler is initialized.
        facility.onHandlerInitialized += vehicle => Clickable(vehicle.sceneObject, Standing(_vehicleSize), () => _screens.Open(vehicle));
        Clickable(facility.newHandlerMarker, Standing(_vehicleSize with { Y = 2 * FLOOR_HEIGHT }), () => _screens.ShowUnlock(_screens.PageOf(facility)));
    }

    private void AddStand(AircraftGateController gate, Rect ground)
    {
        Clickable(gate.sceneObject, Local(gate.sceneObject, Slab(ground, 0, FLOOR_HEIGHT)), () => OnStandClicked(gate));

        // A locked gate's object is switched off, and uncovers this plot.
        Clickable(gate.sceneObject.scene.Child("Stand plot"), Slab(ground, 0, FLOOR_HEIGHT / 2), () => _screens.ShowUnlock(_screens.boarding));
    }

    private void OnStandClicked(AircraftGateController gate)
    {
        // While the stand is in selection mode the click belongs to the stand and no page opens.
        if (gate.stand.IsSelectionModeEnabled())
        {
            gate.stand.OnClick();
        }
        else
        {
            _screens.Open(gate);
        }
    }

    /// <summary>
    /// Expects the box in the object's own space. Each call adds another collider and handler, so
    /// wire an object once or a click may act twice.
    /// </summary>
    private static void Clickable(SceneObject thing, Bounds box, Action onClick)
    {
        thing.Add(new Collider { box = box });
        thing.Add(new WorldObjectClickHandler()).onClick.Add(_ => onClick());
    }

    private static Bounds Slab(Rect ground, float bottom, float top) => new(ground.min.AtHeight(bottom), ground.max.AtHeight(top));

    /// <summary>
    /// The centre is raised by half the height so that the box rests on the object's origin: a desk
    /// 2.4 high reaches from 0 to 2.4.
    /// </summary>
    private static Bounds Standing(Vector3 size) => Bounds.Around(Vector3.UnitY * size.Y / 2, size);

    /// <summary>
    /// Inversion fails for a matrix that has no inverse, such as one with a zero scale; the box is
    /// then returned unconverted.
    /// </summary>
    private static Bounds Local(SceneObject owner, Bounds box) =>
        Matrix4x4.Invert(owner.transform.localToWorld, out var toLocal) ? box.Transformed(toLocal) : box;
}
