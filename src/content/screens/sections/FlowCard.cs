/*
 * Shows five departure sections as tiles with their throughput and colours the lowest one. Build
 * makes the tiles and collects each one's section, label and button in a list, which the component
 * then reads on every update. Throughput brings the sections to a comparable figure by multiplying
 * the performance by a factor: active spots for the street, average seats per active gate for the
 * tower, and 1 otherwise.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>Sets the throughput of the departure sections side by side and points out the lowest, where upgrades help most.</summary>
internal sealed class FlowCard(IReadOnlyList<(AttributesHolder section, Label figure, Button tile)> stages) : ScheduledInvoker
{
    private const float SECONDS_BETWEEN_UPDATES = 0.25f;

    private static readonly StateColors _plain = Theme.ButtonColors(Theme.card);
    private static readonly StateColors _slowest = Theme.ButtonColors(Theme.coins.Lighter(0.55f));

    public static Widget Build(AirportSections sections, Action<ControllerBase> show)
    {
        // Filled by the Tile calls below, which run before the FlowCard is created with it.
        var stages = new List<(AttributesHolder, Label, Button)>();
        var tiles = Group("Flow", new GridLayout(5) { gap = 4 },
            Tile(SectionLook.street, sections.street.controller),
            Tile(SectionLook.checkIn, sections.checkIn.controller),
            Tile(SectionLook.security, sections.security.controller),
            Tile(SectionLook.boarding, sections.boarding.controller),
            Tile(SectionLook.tower, sections.tower.controller));
        return Column(OverviewTab.Note("Section.Flow"), tiles).Gap(8).With(new FlowCard(stages));

        // A local function, so that it can add to the list and use the click action without
        // passing them along.
        Widget Tile(SectionLook look, AttributesHolder section)
        {
            var tile = Column(Icon(look.icon, 34), Text(look.Term("Title"), Theme.caption with { size = 13 }, Align.Center), Value(out var figure))
                .Gap(1).Centred().Pad(new Insets(2, 8, 2, 10)).Clickable(out var button, _plain, Theme.buttonShape, () => show(section));
            stages.Add((section, figure, button));
            return tile;
        }
    }

    protected override void OnEnable()
    {
        // Shows figures at once; the repeating call first comes after a quarter of a second.
        Display();
        InvokeRepeating(Display, SECONDS_BETWEEN_UPDATES, SECONDS_BETWEEN_UPDATES);
    }

    // The street's own figure is that of one spot, and the tower's counts aircraft.
    private static float Throughput(AttributesHolder section) => section.GetPerformance() * section switch
    {
        PassengerProviderSectionController street => street.activeControllerCount,
        TowerController { initialized: true } tower => tower.apron.GetActiveGates().Select(gate => Seats(tower, gate)).DefaultIfEmpty().Average(),
        _ => 1,
    };

    /// <summary>
    /// Both lookups throw when nothing matches, so each class on a stand needs a config with a
    /// passenger load. With gates of 100 and 200 seats the average is 150, and a performance of 2
    /// gives 300.
    /// </summary>
    private static float Seats(TowerController tower, AircraftGateController gate) => tower.factory.aircraftConfigs
        .First(aircraft => aircraft.aircraftClass == gate.stand.stand.aircraftClass).properties
        .First(load => load.resourceType == AircraftResource.Passenger).targetValue;

    private void Display()
    {
        // On a tie the first in the list wins, so just one tile is marked. An initialized tower
        // without active gates has a factor of 0 and therefore a throughput of 0.
        var lowest = stages.MinBy(stage => Throughput(stage.section)).section;
        foreach (var (section, figure, tile) in stages)
        {
            figure.text = Figures.Number(Throughput(section), "N1");
            tile.colors = section == lowest ? _slowest : _plain;
        }
    }
}
