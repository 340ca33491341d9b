namespace Tarsel.Game;

/// <summary>Credits the rewards of quests, offers and windows.</summary>
public sealed class CurrencyCollector : Component
{
    public required Bank bank { get; init; }

    /// <summary>The reward flies to its counter instead of being credited at once.</summary>
    public bool promise { get; init; }

    public CurrencyCollectEvent onCurrencyCollected { get; } = new();

    public void Collect(IReward reward, Component from) => Collect(reward.reward, from);

    public void Collect(Component from, IReward reward) => Collect(reward.reward, from);

    public void Collect(Component from, currency amount) => Collect(amount, from);

    public void Collect(currency amount, Component from)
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
