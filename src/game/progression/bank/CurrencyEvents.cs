namespace Tarsel.Game;

/// <summary>Something that pays when it is done, such as a quest or an aircraft.</summary>
public interface IReward
{
    currency reward { get; }
}

/// <summary>Tells of an amount or a balance.</summary>
public sealed class CurrencyEvent : SceneEvent<currency>;

/// <summary>Tells of an amount and of where it was earned.</summary>
public sealed class CurrencyCollectEvent : SceneEvent<Component, currency>;

/// <summary>Tells of an amount on its way from a source, and of what to call with each share that arrives.</summary>
public sealed class CurrencyPromiseEvent : SceneEvent<Component, currency, Action<currency>>;
