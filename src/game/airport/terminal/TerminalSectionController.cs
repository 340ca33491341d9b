/*
 * Forms a chain of sections: each waits for its predecessor, has its subclass create the model,
 * and plugs that model's hall into the predecessor's output. The model asks back through
 * HallDistanceCallback for each passenger's walk, which the agent container supplies. The event
 * adapter turns what happens in the hall into scene events.
 */
namespace Tarsel.Game;

/// <summary>Builds a section's model once the section before it stands, and joins the two.</summary>
public abstract class TerminalSectionController : AttributesHolder
{
    public required TerminalSectionConfig config { get; init; }

    public TerminalSectionController? previousSection { get; init; }

    /// <summary>The visible passengers, whose walks give the hall its waiting times.</summary>
    public required TerminalAgentContainer agentContainer { get; init; }

    public virtual SectionEventAdapter eventAdapter => field ??= new SectionEventAdapter(this);

    public TerminalSection section
    {
        get => field ?? throw new InvalidOperationException($"{this} has not initialised.");
        private set;
    }

    /// <summary>Metres from the previous section's entrance to this one's.</summary>
    public float distanceBetweenSections { get; private set; }

    protected override void OnDependenciesResolved() => DependencyResolver.ResolveDependencies(agentContainer);

    protected override void OnConfigure()
    {
        config.Reset();
        base.OnConfigure();
    }

    /// <summary>
    /// False also when previousSection is null, so the section at the head of a chain has to
    /// override this.
    /// </summary>
    protected override bool IsReadyToInitialize() => previousSection is { initialized: true };

    protected override void Initialize()
    {
        // Set before the hook and the join run, so both can already read the property, whose
        // getter throws until then.
        section = CreateSection(HallDistanceCallback);
        OnSectionCreated(section);
        ConnectToPreviousSection(section.input);
    }

    protected override void OnInitialized() => distanceBetweenSections = agentContainer.GetDistanceBetweenSections();

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnAttributeUpgrade(ExposedAttribute attribute) { }

    protected abstract TerminalSection CreateSection(TerminalSection.HallCallback hallCallback);

    protected virtual void OnSectionCreated(TerminalSection created)
    {
    }

    private void ConnectToPreviousSection(UnitAccumulator accumulator) => previousSection?.section.ConnectToOutput(accumulator);

    /// <summary>
    /// The model divides these metres by the passenger speed: 12 m at 1.5 m/s keep the passenger
    /// for 8 seconds.
    /// </summary>
    private float HallDistanceCallback(long unitId) => agentContainer.GetHallDistance(unitId);
}
