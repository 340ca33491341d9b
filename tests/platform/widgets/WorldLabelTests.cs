namespace Tarsel.Tests;

public sealed class WorldLabelTests : CanvasTest
{
    private readonly List<string> _heard = [];

    public WorldLabelTests() => Build(root => root.Child("Camera", new Vector3(0, 0, -20)).Add(new Camera()));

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
    public void A_click_on_the_interface_over_a_label_in_the_world_reaches_the_interface()
    {
        Label("label", Vector3.Zero);
        var button = new Button();
        button.onClick.Add(() => _heard.Add("button"));
        Widget.Create("Button").Size(120, 60).Solid().With(new Image()).With(button).PlaceUnder(canvases.main.sceneObject);
        app.Run(1);

        app.Click(button);
        Assert.Equal(["button"], _heard);
    }

    private Widget Label(string name, Vector3 point)
    {
        var button = new Button();
        button.onClick.Add(() => _heard.Add(name));
        var label = Widget.Create(name).Size(80, 30).Solid().With(new Image()).With(button).KeepsClear().PlaceUnder(canvases.world.sceneObject);
        label.transform.localPosition = point;
        return label;
    }
}
