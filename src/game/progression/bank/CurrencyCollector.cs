namespace Tarsel.Game;

/// <summary>Credits the rewards of quests, offers and windows.</summary>
public sealed class CurrencyCollector : Component
{
    public required Bank bank { get; init; }

    /// <summary>The reward flies to its counter instead of being credited at once.</summary>
    public bool promise { get; init; }

    public CurrencyCollectEvent onCurrencyCollected { get; } = new();

    public void Collect(IReward reward, Component from) => Collect(from, reward.reward);

    public void Collect(Component from, currency amount)
    {
        if (promise)
        {
            bank.Promise(from, amount);
        }
        else
        {
            bank.Add(from, amount);
        }

        onCurrencyCollected.Raise(from, amount);
    }
}
