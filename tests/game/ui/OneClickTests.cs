/*
 * Opens one of several windows, clicks its closing control twice at the same spot and checks that
 * the second click did nothing. Open brings the window up and returns the control together with a
 * test for its being gone. A catcher laid under the windows writes stray clicks to _heard, which
 * must stay empty. The star count is compared too, as a second click could also have bought
 * something.
 */
namespace Tarsel.Tests;

/// <summary>A click that closes or answers a window, a poster or an overlay is used up by it, even when it is a double click.</summary>
public sealed class OneClickTests : IDisposable
{
    private static readonly TimeSpan _hour = TimeSpan.FromHours(1);

    private readonly Player _player = new();
    private readonly List<string> _heard = [];

    public OneClickTests()
    {
        // Play is entered and everything unlocked before interruptions are left standing, so that
        // none gets in the way of the setup.
        _player.EnterPlay();
        _player.UnlockEverything();
        _player.skipsInterruptions = false;
    }

    /// <summary>
    /// Looked up at each use, because taking a star replaces the airport scene.
    /// </summary>
    private static AirportScene airport => AirportScene.current;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("the poster at a return", false)]
    [InlineData("the poster at a return", true)]
    [InlineData("the poster after a star", false)]
    [InlineData("the welcome back", false)]
    [InlineData("the star", false)]
    [InlineData("the quit window", true)]
    [InlineData("an offer", false)]
    public void The_second_half_of_a_double_click_reaches_nothing_under_what_the_first_closed(string window, bool touch)
    {
        // Read before the window is opened, since one of the cases takes its star while opening.
        var stars = airport.progression.prestige.currentPrestige;
        var (closer, isClosed) = Open(window);
        // Worked out once, so that the second click lands on the same point even when the control
        // has already gone.
        var spot = closer.sceneObject.Require<Widget>().screenRect.center;
        // Laid after the window has been opened, so that the clicks that opened it are not heard.
        CatchStrayClicks();
        // Waits out the time in which a new window ignores clicks; otherwise the first half would
        // be lost and the second would do the closing.
        _player.Run(PointerModule.SETTLING_SECONDS * 2);

        for (var half = 0; half < 2; half++)
        {
            if (touch)
            {
                _player.Tap(spot);
            }
            else
            {
                _player.mouse.Click(spot);
            }
        }

        _player.RunUntil(isClosed, maxSeconds: 10);
        _player.Run(0.5);
        Assert.Empty(_heard);
        // The two cases that name a star must raise the count by exactly one, and the others must
        // leave it alone.
        Assert.Equal(window.Contains("star") ? stars + 1 : stars, AirportScene.current.progression.prestige.currentPrestige);
        if (window == "the poster at a return")
        {
            // What the absence earned waits to be seen, and to be collected by a click of its own.
            Assert.NotNull(Pointing.Shown<WelcomeBackWindow>());
            Assert.True(_player.isWelcomedBack);
        }
    }

    /// <returns>The control that closes the window, and whether it has gone.</returns>
    private (Component closer, Func<bool> isClosed) Open(string window)
    {
        switch (window)
        {
            case "the poster at a return":
                _player.Restart(_hour);
                return Poster();
            case "the poster after a star":
                airport.progression.prestige.Upgrade();
                return Poster();
            case "the welcome back":
                _player.Minimise(_hour);
                _player.RunUntil(() => Pointing.Shown<WelcomeBackWindow>() != null);
                return (Caption("Button.Collect"), () => _player.isPlaying);
            case "the star":
                // Keeps the present scene for comparison, as the airport property will return the
                // new one after the upgrade.
                var before = airport;
                // Enough for three stars, so a second click that got through would not fail for
                // want of money.
                _player.assets.bank.Add(before.progression.prestige.upgradePrice * 3);
                _player.Click(Scenes.FindAll<PrestigeIndicator>().Single());
                _player.RunUntil(() => Pointing.Shown<PrestigeWindow>() != null);
                // The purchase is complete once a new airport scene has replaced the old one and
                // its poster is up; the window's closing alone would be too early to judge.
                return (Pointing.Shown<PrestigeWindow>()!.upgradeButton, () => AirportScene.current != before && _player.poster != null);
            case "the quit window":
                _player.Press(Key.Escape);
                _player.RunUntil(() => Pointing.Shown<QuitGamePopupWindow>() != null);
                return (Caption("Button.Stay"), () => Pointing.Shown<QuitGamePopupWindow>() == null);
            // Takes any name not listed above, here the offer of double income.
            default:
                _player.ClickText("Offer.DoubleIncome.Button");
                _player.RunUntil(() => Pointing.Shown<AdDoubleIncomeWindow>() != null);
                return (Windows.CloseButtonOf(Pointing.Shown<AdDoubleIncomeWindow>())!, () => Pointing.Shown<AdDoubleIncomeWindow>() == null);
        }
    }

    private (Component, Func<bool>) Poster()
    {
        _player.RunUntil(() => _player.poster != null);
        return (Caption("Poster.Continue"), () => _player.poster == null);
    }

    /// <summary>
    /// Skips texts that are not active in the scene, as the same term may also sit in a hidden
    /// window. First throws if no active one is found.
    /// </summary>
    private static Component Caption(string term) => Scenes.FindAll<LocalizedText>().First(text => text.term == term && text.sceneObject.isActiveInScene);

    /// <summary>Lays a control over the whole screen, under the windows and over all else, that hears any click that strays to it.</summary>
    private void CatchStrayClicks()
    {
        var catcher = new Button();
        catcher.onClick.Add(() => _heard.Add($"a click at {Input.mousePosition}"));
        // Placed in the persistent scene so that it outlives the change of airport that a star
        // brings.
        var canvas = Canvases.Screen(Scenes.persistent, "Catcher", new Canvas { sortingOrder = Orders.WINDOW - 2 });
        Widget.Create("Catcher").Stretch().With(catcher).PlaceUnder(canvas.sceneObject);
    }
}
