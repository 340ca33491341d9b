using System.Globalization;

namespace Tarsel.Game;

/// <summary>
/// Mirrors the save into the cloud store while this game is the further one, and asks the player to choose when the
/// cloud holds another game.
/// </summary>
public sealed class CloudSaveProvider : ControllerBase
{
    public const string STATE_KEY = "state";

    private const string RESOLVED_TIME_KEY = "cloudStateTime";
    private const string UPLOAD_TIME_KEY = "cloudUploadTime";

    // The player hears once that uploads fail, however many follow and whichever scene tried.
    private static bool _isToldFailing;

    static CloudSaveProvider() => App.ResetOnShutdown(() => _isToldFailing = false);

    public enum SyncState
    {
        Init = 0,
        Synced = 1,
        Conflict = 2,
        Reload = 3,
        Disabled = 4,
    }

    public enum ConflictResolution
    {
        Local = 0,
        Cloud = 1,
    }

    public required LifecycleManager lifecycleManager { get; init; }
    public required ObjectSerializer localStateSerializer { get; init; }
    public required NetworkMonitor networkMonitor { get; init; }
    public required Achievements achievements { get; init; }

    public SceneEvent onStateConflict { get; } = new();

    /// <summary>The local save has been replaced, and the scene still shows the old one.</summary>
    public SceneEvent onReloadRequest { get; } = new();

    /// <summary>With whether the cloud's game could be read and saved.</summary>
    public BoolEvent onCloudStateChosen { get; } = new();

    /// <summary>Raised when this game cannot be put into the cloud after it could; the store keeps trying.</summary>
    public SceneEvent onUploadsFailing { get; } = new();

    /// <summary>Raised in place of <see cref="onUploadsFailing"/> when the cloud is not written because the player is not signed in.</summary>
    public SceneEvent onSignedOut { get; } = new();

    /// <summary>Raised when the store has taken this game after <see cref="onUploadsFailing"/> or <see cref="onSignedOut"/>.</summary>
    public SceneEvent onUploadsResumed { get; } = new();

    public SyncState syncState { get; private set; } = SyncState.Disabled;

    /// <summary>The last sound copy of the cloud's game, in a model of its own.</summary>
    public GameData? cloudData { get; private set; }

    public GameData localData => localStateSerializer.targetObject;

    private static ICloudStore cloudService => App.services.cloud;

    /// <summary>The exit time of the cloud game that needs no further question.</summary>
    private static DateTime lastResolvedTime
    {
        get => ReadTime(RESOLVED_TIME_KEY);
        set => WriteTime(RESOLVED_TIME_KEY, value);
    }

    public static InitYield WaitForInit() => new();

    public void ResolveConflict(ConflictResolution resolution)
    {
        if (resolution == ConflictResolution.Cloud)
        {
            var isTaken = OverwriteLocalState();
            onCloudStateChosen.Raise(isTaken);
            if (!isTaken)
            {
                // Nothing is settled, so this game must not upload over the one that the player wanted.
                return;
            }
        }

        lastResolvedTime = cloudData?.exitTime ?? DateTime.MinValue;
        syncState = SyncState.Synced;
    }

    public void LoadCloudStateAnd(Action<GameData>? callback) => StartRoutine(LoadCloudState(callback));

    protected override bool IsReadyToInitialize() => lifecycleManager.state == LifecycleManager.State.Play;

    protected override void Initialize()
    {
        localStateSerializer.onSaveFinished.Add(OnLocalStateSaved);
        cloudService.onInitialized += OnServiceInitialized;
        cloudService.onSynchronized += OnSynchronized;
        cloudService.onChangedExternally += OnExternalChangeDetected;
        networkMonitor.onNetworkAvailable.Add(OnNetworkAvailable);
        achievements.onServiceLogin.Add(OnExternalServiceLogin);
        InitializeService();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        localStateSerializer.onSaveFinished.Remove(OnLocalStateSaved);
        cloudService.onInitialized -= OnServiceInitialized;
        cloudService.onSynchronized -= OnSynchronized;
        cloudService.onChangedExternally -= OnExternalChangeDetected;
        networkMonitor.onNetworkAvailable.Remove(OnNetworkAvailable);
        achievements.onServiceLogin.Remove(OnExternalServiceLogin);
        syncState = SyncState.Disabled;
    }

    private static DateTime ReadTime(string key) =>
        long.TryParse(Preferences.Get(key, "0"), CultureInfo.InvariantCulture, out var time) && SavedDate.IsValid(time)
            ? SavedDate.Decode(time)
            : DateTime.MinValue;

    private static void WriteTime(string key, DateTime time) => Preferences.Set(key, SavedDate.Encode(time).ToString(CultureInfo.InvariantCulture));

