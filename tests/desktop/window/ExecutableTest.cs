using System.IO;
using System.Text;

namespace Tarsel.Tests;

/// <summary>Runs the real executable on a data folder of its own.</summary>
public abstract class ExecutableTest : IDisposable
{
    protected string folder { get; } = Directory.CreateTempSubdirectory("tarsel-").FullName;

    protected string log => Read(LogFile.FILE_NAME);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Directory.Delete(folder, recursive: true);
    }

    protected string PathOf(string file) => Path.Combine(folder, file);

    protected string Read(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : "";

    /// <summary>The game that the folder holds.</summary>
    protected GameData ReadSave() => SaveJson.Read(Encoding.UTF8.GetString(
        new Obfuscator(Encoding.ASCII.GetBytes(BuildSettings.saveKey)).Deobfuscate(File.ReadAllBytes(PathOf(SaveWiring.FILE_NAME)))));

    // A shell starts a background job with SIGINT ignored, and the game would inherit that from the tests.
    private protected ChildProcess Launch(string[] arguments, params (string, string)[] variables) => new(
        "env",
        ["--default-signal=INT", Path.Combine(AppContext.BaseDirectory, "tarsel"), .. arguments.Contains("--data-dir") ? arguments : ["--data-dir", folder, .. arguments]],
        [("SDL_AUDIO_DRIVER", "none"), .. variables]);
}
