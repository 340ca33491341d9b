/*
 * Describes the look of an airport's surroundings as plain data, with five ready-made settings
 * built once when the type is first used. Each setting must give the ground, lawn, accent and
 * foliage, and inherits the defaults below for whatever else it leaves out. The colours and
 * lighting are values to read, while the gardens, tree and grow members are delegates that the
 * scenery code calls later to draw with them. Scenery takes one landscape, lays its gardens and
 * then lets its grow delegate fill the country outside.
 */
namespace Tarsel.Content;

/// <summary>The setting of an airport: its palette, its light and what grows around it.</summary>
public sealed record Landscape
{
    /// <summary>
    /// Must stay above the settings, because static initializers run in textual order. Further down
    /// it would still be null when they are built, so the with expressions would throw and farmland
    /// would get no lighting. The light falls steeply, about 54 degrees below the horizontal.
    /// </summary>
    private static readonly Lighting _daylight = new()
    {
        sunDirection = Vector3.Normalize(new Vector3(0.72f, -1, 0.12f)),
        sun = Color.Hex(0xFFF0D4),
        sunStrength = 0.6f,
        sky = Color.Hex(0xDCEAFF),
        ground = Color.Hex(0xE6E0DC),
        ambientStrength = 0.7f,
    };

    /// <summary>
    /// Sets no lighting, apron, asphalt or water, so it shows the defaults as they are; changing a
    /// default changes this setting first. The orchard is listed twice to come round more often
    /// than the other plots.
    /// </summary>
    public static Landscape farmland { get; } = new()
    {
        ground = Color.Hex(0x8CCB5E),
        lawn = Color.Hex(0x9BD66B),
        accent = Color.Hex(Paints.RED),
        foliage = Colors(0x4FAE4E, 0x3C9A52, 0x74BE45, 0x5DB85A),
        tree = () => Nature.tree,
        gardens = [Gardens.Parterre, Gardens.Allotment, Gardens.Orchard, Gardens.Pool, Gardens.Orchard],
        grow = Farmland.Grow,
    };

    public static Landscape island { get; } = new()
    {
        ground = Color.Hex(0x7FD070),
        lawn = Color.Hex(0x92DA7A),
        apron = Color.Hex(0xB4BABF),
        accent = Color.Hex(Paints.TEAL),
        foliage = Colors(0x2FB45F, 0x49C257, 0x1FA36A),
        lighting = _daylight with { sun = Color.Hex(0xFFF8E6), sky = Color.Hex(0xD8F0FF), ambientStrength = 0.72f },
        tree = () => Nature.palm,
        gardens = [Gardens.Terrace, Gardens.Pool, Gardens.Orchard, Gardens.TennisCourt, Gardens.Pool],
        grow = Island.Grow,
    };

    /// <summary>
    /// The garden is set to a green of its own, since the lawn here is sand-coloured and the park
    /// would otherwise not stand out from it.
    /// </summary>
    public static Landscape desert { get; } = new()
    {
        ground = Color.Hex(0xF2D08F),
        lawn = Color.Hex(0xF6DCA4),
        garden = Color.Hex(0x93C964),
        path = Color.Hex(0xFFF3DC),
        water = 0x27BFD0,
        cladding = Color.Hex(0xFFF1D6),
        asphalt = Color.Hex(0x666A76),
        apron = Color.Hex(0xC0C3CA),
        accent = Color.Hex(0x3F5FC4),
        foliage = Colors(0x4FA65A, 0x6BB04F),
        lighting = _daylight with { sun = Color.Hex(0xFFEECC), sunStrength = 0.62f, sky = Color.Hex(0xE2E8FA), ambientStrength = 0.64f },
        tree = () => Nature.palm,
        gardens = [Gardens.Parterre, Gardens.Pool, Gardens.Orchard, Gardens.Terrace, Gardens.Orchard],
        grow = Desert.Grow,
    };

