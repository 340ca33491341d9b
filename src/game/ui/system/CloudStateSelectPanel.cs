/*
 * Confirming only records the choice and dismisses the panel; OnDismiss then hands the answer to
 * the provider, so closing without a choice takes the same path.
 */
using static Tarsel.Game.CloudSaveProvider;

namespace Tarsel.UI;

/// <summary>Lets the player choose between the cloud's game and this machine's. Closing it keeps this machine's.</summary>
public sealed class CloudStateSelectPanel : Panel
{
    /// <summary>
    /// Null until the player confirms, and again after each dismissal, so that an earlier choice
    /// cannot answer a later conflict.
    /// </summary>
    private ConflictResolution? _conflictResolution;

    public required CloudStateItem cloudStateItem { get; init; }
    public required CloudStateItem localStateItem { get; init; }
    public required AirportSet airportSet { get; init; }
    public required CloudSaveProvider cloudSaveProvider { get; init; }

    public void OnStateSelectionConfirmed()
    {
        // Has to be set before Dismiss, since OnDismiss reads it.
        _conflictResolution = cloudStateItem.toggle.isOn ? ConflictResolution.Cloud : ConflictResolution.Local;
        Dismiss();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Exclude(cloudStateItem.toggle, localStateItem.toggle);
        Exclude(localStateItem.toggle, cloudStateItem.toggle);
    }

    protected override void ApplyContext(object? context)
    {
        cloudStateItem.Display(cloudSaveProvider.cloudData ?? new GameData(), airportSet);
        localStateItem.Display(cloudSaveProvider.localData, airportSet);
    }

    protected override void OnDismiss()
    {
        cloudSaveProvider.ResolveConflict(_conflictResolution ?? ConflictResolution.Local);
        _conflictResolution = null;
    }

    /// <summary>
    /// Keeps one of the two on: a toggle that is on cannot be clicked, and a change in either sets
    /// the other to the opposite. The other's handler then writes back the value this one already
    /// has.
    /// </summary>
    private static void Exclude(Toggle toggle, Toggle other)
    {
        toggle.interactable = !toggle.isOn;
        toggle.onValueChanged.Add(isOn =>
        {
            toggle.interactable = !isOn;
            other.isOn = !isOn;
        });
    }
}
