namespace Tarsel.Game;

/// <summary>Sums up the passengers' latest moods as a figure and a face on the HUD.</summary>
public sealed class HappinessController : Component
{
    public const int REMEMBERED_MOODS = 100;

    private const float FULL_BONUS = 0.35f;

    /// <summary>The happiness below which each face shows.</summary>
    private static readonly float[] _bands = [0.8f, 0.9f, 1, 1.1f, 1.2f, 1.3f];

    private readonly bool[] _lastEmotions = new bool[REMEMBERED_MOODS];
    private int _currentIndex;
    private float _averageHappiness;

    static HappinessController() => App.ResetOnShutdown(() => instance = null);

    public static HappinessController? instance { get; private set; }

    public required Image happinessIcon { get; init; }
    public required Label happinessValue { get; init; }

    /// <summary>Six faces, from the worst to the best.</summary>
    public required IReadOnlyList<string> happinessIcons { get; init; }

    public float happinessBonus => Utils.HAPPINESS_BONUS_ACTIVE ? _averageHappiness * FULL_BONUS : 0;

    /// <summary>The number of the face that the HUD shows, or -1 before the first.</summary>
    public int band
    {
        get
        {
            for (var index = 0; index < happinessIcons.Count; index++)
            {
                if (happinessIcons[index] == happinessIcon.sprite)
                {
                    return index;
                }
            }

            return -1;
        }
    }

    /// <summary>Raised whenever the figure has been worked out again.</summary>
    public SceneEvent onRefreshed { get; } = new();

    /// <summary>From 0.7, when nobody is happy, to 1.3.</summary>
    public float RescaleHappiness() => (float)(_averageHappiness * 0.6 + 0.7);

    public void ApplyEmotion(bool happy)
    {
        _lastEmotions[_currentIndex] = happy;
        _currentIndex = (_currentIndex + 1) % REMEMBERED_MOODS;
        Refresh();
    }

    public void Refresh()
    {
        _averageHappiness = (float)_lastEmotions.AsSpan().Count(true) / REMEMBERED_MOODS;
        if (isLive)
        {
            Log.Info("Average happiness: {0}", _averageHappiness);
            Log.Info("Bonus: {0}", happinessBonus);
        }

        var happiness = RescaleHappiness();
        happinessValue.text = Figures.Percent(happiness * 100);
        if (Array.FindIndex(_bands, limit => happiness < limit) is >= 0 and var band)
        {
            happinessIcon.sprite = happinessIcons[band];
        }

        onRefreshed.Raise();
    }

    protected override void OnCreate()
    {
        instance?.Destroy();
        instance = this;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
