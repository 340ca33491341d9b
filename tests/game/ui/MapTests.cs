/*
 * Follows the map from a new player's first flight to buying the next airport and browsing the
 * pins in a narrow window. The tests act through the card and the pins, and read back the pin
 * states, the loaded scenes and the bank. The static properties look the map up afresh, so they
 * follow it when it is closed and opened again. They can be used just while exactly one map is
 * loaded.
 */
using static Tarsel.UI.LocationPin.State;

namespace Tarsel.Tests;

public sealed class MapTests : IDisposable
{
    private readonly Player _player = new();

    private static MapController map => Assert.Single(Scenes.FindAll<MapController>());
    private static AirportListItem card => map.airportInfo;
    /// <summary>
    /// Evaluated when it is enumerated, so a comparison sees the states of that moment.
    /// </summary>
    private static IEnumerable<LocationPin.State> pins => map.mapView.pins.Select(pin => pin.state);

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_opens_the_first_airport_for_free_and_flies_there(bool skips)
    {
        _player.RunUntil(() => _player.isOnFirstMap);
        Assert.Equal([Available, Locked, Locked, Locked, Locked], pins);
        Assert.False(map.closeButton.sceneObject.active);

        _player.Click(card.buyButton);
        // Four seconds into the flight the game must not have started yet, which leaves time to
        // click the skip button in the second case.
        _player.Run(4);
        Assert.False(TarselGame.isStarted);
        if (skips)
        {
            _player.ClickText("Map.Skip");
        }

        // Play can begin while the transition is still there, so both conditions are needed before
        // the loaded scenes are compared.
        _player.RunUntil(() => _player.isPlaying && Scenes.Find<EarthToAirportTransition>() == null);
        Assert.Equal([AirportPlans.all[0].scenePath], Scenes.loaded.Select(scene => scene.path));
        // The bank still holds exactly its starting amount, which shows that the first airport
        // cost nothing.
        Assert.Equal(_player.assets.airports.currentBankDefaults.superCash, _player.assets.bank.superCash);
        _player.ClickText("Map.Button");
        Assert.Equal(Current, pins.First());
    }

    [Fact]
    public void An_airport_that_has_never_been_saved_does_not_give_the_next_one_away()
    {
        _player.EnterPlay();
        // Makes sure of the precondition: nothing has been saved yet, so the map can't tell the
        // current airport from saved data.
        Assert.True(_player.assets.gameData.isEmpty);

        _player.ClickText("Map.Button");

        Assert.Equal([Current, Locked, Locked, Locked, Locked], pins);
        Assert.False(card.buyButton.sceneObject.active);
        _player.Click(card.upgradeButton);
        Assert.IsType<PrestigeWindow>(MainCanvas.instance?.current);
        Assert.NotNull(Camera.main);
    }

    [Fact]
    public void With_five_stars_the_next_airport_is_offered_and_is_paid_for_once()
    {
        _player.EnterPlay();
        _player.WinEveryStar();
        var (bank, price) = (_player.assets.bank, _player.assets.airports.nextAirportPrice);
        // Empties the bank, so that the next airport is offered at its price but can't be paid for
        // yet.
        bank.Spend(bank.superCash);
        _player.ClickText("Map.Button");
        Assert.Equal(("Port Coral", price, true, false), (card.airportName, card.buyButton.amount, card.newOfferText.active, card.buyButton.canSpend));

        // Three times the price is given and one is spent, leaving two. If the second click at the
        // same spot paid again, just one would be left.
        bank.AddSuperCash(3 * price.value);
        _player.Click(card.buyButton);
        _player.mouse.Click(Input.mousePosition);
        _player.EnterPlay();
        // The kill and restart show that both the new airport and the payment were already stored.
        _player.KillAndRestart();
        _player.EnterPlay();

        Assert.Equal((AirportPlans.all[1], 2 * price.value), (AirportScene.current.plan, _player.assets.bank.superCash.value));
        _player.ClickText("Map.Button");
        Assert.Equal([Completed, Current, Locked, Locked, Locked], pins);
        _player.Click(map.mapView.pins[0].button);
        Assert.Equal(("Meadowfield", 5, true), (card.airportName, card.progressBar.value, card.completedView.active));
    }

    [Fact]
    public void In_a_tall_window_the_map_brings_each_selected_pin_into_view_and_closes_on_the_back_key()
    {
        Screen.Resize(450, 800, 1);
        _player.EnterAirport(AirportPlans.all[2]);
        _player.ClickText("Map.Button");
        // After a single frame the current pin must already be centred: 225 is half of the 450
        // wide window. The next pin gets a second, as the map may scroll to it.
        _player.Step();
        Assert.Equal(225, map.mapView.pins[2].widget.screenRect.center.X, tolerance: 1);

        _player.Click(Scenes.FindAll<Button>().Single(button => button.name == Icons.NEXT));
        _player.Run(1);
        Assert.Equal(225, map.mapView.pins[3].widget.screenRect.center.X, tolerance: 1.5);
        Assert.Equal(("Frostpeak", true), (card.airportName, card.lockedView.active));

        _player.Press(Key.Escape);
        _player.Run(1);
        Assert.Empty(Scenes.FindAll<MapController>());
        Assert.NotNull(Camera.main);
    }
}
