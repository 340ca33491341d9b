namespace Tarsel.Platform;

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum AdAction
{
    Show,
    RewardReceived,
}

/// <summary>Collects reports of what the player does. It drops them until it is initialised and submission is on.</summary>
public interface IAnalyticsService
{
    bool isSubmissionEnabled { get; set; }

    void Initialize();

    void AddDesignEvent(string id);

    /// <summary>Reports that a step, named by up to three levels, is complete.</summary>
    void AddProgressionEvent(string level1, string? level2, string? level3);

    void AddResourceEvent(ResourceFlow flow, string currencyName, double amount, string itemType, string itemId);

    /// <summary>Reports on a rewarded advertisement.</summary>
    void AddAdEvent(AdAction action, string network, string placement);
}
