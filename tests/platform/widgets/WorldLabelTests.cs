/*
 * Puts clickable labels on the world canvas and checks how they make room for each other and for
 * widgets on the main canvas. The constructor adds the camera before a test places anything.
 * Buttons write their names to a shared list when clicked, so the order in that list shows which
 * widget took each click. What is visible is read from a painter that only notes the widgets
 * begun.
 */
namespace Tarsel.Tests;

public sealed class WorldLabelTests : CanvasTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    public WorldLabelTests() => Build(root => root.Child("Camera", new Vector3(0, 0, -20)).Add(new Camera()));

    /// <summary>
    /// Covers labels on the very same point, then a second one slightly to either side, near enough
    /// to need moving apart.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(-0.5f, -0.3f)]
    public void Labels_in_the_world_step_apart_and_each_is_clicked_where_it_is_seen(float aside, float above)
    {
        var (first, second) = (Label("first", Vector3.Zero), Label("second", new Vector3(aside, above, 0)));
        app.Run(1);

        Assert.False(first.screenRect.Overlaps(second.screenRect));
        app.Click(first);
        app.Click(second);
        Assert.Equal(["first", "second"], _heard);
    }

    [Fact]
    public void A_label_in_the_world_under_the_interface_gives_way_to_it_until_it_is_clear_again()
    {
        var label = Label("label", new Vector3(1.5f, 0, 0));
        var button = new Button();
        button.onClick.Add(() => _heard.Add("button"));
        var cover = Widget.Create("Button").Size(120, 60).Solid().With(new Image()).With(button).PlaceUnder(canvases.main.sceneObject);
        app.Run(1);

        app.Click(button);
        // The label must still jut out on the right, or the next check would prove nothing.
        Assert.True(label.screenRect.xMax > cover.screenRect.xMax);
        // Probes 2 pixels inside the label's right edge: the whole label stops taking clicks, not
        // just its covered part.
        Assert.Null(WidgetSystem.instance.HitTest(new Vector2(label.screenRect.xMax - 2, label.screenRect.center.Y)));

        cover.sceneObject.active = false;
        app.Run(1);
        app.Click(label);
        Assert.Equal(["button", "label"], _heard);
    }

    [Fact]
    public void No_part_of_a_label_shows_beside_the_interface_that_comes_over_it()
    {
        var label = Label("label", new Vector3(1.5f, 0, 0));
        app.Run(1);
        // Shows that the label is drawn at first, so its absence later is due to the cover.
        Assert.Contains(label, Drawn());

        var cover = Widget.Create("Button").Size(120, 60).Solid().With(new Image()).PlaceUnder(canvases.main.sceneObject);
        // A single frame, unlike the runs elsewhere: the label has to be gone at once, without
        // lingering beside the cover.
        app.Step();

        Assert.True(label.screenRect.xMax > cover.screenRect.xMax && label.screenRect.Overlaps(cover.screenRect));
        Assert.DoesNotContain(label, Drawn());
        cover.sceneObject.active = false;
        app.Run(1);
        Assert.Contains(label, Drawn());
    }

    /// <summary>
    /// Draws without another layout pass, so the result reflects the last frame that was run.
    /// </summary>
    private static List<Widget> Drawn()
    {
        var painter = new Recorder();
        WidgetSystem.instance.Draw(painter);
        return painter.begun;
    }

    private Widget Label(string name, Vector3 point)
    {
        var button = new Button();
        button.onClick.Add(() => _heard.Add(name));
        var label = Widget.Create(name).Size(80, 30).Solid().With(new Image()).With(button).KeepsClear().PlaceUnder(canvases.world.sceneObject);
        label.transform.localPosition = point;
        return label;
    }

    /// <summary>Notes which widgets are drawn, and draws nothing.</summary>
    private sealed class Recorder : IPainter
    {
        public List<Widget> begun { get; } = [];

        public void Begin(Widget widget, in Matrix3x2 toScreen) => begun.Add(widget);

        public void PushClip(Rect rect) { }

        public void PopClip() { }

        public void FillRounded(Rect rect, Corners corners, Color color) { }

        public void StrokeRounded(Rect rect, Corners corners, float width, Color color) { }

        public void DrawShadow(Rect rect, float radius, float blur, Color color) { }

        public void DrawArc(Rect rect, float width, float startDegrees, float sweepDegrees, Color color) { }

        public void DrawSprite(string sprite, Rect rect, SpriteLook look) { }

        public void DrawGlyphs(GlyphRun run, Color color, Color? outline) { }

        public void DrawShine(Rect rect, Corners corners, float progress, float alpha) { }
    }
}
