namespace Tarsel.Tests;

public sealed class QualityTests : ShippedGameTest
{
    [Fact]
    public void The_chosen_quality_still_holds_after_a_prestige()
    {
        Assert.Equal((GameSettings.Quality.High, true), (player.assets.settings.quality, Camera.main?.rendersShadows));
        player.assets.settings.quality = GameSettings.Quality.Low;

        player.WinStar();

        Assert.Equal((false, 1 / 1.5f), (Camera.main?.rendersShadows, RenderSettings.renderScale));
    }
}
