/*
 * Checks when a controller starts up and how its marked properties are filled. Probe writes down
 * the frame of each start-up step, so the tests can compare order and timing as plain text. The
 * remaining tests build small scenes with a DependencyResolver and compare references, to see
 * which component was found.
 */
namespace Tarsel.Tests;

public sealed class ControllerTests : AppTest
{
    [Fact]
    public void A_controller_configures_after_a_frame_and_initialises_once_it_is_ready()
    {
        var controller = Spawn(new Probe { isReady = false });
        controller.onConfigured += _ => controller.steps.Add($"heard, configured {controller.configured}");
        controller.onInitialized += _ => controller.steps.Add($"heard, initialized {controller.initialized}");

        app.Step(10);
        controller.isReady = true;
        app.Step(5);

        // Configuring does not wait for readiness, initialising does: ten frames pass, then it
        // happens in frame 11. The configured flag is still false while its event is raised,
        // whereas initialized is already true.
        Assert.Equal(["configure 1", "heard, configured False", "initialize 11", "heard, initialized True"], controller.steps);
    }

    [Fact]
    public void A_controller_that_is_switched_off_and_on_before_it_configures_starts_up_once()
    {
        var controller = Spawn(new Probe());
        controller.enabled = false;
        app.Step(5);
        controller.enabled = true;
        app.Step(5);

        // The five frames spent switched off count on the clock but start nothing, so configuring
        // falls on frame 6.
        Assert.Equal(["configure 6", "initialize 7"], controller.steps);
    }

    [Fact]
    public void Empty_marked_properties_are_filled_from_the_registry_and_its_neighbours()
    {
        // The preset probe is never placed in the scene, so finding it in the client afterwards
        // proves that a filled property is left alone.
        var (first, second, neighbour, preset) = (new Probe(), new Probe(), new Disposer(), new Probe());
        var client = Build(root =>
        {
            root.Add(new DependencyResolver());
            // The neighbour sits on the same object as the first probe, which is what lets it be
            // found.
            root.Child("First").Add(first).sceneObject.Add(neighbour);
            root.Child("Second").Add(second);
            return root.Child("Client").Add(new Client { preset = preset });
        });

        Assert.Same(first, client.one);
        Assert.Equal([first, second], client.array);
        Assert.Equal([first, second], client.list);
        Assert.Same(neighbour, client.neighbour);
        Assert.Same(preset, client.preset);
        Assert.Null(client.missing);

        // A destroyed component has to leave the registry, so the search moves on to the second.
        first.Destroy();
        Assert.Same(second, DependencyResolver.Find<Probe>());
    }

    [Fact]
    public void A_component_of_another_scene_is_found_but_never_registered()
    {
        var stranger = Spawn(new Probe());
        var older = Spawn(new DependencyResolver());
        Spawn(new DependencyResolver());

        Assert.True(older.isDestroyed);
        Assert.Same(stranger, DependencyResolver.Find<Probe>());
        // Were the stranger registered, it might still be found after being switched off.
        stranger.sceneObject.active = false;
        Assert.Null(DependencyResolver.Find<Probe>());
    }

    private sealed class Probe : ControllerBase
    {
        public bool isReady { get; set; } = true;
        public List<string> steps { get; } = [];

        protected override void OnConfigure() => steps.Add($"configure {Clock.frame}");

        protected override bool IsReadyToInitialize() => isReady;

        protected override void Initialize() => steps.Add($"initialize {Clock.frame}");
    }

    /// <summary>
    /// Holds a marked property with a private setter, to show that inherited ones are filled too.
    /// </summary>
    private abstract class ClientBase : ControllerBase
    {
        [Resolve] public Probe? one { get; private set; }
    }

    private sealed class Client : ClientBase
    {
        [Resolve] public Probe[]? array { get; init; }
        [Resolve] public IList<Probe>? list { get; init; }
        [Resolve] public Disposer? neighbour { get; init; }
        [Resolve] public Probe? preset { get; init; }
        [Resolve] public BankController? missing { get; init; }

        protected override bool IsReadyToInitialize() => true;

        protected override void Initialize() { }
    }
}
