using System.IO;

namespace Tarsel.Tests;

public sealed class ProgramResourceTests
{
    /// <summary>The Windows program takes its icon and its version from the game's library.</summary>
    [Fact]
    public void The_game_library_names_the_game_and_holds_its_emblem_for_windows() =>
        new ProgramResources(Path.Combine(AppContext.BaseDirectory, "tarsel.dll")).AssertShowTheGame();
}
