/*
 * Builds the full-screen poster once, hidden, and leaves its running to PosterView. Each row of
 * the motif table becomes a stacked page with rays, a floating icon, a title and a tip. Build lays
 * the label, close button and countdown footer over them and connects clicks and the back key to
 * the view.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The game's own advertisements: full-screen posters, each with a playing tip.</summary>
public static class PosterScreen
{
    private const float TEXT_WIDTH = 560;

    /// <summary>
    /// The name is also part of the terms "Poster.{name}.Title" and "Poster.{name}.Tip", so a new
    /// motif needs both.
    /// </summary>
    private static readonly (string name, string icon, uint color)[] _motifs =
    [
        ("Queues", Icons.COUNT, 0x1580B0),
        ("Handling", Icons.TAKE_OFF, 0xD9622B),
        ("Research", Icons.RESEARCH, 0x6E4BC4),
        ("Stars", Icons.STAR, 0x24507E),
        ("Bag", Icons.BONUS_BAG, 0x1E8F62),
        ("Away", Icons.PROFIT, 0xB8436B),
    ];

    private static readonly TextStyle _headline = new(38, FontWeight.Bold, Color.white);
    private static readonly TextStyle _tip = new(21, FontWeight.Medium, Color.white);
    /// <summary>
    /// A full turn ends at -360 degrees, which looks the same as 0, so the loop has no visible
    /// jump.
    /// </summary>
    private static readonly AnimationClip _turn = new("Turn", 40, (player, t) => player.turn = -360 * t) { loops = true };
    /// <summary>
    /// One whole sine wave: the shift is 9 at t = 0.25, 0 at 0.5 and -9 at 0.75, and it returns to
    /// 0 where the loop restarts.
    /// </summary>
    private static readonly AnimationClip _float = new("Float", 2.4f, (player, t) => player.shift = new Vector2(0, 9 * float.SinPi(2 * t))) { loops = true };

    public static void Build(Canvas canvas, PosterService posters)
    {
        Widget[] motifs = [.. _motifs.Select(motif => Motif(motif.name, motif.icon, Color.Hex(motif.color)))];
        var footer = Column(
            Text(out var rewardHint, Theme.button, Align.Center, "Poster.RewardIn"),
            Text("Poster.Continue", Theme.button, Align.Center).As(out var continueHint),
            Bar(out var countdown, Theme.coins, height: 14));
        var screen = Stack(motifs).Named("Poster").Stretch().Playing(Clips.fadeIn).Hidden();
        // The first motif follows the minute of the local clock: with six motifs, minute 14 gives
        // index 2. The remainder keeps the index within the array.
        var view = new PosterView
        {
            posters = posters,
            screen = screen.sceneObject,
            motifs = [.. motifs.Select(motif => motif.sceneObject)],
            nextMotif = Clock.localNow.Minute % motifs.Length,
            countdownBar = countdown,
            rewardHint = rewardHint,
            continueHint = continueHint,
        };

        // An input module of its own keeps the back key from the scene underneath.
        var (input, click) = (new InputModule(), new Button());
        input.onBackPressed.Add(view.Close);
        click.onClick.Add(view.OnScreenClicked);
        screen.With(input).With(click).Holding(
            Row(Icon(Icons.EMBLEM, 40), Text("Poster.Label", Theme.button)).Anchor(0, 1, 18),
            Windows.CloseButton(view.Close).Anchor(1, 1, 16),
            footer.Size(width: 400).Anchor(0.5f, 0, 44));
        screen.PlaceUnder(canvas.sceneObject);
        // The view sits on the canvas and not on the poster, which starts hidden, so it is not
        // switched off along with it.
        canvas.sceneObject.Add(view);
    }

    /// <summary>
    /// The wide padding at the foot keeps the text clear of the footer, and the column's greatest
    /// width is limited while its height limit stays as it was.
    /// </summary>
    private static Widget Motif(string name, string icon, Color color) =>
        Centre(
            Column(
                Centre(Icon("title/rays", 760).Anchor(0.5f, 0.5f).Playing(_turn), Icon(icon, 220).Playing(_float)).Size(height: 300),
                Text($"Poster.{name}.Title", _headline, Align.Center),
                Text($"Poster.{name}.Tip", _tip, Align.Center))
            .Gap(14).Set(column => column.maxSize = column.maxSize with { X = TEXT_WIDTH }))
        .Pad(new Insets(28, 40, 28, 110)).Fill(color).Named(name);
}
