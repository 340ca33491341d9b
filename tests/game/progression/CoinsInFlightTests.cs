/*
 * Follows rewards between the moment they are promised to the bank and the moment they are
 * credited. One test records an item's rectangle on each frame while the camera moves and checks
 * where it starts, where it ends and how wide it is; the other takes the scene away in mid-flight
 * and checks the final balance.
 */
namespace Tarsel.Tests;

public sealed class CoinsInFlightTests : ShippedGameTest
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 700)]
    public void Items_fly_from_their_source_to_their_counter_while_the_camera_moves(int width, int height)
    {
        Screen.Resize(width, height, 1);
        player.framesPerSecond = 60;
        player.Step(2);
        var (source, counter) = (The<TechnologiesButton>(), CounterOf(CurrencyType.SuperCash));
        var way = new List<Rect>();
        player.onFrame += () => way.AddRange(Scenes.FindAll<ItemCollectAnimator>().Select(item => item.sceneObject.Require<Widget>().screenRect));

        bank.Promise(source, new currency(1, CurrencyType.SuperCash));
        airport.camera.RestorePosition(airport.camera.currentLookAt + new Vector3(60, 0, 40), zoomFraction: 0.3f);
        player.Run(FLIGHT_SECONDS);

        Assert.InRange(Vector2.Distance(way[0].center, Canvas.ScreenPointOf(source)), 0, 10);
        Assert.InRange(Vector2.Distance(way[^1].center, counter.animationTarget.sceneObject.Require<Widget>().screenRect.center), 0, 1);
        // Dividing by the canvas scale makes one range fit both window sizes.
        Assert.All(way, item => Assert.InRange(item.width / airport.ui.canvases.main.scaleFactor, 35, 42));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_in_flight_arrives_exactly_once_when_its_scene_goes(bool quits)
    {
        var before = bank.researchPoints.value;
        bank.Promise(The<BankController>(), new currency(70, CurrencyType.ResearchPoints));
        player.Step(10);
        // Proves that the reward is still on its way. Otherwise the restart or reload would test
        // nothing.
        Assert.True(bank.GetPromiseValue(CurrencyType.ResearchPoints).value > 0);

        if (quits)
        {
            player.Restart();
        }
        else
        {
            TarselGame.instance.Reload();
        }

        player.EnterPlay();
        player.Run(5);

        // A lost reward would leave the old balance, and one paid twice would give 140 more.
        Assert.Equal(before + 70, bank.researchPoints.value);
    }
}
