using System.Collections;

namespace Tarsel.Game;

/// <summary>A booster whose levels are researched on the wall clock. It enumerates itself and the rest of its chain.</summary>
public sealed class Technology : AttributeBooster, IEnumerable<Technology>
{
    private DateTime _researchStartedTime;

    public event Action<Technology>? onResearchStateChanged;

    /// <summary>Minutes of research, by the level that it starts from.</summary>
    public long[] researchTimeMins { get; init; } = [1, 2, 5, 15, 30, 60, 120, 240, 360, 480, 720, 1080];

    /// <summary>The technology that shortens research, which may be this one.</summary>
    public Technology? decreaseTimersTechnology { get; set; }

    /// <summary>The technology that must have a level before this one can be researched.</summary>
    public Technology? parent { get; private set; }

    /// <summary>The next technology of the chain; setting it makes this one its parent.</summary>
    public Technology? child
    {
        get;
        set
        {
            field = value;
            value?.parent = this;
        }
    }

    /// <summary>How long the next level takes.</summary>
    public TimeSpan researchTime { get; private set; }

    public currency finishNowPrice => GetFinishNowPrice();

    public bool IsResearchAvailable() => parent is not { level: 0 } && canUpgrade;

    public bool IsResearchInProgress() => ResearchTimeLeft() > TimeSpan.Zero;

    public bool IsResearchComplete() => _researchStartedTime != DateTime.MinValue && !IsResearchInProgress();

    public bool IsWaitingForAction() => IsResearchComplete();

    public bool IsMaxLevel() => !canUpgrade;

    public float LevelProgress() => (float)level / maxLevel;

    /// <summary>Negative when the research is over or was never started; never more than the research time.</summary>
    public TimeSpan ResearchTimeLeft()
    {
        // A start after now means the clock has been set back since: the research begins again from now.
        if (_researchStartedTime > Clock.now)
        {
            SetStartTime(Clock.now);
        }

        return researchTime - (Clock.now - _researchStartedTime);
    }

    public float ResearchProgress() => (float)Math.Clamp(1 - ResearchTimeLeft() / researchTime, 0.01, 1);

    public currency GetFinishNowPrice() => currency.Max(upgradePrice * 2 * (1 - ResearchProgress()), 1).OfType(CurrencyType.SuperCash);

    /// <summary>The caller has paid.</summary>
    public void OnStartResearch()
    {
        if (IsResearchAvailable() && !IsResearchInProgress())
        {
            SetStartTime(Clock.now);
        }
    }

    public void FinishResearch() => SetStartTime(Clock.now - researchTime);

    public void OnResearchClaim()
    {
        if (IsResearchComplete())
        {
            OnUpgrade();
            UpdateResearchTime();
            SetStartTime(DateTime.MinValue);
        }
    }

    public void UpdateResearchTime()
    {
        if (canUpgrade)
        {
            var factor = decreaseTimersTechnology?.boost ?? 1;
            researchTime = TimeSpan.FromTicks((long)(factor * (researchTimeMins[level] * TimeSpan.TicksPerMinute)));
        }
    }

    public override string GetDescription() =>
        Utils.Translate(descLocalizationTerm, Display(boostValue * 100)) + (canUpgrade
            ? Utils.Translate("Technology.Description.NextLevel", Display((nextBoostValue + boostValue) * 100))
            : Utils.Translate("Technology.Description.MaxLevel"));

    public string GetResearchTimeDisplay()
    {
        UpdateResearchTime();
        return Utils.Translate("Technology.ResearchTime", Utils.Format(researchTime));
    }

    public string GetResearchTimeLeftDisplay() => Utils.Translate("Technology.ResearchTimeLeft", GetResearchTimeLeftFormatted());

    public string GetResearchTimeLeftFormatted() => Utils.Format(ResearchTimeLeft());

    public override void Persist(BoosterState state)
    {
        base.Persist(state);
        ((TechnologyState)state).researchStartedTime = SavedDate.Encode(_researchStartedTime);
    }

    public override void Restore(BoosterState state)
    {
        base.Restore(state);
        _researchStartedTime = SavedDate.Decode(((TechnologyState)state).researchStartedTime);
    }

    public IEnumerator<Technology> GetEnumerator()
    {
        for (var technology = this; technology != null; technology = technology.child)
        {
            yield return technology;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{GetTitle()}.{level + 1}";

    protected override void OnReset()
    {
        base.OnReset();
        _researchStartedTime = DateTime.MinValue;
    }

    protected override void OnInitialize() => UpdateResearchTime();

    private void SetStartTime(DateTime time)
    {
        _researchStartedTime = time;
        onResearchStateChanged?.Invoke(this);
    }
}
