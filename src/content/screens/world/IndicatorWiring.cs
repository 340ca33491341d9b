namespace Tarsel.Content;

/// <summary>Puts everything that floats over an airport's people, desks and vehicles into its scene.</summary>
public sealed class IndicatorWiring
{
    private readonly Dictionary<GatewayController, Button> _hireOffers = [];

    public IndicatorWiring(GameWiring game, InterfaceWiring ui, LandsideWiring landside, AirsideWiring airside)
    {
        var closeUp = CloseUp.Add(ui.canvases.world);
        closeUpCanvas = closeUp.canvas;
        happiness = new HappinessWiring(ui, closeUp);
        foreach (var spot in landside.street.children)
        {
            LandsideIndicators.AddTo(spot, closeUp);
        }

        foreach (var gateway in landside.gateways.Concat(landside.stores.SelectMany(store => store.children)))
        {
            LandsideIndicators.AddTo(gateway.controller, closeUp);
            happiness.Watch(gateway);
        }

        if (landside.airportExit != null)
        {
            LandsideIndicators.AddTo(landside.airportExit, closeUp);
        }

        if (landside.dutyFree != null)
        {
            happiness.Watch(landside.dutyFree.agentContainer);
        }

        foreach (var (number, post) in landside.gateways.Where(_ => landside.layout.plan.isManual).Index())
        {
            _hireOffers[post.controller] = LandsideIndicators.AddHiring(post, number, closeUp, game.assets, () => mayOfferStaff());
        }

        AirsideIndicators.AddTo(airside.baggage, closeUp);
        airside.baggage.onVehicleBuilt.Add(cart => SendHint.AddTo(cart, SendHint.Of("Send cart", Icons.CART), ui.canvases.world));
        AirsideIndicators.AddTo(airside.fuel, closeUp);
        CoinNotes.AddSmall(
            [
                landside.street.profit, landside.checkIn.profit, landside.security.profit, landside.boarding.profit,
                .. landside.stores.Select(store => store.profit), airside.baggage.profit, airside.fuel.profit,
            ],
            closeUp);

        // An aircraft pays when it is far away in the sky, so its note rises from the tower.
        airside.tower.profit.onCurrencyCollected.Add((_, amount) =>
        {
            if (game.lifecycle.state == LifecycleManager.State.Play)
            {
                ui.controller.OnCoinsCollected(airside.tower.controller, amount);
            }
        });
    }

    /// <summary>The world canvas that fades away when the camera is far out.</summary>
    public Canvas closeUpCanvas { get; }

    public HappinessWiring happiness { get; }

    /// <summary>The tutorial keeps the offers of staff back until the player has worked a desk by hand.</summary>
    public Func<bool> mayOfferStaff { get; set; } = () => true;

    /// <summary>The button that shows over a post without staff while the player can afford them.</summary>
    public Button HireOfferOf(GatewayController gateway) => _hireOffers[gateway];
}
