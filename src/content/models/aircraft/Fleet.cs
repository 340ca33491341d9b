/*
 * Holds the fixed catalogue of designs from which aircraft are built. Each design is created once,
 * when the class is initialised, and then gathered in a list ordered by airport class. Positions
 * along the aircraft count forwards from its middle, since the nose lies at length / 2. Properties
 * and arguments left out keep the defaults of their types. A design needs at least one engine,
 * because Fuselage reads the first to shape the nose, and a nose propeller must therefore come
 * first. An entry for a wing engine or rear jet stands for a pair, one on each side.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>Every model of aircraft, from the smallest to the largest.</summary>
public static class Fleet
{
    /// <summary>
    /// The engine's 0.95 is the blade length itself, as the propeller sits on the nose and has no
    /// nacelle.
    /// </summary>
    public static AircraftDesign sparrow { get; } = new()
    {
        name = "Sparrow",
        aircraftClass = AirportClass.Local,
        length = 8.6f,
        radius = 0.88f,
        nose = 2.3f,
        wing = new Wing(span: 10.6f, front: 1.3f, rootChord: 1.9f, tipChord: 1.5f, sweep: 0.1f, isHigh: true),
        engines = [new(EngineKind.NosePropeller, 0.95f)],
        livery = new Livery(YELLOW, YELLOW, RED, RED, WHITE, wings: YELLOW),
    };

    /// <summary>
    /// The offset must leave room for the blades: they are 0.42 * 2.6 = 1.09 long, so they come
    /// within 2.3 - 1.09 = 1.21 of the centre line, outside the body's 0.95.
    /// </summary>
    public static AircraftDesign puffin { get; } = new()
    {
        name = "Puffin",
        aircraftClass = AirportClass.Local,
        length = 10.6f,
        radius = 0.95f,
        wing = new Wing(span: 12, front: 1.2f, rootChord: 2, tipChord: 1.3f, sweep: 0.25f, isHigh: true),
        tail = Tail.Twin,
        engines = [new(EngineKind.WingPropeller, 0.42f, offset: 2.3f)],
        livery = new Livery(WHITE, TEAL, TEAL, ORANGE, WHITE, wings: WHITE),
    };

    /// <summary>
    /// The winglet shortens the wing proper to 5 - 0.45 * 0.3 = 4.865 on each side.
    /// </summary>
    public static AircraftDesign robin { get; } = new()
    {
        name = "Robin",
        aircraftClass = AirportClass.Local,
        length = 9.8f,
        radius = 0.86f,
        nose = 2.6f,
        wing = new Wing(span: 10, front: 1.3f, rootChord: 2.3f, tipChord: 1.1f, sweep: 0.5f, winglet: 0.45f),
        tail = Tail.High,
        engines = [new(EngineKind.NosePropeller, 0.95f)],
        livery = new Livery(RED, WHITE, WHITE, RED, WHITE, wings: WHITE),
    };

    /// <summary>
    /// Rear jets take no offset, because Airframe places them by the body: 0.9 * 1.05 + 0.52 =
    /// 1.465 from the centre line.
    /// </summary>
    public static AircraftDesign swift { get; } = new()
    {
        name = "Swift",
        aircraftClass = AirportClass.Business,
        length = 13.4f,
        radius = 1.05f,
        nose = 2.8f,
        wing = new Wing(span: 12, front: 1.5f, rootChord: 3.2f, tipChord: 0.9f, sweep: 3, winglet: 0.9f),
        tail = Tail.High,
        engines = [new(EngineKind.RearJet, 0.52f)],
        livery = new Livery(WHITE, NAVY, YELLOW, NAVY, YELLOW),
    };

    /// <summary>
    /// Blades of 0.48 * 2.6 = 1.25 at an offset of 2.7 pass 1.45 from the centre line, clear of the
    /// body's 1.1.
    /// </summary>
    public static AircraftDesign kestrel { get; } = new()
    {
        name = "Kestrel",
        aircraftClass = AirportClass.Business,
        length = 13,
        radius = 1.1f,
        nose = 2.4f,
        wing = new Wing(span: 13, front: 1.1f, rootChord: 2.6f, tipChord: 1.2f, sweep: 0.6f),
        engines = [new(EngineKind.WingPropeller, 0.48f, offset: 2.7f)],
        livery = new Livery(WHITE, PALE, PURPLE, PURPLE, PINK, wings: WHITE),
    };

    /// <summary>
    /// The longest blades here, 0.58 * 2.6 = 1.51, still leave 1.79 to the centre line against a
    /// radius of 1.3.
    /// </summary>
    public static AircraftDesign heron { get; } = new()
    {
        name = "Heron",
        aircraftClass = AirportClass.Domestic,
        length = 17.5f,
        radius = 1.3f,
        wing = new Wing(span: 18, front: 1.8f, rootChord: 2.7f, tipChord: 1.4f, sweep: 0.5f, isHigh: true),
        tail = Tail.High,
        engines = [new(EngineKind.WingPropeller, 0.58f, offset: 3.3f)],
        livery = new Livery(WHITE, GREEN, 0xA5D651, GREEN, WHITE, wings: WHITE),
    };

    public static AircraftDesign gull { get; } = new()
    {
        name = "Gull",
        aircraftClass = AirportClass.Domestic,
        length = 18.4f,
        radius = 1.45f,
        wing = new Wing(span: 17.4f, front: 2.7f, rootChord: 4.4f, tipChord: 1.1f, sweep: 4.2f, winglet: 1.2f),
        engines = [new(EngineKind.WingJet, 0.66f, offset: 3.3f)],
        livery = new Livery(WHITE, PALE, ORANGE, ORANGE, WHITE),
    };

    public static AircraftDesign tern { get; } = new()
    {
        name = "Tern",
        aircraftClass = AirportClass.Domestic,
        length = 19,
        radius = 1.3f,
        nose = 2.3f,
        wing = new Wing(span: 15.6f, front: 1.6f, rootChord: 4, tipChord: 1.1f, sweep: 3.6f),
        tail = Tail.High,
        engines = [new(EngineKind.RearJet, 0.66f)],
        livery = new Livery(0x54BDF0, WHITE, WHITE, NAVY, WHITE, wings: WHITE),
    };

    public static AircraftDesign osprey { get; } = new()
    {
        name = "Osprey",
        aircraftClass = AirportClass.International,
        length = 23.4f,
        radius = 1.8f,
        wing = new Wing(span: 22, front: 3.6f, rootChord: 5.8f, tipChord: 1.1f, sweep: 6.2f),
        engines = [new(EngineKind.WingJet, 0.92f, offset: 4.2f)],
        livery = new Livery(WHITE, RED, RED, RED, WHITE),
    };

    /// <summary>
    /// Three engines from two entries: a mirrored pair under the wings and a single jet above the
    /// rear body.
    /// </summary>
    public static AircraftDesign pelican { get; } = new()
    {
        name = "Pelican",
        aircraftClass = AirportClass.International,
        length = 23,
        radius = 1.75f,
        wing = new Wing(span: 20.6f, front: 2.8f, rootChord: 5.6f, tipChord: 1.4f, sweep: 5.4f, winglet: 1.2f),
        engines = [new(EngineKind.WingJet, 0.78f, offset: 4), new(EngineKind.FinJet, 0.8f)],
        livery = new Livery(WHITE, PALE, TEAL, TEAL, YELLOW),
    };

    /// <summary>
    /// Two wing entries make four engines. The sweep sets the outer pair 8 * (8 - 4.4) / 12.7 =
    /// 2.27 further back than the inner.
    /// </summary>
    public static AircraftDesign condor { get; } = new()
    {
        name = "Condor",
        aircraftClass = AirportClass.Intercontinental,
        length = 28,
        radius = 1.95f,
        wing = new Wing(span: 25.4f, front: 4.6f, rootChord: 7, tipChord: 1.4f, sweep: 8, winglet: 1.1f),
        upperDeck = UpperDeck.Hump,
        engines = [new(EngineKind.WingJet, 0.8f, offset: 4.4f), new(EngineKind.WingJet, 0.8f, offset: 8)],
        livery = new Livery(WHITE, NAVY, BLUE, NAVY, RED),
    };

    /// <summary>
    /// The full upper deck keeps its height to the rear of the cabin and has windows all along,
    /// unlike the Condor's hump.
    /// </summary>
    public static AircraftDesign albatross { get; } = new()
    {
        name = "Albatross",
        aircraftClass = AirportClass.Intercontinental,
        length = 27.4f,
        radius = 2.1f,
        nose = 1.8f,
        wing = new Wing(span: 26, front: 4.8f, rootChord: 8, tipChord: 1.5f, sweep: 7.6f, winglet: 0.7f),
        upperDeck = UpperDeck.Full,
        engines = [new(EngineKind.WingJet, 0.88f, offset: 4.8f), new(EngineKind.WingJet, 0.88f, offset: 8.6f)],
        livery = new Livery(WHITE, 0x8E2F63, YELLOW, 0x8E2F63, YELLOW),
    };

    /// <summary>
    /// Must stay below the designs: static initialisers run in the order of the text, so a design
    /// declared after this line would enter the list as null.
    /// </summary>
    public static IReadOnlyList<AircraftDesign> all { get; } = [sparrow, puffin, robin, swift, kestrel, heron, gull, tern, osprey, pelican, condor, albatross];
}
