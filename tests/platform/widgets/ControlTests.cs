/*
 * Checks how clicks, drags and the wheel reach buttons and lists. Key makes a button of 100 by 100
 * units that adds its name to a shared list when it is clicked, and the tests compare that list
 * after driving the mouse. Show puts a widget into the lower left corner, where one unit is one
 * pixel, so a key shown there has its centre at the shared spot.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Tests;

public sealed class ControlTests : CanvasTest
{
    private static readonly Vector2 _spot = new(50, 50);

    private readonly List<string> _clicked = [];

    [Fact]
    public void A_click_goes_to_the_highest_layer_that_takes_the_pointer()
    {
        var group = new CanvasGroup();
        Show(Key("high").Layer(Orders.WINDOW).With(group));
        Show(Key("low"));

        app.mouse.Click(_spot);
        // A group that is not interactable still takes the pointer, so the second click reaches
        // neither key. Only when it no longer blocks does a click fall through to the lower one.
        group.interactable = false;
        app.mouse.Click(_spot);
        group.blocksRaycasts = false;
        app.Step();
        // Waits until the mouse has settled after the change, so that the last click tests only
        // where it lands.
        app.RunUntil(() => !PointerModule.IsSettling(PointerModule.MOUSE_ID));
        app.mouse.Click(_spot);

        Assert.Equal(["high", "low"], _clicked);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_destroyed_button_is_no_click()
    {
        var key = Show(Key("key"));
        // The press begins on the key and ends outside it. The second press stays in place, but
        // its key is destroyed before the release.
        app.mouse.Drag(_spot, new Vector2(300, 300));
        app.mouse.Down(_spot);
        key.sceneObject.Destroy();
        app.mouse.Up();

        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_press_at_the_very_edge_still_clicks_although_the_button_shrinks_under_it()
    {
        var button = Show(Key("edge").With(new ButtonTransition()));

        // The pointer is 2 units from the edge of a button 100 wide. Shrunk about its middle to
        // less than 0.96, the button would no longer reach it, yet the release must still count.
        app.mouse.Hold(new Vector2(2, 50), seconds: 0.3);
        app.Run(0.5);

        Assert.Equal(["edge"], _clicked);
        Assert.Equal(Vector3.One, button.transform.localScale);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        var scroll = Show(Scroll(Column(Key("a"), Key("b"), Key("c")).Gap(0)).Size(100, 100)).sceneObject.Require<ScrollView>();
        // Raised by 100, the list shows at heights 100 to 200, and the second key hangs below it,
        // outside the view, just where the first click goes.
        scroll.widget.anchoredPosition = new Vector2(0, 100);

        app.mouse.Click(_spot);
        // The key moves along with the pointer, which is thus still over it at the release, but a
        // drag must not click. The rest before letting go keeps the list from gliding on.
        app.mouse.Drag(new Vector2(50, 110), new Vector2(50, 190), restSeconds: 0.5);
        Assert.Empty(_clicked);
        Assert.Equal(80, scroll.offset, 8f);

        app.mouse.Wheel(new Vector2(50, 150), -10);
        app.Run(1);
        app.mouse.Click(new Vector2(50, 150));
        // The content is 300 high and the view 100, so the offset ends at 200, where the third key
        // fills the view.
        Assert.Equal(200, scroll.offset);
        Assert.Equal(["c"], _clicked);
    }

    [Fact]
    public void A_widget_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        var camera = canvases.input.sceneObject.Child("Camera", new Vector3(0, 0, -20)).Add(new Camera { orthographicSize = 10 });
        Key("sign").PlaceUnder(canvases.world.sceneObject).transform.position = new Vector3(5, 5, 0);
        app.Step();

        // An orthographic size of 10 is half the height, so 400 pixels show 10 units, or 40 pixels
        // a unit. The sign at (5, 5) is seen 200 pixels right of and above the centre (640, 400).
        app.mouse.Click(new Vector2(840, 600));
        camera.transform.position += Vector3.UnitX * 5;
        // The camera has moved 5 units to the right, which shifts the sign 200 pixels to the left.
        // This click misses it and the next one hits.
        app.mouse.Click(new Vector2(840, 600));
        app.mouse.Click(new Vector2(640, 600));

        Assert.Equal(["sign", "sign"], _clicked);
    }

    private Widget Key(string name)
    {
        var button = new Button();
        button.onClick.Add(() => _clicked.Add(name));
        return Box(100, 100).With(button);
    }
}
