namespace Tarsel.Game;

/// <summary>The chance, from 0 to 1, that a bonus pays in a currency.</summary>
public readonly record struct CurrencyFactor(CurrencyType type, float factor);

/// <summary>The tuning of a bonus that comes back from time to time.</summary>
public sealed class OneTimeBonusConfig : ConfigBase
{
    /// <summary>Seconds until it comes back.</summary>
    public float activationDelay { get; init; }

    public float rewardMultiplier { get; init; }

    /// <summary>They add up to 1; whatever is missing goes to coins.</summary>
    public IReadOnlyList<CurrencyFactor> chances { get; init; } = [];

    public CurrencyType RandomizeCurrency()
    {
        var draw = Chance.Value();
        var sum = 0f;
        foreach (var (type, factor) in chances)
        {
            sum += factor;
            if (sum >= draw)
            {
                return type;
            }
        }

        return CurrencyType.Coin;
    }

    protected override void OnReset() { }

    protected override void OnInitialize() { }
}
