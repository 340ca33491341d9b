using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The carousel of an airport, with a page for every section, and the booster window.</summary>
public sealed class SectionScreens
{
    /// <summary>Metres of ground that are framed around a single desk or vehicle.</summary>
    private const float MIN_FOCUS_SIZE = 28;

    private readonly SectionAssets _assets = GameAssets.current.sections;
    private readonly List<(SectionPropertiesPanel page, SectionLook look)> _pages = [];

    public SectionScreens(Canvases canvases, CameraController camera, AirportSections sections)
    {
        var build = new SectionPages(sections, () => carousel!);
        var needsLane = UpgradeCards.OfferCard(Icons.LOCK, "Section.CheckIn.Dependency", "Section.CheckIn.DependencyInfo",
            TextButton("Section.Security.Unlock", () => ShowUnlock(security!)));
        street = Add(SectionLook.street, build.Street(sections.street.controller));
        checkIn = Add(SectionLook.checkIn, build.Gateways(SectionLook.checkIn, sections.checkIn.controller, needsLane));
        security = Add(SectionLook.security, build.Gateways(SectionLook.security, sections.security.controller));
        dutyFree = sections.dutyFree == null ? null : Add(SectionLook.dutyFree, build.DutyFree(sections.dutyFree.controller));
        boarding = Add(SectionLook.boarding, build.Gateways(SectionLook.boarding, sections.boarding.controller));
        tower = Add(SectionLook.tower, build.Tower(sections.tower.controller, _assets.classSprites, () => ShowUnlock(boarding)));
        baggage = Add(SectionLook.baggage, build.Facility(SectionLook.baggage, sections.baggage.controller,
            UpgradeCards.OfferCard(Icons.LOCK, "Section.Baggage.Dependency", "Section.Baggage.DependencyInfo",
                TextButton("Section.CheckIn.Unlock", () => ShowUnlock(checkIn)))));
        fuel = Add(SectionLook.fuel, build.Facility(SectionLook.fuel, sections.fuel.controller));

        canvases.panels.focus = Widget.Create("Focus frame").Stretch().PlaceUnder(canvases.main.sceneObject);
        var focusFrame = canvases.panels.focus;
        (carousel, carouselOpener) = canvases.AddBuiltPanel(_assets.carousel, "Sections", root => BuildCarousel(root, camera, focusFrame));
        (boosterWindow, _) = canvases.AddBuiltPanel(_assets.boosterWindow, "Booster", BoosterScreen.Build);
        carouselOpener.onRequested.Add(() => MakeWay(canvases.panels.current));
        WireCamera(camera, focusFrame);
    }

    public PanelCarousel carousel { get; }

    /// <summary>Tells when the carousel has been opened and closed.</summary>
    public PanelOpener carouselOpener { get; }

    public BoosterWindow boosterWindow { get; }
    public SectionPropertiesPanel street { get; }
    public SectionPropertiesPanel checkIn { get; }
    public SectionPropertiesPanel security { get; }
    public SectionPropertiesPanel? dutyFree { get; }
    public SectionPropertiesPanel boarding { get; }
    public SectionPropertiesPanel tower { get; }
    public SectionPropertiesPanel baggage { get; }
    public SectionPropertiesPanel fuel { get; }

    /// <summary>In the order of a passenger's way through the airport.</summary>
    public IEnumerable<SectionPropertiesPanel> pages => _pages.Select(entry => entry.page);

    public SectionPropertiesPanel PageOf(ControllerBase sectionOrStand) => pages.First(page => page.MatchContext(sectionOrStand));

    public SectionLook LookOf(SectionPropertiesPanel page) => _pages.Find(entry => entry.page == page).look;

    /// <summary>Opens a section on its first tab, or a desk, lane, gate, stand or vehicle in its section's list.</summary>
    public void Open(ControllerBase sectionOrStand) => _assets.carousel.OpenPanel(sectionOrStand);

    /// <summary>Opens a page on the offer of its next stand.</summary>
    public void ShowUnlock(SectionPropertiesPanel page)
    {
        Open(page.section);
        _assets.carousel.ShowLockedStand();
    }

    /// <summary>Closes another panel that leaves the airport in reach, behind which the page would wait unseen.</summary>
    private void MakeWay(Panel? current)
    {
        if (current is { dimBackground: false } && current != carousel)
        {
            current.Dismiss();
        }
    }

    private SectionPropertiesPanel Add(SectionLook look, SectionPropertiesPanel page)
    {
        _pages.Add((page, look));
        return page;
    }

    private PanelCarousel BuildCarousel(SceneObject root, CameraController camera, Widget focusFrame)
    {
        // The airport stays in play beside the carousel, and any window that the player asks for replaces it.
        var panel = new PanelCarousel
        {
            panels = [.. pages],
            priority = Panel.Priority.Low,
            dimBackground = false,
            animationSet = Dock.animations,
            minFocusSize = MIN_FOCUS_SIZE,
            maxFocusZoom = CameraWiring.ROOF_OPENS_BELOW - 4,
            cameraController = camera,
        };
        var shortcuts = Group("Shortcuts", new GridLayout(_pages.Count) { gap = 4 }, [.. _pages.Select(entry => Shortcut(panel, entry.page, entry.look))])
            .Pad(6).Fill(Theme.header, Theme.windowShape with { corners = 16 }).Solid();
        root.Add(new Widget { layout = new LineLayout(Axis.Y) { gap = 8 } })
            .Layer(Orders.DOCK).With(new CanvasGroup()).With(new ClipPlayer())
            .With(new Dock { carousel = panel, focusFrame = focusFrame, shortcuts = shortcuts.sceneObject })
            .Holding(shortcuts).Holding([.. pages.Select(page => page.sceneObject.Require<Widget>().Grow())]);
        return root.Add(panel);
    }

    private static Widget Shortcut(PanelCarousel panel, SectionPropertiesPanel page, SectionLook look)
    {
        var shortcut = Centre(Icon(look.icon, 32)).Size(height: 46).Named(look.key + " shortcut")
            .Clickable(out var button, Theme.ButtonColors(Theme.headerButton), Theme.cardShape, () => panel.ShowPage(page));
        page.onShow.Add(_ => button.colors = Theme.ButtonColors(Theme.accent));
        page.onDismiss.Add(_ => button.colors = Theme.ButtonColors(Theme.headerButton));
        return shortcut.MarkedWhen(() => page.hasAffordableOffer);
    }

    private void WireCamera(CameraController camera, Widget focusFrame)
    {
        foreach (var page in pages)
        {
            page.sectionView?.onShow.Add(carousel.FocusOnContext);
            page.standsView?.onNestedContextChanged.Add(carousel.FocusOnContext);
        }

        // A page that sells nothing for the section as a whole has no view to do this for it.
        foreach (var page in pages.Where(page => page.sectionView == null))
        {
            page.sectionViewTab?.onClick.Add(() => carousel.FocusOnContext(page.section));
            page.onShow.Add(_ => carousel.FocusOnContext(page.standsView is { isShown: true } ? null : page.section));
        }

        // What was in view beside the page moves to the middle of the whole window.
        carousel.onDismiss.Add(_ =>
        {
            var ray = camera.camera.ScreenToRay(focusFrame.screenRect.center);
            if (ray.HitsLevel(0, out var distance))
            {
                camera.SetLookAt(ray.At(distance), smooth: true);
            }
        });

        camera.onDraggedWhileLocked += () =>
        {
            if (carousel.isShown)
            {
                camera.ReleaseLock();
            }
        };
    }
}
