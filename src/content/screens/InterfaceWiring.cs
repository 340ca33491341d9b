namespace Tarsel.Content;

/// <summary>The interface that every airport scene has: its canvases, its input and its HUD. The screens add themselves to it.</summary>
public sealed class InterfaceWiring
{
    public InterfaceWiring(GameWiring game)
    {
        canvases = new Canvases(game.root.scene);
        hud = new Hud(canvases.main, game.assets);
        controller = canvases.main.sceneObject.Add(new UIController
        {
            mainCanvas = canvases.main,
            worldCanvas = canvases.world,
            hudContainer = hud.container,
            dim = canvases.panels.dim?.sceneObject,
            coinNoteTemplate = CoinNotes.large,
        });
        canvases.main.sceneObject.Add(new ScreenCutoutHelper { rectangles = [hud.root] });
        game.bank.onCurrencyNotSpent.Add(_ => UIController.OnUnableToSpend());
    }

    public Canvases canvases { get; }
    public Hud hud { get; }
    public UIController controller { get; }
}
