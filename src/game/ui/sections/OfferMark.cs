namespace Tarsel.UI;

/// <summary>Shows a mark while there is something that the player can afford.</summary>
public sealed class OfferMark : ScheduledInvoker
{
    private const float SECONDS_BETWEEN_CHECKS = 0.3f;

    public required SceneObject mark { get; init; }

    public required Func<bool> isAffordable { get; init; }

    protected override void OnEnable() => InvokeRepeating(Check, 0, SECONDS_BETWEEN_CHECKS);

    private void Check() => mark.active = isAffordable();
}
