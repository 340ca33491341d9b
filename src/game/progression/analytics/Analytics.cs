/*
 * Turns what scenes report into words and amounts and hands them to the AnalyticsReporter in
 * instance, which passes them to the service. The reporter puts itself there when it connects and
 * takes itself away when it disconnects; while instance is null, a report is lost and not kept for
 * later. Consent is not tested call by call: ApplyConsent switches submission on the service
 * itself, at initialisation and when the setting changes.
 */
using static Tarsel.Game.AnalyticsReporter;

using Act = Tarsel.Tutorial.Act;

namespace Tarsel.Game;

/// <summary>What scenes report to, as far as the player consents. Without a connected reporter nothing happens.</summary>
public sealed class Analytics : Module
{
    public required GlobalConfig config { get; init; }
    public required GameSettings settings { get; init; }

    /// <summary>
    /// Written by AnalyticsReporter in OnConnect and OnDisconnect. While it is null, the ?. calls
    /// do not even evaluate their arguments.
    /// </summary>
    public AnalyticsReporter? instance { get; internal set; }

    /// <summary>Reports once for each installation.</summary>
    public void LogFirstSession()
    {
        // Without a reporter the key stays unset, so a call that comes too early does not use up
        // the one report and a later call can still make it.
        if (instance != null && !Utils.GetStateForKey(Utils.KEY_FIRST_RUN))
        {
            instance.LogDesign("FIRST SESSION", "TRUE");
            LogPrestige(airport: 0, prestige: 1);
            Utils.SetStateForKey(Utils.KEY_FIRST_RUN, true);
        }
    }

    /// <summary>
    /// Goes out as a design event alone; LogTutorialEvent would add a progression event.
    /// </summary>
    public void LogLegalAgreementShown() => instance?.LogDesign(TUTORIAL, "LEGAL AGREEMENT SHOWN");

    public void LogLegalAgreementAccepted() => instance?.LogDesign(TUTORIAL, "LEGAL AGREEMENT ACCEPTED");

    /// <summary>
    /// Dropping "(Clone)" lets a panel and its copies share one name. A null panel is reported with
    /// an empty name.
    /// </summary>
    public void LogPanelOpen(UI.Panel? panel) => instance?.LogDesign("PANEL OPEN", panel?.name.Replace("(Clone)", "") ?? "");

    public void LogPanelOpenMapView() => instance?.LogDesign("PANEL OPEN", "MapViewPanel");

    /// <param name="context">The prestige controller, whose <see cref="Level"/> is the current airport.</param>
    public void LogPrestige(AttributesHolder context, ExposedAttribute attr) => LogPrestige(context.GetAttribute<Level>()?.intValue ?? 0, attr.level);

    public void LogLostBagCollected() => instance?.LogDesign("LOST BAG", "COLLECTED");

    public void LogGameRated(bool rated) => instance?.LogDesign("GAME RATED", $"{rated}");

    public void LogNotificationsAgreement(bool agreed) => instance?.LogDesign("NOTIFICATIONS", $"{agreed}");

    /// <summary>
    /// Names the level being developed: at level 2 the report ends in 3. The call therefore belongs
    /// before the level goes up.
    /// </summary>
    public void LogTechnologyDevelopmentStarted(Technology technology) => instance?.LogDesign("TECHNOLOGY", technology.GetTitle(), $"{technology.level + 1}");

    /// <summary>
    /// As with technologies, level + 1 is the level being bought, so this too is called before the
    /// upgrade.
    /// </summary>
    public void LogBoosterUpgrade(AttributeBooster booster) => instance?.LogDesign("BOOSTER", booster.descLocalizationTerm, $"{booster.level + 1}");

    public void LogTimeWarp(int amount) => instance?.LogDesign("IAP", "TIME WARP", $"{amount}");

    public void LogTimeBoost(int amount) => instance?.LogDesign("IAP", "TIME BOOST", $"{amount}");

    public void LogScenenarioStarted() => instance?.LogTutorialEvent("SCENARIO STARTED");

    /// <summary>
    /// The reporter drops a repeat of the act it noted last, so calling this twice in a row for one
    /// act is harmless.
    /// </summary>
    public void LogActStartedEvent(Act act) => instance?.LogActStartedEvent(act.actIndex);

    /// <summary>
    /// Not filtered for repeats, unlike the start of an act.
    /// </summary>
    public void LogActFinishedEvent(Act act) => instance?.LogTutorialEvent("ACT FINISHED", $"{act.actIndex}");

    public void LogSceneStartedEvent(Act act) => instance?.LogSceneStartedEvent(act.actIndex, act.currentScene);

    public void LogAdShown(AD_TYPE type) => instance?.LogAd(AdAction.Show, type);

