namespace Tarsel.Game;

/// <summary>Starts the analytics service and puts reports into its four kinds of event.</summary>
public sealed class AnalyticsReporter : ConnectorClient<Analytics>
{
    internal const string TUTORIAL = "TUTORIAL";

    private int _tutorialLastAct = -1;
    private int _tutorialLastScene = -1;

    /// <summary>The rewarded offers; the name is the placement in a report.</summary>
    public enum AD_TYPE
    {
        ACCUMULATED_DOUBLE_INCOME_BONUS = 0,
        BUSINESS_ANGELS_GET_MONEY = 1,
        EXPRESS_TAXI = 2,
        WELCOME_BACK_DOUBLE_REVENUE = 3,
    }

    /// <summary>Where money comes from or goes; the name is the item type in a report.</summary>
    public enum RESOURCE_FLOW_WAY
    {
        AD_COINS_BONUS = 0,
        GET_AIRCRAFT_HANDLING = 2,
        GET_WELCOME_BACK = 3,
        GET_QUESTS = 4,
        NEW_AIRPORT = 5,
        SPEED_UP = 6,
        SPEND_TECHNOLOGY = 7,
        SPEND_TECHNOLOGY_RUSH = 8,
        SPEND_BOOSTER = 9,
        TIME_TRAVEL = 10,
        TRIPLE_OFFLINE_INCOME = 11,
    }

    private static IAnalyticsService service => App.services.analytics;

    public void LogDesign(string category, string name, string? param1 = null, string? param2 = null) => service.AddDesignEvent(
        param2 != null ? $"{category}:{name}:{param1}:{param2}" : param1 != null ? $"{category}:{name}:{param1}" : $"{category}:{name}");

    public void LogTutorialEvent(string name, string? param1 = null, string? param2 = null)
    {
        LogDesign(TUTORIAL, name, param1, param2);
        service.AddProgressionEvent(name, param1, param2);
    }

    /// <summary>Leaves out an act that was the last one reported.</summary>
    public void LogActStartedEvent(int act)
    {
        if (act != _tutorialLastAct)
        {
            LogTutorialEvent("ACT STARTED", $"{act}");
            _tutorialLastAct = act;
        }
    }

    /// <summary>Leaves out a scene that was the last one reported.</summary>
    public void LogSceneStartedEvent(int act, int scene)
    {
        if ((act, scene) != (_tutorialLastAct, _tutorialLastScene))
        {
            LogTutorialEvent("SCENE STARTED", $"{act}", $"{scene}");
            (_tutorialLastAct, _tutorialLastScene) = (act, scene);
        }
    }

    public void LogResourceGet(currency amount, RESOURCE_FLOW_WAY way, string? itemId = null) => LogResource(ResourceFlow.Source, amount, way, itemId);

    public void LogResourceSpend(currency amount, RESOURCE_FLOW_WAY way, string? itemId = null) => LogResource(ResourceFlow.Sink, amount, way, itemId);

    public void LogAd(AdAction action, AD_TYPE type) => service.AddAdEvent(action, App.services.ads.networkName, $"{type}");

    protected override void OnConnect(Analytics module)
    {
        service.Initialize();
        module.instance = this;
    }

    protected override void OnDisconnect(Analytics module)
    {
        // Another reporter may have taken over meanwhile.
        if (module.instance == this)
        {
            module.instance = null;
        }
    }

    private static void LogResource(ResourceFlow flow, currency amount, RESOURCE_FLOW_WAY way, string? itemId) =>
        service.AddResourceEvent(flow, $"{amount.type}", amount.value, $"{way}", itemId ?? $"{way}");
}

/// <summary>Tells which rewarded offer something happened to.</summary>
public sealed class AdEvent : SceneEvent<AnalyticsReporter.AD_TYPE>;
