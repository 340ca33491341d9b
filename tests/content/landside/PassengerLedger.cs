namespace Tarsel.Tests;

/// <summary>Counts the passengers who come into an airport and leave it, and checks each frame that the rest are there to be seen.</summary>
public sealed class PassengerLedger
{
    private readonly Player _player;
    private readonly LandsideWiring _landside;
    private int _inside;

    public PassengerLedger(Player player, AirportScene airport)
    {
        (_player, _landside) = (player, airport.landside);
        _inside = visible;
        foreach (var spot in _landside.street.children)
            spot.instructionAdapter.onPassengerExitEvent.Add((_, count) => _inside += count);
        foreach (var handler in airport.airside.stands.SelectMany(stand => stand.gate.boardingHandlers))
        {
            handler.boardingAdapter.onGoToArrivals.Add((_, _) => _inside++);
            handler.boardingAdapter.onEnteredAircraft.Add((_, _) => _inside--);
        }

        var lastSection = _landside.airportExit ?? (TerminalSectionController)_landside.terminalExit;
        lastSection.eventAdapter.onExitFromSectionHall.Add((_, _) => _inside--);
        player.onFrame += () => Assert.Equal(_inside, visible);
    }

    private int visible => _landside.crowd.passengers.sceneObject.children.Count(child => child.active && child.Get<TerminalAgent>() != null);

    /// <summary>Closes the street and lets the aircraft take everybody away.</summary>
    public void AssertThatTheTerminalEmpties(double maxSeconds)
    {
        // Pausing the spots would not do: the express offer resumes one when boarding stalls.
        var spots = _landside.street.controller.section.transporterSpots;
        spots.ForEach(Engine.instance.UnregisterInstance);
        _player.RunUntil(() => _inside == 0, maxSeconds);
        Assert.All(_landside.root.GetAllInChildren<AgentContainerBase>(), container => Assert.Equal((0, null), (container.registeredCount, container.GetRandomAgent())));
        spots.ForEach(Engine.instance.RegisterInstance);
    }
}
