using System.IO;
using System.Text;

namespace Tarsel.Game;

/// <summary>
/// Writes the save model to its file and reads it back. The model is touched on the main thread only: a save takes
/// its text there, and a load is read and checked apart before it is copied in.
/// </summary>
public sealed class ObjectSerializer : Component
{
    // The player hears of failing saves once, however many follow and whichever scene tried, and why the last one failed.
    private static bool _isToldBehind;
    private static DiskFault _lastFault;

    private readonly Obfuscator _obfuscator = new(Encoding.ASCII.GetBytes(BuildSettings.saveKey));
    private Routine? _penfingSerialization;
    private double _pendingSince;

    static ObjectSerializer() => App.ResetOnShutdown(() => (_isToldBehind, _lastFault) = (false, DiskFault.Other));

    /// <summary>For saved objects that rebuild something after a save or a load. Both are called on the main thread.</summary>
    public interface Callbacks
    {
        void OnAfterSerialize();

        void OnAfterDeserialize();
    }

    public required GameData targetObject { get; init; }

    /// <summary>A save that names another airport is damaged.</summary>
    public required AirportSet airports { get; init; }

    public required string fileName { get; init; }

    /// <summary>Whether to write the scrambled form; reading accepts both.</summary>
    public bool obfuscate { get; init; }

    public SceneEvent onSaveBegin { get; } = new();

    /// <summary>Carries the JSON text that was written.</summary>
    public StringEvent onSaveFinished { get; } = new();

    public SceneEvent onLoadBegin { get; } = new();
    public SceneEvent onLoadFinished { get; } = new();

    /// <summary>Raised just before <see cref="onLoadFinished"/> when the save had to be set aside.</summary>
    public SceneEvent<SaveRecovery> onSaveDamaged { get; } = new();

    /// <summary>Raised in place of <see cref="onLoadFinished"/> when the file is there but cannot be read, whatever it holds.</summary>
    public SceneEvent onSaveUnreadable { get; } = new();

    /// <summary>Raised in place of <see cref="onLoadFinished"/> when a newer version made the save, at an airport that this one lacks.</summary>
    public SceneEvent onSaveNewer { get; } = new();

    /// <summary>Raised, with why, when a save fails after saves have worked; the next ones are tried all the same.</summary>
    public SceneEvent<DiskFault> onSavesFailing { get; } = new();

    /// <summary>Raised when a save works after <see cref="onSavesFailing"/>.</summary>
    public SceneEvent onSavesResumed { get; } = new();

    public string filePath => file.path;

    /// <summary>Something is there, perhaps a folder; a save that cannot be read is not taken for none.</summary>
    public bool fileExists => Path.Exists(filePath);

    public bool isSerializationPending => _penfingSerialization is { isDone: false };

    private SaveFile file => field ??= new SaveFile(Path.Combine(App.dataFolder, fileName));

    /// <returns>Whether the file has been written or, in the background, is being written.</returns>
    public bool SaveData(bool async)
    {
        onSaveBegin.Raise();
        if (async && isSerializationPending)
        {
            Log.Warning("Ignoring serialization request, already performing an operation");
            TellIfNotAnswering();
            return false;
        }

        var json = SaveJson.Write(targetObject, indented: !obfuscate);
        var ticket = SaveFile.TakeTicket();
        Notify(saved => saved.OnAfterSerialize());
        if (async)
        {
            _pendingSince = Clock.realTime;
            _penfingSerialization = StartRoutine(SaveInBackground(json, ticket));
            return true;
        }

        // The game waits for this one, but not for ever: a disk may stop answering.
        var isWritten = Write(json, ticket, within: true);
        TellWhetherBehind();
        if (isWritten)
        {
            onSaveFinished.Raise(json);
        }

        return isWritten;
    }

    public Routine LoadData()
    {
        onLoadBegin.Raise();
        return StartRoutine(Load());
    }

    /// <summary>Makes the model hold what <paramref name="checkedData"/> holds, and takes over that one's records.</summary>
    public void Apply(GameData checkedData)
    {
        SaveJson.CopySavedMembers(checkedData, targetObject);
        if (UnknownMembers.Describe(targetObject).ToList() is { Count: > 0 } unknown)
        {
            Log.Info("The saved game holds what this version does not know, which is kept as it is: {0}", string.Join(", ", unknown));
        }

        Notify(saved => saved.OnAfterDeserialize());
    }

    private void Notify(Action<Callbacks> call) => SaveJson.Walk(targetObject).OfType<Callbacks>().ToList().ForEach(call);

    private IEnumerator<Wait> SaveInBackground(string json, long ticket)
    {
        yield return Wait.Worker;
        var isWritten = Write(json, ticket, within: false);
        yield return Wait.MainThread;
        TellWhetherBehind();
        if (isWritten)
        {
            onSaveFinished.Raise(json);
        }
    }

