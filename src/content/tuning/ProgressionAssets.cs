namespace Tarsel.Content;

/// <summary>The connectors through which the screens follow quests, research, prestige and the bonuses.</summary>
public sealed class ProgressionAssets
{
    public QuestConnector quests { get; } = Assets.Load(new QuestConnector { name = "Quests" });

    /// <summary>Its dispatch says whether the next star can be bought.</summary>
    public PrestigeConnector prestige { get; } = Assets.Load(new PrestigeConnector { name = "Prestige" });

    public AdCurrencyBonusConnector coinOffer { get; } = Assets.Load(new AdCurrencyBonusConnector { name = "CoinOffer" });
    public AdPassengerBonusConnector expressBus { get; } = Assets.Load(new AdPassengerBonusConnector { name = "ExpressBus" });
    public QuickCollectiblesConnector bonusBag { get; } = Assets.Load(new QuickCollectiblesConnector { name = "BonusBag" });

    public PassengerTransporterConfig expressTaxi { get; } = Assets.Load(BonusTuning.ExpressTaxi());

    public PanelConnector questsPanel { get; } = Assets.Load(new PanelConnector());
    public PanelConnector researchPanel { get; } = Assets.Load(new PanelConnector());
    public PanelConnector prestigeWindow { get; } = Assets.Load(new PanelConnector());
    public PanelConnector allStarsPanel { get; } = Assets.Load(new PanelConnector());
    public PanelConnector boostShop { get; } = Assets.Load(new PanelConnector());
    public PanelConnector boosterList { get; } = Assets.Load(new PanelConnector());

    // Each says whether a button of the HUD shows its badge.
    public BoolDispatch researchBadge { get; } = Assets.Load(new BoolDispatch());
    public BoolDispatch boostBadge { get; } = Assets.Load(new BoolDispatch());
    public BoolDispatch mapBadge { get; } = Assets.Load(new BoolDispatch());
}
