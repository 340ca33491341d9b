/*
 * Links a vehicle in the scene to the simulated handler that does its work. Once the facility is
 * initialized, Initialize builds the handler and registers it there, and OnInitialized then raises
 * the event and has the facility look for jobs. Later jobs come through Proceed, or through the
 * handler's autoFindJob flag once automation is on. The handler reports back through the
 * instruction adapter, which exists from the constructor on, before there is a handler.
 */
namespace Tarsel.Game;

/// <summary>A vehicle in the scene: it joins its facility, is upgraded, and until it is automated is sent off by a tap.</summary>
public abstract class PropertyHandlerController : AttributesHolder, IAutomationTarget, ISectionChild
{
    private PropertyHandlerConfig? _config;
    private AircraftPropertyHandler? _propertyHandler;

    protected PropertyHandlerController() => instructionAdapter = new PropertyHandlerInstructionAdapter(this);

    /// <summary>Replaced by a copy of its own when the vehicle configures. A boarding handler has none.</summary>
    public PropertyHandlerConfig? config { get => _config; init => _config = value; }

    public abstract HandlingFacilityController facility { get; set; }
    public virtual AircraftPropertyHandler handler => _propertyHandler ?? throw new InvalidOperationException($"{name} has not initialised yet.");
    public PropertyHandlerInstructionAdapter instructionAdapter { get; }

    /// <summary>The vehicle index, which its facility gives it.</summary>
    public int index { get; set; }

    /// <summary>Each further vehicle of a facility costs more to automate.</summary>
    public currency automationCost => _config?.automationCost.GetUpgradeCostAtLevel(index) ?? default;

    public virtual bool isAutomationEnabled => initialized && handler.autoFindJob;

    public ControllerBase GetParent() => facility;

    public virtual AircraftHandlingFacility GetFacility() => facility.facility;

    public virtual AircraftStandController GetStand(int gateIndex) => facility.apron.GetStand(gateIndex);

    /// <summary>
    /// The flag alone starts nothing here, so Proceed asks for a job at once. The base handler
    /// property throws if the vehicle has not initialized yet.
    /// </summary>
    public virtual void OnAutomationEnabled()
    {
        handler.autoFindJob = true;
        Proceed();
    }

    /// <summary>The player's tap: the vehicle takes one job, if there is any.</summary>
    public virtual void Proceed()
    {
        if (initialized)
            GetFacility().FindJobForHandler(handler);
    }

    public void OnJobAvailable() => instructionAdapter.onJobAvailable.Raise();

    /// <summary>
    /// Stays silent while the vehicle is busy, since a lack of jobs matters only to one that could
    /// take one now.
    /// </summary>
    public void NotifyIfJobUnavailable()
    {
        if (initialized && handler.IsHandlerIdle() && !GetFacility().HasAnyJobFor(handler))
            instructionAdapter.onJobUnavailable.Raise();
    }

    protected override IAttributesExposer? GetAttributesExposer() => _config;

    protected virtual IPropertyHandlerAttributes CreateAttributes() =>
        new HandlerAttributesConfig(_config ?? throw new InvalidOperationException($"{nameof(PropertyHandlerConfig)} not set!"));

    protected abstract AircraftPropertyHandler CreateHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter);

    protected override void OnControllerEnable()
    {
        if (sceneObject.parent == null)
            Log.Error("{0} ({1}) has no parent!", GetType().Name, name);
    }

    protected override void OnConfigure()
    {
        // From here on GetAttributesExposer hands out the vehicle's own copy, so the copy has to
        // be made before the base class configures.
        _config = _config?.Copy();
        base.OnConfigure();
    }

    /// <summary>
    /// Initialize adds the handler to the facility, so the facility has to be ready first.
    /// </summary>
    protected override bool IsReadyToInitialize() => facility.initialized;

    protected override void Initialize()
    {
        _propertyHandler = CreateHandler(CreateAttributes(), instructionAdapter);
        GetFacility().AddHandler(_propertyHandler);
    }

    protected override void OnInitialized()
    {
        instructionAdapter.onInitialized.Raise();
        GetFacility().FindJobForHandlers();
    }

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // Capacity is pushed into an existing handler. Before Initialize there is none, and the
        // one created later gets attributes that read the upgraded config.
        if (attribute is Capacity)
            _propertyHandler?.SetCapacity(attribute.intValue);
        instructionAdapter.OnAttributeUpgraded(attribute);
    }

    /// <summary>
    /// Reads the config at each access and stores no numbers, so an upgrade shows at the next read.
    /// </summary>
    private sealed class HandlerAttributesConfig(PropertyHandlerConfig config) : IPropertyHandlerAttributes
    {
        public int capacity => config.capacity.intValue;
        public double power => config.power.power;
        public float speed => config.speed.speed;
    }
}
