/*
 * Drives a simulated player to the moment the airport comes into view, clicks the settings entry
 * of the HUD while the transition is still on screen, and expects the settings window once the
 * transition is gone. Three routes lead there: skipping the flight, flying through the clouds, or
 * a prestige upgrade out of a running airport. They differ in which object marks the transition,
 * and share the click and the final check.
 */
namespace Tarsel.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly Player _player = new();

    public enum Arrival
    {
        SkippingTheFlight,
        ThroughTheClouds,
        AfterAStar,
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(Arrival.SkippingTheFlight)]
    [InlineData(Arrival.ThroughTheClouds)]
    [InlineData(Arrival.AfterAStar)]
    public void A_click_while_the_airport_comes_into_view_reaches_what_it_lands_on(Arrival arrival)
    {
        var fading = false;
        if (arrival == Arrival.AfterAStar)
        {
            _player.EnterPlay();
            AirportScene.current.progression.prestige.Upgrade();
        }
        else
        {
            _player.RunUntil(() => _player.isOnFirstMap);
            _player.Click(Scenes.Find<MapController>()!.airportInfo.buyButton);
            _player.Run(4);
        }

        if (arrival == Arrival.ThroughTheClouds)
        {
            // A missing lifecycle compares as false, so the wait simply goes on until there is
            // one.
            _player.RunUntil(() => _player.lifecycle?.state >= LifecycleManager.State.WelcomeBack);
            _player.Run(0.5);
            Assert.NotNull(Scenes.Find<EarthToAirportTransition>());
        }
        else
        {
            if (arrival == Arrival.SkippingTheFlight)
            {
                _player.ClickText("Map.Skip");
            }

            // The loader has to exist before its event can be hooked, hence two waits: one for the
            // object, one for the start of its fade.
            _player.RunUntil(() => Scenes.Find<AirportLoader>() != null);
            Scenes.Find<AirportLoader>()!.onFadeOutBegin.Add(() => fading = true);
            _player.RunUntil(() => fading);
            Assert.True(AirportLoader.isShowing);
        }

        var settings = Scenes.FindAll<LocalizedText>().Single(text => text.term == "Hud.Settings" && text.sceneObject.isActiveInScene);
        _player.mouse.Click(settings.sceneObject.Require<Widget>().screenRect.center);

        _player.RunUntil(() => !AirportLoader.isShowing && Scenes.Find<EarthToAirportTransition>() == null);
        Assert.NotNull(Pointing.Shown<SettingsWindow>());
    }
}
