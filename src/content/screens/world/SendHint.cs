/*
 * Makes a tappable bubble and opens it over a vehicle when a job is available and nobody drives
 * it. Of builds the template, which can be shared between vehicles, and AddTo gives one vehicle a
 * PointerOpener that uses it. A tap calls the controller's Proceed, while events of the vehicle
 * open and dismiss the bubble.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The bubble over an aircraft or a vehicle that waits for the player's tap to leave.</summary>
internal static class SendHint
{
    private const float HEIGHT = 5;

    public static Template<Pointer> Of(string name, string icon) => new(name, root =>
    {
        var bubble = Centre(Icon(icon, 42)).Size(68, 68).Fill(Theme.card, Bubbles.shape with { border = 5, borderColor = Theme.buy }).Playing(Clips.bob);
        root.Add(new Widget { layout = new OverlayLayout() }).Solid().KeepsClear().With(new CanvasGroup()).With(new ClipPlayer()).Holding(bubble);
        return root.Add(new Pointer { animationSet = Clips.window });
    });

    /// <summary>Shows while a vehicle without a driver has a job to do.</summary>
    public static void AddTo(ServiceVehicle vehicle, Template<Pointer> hint, Canvas world)
    {
        var (controller, events) = (vehicle.controller, vehicle.controller.instructionAdapter);
        var opener = controller.sceneObject.Add(new PointerOpener
        {
            template = hint,
            parent = world.sceneObject,
            anchor = controller.sceneObject.Child("Hint", Vector3.UnitY * HEIGHT).transform,
        });
        opener.defaultClick.Add(controller.Proceed);
        opener.defaultClick.Add(() => GameAssets.current.sounds.tap.Play());
        events.onJobAvailable.Add(() =>
        {
            // Both flags count: a vehicle set to automate from the start gets no hint even if its
            // automation is not enabled yet.
            if (!vehicle.automation.automateOnStart && !controller.isAutomationEnabled)
            {
                opener.Open();
            }
        });
        events.onJobUnavailable.Add(opener.Dismiss);
        events.onHandlingStart.Add(opener.Dismiss);
        // A driver may be hired while the hint is open, so it is dismissed here too.
        vehicle.automation.onAutomationEnabled.Add(opener.Dismiss);
    }
}