    /// <summary>
    /// One view gives two events: a design event with the offer's name, and an advertisement event
    /// for the reward.
    /// </summary>
    public void LogAdWatched(AD_TYPE type)
    {
        instance?.LogDesign("AD WATCHED", $"{type}");
        instance?.LogAd(AdAction.RewardReceived, type);
    }

    public void LogAdShownAccumulatedIncomeBonus() => LogAdShown(AD_TYPE.ACCUMULATED_DOUBLE_INCOME_BONUS);

    public void LogAdShownBusinessAngels() => LogAdShown(AD_TYPE.BUSINESS_ANGELS_GET_MONEY);

    public void LogAdShownEspressTaxi() => LogAdShown(AD_TYPE.EXPRESS_TAXI);

    public void LogAdShownWelcomeBack() => LogAdShown(AD_TYPE.WELCOME_BACK_DOUBLE_REVENUE);

    /// <summary>
    /// No item id is given, so the reporter uses the name of the way for both item type and item
    /// id.
    /// </summary>
    public void LogResourceGetAircraftHandling(Component source, currency amount) => instance?.LogResourceGet(amount, RESOURCE_FLOW_WAY.GET_AIRCRAFT_HANDLING);

    public void LogResourceGetWelcomeBack(Component source, currency amount) => instance?.LogResourceGet(amount, RESOURCE_FLOW_WAY.GET_WELCOME_BACK);

    /// <summary>
    /// The description key serves as item id, which keeps quests apart within the same item type.
    /// </summary>
    public void LogResourceGetQuest(Quest quest) => instance?.LogResourceGet(quest.reward, RESOURCE_FLOW_WAY.GET_QUESTS, quest.descriptionKey);

    public void LogResourceSpendNewAirport(currency price) => instance?.LogResourceSpend(price, RESOURCE_FLOW_WAY.NEW_AIRPORT);

    /// <summary>
    /// The price is read during the call, so call it while upgradePrice is still the amount that
    /// was paid.
    /// </summary>
    public void LogResourceSpendTechnology(Technology technology) =>
        instance?.LogResourceSpend(technology.upgradePrice, RESOURCE_FLOW_WAY.SPEND_TECHNOLOGY, $"{technology}");

    public void LogResourceSpendTechnologyRush(Technology technology) =>
        instance?.LogResourceSpend(technology.finishNowPrice, RESOURCE_FLOW_WAY.SPEND_TECHNOLOGY_RUSH, $"{technology}");

    public void LogResourceSpendBooster(AttributeBooster booster) =>
        instance?.LogResourceSpend(booster.upgradePrice, RESOURCE_FLOW_WAY.SPEND_BOOSTER, $"{booster}");

    /// <summary>
    /// The amount comes from the config and not from the caller, so the report is right as long as
    /// the purchase charges that same price.
    /// </summary>
    public void LogResourceSpendTripleOfflineIncome() => instance?.LogResourceSpend(config.tripleOfflineIncomePrice, RESOURCE_FLOW_WAY.TRIPLE_OFFLINE_INCOME);

    public void LogResourceSpendAdCoinsBonus() => instance?.LogResourceSpend(config.adCoinsBonusPrice, RESOURCE_FLOW_WAY.AD_COINS_BONUS);

    public void LogResourceSpendAdCoinsBonus(Component source, currency amount) => instance?.LogResourceSpend(amount, RESOURCE_FLOW_WAY.AD_COINS_BONUS);

    public void LogResourceSpendTimeTravel(currency amount)
    {
        instance?.LogResourceSpend(amount, RESOURCE_FLOW_WAY.TIME_TRAVEL);
        // The amount also goes out as a design event; the cast cuts off the fraction, so 12.9
        // becomes 12.
        LogTimeWarp((int)amount.value);
    }

    public void LogResourceSpendSpeedUpTimeBooster(currency amount)
    {
        instance?.LogResourceSpend(amount, RESOURCE_FLOW_WAY.SPEED_UP);
        LogTimeBoost((int)amount.value);
    }

    protected override void OnReset() => settings.onAnalyticsEnabled -= ApplyConsent;

    protected override void OnInitialize()
    {
        // The event tells of later changes, so the current value has to be applied by hand first.
        ApplyConsent(settings.analytics);
        settings.onAnalyticsEnabled += ApplyConsent;
    }

    /// <summary>
    /// Acts on the service and not on instance, so it takes effect even before a reporter connects.
    /// </summary>
    private static void ApplyConsent(bool consents) => App.services.analytics.isSubmissionEnabled = consents;

    /// <summary>
    /// Airport 2 and prestige 3 give "PRESTIGE:AIRPORT:LEVEL 2:3".
    /// </summary>
    private void LogPrestige(int airport, int prestige) => instance?.LogDesign("PRESTIGE", $"AIRPORT:LEVEL {airport}:{prestige}");
}
