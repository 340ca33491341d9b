/*
 * Builds the quest window and the rows in its list. Build puts the list and an "all done" card in
 * one column, hands both to a QuestsPanel, and leaves the choice of what to show to that panel.
 * The list calls QuestRow to make each row, which wires a QuestListItem to its labels, buttons and
 * clips. A pointing hand for the claim hint is attached to the root beside the window, so its end
 * is tied to the panel's dismissal by hand.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;
using static Tarsel.Content.Windows;

namespace Tarsel.Content;

/// <summary>The window of the three active quests.</summary>
public static class QuestScreen
{
    private const float ROW_HEIGHT = 112;
    private const float ACTION_WIDTH = 112;
    private const float SLIDE = 120;

    /// <summary>
    /// The distance runs from 1 down to 0, so a row enters from the right while it fades in.
    /// Halfway, OutQuad gives 0.75, which leaves 0.25: a shift of 30 and an alpha of 0.75.
    /// </summary>
    private static readonly AnimationClip _show = new(QuestListItem.SHOW_CLIP, 0.22f, (player, t) => Slide(player, 1 - Ease.OutQuad.Apply(t)));
    /// <summary>
    /// Negative, so a row leaves to the left, the opposite side from where it came. Halfway the
    /// distance is -0.25: a shift of -30 and an alpha of 0.75.
    /// </summary>
    private static readonly AnimationClip _hide = new(QuestListItem.HIDE_CLIP, 0.18f, (player, t) => Slide(player, -t * t));

    public static QuestsPanel Build(SceneObject root, QuestController quests)
    {
        var body = Column(
            Lists.List(out var adapter, QuestRow, new Vector2(0, ROW_HEIGHT)),
            Card(Icon(Icons.TROPHY, 72), Text("Quests.AllDone", Theme.heading, Align.Center)).Across(Align.Center).Pad(24).As(out var empty)).Gap(0);
        var hint = root.Add(new PointerOpener { template = new("Claim hint", Hand) });
        var panel = new QuestsPanel { questController = quests, dataAdapter = adapter, emptyView = empty, pointerOpener = hint };
        // The hint hangs on the root and not in the body, so the panel's dismissal has to be
        // passed on to it.
        panel.onDismiss.Add(_ => hint.Dismiss());
        return Window(root, panel, Title("Panel.Title.Quests", Icons.QUESTS), body);
    }

    private static Pointer Hand(SceneObject root)
    {
        var hand = Icon(Icons.HAND, 56).Anchor(0.4f, 1).With(new CanvasGroup());
        // A holder of no size at the centre carries the hand on its own canvas. The clip player
        // sits on the holder but targets the hand, so clips move the hand and leave the holder in
        // place.
        root.Add(new Widget()).Size(0, 0).Anchor(0.5f, 0.5f).With(new Canvas()).With(new ClipPlayer { target = hand }).Holding(hand);
        return root.Add(new Pointer { animationSet = Clips.hint });
    }

    private static QuestListItem QuestRow(SceneObject root)
    {
        var claim = PushButton(out var claimButton, Theme.buy, null, Text("Button.Claim", Theme.button, Align.Center));
        var goTo = PushButton(out var goToButton, Theme.accent, null, Text("Button.GoTo", Theme.button, Align.Center));
        // The "done" text lies over the bar, so both share one place in the row.
        var progress = Meters.LabelledBar(out var bar, Theme.coins).Holding(Centre(Text("Quests.Done", Theme.caption with { color = Theme.ink })).As(out var done));
        var card = Row(
                Icon(out var icon, 52),
                Column(Value(out var description, Theme.body with { weight = FontWeight.SemiBold }), progress).Gap(8).Grow(),
                Column(Row(Icon(Icons.RESEARCH_POINTS, 26), Value(out var reward)).Gap(4).Centred(), claim.Pad(new Insets(6, 4, 6, 8)), goTo).Gap(4).Size(ACTION_WIDTH))
            .Pad(new Insets(12, 8)).Fill(Theme.card, Theme.cardShape).With(new CanvasGroup());
        description.wraps = true;

        var animation = new ClipPlayer();
        // Both clips are static and shared by the rows; what differs per row is the player that
        // they receive.
        animation.Add(_show);
        animation.Add(_hide);
        var item = new QuestListItem
        {
            animation = animation,
            button = claimButton,
            buttonTransition = claim.sceneObject.Require<ButtonTransition>(),
            goToButton = goToButton,
            descriptionText = description,
            rewardAmountText = reward,
            progressBar = bar,
            completeText = done,
        };
        // The sound is looked up when a reward is collected, not when the row is built.
        item.onRewardCollected.Add(_ => GameAssets.current.sounds.claim.Play());
        // The icon depends on the quest, so it is set on each showing and follows when the row
        // gets another quest.
        item.onQuestShown.Add(quest => icon.sprite = IconOf(quest.subject));
        return Lists.Item(root, item, card.With(animation));
    }

    /// <summary>
    /// The sign of the distance picks the side and its size sets the fade, so a row is invisible at
    /// both 1 and -1.
    /// </summary>
    private static void Slide(ClipPlayer player, float away) => (player.shift, player.alpha) = (new Vector2(SLIDE * away, 0), 1 - Math.Abs(away));

    /// <summary>
    /// A subject without a case of its own gets the coin, so a new one shows that icon until it is
    /// added here.
    /// </summary>
    private static string IconOf(QuestSubject subject) => subject switch
    {
        QuestSubject.ParkingSpot => Icons.TAXI,
        QuestSubject.CheckInSection or QuestSubject.CheckInStand => Icons.CHECK_IN,
        QuestSubject.SecuritySection or QuestSubject.SecurityStand => Icons.SECURITY,
        QuestSubject.BoardingSection or QuestSubject.BoardingStand => Icons.BOARDING,
        QuestSubject.AircraftStand => Icons.STAND,
        QuestSubject.BaggageSorting => Icons.BAGGAGE,
        QuestSubject.BaggageCart => Icons.CART,
        QuestSubject.FuelStation => Icons.FUEL,
        QuestSubject.FuelTruck => Icons.TANKER,
        QuestSubject.Tower => Icons.TOWER,
        QuestSubject.Prestige => Icons.STAR,
        QuestSubject.Technology => Icons.RESEARCH,
        QuestSubject.Booster => Icons.BOOSTER,
        QuestSubject.Baggage => Icons.BONUS_BAG,
        _ => Icons.COIN,
    };
}
