namespace Tarsel.Game;

/// <summary>Loads the save once a run, and saves it at once or a while after the first request.</summary>
public sealed class GameStatePersister : ScheduledInvoker
{
    // Made once: every credit asks for a lazy save.
    private readonly Action _onLazySave;

    public GameStatePersister() => _onLazySave = OnLazySave;

    public required GameData state { get; init; }
    public required ObjectSerializer serializer { get; init; }

    /// <summary>Seconds between the first request for a lazy save and the save.</summary>
    public float lazySaveDelay { get; init; } = 10;

    /// <summary>Set while the absence since the saved exit time has not been paid for, so that a save does not erase it.</summary>
    public bool keepsExitTime { get; set; }

    public SceneEvent onStateLoaded { get; } = new();

    public bool stateFileExists => serializer.fileExists;

    public bool hasSessionToResume => state.exitTime != DateTime.MinValue;

    public bool IsStateLoaded() => state.loadedFromFile;

    /// <returns>The load to wait for, or null when there was nothing to read.</returns>
    public Routine? LoadState()
    {
        if (!IsStateLoaded() && stateFileExists)
        {
            return serializer.LoadData();
        }

        OnStateLoaded();
        return null;
    }

    public void StartLoadState() => LoadState();

    public void OnStateLoaded()
    {
        state.OnLoadedFromFile();
        state.boostersState.RestoreState();
        state.timedBoostersState.RestoreState();
        state.technologiesState.RestoreState();
        onStateLoaded.Raise();
    }

    public void Save(bool async)
    {
        // Until then the model is not the player's game, and would overwrite it.
        if (!IsStateLoaded())
        {
            return;
        }

        if (!keepsExitTime || !hasSessionToResume)
        {
            state.exitTime = Clock.now;
        }

        serializer.SaveData(async);
    }

    public void SaveLazy()
    {
        if (!IsInvoked(_onLazySave))
        {
            Invoke(_onLazySave, lazySaveDelay);
        }
    }

    public void SaveState()
    {
        if (enabled)
        {
            CancelInvoke(_onLazySave);
            Save(async: false);
        }
    }

    /// <summary>Saves at once, with the exit time that the model holds: none after a prestige, an earlier one for a time travel.</summary>
    public void SaveKeepingExitTime()
    {
        CancelInvoke(_onLazySave);
        serializer.SaveData(async: false);
    }

    protected override void OnEnable() => serializer.onLoadFinished.Add(OnStateLoaded);

    protected override void OnDisable() => serializer.onLoadFinished.Remove(OnStateLoaded);

    private void OnLazySave()
    {
        if (enabled)
        {
            Save(async: true);
        }
    }
}
