namespace Tarsel.Tests;

/// <summary>Gives each test the shipped game, playing in its first airport.</summary>
public abstract class ShippedGameTest : IDisposable
{
    /// <summary>Long enough for every coin of a reward to land on its counter.</summary>
    protected const double FLIGHT_SECONDS = 4;

    protected ShippedGameTest() => player.EnterPlay();

    protected static AirportScene airport => AirportScene.current;

    protected Player player { get; } = new(new DriverOptions { framesPerSecond = 20 });

    protected Bank bank => player.assets.bank;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        player.Dispose();
    }

    /// <summary>The one active component of its kind.</summary>
    protected static T The<T>() where T : class => Assert.Single(Scenes.FindAll<T>());

    protected static CurrencyIndicator CounterOf(CurrencyType type) => Scenes.FindAll<CurrencyIndicator>().Single(counter => counter.currencyType == type);

    /// <summary>Clicks a button of the HUD, and waits for its panel to settle.</summary>
    protected T Open<T>(string buttonTerm) where T : Panel
    {
        player.ClickText(buttonTerm);
        player.Run(0.5);
        return The<T>();
    }

    /// <summary>Lets game seconds pass quickly.</summary>
    protected void PlayFor(float seconds, float speed = 20)
    {
        Engine.timeScale = speed;
        player.Run(seconds / speed);
        TarselGame.instance.RefreshTimeScale();
    }
}
