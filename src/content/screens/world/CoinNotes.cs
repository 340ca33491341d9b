using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The amounts that rise from where they were earned.</summary>
internal static class CoinNotes
{
    private const float SMALL_SECONDS = 1.1f;
    private const float LARGE_SECONDS = 2.2f;

    /// <summary>A source shows no further note this soon after one, so that they stay readable however fast it earns.</summary>
    private const float PAUSE_SECONDS = 0.6f;

    /// <summary>For what an aircraft pays.</summary>
    public static Template<CurrencyPopupNote> large { get; } = Note(24, LARGE_SECONDS);

    /// <summary>Shows what single passengers, bags and loads of fuel pay.</summary>
    public static void AddSmall(IEnumerable<ProfitCollector> collectors, CloseUp closeUp)
    {
        var spawner = closeUp.sceneObject.Add(new CurrencyPopupNoteSpawner
        {
            template = Note(17, SMALL_SECONDS),
            parent = closeUp.sceneObject,
            type = CurrencyType.Coin,
            anchorOffset = Vector3.UnitY * 4.2f,
            enabled = false,
        });
        closeUp.onChanged.Add(isNear => spawner.enabled = isNear);

        var quietUntil = new Dictionary<Component, double>();
        spawner.onNoteSpawn.Add((source, _) => quietUntil[source] = Clock.time + PAUSE_SECONDS);
        foreach (var collector in collectors)
        {
            collector.onCurrencyCollected.Add((source, amount) =>
            {
                if (Clock.time >= quietUntil.GetValueOrDefault(source))
                {
                    spawner.Spawn(source, amount);
                }
            });
        }
    }

    private static Template<CurrencyPopupNote> Note(float size, float seconds) => new("Coin note", root =>
    {
        var rise = new AnimationClip("Rise", seconds, (player, t) =>
        {
            player.shift = new Vector2(0, size * (1.4f + 2.4f * Ease.OutQuad.Apply(t)));
            player.scale = float.Lerp(0.5f, 1, Ease.OutBack.Apply(MathEx.Clamp01(6 * t)));
            player.alpha = MathEx.Clamp01(Math.Min(20 * t, 5 * (1 - t)));
        });
        root.Add(new Widget()).Holding(
            Row(Icon(Icons.COIN, size * 1.25f), Value(out var label, Theme.overWorld with { size = size, color = Theme.coins.Lighter(0.45f) })).Gap(3).Playing(rise));
        return root.Add(new CurrencyPopupNote { label = label, animationTime = seconds });
    });
}
