using System.IO;

namespace Tarsel.Tests;

/// <summary>A damaged save that cannot be set aside, because the name that it would be kept under is too long for the system.</summary>
public sealed class DamagedSaveInPlaceTests : IDisposable
{
    // Room for every file that the game keeps in its folder, but not for the longer name of a damaged save beside them.
    private const int FOLDER_LENGTH = 4068;

    private readonly string _root = Directory.CreateTempSubdirectory("tarsel-").FullName;
    private readonly Player _player;

    public DamagedSaveInPlaceTests()
    {
        var folder = _root;
        while (folder.Length < FOLDER_LENGTH - 1)
        {
            folder = Path.Combine(folder, new string('d', Math.Min(200, FOLDER_LENGTH - folder.Length - 1)));
        }

        _player = new Player(new DriverOptions { dataFolder = Directory.CreateDirectory(folder).FullName });
        _player.EnterPlay();
    }

    private string savePath => SavedGame.PathIn(_player);
    private string previousPath => SavedGame.PathIn(_player, "save.previous.dat");
    private GameStatePersister persister => TarselGame.instance.sceneObject.Require<GameStatePersister>();

    public void Dispose()
    {
        _player.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Theory]
    [InlineData(true, "Notice.DamagedSave.PreviousSaveOverDamaged")]
    [InlineData(false, "Notice.DamagedSave.NewGameOverDamaged")]
    public void The_previous_save_is_played_and_never_replaced_by_the_damaged_one(bool hasPrevious, string told)
    {
        var start = _player.assets.bank.superCash.value;
        _player.assets.bank.AddSuperCash(500);
        persister.SaveState();
        persister.SaveState();
        App.Shutdown();
        var previous = File.ReadAllBytes(previousPath);
        var damaged = File.ReadAllBytes(savePath)[..100];
        File.WriteAllBytes(savePath, damaged);
        if (!hasPrevious)
        {
            File.Delete(previousPath);
        }

        _player.Start();
        _player.RunUntil(() => Pointing.Shown<NotificationPanel>() != null);
        _player.log.Expect("cannot be set aside");
        Assert.Equal(told, Pointing.Shown<NotificationPanel>()?.localize.term);
        var played = hasPrevious ? start + 500 : start;
        Assert.Equal(played, _player.assets.bank.superCash.value);
        Assert.Equal(damaged, File.ReadAllBytes(savePath));

        // A new game has first to reach its airport, on the way to which it saves.
        if (!hasPrevious)
        {
            _player.EnterPlay();
        }

        persister.SaveState();
        Assert.Equal(played, SavedGame.Read(_player)["bankState"]!["_superCash"]!["_value"]!.GetValue<double>());
        var kept = File.Exists(previousPath) ? File.ReadAllBytes(previousPath) : null;
        Assert.NotEqual(damaged, kept);
        Assert.True(!hasPrevious || previous.SequenceEqual(kept!));

        _player.Restart();
        _player.EnterPlay();
        Assert.Equal(played, _player.assets.bank.superCash.value);
    }
}
