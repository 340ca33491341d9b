/*
 * Checks the parts through which components reach each other without direct references:
 * connectors, dispatches, spawners and a looping array. The spawner tests share one template and
 * treat switching an instance off as handing it back for reuse. Who owns what matters throughout:
 * a provider, client or spawner that is gone must leave no effect behind.
 */
namespace Tarsel.Tests;

public sealed class ConnectorTests : AppTest
{
    private static readonly Template<ScheduledInvoker> _thing = new("Thing", root => root.Add(new ScheduledInvoker()));

    [Fact]
    public void A_provider_that_was_replaced_cannot_withdraw_its_successor()
    {
        var connector = new FuncConector<int>();
        static int Old() => 1;
        static int New() => 2;

        connector.Provide(Old);
        connector.Provide(New);
        // Forgetting names the provider to withdraw, so a late call from the replaced one must
        // leave the current one in place.
        connector.Forget(Old);
        Assert.Equal(2, connector.Invoke());

        connector.Forget(New);
        // Without a provider the result is the type's default and not an exception.
        Assert.Equal(0, connector.Invoke());
    }

    [Fact]
    public void A_destroyed_client_hears_no_more_dispatches()
    {
        var dispatch = new BoolDispatch();
        var heard = new List<bool>();
        var client = Spawn(new BoolDispatchClient { module = dispatch });
        client.onDispatch.Add(heard.Add);

        dispatch.Dispatch(true);
        client.Destroy();
        dispatch.Dispatch(false);

        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_spawner_serves_its_connector_while_it_lives_and_reuses_what_was_deactivated()
    {
        var connector = new SpawnerConnector<ScheduledInvoker>();
        var spawner = Build(root => root.Add(new SpawnerDelegate<ScheduledInvoker, SpawnerConnector<ScheduledInvoker>>
        {
            module = connector,
            template = _thing.PlacedUnder(root),
        }));

        var first = connector.GetInstance();
        // The template placed in the scene is itself the first instance; a second is made only
        // because the first is still in use.
        Assert.Same(spawner.template?.placed, first);
        Assert.NotSame(first, connector.GetInstance());

        first?.sceneObject.active = false;
        // Reuse also switches the instance on again and moves it to the requested position.
        Assert.Same(first, connector.GetInstance(Vector3.One));
        Assert.Equal((true, Vector3.One), (first?.isLive, first?.transform.position));

        spawner.Destroy();
        Assert.Null(connector.GetInstance());
        Assert.False(connector.enabled);
    }

    [Fact]
    public void An_instance_that_is_hidden_twice_is_handed_out_once()
    {
        var spawner = Build(root => root.Add(new ObjectSpawner<ScheduledInvoker> { template = _thing, parent = root.Child("Things") }));
        var instance = spawner.GetInstance();

        // Hides the instance once through its parent and once by itself. Were it noted as free
        // twice, both calls below would return the same object.
        spawner.parent?.active = false;
        spawner.parent?.active = true;
        instance?.sceneObject.active = false;

        Assert.NotSame(spawner.GetInstance(), spawner.GetInstance());
    }

    [Fact]
    public void A_single_instance_is_made_once_and_in_the_scene_of_its_instantiator()
    {
        Spawn(new Disposer());
        var instantiator = Spawn(new TemplateInstantiator<ScheduledInvoker> { template = _thing });

        Assert.Same(instantiator.GetInstance(), instantiator.GetInstance());
        Assert.Same(instantiator.sceneObject.scene, instantiator.GetInstance()?.sceneObject.scene);
    }

    [Fact]
    public void A_looping_array_counts_back_from_its_newest_element()
    {
        var recent = new LoopingArray<char>(3);
        "abcd".ToList().ForEach(recent.Append);

        // With room for three, d overwrites a; index 0 is then d, 1 is c and 2 is b.
        Assert.Equal("dcb", string.Concat(recent[0], recent[1], recent[2]));
    }
}
