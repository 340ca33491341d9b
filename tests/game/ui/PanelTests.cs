/*
 * Tests how the main canvas queues, replaces and closes panels. Connector makes a small counting
 * panel with a given name and priority, and its opener asks the canvas to show it. The order of
 * showings collects in _shown, while the panel itself counts how often it was filled and updated.
 * CloseCurrentPanel plays the part of the back key and also brings on the next waiting panel.
 */
using Priority = Tarsel.UI.Panel.Priority;

namespace Tarsel.Tests;

public sealed class PanelTests : AppTest
{
    /// <summary>
    /// Dismissing lasts half a second but moves nothing, which gives the tests a span in which a
    /// panel is leaving and still active.
    /// </summary>
    private static readonly PanelAnimationSet _slow = new() { dismissPanelClip = new AnimationClip("Out", 0.5f, (_, _) => { }) };

    private readonly List<string> _shown = [];
    private readonly MainCanvas _canvas = Build(root =>
    {
        root.Add(new Widget());
        root.Add(new Canvas());
        var dim = root.Child("Dim", active: false);
        dim.Add(new Widget());
        return root.Add(new MainCanvas { dim = dim.Add(new Canvas()) });
    });

    /// <summary>
    /// The dim layer starts inactive and has to be active for as long as a panel is up.
    /// </summary>
    private bool isDimmed => _canvas.dim!.sceneObject.active;

    [Fact]
    public void Panels_take_turns_by_priority_and_a_higher_one_replaces_the_current()
    {
        foreach (var (name, priority) in new[] { ("first", Priority.Default), ("low", Priority.Low), ("second", Priority.Default), ("third", Priority.Default) })
        {
            Connector(name, priority).OpenPanel();
        }

        Assert.Equal(["first"], _shown);
        // The urgent panel takes the place of the first, which does not come back afterwards. Then
        // follow the waiting ones of default priority in the order they were asked for, and the
        // low one last.
        Connector("urgent", Priority.High).OpenPanel();
        Assert.True(isDimmed);
        // The condition does the work: each call closes one panel, until it returns false because
        // none is left.
        while (MainCanvas.CloseCurrentPanel())
        {
        }

        Assert.Equal(["first", "urgent", "second", "third", "low"], _shown);
        Assert.False(isDimmed);
    }

    [Fact]
    public void A_panel_that_replaces_a_lower_one_is_shown_once()
    {
        Connector("page", Priority.Low).OpenPanel();
        Connector("window", Priority.High).OpenPanel("context");

        var window = (CountingPanel)_canvas.current!;
        // One filling shows that taking over from the page did not show the window twice. After it
        // closes nothing is current, so the replaced page is not queued again.
        Assert.Equal((1, "context"), (window.applied, window.context));
        MainCanvas.CloseCurrentPanel();
        Assert.Null(_canvas.current);
    }

    [Fact]
    public void A_waiting_panel_answers_each_request_and_a_shown_one_only_takes_the_context()
    {
        // The two requests to the shown panel leave one showing with context b. The two to the
        // waiting panel are both queued, so it shows twice, the second time with d.
        var (current, waiting) = (Connector("current"), Connector("waiting"));
        current.OpenPanel("a");
        current.OpenPanel("b");
        Assert.Equal("b", _canvas.current?.context);
        waiting.OpenPanel("c");
        waiting.OpenPanel("d");

        MainCanvas.CloseCurrentPanel();
        MainCanvas.CloseCurrentPanel();

        Assert.Equal(["current", "waiting", "waiting"], _shown);
        Assert.Equal("d", _canvas.current?.context);
    }

    [Fact]
    public void The_back_key_closes_an_overlay_first_and_is_swallowed_by_a_panel_that_must_stay()
    {
        Connector("consent", Priority.Max).OpenPanel();
        var overlay = Connector("overlay", Priority.Notify);
        overlay.OpenPanel();
        // The overlay does not become the canvas's current panel, so it is fetched through its
        // connector.
        var panel = overlay.Invoke()!.GetCreatedInstance()!;
        Assert.True(panel.isShown);

        Assert.True(MainCanvas.CloseCurrentPanel());
        Assert.False(panel.isShown);
        // Returns true although the consent stays, which means that the key is used up. Connector
        // lets its panels close on the back key, so here it is the Max priority that keeps this
        // one open.
        Assert.True(MainCanvas.CloseCurrentPanel());
        Assert.Equal("consent", _canvas.current?.name);
    }

    [Fact]
    public void A_panel_shown_again_while_it_leaves_stays_and_updates_at_its_own_pace()
    {
        var connector = Connector("window");
        connector.OpenPanel();
        var panel = (CountingPanel)_canvas.current!;
        panel.Dismiss();
        // Stops inside the half second of leaving, so that the panel is asked for again while it
        // is still active.
        app.Run(0.3);
        Assert.True(panel.sceneObject.active);

        panel.updates = 0;
        connector.OpenPanel();
        app.Run(2.5);
        // With an interval of one second, 2.5 seconds give three updates: one on showing, then one
        // after each full second. The dismissal begun earlier must not hide the panel in the
        // meantime.
        Assert.Equal(3, panel.updates);

        panel.Dismiss();
        app.Run(0.6);
        Assert.False(panel.sceneObject.active);
    }

    /// <summary>
    /// Returns a connector whose opener builds the panel from the function below. The handler on
    /// onShow writes the name to _shown at each showing, so a panel shown twice appears there
    /// twice.
    /// </summary>
    private PanelConnector Connector(string name, Priority priority = Priority.Default)
    {
        var connector = new PanelConnector();
        PanelOpener.Create(_canvas.sceneObject, connector, name, root =>
        {
            root.Add(new Widget());
            root.Add(new ClipPlayer());
            var panel = root.Add(new CountingPanel { priority = priority, animationSet = _slow, autoUpdate = true, updateInterval = 1, closesOnBackKey = true });
            panel.onShow.Add(_ => _shown.Add(name));
            return panel;
        });
        return connector;
    }

    private sealed class CountingPanel : Panel
    {
        public int updates { get; set; }

        /// <summary>How often its view was filled.</summary>
        public int applied { get; private set; }

        protected override void ApplyContext(object? context) => applied++;

        protected override void UpdateSelf() => updates++;
    }
}