    /// <summary>
    /// Lawn and garden share one near-white, so the park lies under the same snow as the airfield.
    /// </summary>
    public static Landscape mountains { get; } = new()
    {
        ground = Color.Hex(0xE9F3FD),
        lawn = Color.Hex(0xF8FBFF),
        garden = Color.Hex(0xF8FBFF),
        path = Color.Hex(0xBFC9D8),
        water = 0xA5DDF7,
        asphalt = Color.Hex(0x55637A),
        apron = Color.Hex(0xB0BAC6),
        accent = Color.Hex(0xE0483F),
        foliage = Colors(0x2E7D68, 0x3A9070, 0x27695F),
        lighting = _daylight with { sun = Color.Hex(0xFFF2DE), sunStrength = 0.68f, sky = Color.Hex(0xD0E2FF), ground = Color.Hex(0xE8F0FF), ambientStrength = 0.72f },
        tree = () => Nature.fir,
        gardens = [Gardens.Orchard, Gardens.IceRink, Gardens.Snowman, Gardens.Terrace, Gardens.Orchard],
        grow = Mountains.Grow,
    };

    /// <summary>
    /// Builds its lighting from scratch instead of varying the daylight, so whatever is not set
    /// here comes from the defaults of Lighting. The sun stands lower, about 36 degrees. The isDark
    /// flag does not alter the light by itself, so the two have to be chosen together. With no
    /// gardens listed, the default five apply.
    /// </summary>
    public static Landscape city { get; } = new()
    {
        ground = Color.Hex(0x6CBA82),
        lawn = Color.Hex(0x7AC98C),
        garden = Color.Hex(0x7AC98C),
        water = Paint.Lit(0x4FC3F0, 0.8f),
        asphalt = Color.Hex(0x5E6A85),
        apron = Color.Hex(0xB0BBCB),
        accent = Color.Hex(Paints.PURPLE),
        foliage = Colors(0x3F9A6C, 0x58AC6A, 0xE58FB4),
        cladding = Color.Hex(0x8290CC),
        isDark = true,
        lighting = new Lighting
        {
            sunDirection = Vector3.Normalize(new Vector3(1, -0.72f, 0.1f)),
            sun = Color.Hex(0xFFBE8A),
            sunStrength = 0.74f,
            sky = Color.Hex(0xA8B8FA),
            ground = Color.Hex(0xB0A0D8),
            ambientStrength = 0.62f,
            floodlight = Color.Hex(0x9C9C7C),
        },
        tree = () => Nature.tree,
        grow = City.Grow,
    };

    /// <summary>The open country.</summary>
    public required Color ground { get; init; }

    /// <summary>What lies between the paving, inside the fence.</summary>
    public required Color lawn { get; init; }

    /// <summary>The lawns, the paths and the pools of the park beside the terminal.</summary>
    public Color garden { get; init; } = Color.Hex(0x7CC655);

    /// <inheritdoc cref="garden"/>
    public Color path { get; init; } = Color.Hex(0xEFE3C4);

    /// <inheritdoc cref="garden"/>
    public Paint water { get; init; } = 0x45BDEB;

    public Color asphalt { get; init; } = Color.Hex(0x5D6878);
    public Color apron { get; init; } = Color.Hex(0xB9C0C8);

    /// <summary>The terminal's roof.</summary>
    public Color cladding { get; init; } = Color.Hex(Paints.WHITE);

    /// <summary>The airport's own colour, on its trim and its hangar.</summary>
    public required Color accent { get; init; }

    /// <summary>
    /// Held as a list, which record equality compares by reference: two landscapes with the same
    /// colours in separate arrays are not equal.
    /// </summary>
    public required IReadOnlyList<Color> foliage { get; init; }
    public Lighting lighting { get; init; } = _daylight;

    /// <summary>Windows and lamps are lit.</summary>
    public bool isDark { get; init; }

    /// <summary>What the park's plots take turns to show.</summary>
    internal IReadOnlyList<Action<MeshBuilder, Land>> gardens { get; private init; } = [Gardens.Pool, Gardens.Parterre, Gardens.Orchard, Gardens.TennisCourt, Gardens.Terrace];

    /// <summary>
    /// A delegate rather than a shape, so that Nature is asked for the tree when one is needed and
    /// not while the landscapes are being initialized.
    /// </summary>
    internal Func<Shape> tree { get; private init; } = () => Nature.tree;
    /// <summary>
    /// Runs after the airfield, the annex sites and the gardens have taken their ground. Null
    /// leaves the country outside without growth, as Scenery then skips the call.
    /// </summary>
    internal Action<Land>? grow { get; private init; }

    /// <summary>
    /// Keeps the order and number of the digits, so a shade given twice is twice as likely in an
    /// even pick.
    /// </summary>
    internal static Color[] Colors(params uint[] digits) => Array.ConvertAll(digits, rgb => Color.Hex(rgb));
}
