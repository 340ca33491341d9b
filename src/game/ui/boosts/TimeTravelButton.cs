namespace Tarsel.UI;

/// <summary>An offer to collect at once what the airport would earn in a while.</summary>
public sealed class TimeTravelButton : ConsumableProductButton
{
    public required GameSimulator gameSimulator { get; init; }

    public override void Consume()
    {
        base.Consume();
        gameSimulator.FastForward(TimeSpan.FromMinutes(consumableProduct.minutes));
    }
}
