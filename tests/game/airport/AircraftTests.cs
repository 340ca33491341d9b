/*
 * Steps a simulated aircraft through its states to check how its reward shrinks with handling time
 * and when its loads let passengers board. Make builds it with a reward of 101, a target of 60
 * seconds and the loads under test.
 */
namespace Tarsel.Tests;

public class AircraftTests : SimulationTest
{
    /// <summary>
    /// Up to 60 seconds the bonus lifts 101 to 151, and from 120 it is gone. At 89.9 about half is
    /// left, giving 126.
    /// </summary>
    [Theory]
    [InlineData(0, 151)]
    [InlineData(59, 151)]
    [InlineData(89.9, 126)]
    [InlineData(121, 101)]
    [InlineData(500, 101)]
    public void The_bonus_fades_between_the_target_time_and_twice_that_and_stops_fading_at_taxi_out(double seconds, double reward)
    {
        var aircraft = Make();
        Steps((int)Math.Round(seconds * 30));
        while (aircraft.state != AircraftState.TaxiToRunway)
            aircraft.OnMoveToNextState();
        // Another 100 seconds at 30 steps each must not lower a reward that taxi-out has fixed.
        Steps(3000);

        Assert.Equal(reward, aircraft.reward.value);
    }

    [Fact]
    public void Boarding_waits_for_the_fuel_and_until_the_arriving_bags_are_off()
    {
        Assert.True(Make().IsReadyForBoarding());

        var aircraft = Make(new(AircraftResource.Baggage, 4, 4), new(AircraftResource.Fuel, 0, 3, pullable: false));
        var (hold, tank) = (aircraft.GetProperty(0), aircraft.GetProperty(1));
        tank.PushResources(3);
        hold.PullResources(3);
        Assert.False(aircraft.IsReadyForBoarding());

        hold.PullResources(1);
        Assert.True(aircraft.IsReadyForBoarding());
        // Loading a departing bag must not withdraw the readiness reached when the hold was
        // emptied.
        hold.PushResources(1);
        Assert.True(aircraft.IsReadyForBoarding());
        Assert.False(Make(new PropertyDefinition(AircraftResource.Fuel, 2, 3, pullable: false)).IsReadyForBoarding());
    }

    private static Aircraft Make(params PropertyDefinition[] loads) => new(
        new AircraftConfig { template = new("Aircraft", root => root), properties = loads, reward = 101, targetHandlingTime = 60 }, new Pace(1));
}
