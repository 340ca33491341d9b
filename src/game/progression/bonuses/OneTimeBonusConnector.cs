namespace Tarsel.Game;

/// <summary>An offer that appears, can be taken once, and comes back later.</summary>
public interface IOneTimeBonus<out TReward, in TArgument>
{
    TReward? reward { get; }

    void Consume(TArgument argument);

    void Activate();

    void Deactivate();
}

/// <summary>Reaches an offer of the current airport from anywhere.</summary>
public class OneTimeBonusConnector<TReward, TArgument> : FuncConector<TReward>, IOneTimeBonus<TReward, TArgument>
{
    private IOneTimeBonus<TReward, TArgument>? _delegate;

    public virtual TReward? reward => GetReward();

    /// <summary>None while the connector is disabled.</summary>
    protected IOneTimeBonus<TReward, TArgument>? offer
    {
        get
        {
            if (enabled && _delegate == null)
            {
                Log.Error("No delegate set in {0}", name);
            }

            return enabled ? _delegate : null;
        }
    }

    public void SetDelegate(IOneTimeBonus<TReward, TArgument>? bonus)
    {
        _delegate = bonus;
        if (bonus == null)
        {
            Forget(GetReward);
        }
        else
        {
            Provide(GetReward);
        }
    }

    public TReward? GetReward() => offer is { } attached ? attached.reward : default;

    public virtual void Consume(TArgument argument) => offer?.Consume(argument);

    public virtual void Activate() => offer?.Activate();

    public virtual void Deactivate() => offer?.Deactivate();
}

/// <summary>Reaches the coin offer.</summary>
public sealed class AdCurrencyBonusConnector : OneTimeBonusConnector<currency, Component>;

/// <summary>Reaches the bonus bag.</summary>
public sealed class QuickCollectiblesConnector : OneTimeBonusConnector<currency, Component>;
