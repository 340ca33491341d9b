/*
 * Finds how far the space between two neighbouring glyphs changes, reading the numbers straight
 * from the font file. The constructor follows the first "kern" feature to its lookups and collects
 * the pair tables that the search can read. Between answers from a cache and, on a miss, searches
 * those tables in the order they were collected.
 */
namespace Tarsel.Platform;

/// <summary>The pair adjustments of a typeface's OpenType positioning table, which pull pairs such as "To" together.</summary>
internal sealed class KerningTable
{
    private const int PAIR_LOOKUP = 2;
    private const int EXTENSION_LOOKUP = 9;
    private const int ADVANCE_ONLY = 4;

    private readonly List<FontTable> _pairTables = [];
    private readonly Dictionary<int, int> _known = [];

    public KerningTable(FontTable positioning)
    {
        var features = positioning.Follow(6);
        var lookups = positioning.Follow(8);
        // Each record is a four-byte tag and a two-byte offset, after a two-byte count. Without a
        // "kern" record, First throws.
        var kern = Enumerable.Range(0, features.U16(0)).First(index => features.Tag(2 + 6 * index) == "kern");
        var feature = features.Follow(6 + 6 * kern);
        for (var index = 0; index < feature.U16(2); index++)
            AddPairTables(lookups.Follow(2 + 2 * feature.U16(4 + 2 * index)));
    }

    /// <summary>What the left glyph's advance changes by, in font units.</summary>
    public int Between(ushort left, ushort right)
    {
        // The left glyph fills the high 16 bits, so order matters: (1, 2) gives 65538 and (2, 1)
        // gives 131073.
        var pair = left << 16 | right;
        if (!_known.TryGetValue(pair, out var adjustment))
            _known[pair] = adjustment = LookUp(left, right);
        return adjustment;
    }

    private void AddPairTables(FontTable lookup)
    {
        for (var index = 0; index < lookup.U16(4); index++)
        {
            var table = lookup.Follow(6 + 2 * index);
            var kind = lookup.U16(0);
            if (kind == EXTENSION_LOOKUP)
                (kind, table) = (table.U16(2), table.At(table.I32(4)));
            // With only the left advance stored, each value is one 16-bit number, which the
            // strides in LookUp rely on.
            if (kind == PAIR_LOOKUP && table.U16(4) == ADVANCE_ONLY && table.U16(6) == 0)
                _pairTables.Add(table);
        }
    }

    private int LookUp(int left, int right)
    {
        foreach (var table in _pairTables)
        {
            var covered = CoverageIndex(table.Follow(2), left);
            if (covered < 0)
                continue;

            var byClass = table.U16(0) == 2;
            // One row per left class: classes 2 and 3 with 10 columns read offset 16 + 2 * 23 =
            // 62. Even a zero ends the search here, whereas a pair missing from a glyph list moves
            // on to the next table.
            if (byClass)
                return table.I16(16 + 2 * (ClassOf(table.Follow(8), left) * table.U16(14) + ClassOf(table.Follow(10), right)));

            var pairs = table.Follow(10 + 2 * covered);
            for (var index = 0; index < pairs.U16(0); index++)
            {
                if (pairs.U16(2 + 4 * index) == right)
                    return pairs.I16(4 + 4 * index);
            }
        }

        return 0;
    }

    private static int CoverageIndex(FontTable coverage, int glyph)
    {
        // In a range from glyph 40 whose first index is 7, glyph 42 gets 9.
        if (coverage.U16(0) == 2)
            return FindRange(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : -1;

        for (var index = 0; index < coverage.U16(2); index++)
        {
            if (coverage.U16(4 + 2 * index) == glyph)
                return index;
        }

        return -1;
    }

    private static int ClassOf(FontTable classes, int glyph)
    {
        if (classes.U16(0) == 2)
            return FindRange(classes, glyph)?.U16(4) ?? 0;

        var index = glyph - classes.U16(2);
        // Glyphs outside the array belong to class 0.
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    /// <summary>
    /// Coverage and class tables share this six-byte record: first glyph, last glyph (inclusive),
    /// value.
    /// </summary>
    private static FontTable? FindRange(FontTable ranges, int glyph)
    {
        for (var index = 0; index < ranges.U16(2); index++)
        {
            var range = ranges.At(4 + 6 * index);
            if (glyph >= range.U16(0) && glyph <= range.U16(2))
                return range;
        }

        return null;
    }
}
