namespace Tarsel.Content;

/// <summary>A section that earns and that the player builds up, as the screens, quests and tutorial reach it.</summary>
/// <param name="area">The ground that it covers.</param>
/// <param name="children">Its parking spots, desks, lanes, stores or gates, in the order of unlocking.</param>
public sealed record BuiltSection<TController, TChild>(TController controller, ProfitCollector profit, Rect area, IReadOnlyList<TChild> children);

/// <summary>The wiring that all sections of the landside have in common.</summary>
public static class SectionWiring
{
    /// <summary>Lets the section's container show what its hall does.</summary>
    public static T Mirrored<T>(this T section) where T : TerminalSectionController
    {
        var (events, container) = (section.eventAdapter, section.agentContainer);
        events.onGoToSectionHall.Add(container.OnGoToSectionHall);
        events.onPresentInSectionHall.Add(container.OnPresentInSectionHall);
        events.onExitFromSectionHall.Add(container.OnExitFromSectionHall);
        if (events is GatewaySectionEventAdapter gates && container is QueuedAgentContainer queues)
        {
            gates.onGoToQueue.Add(queues.OnGoToQueue);
            gates.onInQueue.Add(queues.OnInQueue);
            gates.onExitFromGate.Add(queues.OnExitFromGate);
        }

        return section;
    }

    /// <summary>An area of the ground as the entrance of a container that stands at the origin.</summary>
    public static Bounds AsEntrance(this Rect area) => new(area.min.AtHeight(), area.max.AtHeight());

    public static ProfitCollector AddProfit(this TerminalSectionController section, GameAssets assets) =>
        section.sceneObject.Add(new ProfitCollector { controller = section, bank = assets.bank });

    /// <summary>Saves the section's levels, and gives it the marker that points at the next plot while its panel is open.</summary>
    public static void MakeBuildable(this UnlockableControllerSection section, AttributeGroupState state)
    {
        section.sceneObject.Add(new GeneralAttributesPersister { target = section, state = state });
        var marker = section.sceneObject.Child("Next plot", active: false);
        Shape.Shared("Next plot", mesh => mesh.Lathe(Vector3.UnitY * 1.2f, [new(0, 0), new(0.8f, 1), new(0.3f, 1), new(0.3f, 1.9f)], Paints.GREEN, sides: 4)).AddTo(marker);
        marker.Add(new TransformRotator { axisSpeed = new Vector3(0, 1.5f, 0) });
        section.newControllerMarker = marker.transform;
    }

    /// <summary>Adds a child that is a marked-out plot until it is unlocked, and is then built with a puff.</summary>
    public static void AddPlot(this UnlockableControllerSection section, ControllerBase child, Rect plot, GameAssets assets)
    {
        var stub = section.sceneObject.Child("Plot", plot.center.AtHeight());
        Construction.Plot(MathF.Round(plot.width, 1), MathF.Round(plot.height, 1)).AddTo(stub);
        child.sceneObject.Add(new SpawnPuff { spawner = assets.crowd.puffs });
        section.controllers.Add(child);
        section.stubs.Add(stub);
    }
}
