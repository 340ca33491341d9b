namespace Tarsel.Content;

/// <summary>Gives a controller its staff: from the start, or once the player has hired them.</summary>
public static class Staffing
{
    /// <summary>On the controller's own object, the automation is switched on whenever the airport opens.</summary>
    public static ControllerAutomation Given<T>(T target, SceneObject? staff) where T : ControllerBase, IAutomationTarget =>
        Add(target.sceneObject, target, staff, automateOnStart: true);

    /// <summary>
    /// On a child object, where the controller's persister does not look, the automation waits to be bought,
    /// and it is the purchase that is saved.
    /// </summary>
    /// <param name="isHired">Reads the saved flag. It is asked when the controller configures, by which time the save has loaded.</param>
    /// <param name="saveHiring">Sets that flag.</param>
    public static ControllerAutomation ForHire<T>(T target, SceneObject? staff, Func<bool> isHired, Action saveHiring)
        where T : ControllerBase, IAutomationTarget
    {
        var automation = Add(target.sceneObject.Child("Staffing"), target, staff, automateOnStart: false);
        target.onConfigured += _ => automation.automateOnStart = isHired();
        automation.onAutomationPurchased.Add(saveHiring);
        return automation;
    }

    private static ControllerAutomation Add<T>(SceneObject holder, T target, SceneObject? staff, bool automateOnStart)
        where T : ControllerBase, IAutomationTarget
    {
        staff?.active = false;
        var automation = holder.Add(new ControllerAutomation { target = target, aiportStaffModels = staff, automateOnStart = automateOnStart });
        automation.onAutomationEnabled.Add(target.OnAutomationEnabled);
        return automation;
    }
}
