using System.IO;

namespace Tarsel.Tests;

/// <summary>A cloud folder and the data folders of the machines that share it, one of which runs at a time.</summary>
public sealed class CloudFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("tarsel-cloud-");

    public string path => Path.Combine(_root.FullName, "cloud");

    public string recordPath => Path.Combine(path, "state.json");

    /// <summary>Starts the machine's game and plays up to the first look at the cloud.</summary>
    /// <param name="prepare">Is handed the machine's data folder before the game starts.</param>
    public Player Join(string machine = "desk", Action<string>? prepare = null)
    {
        var dataFolder = _root.CreateSubdirectory(machine).FullName;
        prepare?.Invoke(dataFolder);
        var player = new Player(new DriverOptions { dataFolder = dataFolder }.With(new ServiceOptions { cloudFolder = path }));
        player.EnterPlay();
        player.Step(10);
        return player;
    }

    public void Dispose() => _root.Delete(recursive: true);
}
