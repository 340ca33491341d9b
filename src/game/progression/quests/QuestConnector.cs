/*
 * Each method passes its arguments on unchanged to the instance, which a QuestController sets to
 * itself on connecting and clears on disconnecting. Senders thus need no reference to the
 * controller, and an event sent while none is connected is dropped, not queued.
 */
namespace Tarsel.Game;

/// <summary>Carries quest events to the controller of the current airport from templates and other scenes.</summary>
public sealed class QuestConnector : Connector
{
    public QuestController? instance { get; set; }

    public void OnStandAddedEvent(ControllerBase context) => instance?.OnStandAddedEvent(context);

    public void OnHandlerAddedEvent(ControllerBase context) => instance?.OnHandlerAddedEvent(context);

    public void OnAutomationEvent(ControllerBase context) => instance?.OnAutomationEvent(context);

    public void OnHandleEvent(ControllerBase context, int count = 1) => instance?.OnHandleEvent(context, count);

    public void OnBoosterUpgrade(Booster context) => instance?.OnBoosterUpgrade(context);

    public void OnLevelUpEvent(ControllerBase context, ExposedAttribute attr) => instance?.OnLevelUpEvent(context, attr);

    public void OnEconomyEvent(currency amount) => instance?.OnEconomyEvent(amount);
}
