/*
 * Assembles the shared interface in its constructor, where order matters: the controller takes its
 * canvases, dimmer and HUD container from objects made just before it.
 */
namespace Tarsel.Content;

/// <summary>The interface that every airport scene has: its canvases, its input and its HUD. The screens add themselves to it.</summary>
public sealed class InterfaceWiring
{
    public InterfaceWiring(GameWiring game)
    {
        canvases = new Canvases(game.root.scene);
        // Made directly and not through Canvases.Screen, so it gets no CanvasScaler here.
        var cameraCanvas = new Canvas { sortingOrder = Orders.HUD };
        game.root.scene.Child("HUDCanvas").Add(new Widget()).With(cameraCanvas);
        hud = new Hud(cameraCanvas, game.assets);
        controller = canvases.main.sceneObject.Add(new UIController
        {
            mainCanvas = canvases.main,
            cameraCanvas = cameraCanvas,
            worldCanvas = canvases.world,
            hudContainer = hud.container,
            dim = canvases.panels.dim?.sceneObject,
            coinNoteTemplate = CoinNotes.large,
        });
        cameraCanvas.sceneObject.Add(new ScreenCutoutHelper { rectangles = [hud.root] });
        // The bank only reports a failed purchase; this link is what passes it on to the
        // interface.
        game.bank.onCurrencyNotSpent.Add(_ => UIController.OnUnableToSpend());
    }

    public Canvases canvases { get; }
    public Hud hud { get; }
    public UIController controller { get; }
}