    private void InitializeService()
    {
        if (cloudService.isInitialized)
        {
            OnServiceInitialized(true);
            return;
        }

        syncState = SyncState.Init;
        if (App.services.gameServices.isAuthenticated)
        {
            cloudService.Initialise();
        }
        else if (cloudService.isAvailable)
        {
            // The store opens only to a player who is signed in, so nothing goes up until the player signs in.
            Log.Warning("{0}: The cloud is not written while the player is not signed in: {1}", nameof(CloudSaveProvider), achievements.signInError ?? "signing in is switched off");
            if (!_isToldFailing)
            {
                _isToldFailing = true;
                onSignedOut.Raise();
            }
        }
    }

    private void OnServiceInitialized(bool ok) => OnStoreAnswered("Initialization", ok, CompareWithLocalState);

    private void OnSynchronized(bool ok)
    {
        OnStoreAnswered("Synchronization", ok, cloud => lastResolvedTime = cloud.exitTime);
        if (ok != _isToldFailing)
        {
            return;
        }

        _isToldFailing = !ok;
        if (ok && syncState == SyncState.Disabled)
        {
            // The store took the game that failed to go up, so it holds this game again.
            syncState = SyncState.Synced;
        }

        (ok ? onUploadsResumed : onUploadsFailing).Raise();
    }

    private void OnStoreAnswered(string operation, bool ok, Action<GameData> onLoaded)
    {
        if (ok)
        {
            LoadCloudStateAnd(onLoaded);
        }
        else
        {
            syncState = SyncState.Disabled;
        }

        Log.Info("{0}: {1} result: {2}", nameof(CloudSaveProvider), operation, ok);
    }

    private void OnNetworkAvailable()
    {
        if (cloudService.isInitialized && syncState == SyncState.Disabled)
        {
            syncState = SyncState.Synced;
        }
        else if (!cloudService.isInitialized && syncState != SyncState.Init)
        {
            cloudService.Initialise();
        }
    }

    private void OnExternalServiceLogin(bool explicitLogin)
    {
        if (explicitLogin)
        {
            lastResolvedTime = DateTime.MinValue;
        }

        InitializeService();
    }

    private void OnLocalStateSaved(string json)
    {
        if (syncState == SyncState.Synced && cloudData != null && localData.IsMoreAdvancedThan(cloudData))
        {
            WriteTime(UPLOAD_TIME_KEY, localData.exitTime);
            cloudService.SetString(STATE_KEY, json);
            cloudService.Synchronise();
        }
    }

    private void OnExternalChangeDetected(CloudChangeReason reason, string[] keys)
    {
        Log.Info("{0}: External change event: {1}", nameof(CloudSaveProvider), reason);
        switch (reason)
        {
            case CloudChangeReason.ServerChange:
                LoadCloudStateAnd(CompareWithLocalState);
                break;
            case CloudChangeReason.QuotaExceeded:
                syncState = SyncState.Disabled;
                break;
            case CloudChangeReason.AccountChanged:
                RaiseConflict();
                break;
        }
    }

    private void CompareWithLocalState(GameData cloud)
    {
        // The upload made on quitting is never confirmed, and must not come back as a stranger's game.
        if (cloud.exitTime != DateTime.MinValue && cloud.exitTime == ReadTime(UPLOAD_TIME_KEY))
        {
            lastResolvedTime = cloud.exitTime;
        }

        if (!cloud.isEmpty && cloud.exitTime != lastResolvedTime && cloud.exitTime != localData.exitTime)
        {
            RaiseConflict();
        }
        else
        {
            syncState = SyncState.Synced;
        }
    }

    private void RaiseConflict()
    {
        syncState = SyncState.Conflict;
        onStateConflict.Raise();
    }

    private IEnumerator<Wait> LoadCloudState(Action<GameData>? callback)
    {
        var json = cloudService.GetString(STATE_KEY);
        yield return Wait.Worker;
        var cloud = json.Length == 0 ? new GameData() : Read(json);
        yield return Wait.MainThread;
        if (cloud != null)
        {
            cloudData = cloud;
            callback?.Invoke(cloud);
        }
    }

    private GameData? Read(string json)
    {
        switch (SaveCheck.Judge(json, localStateSerializer.airports, out var data, out var fault))
        {
            case SaveCheck.Verdict.Damaged:
                Log.Warning("{0}: The cloud's game is damaged and is ignored: {1}", nameof(CloudSaveProvider), fault);
                break;
            case SaveCheck.Verdict.Newer:
                // Taken, it would stop this version at its next start.
                Log.Warning("{0}: The cloud's game was made by a newer version, at an airport that this one does not have, and is left alone", nameof(CloudSaveProvider));
                break;
        }

        return data;
    }

    private bool OverwriteLocalState()
    {
        if (Read(cloudService.GetString(STATE_KEY)) is not { } cloud)
        {
            return false;
        }

        cloudData = cloud;
        localStateSerializer.Apply(cloud);
        var isSaved = localStateSerializer.SaveData(async: false);

        // This scene goes on writing into the model until it is gone, so the next one starts from the file.
        localData.OnFileReplaced();
        onReloadRequest.Raise();
        return isSaved;
    }

    /// <summary>Holds a routine until the cloud store is initialised.</summary>
    public sealed class InitYield : IWaitable
    {
        public bool isDone => cloudService.isInitialized;
    }
}
