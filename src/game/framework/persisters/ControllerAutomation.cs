namespace Tarsel.Game;

/// <summary>Automates a controller's manual step, at the start or when the player buys it, and shows its staff.</summary>
public class ControllerAutomation : ControllerBase
{
    private AutomationManager? _automationManager;

    public ControllerBase? target { get; init; }

    /// <summary>The staff figures, shown while the target is automated.</summary>
    public SceneObject? aiportStaffModels { get; init; }

    public bool automateOnStart { get; set; }

    public SceneEvent onAutomationEnabled { get; } = new();
    public SceneEvent onAutomationPurchased { get; } = new();

    public bool isAutomationEnabled => _automationManager is not null;

    /// <summary>The automation of a controller, on its own object or on one under it.</summary>
    public static ControllerAutomation? Of(ControllerBase? controller) =>
        controller?.sceneObject.GetAllInChildren<ControllerAutomation>(includeInactive: true).Find(automation => automation.target == controller);

    /// <summary>The player has paid for the automation.</summary>
    public virtual void EnableAutomation()
    {
        Automate();
        onAutomationPurchased.Raise();
    }

    public void Automate()
    {
        _automationManager = new AutomationManager();
        SetAirportStaffVisibility(true);
        onAutomationEnabled.Raise();
    }

    public void SetAirportStaffVisibility(bool state)
    {
        if (!state || isAutomationEnabled)
        {
            aiportStaffModels?.active = state;
        }
    }

    protected override bool IsReadyToInitialize() => target is null || target.initialized;

    protected override void Initialize()
    {
        if (automateOnStart)
        {
            Automate();
        }
        else
        {
            SetAirportStaffVisibility(false);
        }
    }

    protected override void OnInitialized() => SetAirportStaffVisibility(true);
}

/// <summary>Exists exactly while a controller is automated.</summary>
public sealed class AutomationManager;
