namespace Tarsel.Game;

/// <summary>A booster that multiplies by the value of its attribute until a time on the wall clock. An upgrade adds minutes.</summary>
public class TimedBooster : AttributeBooster
{
    // When an upgrade last moved the end; an end read from the save was set before anything that this run has seen.
    private DateTime _endMovedAt;

    public new event Action<TimedBooster>? onUpgrade;

    /// <summary>The most minutes that can be left.</summary>
    public int minutesMax { get; init; } = 360;

    /// <summary>The minutes that an upgrade adds, by level.</summary>
    public required ScalableAttribute minutesAttribute { get; init; }

    /// <summary><see cref="DateTime.MinValue"/> when it was never started; never further off than the most minutes.</summary>
    public DateTime boosterTimeEnd
    {
        get
        {
            // The clock has been set back since the end was set. The largest time is an end that never comes.
            var latest = Clock.now.AddMinutes(minutesMax);
            if (field > latest && field != DateTime.MaxValue)
            {
                field = latest;
                onUpgrade?.Invoke(this);
            }

            return field;
        }
        private set;
    }

    /// <summary>
    /// While an absence is paid, when it began. The booster then counts only if it has stood unchanged since, and so was in
    /// force for the whole absence: one taken or lengthened meanwhile, under a poster for instance, was not.
    /// </summary>
    public DateTime? payingAbsenceFrom { get; set; }

    public int minutesAddedPerSingleUpgrade => minutesAttribute.intValue;
    public override bool active => boosterTimeEnd != DateTime.MinValue && boosterTimeEnd >= Clock.now;
    public override double boost => active && !(_endMovedAt > payingAbsenceFrom) ? boostValue : 1;

    /// <summary>The time left as a share of the most there can be.</summary>
    public float progress => active ? (float)(timeLeft.TotalMinutes / minutesMax) : 0;

    public string timeLeftDisplay => Utils.Format(timeLeft);
    public string timeLeftDisplayShort => Utils.FormatShort(timeLeft);

    private TimeSpan timeLeft => boosterTimeEnd - Clock.now;

    public bool CanUpgrade() => timeLeft.TotalMinutes < minutesMax - 1;

    public override void OnUpgrade()
    {
        if (!CanUpgrade())
        {
            return;
        }

        var minutes = active ? Math.Min(timeLeft.TotalMinutes + minutesAddedPerSingleUpgrade, minutesMax) : minutesAddedPerSingleUpgrade;
        _endMovedAt = Clock.now;
        boosterTimeEnd = _endMovedAt.AddMinutes(minutes);
        onUpgrade?.Invoke(this);
    }

    /// <summary>Starts the booster with that level's multiplier for that level's minutes.</summary>
    public void OnUpgradeToLevel(int level)
    {
        boostAttribute.SetLevel(level);
        minutesAttribute.SetLevel(level);
        OnUpgrade();
    }

    public override string GetDescription() => Utils.Translate(descLocalizationTerm, Display(boostValue));

    public override void Persist(BoosterState state)
    {
        base.Persist(state);
        ((TimedBoosterState)state).timestamp = SavedDate.Encode(boosterTimeEnd);
    }

    public override void Restore(BoosterState state)
    {
        base.Restore(state);
        boosterTimeEnd = SavedDate.Decode(((TimedBoosterState)state).timestamp);
        _endMovedAt = DateTime.MinValue;
    }

    protected override void OnReset()
    {
        boosterTimeEnd = _endMovedAt = DateTime.MinValue;
        boostAttribute.SetLevel(1);
        minutesAttribute.SetLevel(1);
    }
}

/// <summary>Raises the game speed for a while.</summary>
public sealed class TimedSpeedUpBooster : TimedBooster
{
    public override string GetDescription() =>
        active ? Utils.Translate(descLocalizationTerm, (int)boost) : Utils.Translate("IAP.TimeScaleBooster.Description");
}

/// <summary>Doubles the income for a while after an advertisement.</summary>
public sealed class TimedAdBooster : TimedBooster;
