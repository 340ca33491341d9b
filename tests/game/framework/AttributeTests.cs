/*
 * Covers the upgradable values of the game: a single attribute, the boosters that multiply it, the
 * profit that adds milestone boosts, and the holder that reports upgrades of its own config.
 * Several tests reach the same level both by buying and by restoring, since a loaded game must
 * match the one that was played.
 */
namespace Tarsel.Tests;

public sealed class AttributeTests : AppTest
{
    /// <summary>
    /// Two upgrades of ten percent turn 10 into 12.1, and the price of 100 grows by a fifth per
    /// upgrade to 144. The count begins at level 1, or at 0 if the base value is 0, so two upgrades
    /// lead to level 3 in one case and to 2 in the other.
    /// </summary>
    [Theory]
    [InlineData(ScalingType.Exponential, 10, 10, 2, 3, 12.1, 144)]
    [InlineData(ScalingType.Linear, 0, 5, 2, 2, 10, 144)]
    [InlineData(ScalingType.Linear, 2, 0.1, 3, 4, 2.3, 172)]
    public void Upgrading_and_restoring_agree_on_value_and_price(
        ScalingType scaling, double baseValue, double step, int upgrades, int level, double value, double price)
    {
        var upgraded = new ScalableAttribute { scalingType = scaling, baseValue = baseValue, upgradeStep = step, upgradeCost = 100, costIncrease = 20 };
        var restored = upgraded.Copy();

        Enumerable.Range(0, upgrades).ToList().ForEach(_ => upgraded.Upgrade());
        restored.SetLevel(level);

        Assert.All([upgraded, restored], attribute =>
        {
            Assert.Equal(level, attribute.upgradeLevel);
            Assert.Equal(value, attribute.value, 9);
            // Prices are floored, so a tiny floating-point error may cost a whole coin.
            Assert.InRange(attribute.nextUpgradeCost.value, price - 1, price);
        });
    }

    [Fact]
    public void An_attribute_stays_within_its_levels()
    {
        var attribute = new ScalableAttribute { baseValue = 1, maxUpgradeLevel = 2 };

        // Starting at level 1 of 2, one upgrade fits. The refused calls must leave the level
        // alone.
        Assert.Equal([true, false, false, false], [attribute.Upgrade(), attribute.Upgrade(), attribute.SetLevel(3), attribute.SetLevel(-1)]);
        Assert.Equal(2, attribute.upgradeLevel);
    }

    [Fact]
    public void Boosters_multiply_value_and_price_from_the_moment_they_change()
    {
        var booster = new AttributeBooster { boostAttribute = new() { scalingType = ScalingType.Linear, upgradeStep = 0.5 } };
        var attribute = new ScalableAttribute { baseValue = 10, upgradeCost = 5, boosters = [booster, booster], upgradeCostBoosters = [booster] };

        booster.OnUpgrade();

        // The booster stands at 1.5 and is listed twice for the value, giving 10 * 1.5 * 1.5 =
        // 22.5. It applies once to the price, and 7.5 is floored to 7.
        Assert.Equal((22.5, 7.0), (attribute.value, attribute.nextUpgradeCost.value));
    }

    /// <summary>
    /// Progress runs from one milestone to the next and starts again at 0: level 9 is 8 of the 9
    /// steps from 1 to 10. After the milestone at 100 it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 8 / 9f)]
    [InlineData(10, 1.1f, 0)]
    [InlineData(30, 1.25, 0.2f)]
    [InlineData(100, 2, 1)]
    [InlineData(120, 2, 1)]
    public void A_profit_passes_its_milestones_whether_bought_or_restored(int level, double boost, float progress)
    {
        static Profit Create() => new(new ScalableAttribute { baseValue = 1, maxUpgradeLevel = 200 }, new LevelBooster());
        var (bought, restored) = (Create(), Create());

        while (bought.level < level)
        {
            bought.Upgrade();
        }

        restored.Restore(new ScalableAttributeState { level = level });

        Assert.All([bought, restored], profit => Assert.Equal((boost, progress), (profit.levelBoost, profit.levelProgress)));
    }

    [Fact]
    public void A_holder_reports_each_upgrade_of_its_own_copy_once_after_being_switched_off_and_on()
    {
        var shared = Assets.Load(new GatewayConfig { powerAttribute = new() { baseValue = 1 }, queueSizeAttribute = new() { baseValue = 3 } });
        var holder = Spawn(new Holder(shared.Copy()));
        var reports = 0;
        holder.onAttributeUpgraded += _ => reports++;
        app.Step(2);
        // Switching off and on must not leave a second subscription behind, or the upgrade below
        // would be reported twice.
        holder.enabled = false;
        holder.enabled = true;
        app.Step(2);

        holder.GetAttribute<Power>()?.Upgrade();

        // The holder works on a copy, so the shared config stays at level 1.
        Assert.Equal((1, 2, 1), (reports, holder.GetAttribute<Power>()?.level, shared.power.level));
        Assert.Null(holder.GetAttribute<ExposedIntegerAttribute>());
    }

    [Fact]
    public void A_timed_booster_is_extended_up_to_its_cap_and_lapses()
    {
        var booster = Assets.Load(new TimedAdBooster { boostAttribute = new() { baseValue = 2 }, minutesAttribute = new() { baseValue = 15 }, minutesMax = 40 });
        var minutesLeft = new List<double>();
        booster.onUpgrade += _ => minutesLeft.Add((booster.boosterTimeEnd - Clock.now).TotalMinutes);
        Assert.Equal(1, booster.boost);

        Enumerable.Range(0, 4).ToList().ForEach(_ => booster.OnUpgrade());
        // The third upgrade would reach 45 minutes and is cut to 40. The fourth can add nothing
        // and raises no event.
        Assert.Equal([15, 30, 40], minutesLeft);
        Assert.Equal(2, booster.boost);

        app.clock.Advance(TimeSpan.FromMinutes(41));
        Assert.Equal((1, 0), (booster.boost, booster.progress));
    }

    /// <summary>
    /// The least a holder needs: it is ready at once and hands out the config it was given, which
    /// leaves the behaviour under test to the base class.
    /// </summary>
    private sealed class Holder(IAttributesExposer config) : AttributesHolder
    {
        protected override IAttributesExposer GetAttributesExposer() => config;

        protected override void OnAttributeUpgrade(ExposedAttribute attribute) { }

        protected override bool IsReadyToInitialize() => true;

        protected override void Initialize() { }
    }
}
