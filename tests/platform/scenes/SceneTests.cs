/*
 * Checks the life of scenes and the order in which components hear of it. Witness components write
 * their object's name and the hook into one shared list, so the order across objects can be
 * compared as a single string. AssertHeard also empties that list, so each check covers only what
 * came since the last one. Tests that build a tree first clear the list by hand where creating and
 * enabling are not their subject.
 */
namespace Tarsel.Tests;

public sealed class SceneTests : AppTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_in_it_is_enabled()
    {
        Scenes.LoadNow("Test", scene =>
        {
            var root = scene.Child("a");
            // The child gets its witness before its parent does, so the order heard below comes
            // from the tree and not from the order of adding.
            root.Child("b").Add(new Witness(_heard));
            root.Child("hidden", active: false).Add(new Witness(_heard));
            root.Add(new Witness(_heard));
            Assert.Empty(_heard);
        });
        // Nothing is heard of the hidden object, not even its creation, because it is inactive.
        AssertHeard("a create, b create, a enable, b enable");

        app.Step();
        // Each hook goes through the whole tree before the next one begins: all first frames, then
        // all frames, then all late ones.
        AssertHeard("a first, b first, a frame, b frame, a late, b late");

        app.Minimise(TimeSpan.FromMinutes(1));
        App.Shutdown();
        AssertHeard("a paused, b paused, a resumed, b resumed, a quit, b quit, a disable, b disable, a destroy, b destroy");
    }

    [Fact]
    public void The_application_resumes_once_neither_the_window_nor_a_poster_holds_it_and_counts_only_the_minimised_time()
    {
        Build(root => root.Add(new Witness(_heard)));
        _heard.Clear();
        App.SetPaused(true, PauseCause.Covered);
        app.Minimise(TimeSpan.FromMinutes(1));
        // The window is back, but the poster's hold is still on. Only its release below lets the
        // application resume, so two overlapping holds give one pair of hooks.
        Assert.True(App.isPaused);

        App.SetPaused(false, PauseCause.Covered);
        App.SetPaused(true);
        // A plain difference between the clock's readings would now be minus an hour. The total
        // must keep the one minute from before.
        app.clock.SetBack(TimeSpan.FromHours(1));
        App.SetPaused(false);

        AssertHeard("Root paused, Root resumed, Root paused, Root resumed");
        Assert.Equal(TimeSpan.FromMinutes(1), App.timeMinimised);
    }

    [Fact]
    public void Switching_a_parent_switches_its_children_and_a_first_frame_comes_only_once()
    {
        var child = Build(root => root.Child("child").Add(new Witness(_heard)));
        var parent = child.sceneObject.parent!;
        app.Step();
        _heard.Clear();

        parent.active = false;
        app.Step();
        parent.active = true;
        app.Step();

        // The step while the parent was off adds nothing, and no second "first" follows the
        // enabling.
        AssertHeard("child disable, child enable, child frame, child late");
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_leaves_the_rest_of_the_frame_alone()
    {
        var doomed = Build(root =>
        {
            var victim = root.Child("victim");
            // Listens to a list of its own, so that only the two children are heard. The root's
            // frame hook runs before theirs, so the victim is gone before its own turn comes.
            root.Add(new Witness([]) { eachFrame = () => { victim.Destroy(); throw new InvalidOperationException("on purpose"); } });
            root.Child("bystander").Add(new Witness(_heard));
            return victim.Add(new Witness(_heard));
        });
        _heard.Clear();

        app.Step();

        // The victim still hears its first frame, as all first frames precede the frame hooks, but
        // no frame or late hook after it is destroyed.
        AssertHeard("victim first, bystander first, victim disable, victim destroy, bystander frame, bystander late");
        app.log.Expect("on purpose");
        Assert.False(doomed.IsAlive());
        Assert.Throws<ObjectDisposedException>(() => doomed.transform);
    }

    [Fact]
    public void A_loaded_scene_is_built_in_one_frame_and_woken_in_the_next()
    {
        Scenes.Register(new SceneDefinition("slow", scene => scene.Child("a").Add(new Witness(_heard))));
        var load = Scenes.Load("slow", additive: true);

        app.Step();
        // After one frame the tree stands with its single root, but the load is not done and no
        // hook has run.
        Assert.True(Scenes.Get("slow") is { roots: [_] } && !load.isDone);
        Assert.Empty(_heard);

        app.Step();
        Assert.True(load.isDone);
        // Waking and the first frame fall into the same step. The frame hooks that follow are left
        // out of the comparison.
        Assert.StartsWith("a create, a enable, a first", string.Join(", ", _heard));
    }

    [Fact]
    public void A_replacing_load_takes_every_scene_down_but_spares_what_persists()
    {
        Scenes.Register(new SceneDefinition("one", scene => scene.Child("keeper")));
        Scenes.Register(new SceneDefinition("two", scene => scene.Child("passer-by")));
        Scenes.Load("one", additive: true);
        var load = Scenes.Load("two", additive: true);
        Assert.True(Scenes.IsLoadedOrLoading("two") && !load.isDone);
        app.RunUntil(() => load.isDone);
        var (keeper, passerBy) = (Scenes.loaded[0].roots[0], Scenes.loaded[1].roots[0]);
        keeper.MoveToScene(Scenes.persistent);
        // Makes the scene that is about to go the active one, so the load must also choose a new
        // active scene.
        Scenes.active = passerBy.scene;

        var replacing = Scenes.Load("one", additive: false);
        app.RunUntil(() => replacing.isDone);

        // The persistent scene is not among the loaded ones, so only the new "one" is left. It has
        // a keeper of its own, while the old keeper lives on in the persistent scene.
        Assert.Equal("one", Assert.Single(Scenes.loaded).path);
        Assert.Equal("one", Scenes.active.path);
        Assert.True(keeper.IsAlive() && passerBy.isDestroyed);
    }

    [Fact]
    public void An_instance_of_a_template_is_in_its_place_before_it_wakes()
    {
        var parent = Build(root => root.Child("turned", new Vector3(10, 0, 0)));
        parent.transform.localRotation = Rotations.Yaw(90);
        var template = new Template<Witness>("made", root => root.Add(new Witness(_heard)));

        var made = template.Instantiate(parent, new Vector3(12, 0, 0));

        // The position is given in world space and already holds in OnCreate, not only after
        // Instantiate returns.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), made.createdAt), 1e-4);
        // The parent stands at x 10, so the offset is 2 along the world's X, which a turn of 90
        // degrees makes 2 along the parent's own Z.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), made.transform.localPosition), 1e-4);
        parent.transform.position = Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), made.transform.position), 1e-4);
    }

    private void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _heard));
        _heard.Clear();
    }

    private sealed class Witness(List<string> heard) : Component, IFrameHook, ILateFrameHook
    {
        public Action? eachFrame { get; init; }
        public Vector3 createdAt { get; private set; }

        public void OnFrame()
        {
            // Noted before the action runs, so the entry stands even if the action throws.
            Note("frame");
            eachFrame?.Invoke();
        }

        public void OnLateFrame() => Note("late");

        protected override void OnCreate()
        {
            createdAt = transform.position;
            Note("create");
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");

        protected override void OnAppQuit() => Note("quit");

        private void Note(string hook) => heard.Add($"{name} {hook}");
    }
}
