namespace Tarsel.Content;

/// <summary>The canvases and the input of a scene.</summary>
public sealed class Canvases
{
    public Canvases(Scene scene)
    {
        input = scene.Child("Input").Add(new InputModule());
        world = Screen(scene, "WorldCanvas", new Canvas { mode = CanvasMode.World, sortingOrder = Orders.WORLD, metresPerUnit = 0.06f, zoomRange = new Vector2(0.7f, 1) });
        main = Screen(scene, "MainCanvas", new Canvas { sortingOrder = Orders.HUD });
        var dim = Windows.Scrim(() => MainCanvas.CloseCurrentPanel()).Layer(Orders.WINDOW - 1).Hidden().PlaceUnder(main.sceneObject);
        panels = main.sceneObject.Add(new MainCanvas { dim = dim.canvas, world = world });
    }

    public InputModule input { get; }

    /// <summary>Its children stand at points of the world.</summary>
    public Canvas world { get; }

    /// <summary>Holds the panels.</summary>
    public Canvas main { get; }

    public MainCanvas panels { get; }

    /// <summary>Adds a root canvas that scales with the window.</summary>
    public static Canvas Screen(Scene scene, string name, Canvas canvas)
    {
        scene.Child(name).Add(new Widget()).With(canvas).With(new CanvasScaler { referenceSize = Theme.referenceSize, match = 1 })
            .With(new CanvasScalerHelper());
        return canvas;
    }

    /// <summary>Connects a panel, which is built when it is first opened.</summary>
    public PanelOpener AddPanel<T>(PanelConnector? connector, string name, Func<SceneObject, T> build) where T : Panel =>
        Reported(PanelOpener.Create(main.sceneObject, connector, name, build));

    /// <summary>Connects a panel that is built with the scene, hidden, so that other wiring can refer to its parts.</summary>
    public (T panel, PanelOpener opener) AddBuiltPanel<T>(PanelConnector? connector, string name, Func<SceneObject, T> build) where T : Panel
    {
        var template = new Template<Panel>(name, build).PlacedUnder(main.sceneObject);
        var panel = (T)template.placed!;
        panel.sceneObject.active = false;
        return (panel, Reported(PanelOpener.Create(main.sceneObject, connector, template)));
    }

    private static PanelOpener Reported(PanelOpener opener)
    {
        opener.events.onShow.Add(GameAssets.current.services.analytics.LogPanelOpen);
        return opener;
    }
}
