/*
 * Adds three bonuses to the progression's scene object and connects them to the airport, all from
 * the constructor. The airport's controllers feed them: the street and the gates report passengers
 * to the express taxi, and an observer of the bank reports poor earnings to the coin offer and the
 * bag. The coin offer and the bag pay out through the progression's reward collector. The
 * progression, the landside and the airside must therefore be built first.
 */
namespace Tarsel.Content;

/// <summary>Puts the coin offer, the express taxi and the bonus bag into an airport scene.</summary>
public sealed class BonusWiring
{
    private const float BAG_SCALE = 2;

    /// <summary>Metres around the bag within which a tap picks it up.</summary>
    private const float BAG_REACH = 4.5f;

    private readonly GameAssets _assets;
    private readonly ProgressionWiring _progression;

    public BonusWiring(GameWiring game, ProgressionWiring progression, LandsideWiring landside, AirsideWiring airside)
    {
        (_assets, _progression) = (game.assets, progression);
        // Has to come before AddBag, which reads this property to give the bag its coin bonus, and
        // before the observer's subscriptions.
        coinOffer = AddCoinOffer(landside, airside);
        // The express taxi uses the first spot of the street, so the street needs at least one.
        expressBus = AddExpressBus(landside.street.children[0], airside);

        // In the open, and out of the way of the aircraft and the carts: between two stands.
        bag = AddBag([.. airside.stands.Skip(1).Select(stand => BetweenStands(stand.layout))]);

        var observer = progression.root.Add(new BankActivityObserver { config = _assets.globalConfig, bank = _assets.bank, prestige = progression.prestige });
        observer.onEarnRateLow.Add(coinOffer.OnEarnRateLow);
        observer.onCoinsAmountCritical.Add(coinOffer.OnCoinsAmountCritical);
        // The bag hears only of a low earn rate; critically few coins concern the coin offer
        // alone.
        observer.onEarnRateLow.Add(bag.OnEarnRateLow);
    }

    public AdCoinsBonusController coinOffer { get; }
    public AdPassengerBonusController expressBus { get; }
    public QuickCollectiblesController bag { get; }

    /// <summary>
    /// A strip 1 wide and 3 deep, half a pitch to the negative x side of a stand. With a pitch of
    /// 40 it spans x from -20.5 to -19.5 and z from 25 to 28 in the stand's own coordinates. The
    /// constructor skips the first stand, so 4 stands give 3 places and a single stand gives none.
    /// </summary>
    private static Bounds BetweenStands(StandLayout eastern) =>
        new(eastern.At(-AirsideLayout.STAND_PITCH / 2 - 0.5f, 25), eastern.At(-AirsideLayout.STAND_PITCH / 2 + 0.5f, 28));

    /// <summary>
    /// This and BuildBag are handed to the spawners as templates, so they must set up a complete
    /// object from the root alone.
    /// </summary>
    private static ClickableComponent BuildTapTarget(SceneObject root)
    {
        root.transform.localScale = new Vector3(BAG_SCALE);
        return root.Add(new WorldObjectClickHandler { mode = WorldObjectClickHandler.Mode.NoCollider, clickRadius = BAG_REACH });
    }

    private static Bag BuildBag(SceneObject root)
    {
        Bags.BonusBag(root);
        return root.Add(new Bag());
    }

    private AdCoinsBonusController AddCoinOffer(LandsideWiring landside, AirsideWiring airside)
    {
        // The one list of sections the offer is reckoned from: it goes both into the tuning of the
        // offer and to its controller. A new section that earns money counts here only once its
        // config is added.
        ProfitConfig[] profits =
        [
            landside.street.controller.config, landside.checkIn.controller.config, landside.security.controller.config,
            landside.boarding.controller.config, airside.baggage.controller.config, airside.fuel.controller.config,
        ];
        var offer = _progression.root.Add(new AdCoinsBonusController
        {
            module = _assets.progression.coinOffer,
            config = BonusTuning.CoinOffer(landside.layout.plan.priceScale, profits),
            profitConfigs = profits,
            prestigeController = _progression.prestige,
            aircraftGates = [.. airside.stands.Select(stand => stand.gate)],
        });
        // The offer only announces the amount; the collector pays it.
        offer.onCurrencyCollect.Add(_progression.rewards.Collect);
        return offer;
    }

    private AdPassengerBonusController AddExpressBus(TransporterHandlingSpotController spot, AirsideWiring airside)
    {
        var root = _progression.root;
        var offer = root.Add(new AdPassengerBonusController
        {
            module = _assets.progression.expressBus,
            spotController = spot,
            transporterFactory = root.Add(new AdTransporterFactory { prestige = _progression.prestige, transporterConfig = _assets.progression.expressTaxi }),
        });
        // The same module that the offer holds. The airport's events go to it and not to the
        // controller, so the two sides meet in the module.
        var connector = _assets.progression.expressBus;
        spot.instructionAdapter.onTransportLeave.Add(connector.OnTransporterLeave);
        // Subscribes to the boarding handlers that the gates have at this moment, so the stands
        // must be complete before this runs.
        foreach (var handler in airside.stands.SelectMany(stand => stand.gate.boardingHandlers))
        {
            handler.boardingAdapter.onWaitingForPassengersBoarding.Add(connector.OnWaitingForPassengersBoarding);
            handler.boardingAdapter.onGoToAircraft.Add((_, _) => connector.OnPassengersBoardingInProgress());
        }

        return offer;
    }

    private QuickCollectiblesController AddBag(Bounds[] places)
    {
        var root = _progression.root.Child("Bonus bag");
        // Sits on the same object as the controller that is passed to OnCollectEvent below, and
        // marks it as baggage for the quests.
        root.Add(new QuestSubjectDefinition { subject = QuestSubject.Baggage });
        var controller = root.Add(new QuickCollectiblesController
        {
            module = _assets.progression.bonusBag,
            prestige = _progression.prestige,
            config = BonusTuning.Bag(),
            spawner = root.Add(new CollectibleSpawner { template = new("Tap target", BuildTapTarget), parent = root }),
            bagSpawner = root.Add(new BagSpawner { template = new("Bag", BuildBag), parent = root }),
            coinBonus = coinOffer,
            spawnBounds = places,
        });
        controller.onCurrencyCollect.Add(_progression.rewards.Collect);
        // Payment runs through onCurrencyCollect above; this covers what else a pick-up sets off,
        // so nothing here should add coins.
        controller.onCollected.Add(() =>
        {
            _progression.quests.OnCollectEvent(controller);
            _assets.services.analytics.LogLostBagCollected();
            _assets.sounds.claim.Play();
        });
        return controller;
    }
}
