namespace Tarsel.Tests;

/// <summary>Gives each test the shipped game, playing in its first airport.</summary>
public abstract class ShippedGameTest : IDisposable
{
    protected ShippedGameTest() => player.EnterPlay();

    protected Player player { get; } = new();

    protected Bank bank => player.assets.bank;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        player.Dispose();
    }

    /// <summary>The component in the scene that is loaded now.</summary>
    protected static T The<T>() where T : class => Assert.Single(Scenes.FindAll<T>());
}
