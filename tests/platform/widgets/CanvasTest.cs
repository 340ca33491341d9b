namespace Tarsel.Tests;

/// <summary>Gives each test an empty canvas of 1280 by 800 units, one to a pixel, that answers to the pointer.</summary>
public abstract class CanvasTest : AppTest
{
    protected CanvasTest() => canvases = Build(root => new Canvases(root.scene));

    protected Canvases canvases { get; }

    /// <summary>Puts the widget into the lower left corner of the screen, and runs a frame.</summary>
    protected Widget Show(Widget widget)
    {
        widget.Anchor(0, 0).PlaceUnder(canvases.main.sceneObject);
        app.Step();
        return widget;
    }

    protected static Widget Box(float width, float height) => Widget.Create("Box").Size(width, height);

    protected static Widget Words(string text, out Label label) =>
        Widget.Create("Words").With(label = new Label { style = Theme.body, text = text });

    protected static Widget Words(string text) => Words(text, out _);
}
