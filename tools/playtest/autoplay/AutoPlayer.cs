/*
 * Plays in turns: chores first, then a star or the next airport if the bank can pay for it,
 * otherwise the purchase that Shopper picked. Game time is let pass here only when neither
 * succeeds, so several purchases can follow one another without a wait. The choice is kept between
 * turns and reported to the Timeline once bought.
 */
namespace Tarsel.Playtest;

/// <summary>A sensible player who never leaves, watches no advertisement and pays every price through the bank.</summary>
public sealed class AutoPlayer(Player player, Timeline timeline)
{
    /// <summary>The lowest frame rate at which the game still runs at its full speed.</summary>
    public const float FRAMES_PER_SECOND = 1 / Clock.MAX_FRAME_TIME;

    private const double SECONDS_BETWEEN_LOOKS = 1;
    private const double SECONDS_BETWEEN_THOUGHTS = 10;

    private Offer? _wanted;
    private double _nextThought;

    private static AirportScene airport => AirportScene.current;
    private static PrestigeController prestige => airport.progression.prestige;

    public void PlayUntil(Func<bool> isOver)
    {
        if (airport.tutorial is { isFinished: false })
        {
            player.FollowTutorial();
            timeline.OnTutorialFinished();
        }

        while (!isOver())
        {
            Chores.DoAll(airport);
            if (!TryStartAfresh() && !TryBuy())
            {
                airport.sections.carousel.Dismiss();
                player.Run(SECONDS_BETWEEN_LOOKS);
            }
        }
    }

    private bool TryStartAfresh()
    {
        // Both are read before paying, because the properties follow the current scene: the wait
        // below ends only when that scene is no longer this one.
        var (left, isMovingOn) = (airport, prestige.isMaxPrestige);
        var price = isMovingOn ? prestige.nextAirportPrice : prestige.upgradePrice;
        if (!TarselGame.bank.CanSpend(price))
            return false;

        // Comes before the payment, since the timeline reads the airport, its stars and the super
        // cash as they are before leaving.
        timeline.OnLeaving(isMovingOn);
        TarselGame.bank.SpendAndCall(price, isMovingOn ? prestige.SwitchToNextAirport : prestige.Upgrade);
        player.RunUntil(() => player.isPlaying && airport != left);
        player.EnterPlay();
        timeline.OnOpened();
        (_wanted, _nextThought) = (null, 0);
        return true;
    }

    private bool TryBuy()
    {
        if (Clock.realTime >= _nextThought)
            (_wanted, _nextThought) = (Shopper.Choose(airport, Offer.AllIn(airport)), Clock.realTime + SECONDS_BETWEEN_THOUGHTS);
        if (_wanted is not { } offer || !TarselGame.bank.CanSpend(offer.price))
            return false;

        // Forces a new choice on the next turn, whether the purchase succeeds or the page refuses
        // it.
        _nextThought = 0;
        if (!offer.Buy(player))
            return false;

        timeline.OnBought(offer);
        return true;
    }
}
