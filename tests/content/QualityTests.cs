namespace Tarsel.Tests;

public sealed class QualityTests : ShippedGameTest
{
    [Fact]
    public void The_chosen_quality_still_holds_after_a_prestige()
    {
        // The game is driven at a frame rate that Auto finds too slow.
        Assert.Equal((GameSettings.Quality.Low, false), (player.assets.settings.quality, Camera.main?.rendersShadows));
        player.assets.settings.quality = GameSettings.Quality.Medium;

        player.WinStar();

        Assert.Equal((true, false, 1 / 1.5f), (Camera.main?.rendersShadows, Camera.main?.bloom, RenderSettings.renderScale));
    }
}
