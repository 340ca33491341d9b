using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>What the player sees while the game loads: the name over an airfield, with clouds drifting and an aircraft taking off.</summary>
public static class TitleScreen
{
    // The airfield's picture is wider than any window, and stays centred.
    private static readonly Vector2 _airfieldSize = new(2400, 400);
    private static readonly Vector2 _aircraftSize = new(210, 84);
    private static readonly Color _meadow = Color.Hex(0x58B85A);

    /// <summary>Rolls in from the left, rotates in the middle of the screen and climbs away.</summary>
    private static readonly AnimationClip _takeOff = new("Take-off", 4.5f, (player, t) =>
    {
        var reach = HalfWidth(player) + _aircraftSize.X;
        var x = reach * (2.2f * (0.6f * t + 0.4f * t * t) - 0.9f);
        var airborne = Math.Max(0, x + 0.35f * reach);
        var slope = Math.Min(airborne / 700, 0.36f);
        player.shift = new Vector2(x, airborne < 252 ? airborne * slope / 2 : 45.4f + (airborne - 252) * slope);
        player.turn = float.RadiansToDegrees(MathF.Atan(slope));
    })
    { loops = true };

    private static readonly AnimationClip _hover = new("Hover", 3.2f, (player, t) => player.shift = new Vector2(0, 4 * float.SinPi(2 * t))) { loops = true };

    /// <param name="progress">The caption and bar, hidden until there is something to wait for.</param>
    public static Widget Build(out SceneObject progress) => Group(
        "Title",
        null,
        Widget.Create("Sky").Stretch().With(new Image { sprite = "title/sky", covers = true }),
        Cloud(width: 150, altitude: 0.6f, seconds: 150, phase: 0.76f),
        Cloud(width: 120, altitude: 0.68f, seconds: 170, phase: 0.6f),
        Cloud(width: 250, altitude: 0.78f, seconds: 95, phase: 0.2f),
        Cloud(width: 210, altitude: 0.86f, seconds: 110, phase: 0.8f),
        Cloud(width: 170, altitude: 0.53f, seconds: 130, phase: 0.42f),
        Widget.Create("Meadow").Size(20_000, 170).Anchor(0.5f, 0).Fill(_meadow),
        Picture("title/airfield", _airfieldSize).Anchor(0.5f, 0),
        Picture("title/airliner", _aircraftSize).Anchor(0.5f, 0, 104).Playing(_takeOff),
        Column(Picture("title/logo", new Vector2(430, 125)), Text("Title.Tagline", Theme.overWorld with { size = 22 }, Align.Center))
            .Gap(0).Anchor(0.5f, 1, 48).Playing(_hover),
        Progress().As(out progress).Hidden().Anchor(0.5f, 0, 16))
        .Stretch().Solid();

    private static Widget Picture(string sprite, Vector2 size) => Icon(sprite, 0).Size(size.X, size.Y);

    private static Widget Cloud(float width, float altitude, float seconds, float phase) =>
        Picture("title/cloud", new Vector2(width, width * 100 / 240)).Anchor(0.5f, altitude).Playing(new AnimationClip("Drift", seconds, (player, t) =>
            player.shift = new Vector2((HalfWidth(player) + width) * (2 * ((t + phase) % 1) - 1), 0))
        { loops = true });

    // Nobody knows how long an airport takes to build, so the bar slows down instead of filling up.
    private static Widget Progress() =>
        Column(Text("Title.Loading", Theme.overWorld, Align.Center), Bar(out var bar, Theme.coins, height: 14)).Gap(6).Size(width: 300)
            .Playing(new AnimationClip("Fill", 30, (_, t) => bar.value = 1 - MathF.Exp(-40 * t)));

    private static float HalfWidth(ClipPlayer player) => Screen.width / 2 / (player.sceneObject.GetInParents<Canvas>()?.scaleFactor ?? 1);
}
