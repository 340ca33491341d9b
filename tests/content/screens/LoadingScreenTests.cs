namespace Tarsel.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_while_the_loading_screen_fades_reaches_the_airport_under_it(bool afterAStar)
    {
        if (afterAStar)
        {
            _player.EnterPlay();
            AirportScene.current.progression.prestige.Upgrade();
        }
        else
        {
            _player.RunUntil(() => _player.isOnFirstMap);
            _player.Click(Scenes.Find<MapController>()!.airportInfo.buyButton);
            _player.Run(4);
            _player.ClickText("Map.Skip");
        }

        var fading = false;
        _player.RunUntil(() => Scenes.Find<AirportLoader>() != null);
        Scenes.Find<AirportLoader>()!.onFadeOutBegin.Add(() => fading = true);
        _player.RunUntil(() => fading);
        var settings = Scenes.FindAll<LocalizedText>().Single(text => text.term == "Hud.Settings" && text.sceneObject.isActiveInScene);
        _player.mouse.Click(settings.sceneObject.Require<Widget>().screenRect.center);
        Assert.True(AirportLoader.isShowing);

        _player.RunUntil(() => !AirportLoader.isShowing);
        Assert.NotNull(Pointing.Shown<SettingsWindow>());
    }
}