    private bool Write(string json, long ticket, bool within)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        bytes = obfuscate ? _obfuscator.Obfuscate(bytes, Obfuscator.ObfuscatorType.XOR) : bytes;
        try
        {
            return within ? file.WriteWithinPatience(bytes, ticket) : file.Write(bytes, ticket);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception) || exception is TimeoutException)
        {
            _lastFault = SafeFile.FaultOf(exception);
            Log.Error("The game could not be saved: {0}", exception.Message);
            return false;
        }
    }

    /// <summary>A save in the background that has not ended by now is held by a disk that does not answer.</summary>
    private void TellIfNotAnswering()
    {
        if (Clock.realTime - _pendingSince > SaveFile.patience.TotalSeconds && !SaveFile.isBehind)
        {
            _lastFault = DiskFault.NotAnswering;
            Log.Error("The game could not be saved: {0} has not been written for {1:0} seconds", filePath, Clock.realTime - _pendingSince);
            SaveFile.MarkNotAnswering(SaveFile.TakeTicket());
        }

        TellWhetherBehind();
    }

    private void TellWhetherBehind()
    {
        if (SaveFile.isBehind != _isToldBehind)
        {
            _isToldBehind = !_isToldBehind;
            if (_isToldBehind)
            {
                onSavesFailing.Raise(_lastFault);
            }
            else
            {
                Log.Info("The game is saved again");
                onSavesResumed.Raise();
            }
        }
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Worker;
        var found = ReadNewestSoundSave();
        yield return Wait.MainThread;
        if (found.unreadable != null)
        {
            // Not a damaged save: setting it aside or playing over it could lose a game that is whole.
            Log.Error("The save cannot be read, so nothing is loaded and nothing saved: {0}", found.unreadable);
            onSaveUnreadable.Raise();
            yield break;
        }

        if (found.isNewer)
        {
            Log.Warning("The save was made by a newer version, at an airport that this one does not have, so nothing is loaded and nothing saved");
            onSaveNewer.Raise();
            yield break;
        }

        if (found.data != null)
        {
            Apply(found.data);
        }

        if (found.recovery is { } recovery)
        {
            onSaveDamaged.Raise(recovery);
        }

        onLoadFinished.Raise();
    }

    private Found ReadNewestSoundSave()
    {
        // Setting a save aside moves the previous one into its place.
        var wasDamaged = false;
        for (; fileExists; wasDamaged = true)
        {
            if (!TryReadAll(filePath, out var json, out var unreadable))
            {
                // A file that has gone meanwhile is no save, rather than one that cannot be read.
                return fileExists ? new() { unreadable = unreadable } : new() { recovery = wasDamaged ? SaveRecovery.NewGame : null };
            }

            switch (SaveCheck.Judge(json, airports, out var data, out var fault))
            {
                case SaveCheck.Verdict.Sound:
                    return new() { data = data, recovery = wasDamaged ? SaveRecovery.PreviousSave : null };
                case SaveCheck.Verdict.Newer:
                    return new() { isNewer = true };
            }

            try
            {
                if (file.isLink)
                {
                    // A link, say into a synced folder, stays: the next save is written where it points.
                    Log.Warning("The save is damaged and a copy of it has been kept as {0}: {1}", file.CopyAside(Clock.localNow), fault);
                    file.KeepOutOfRotation();
                    return ReadPreviousBesideDamaged(isKeptAside: true);
                }

                Log.Warning("The save is damaged and has been kept as {0}: {1}", file.SetAside(Clock.localNow), fault);
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                Log.Error("The save is damaged ({0}) and cannot be set aside, so the next save is written in its place: {1}", fault, exception.Message);
                file.KeepOutOfRotation();
                return ReadPreviousBesideDamaged(isKeptAside: false);
            }
        }

        return new() { recovery = wasDamaged ? SaveRecovery.NewGame : null };
    }

    // The damaged save stays where it is, and the previous one is read where it is.
    /// <param name="isKeptAside">A copy of the damaged save is kept, so that the next save may replace it.</param>
    private Found ReadPreviousBesideDamaged(bool isKeptAside)
    {
        var (previousSave, newGame) = isKeptAside
            ? (SaveRecovery.PreviousSave, SaveRecovery.NewGame)
            : (SaveRecovery.PreviousSaveOverDamaged, SaveRecovery.NewGameOverDamaged);
        if (!Path.Exists(file.previousPath))
        {
            return new() { recovery = newGame };
        }

        if (!TryReadAll(file.previousPath, out var json, out var unreadable))
        {
            return new() { unreadable = unreadable };
        }

        switch (SaveCheck.Judge(json, airports, out var data, out var fault))
        {
            case SaveCheck.Verdict.Sound:
                return new() { data = data, recovery = previousSave };
            case SaveCheck.Verdict.Newer:
                return new() { isNewer = true };
            default:
                Log.Warning("The previous save is damaged too, and is written over after the next save: {0}", fault);
                return new() { recovery = newGame };
        }
    }

    private bool TryReadAll(string path, out string json, out string? fault)
    {
        try
        {
            // Some editors start a UTF-8 file with a byte-order mark.
            json = Encoding.UTF8.GetString(_obfuscator.Deobfuscate(SafeFile.Read(path, SaveFile.MOST_BYTES))).TrimStart('\uFEFF');
            fault = null;
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            (json, fault) = ("", exception.Message);
            return false;
        }
    }

    /// <summary>What the load found: a game to play, or why there is none.</summary>
    private readonly record struct Found
    {
        public GameData? data { get; init; }

        /// <summary>What the player got in place of a damaged save, if the save was damaged.</summary>
        public SaveRecovery? recovery { get; init; }

        /// <summary>Why the file could not be read at all, if it could not.</summary>
        public string? unreadable { get; init; }

        public bool isNewer { get; init; }
    }
}
