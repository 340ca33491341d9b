namespace Tarsel.Game;

/// <summary>
/// The 64-bit form in which the save file and the preferences hold an instant of the wall clock; 0 is no date.
/// It is the form of a local date and time, which carries the instant itself, so that a file keeps its meaning across
/// daylight saving and a change of time zone, and is read the same by every version.
/// </summary>
public static class SavedDate
{
    private const long LOCAL_KIND = unchecked((long)0x8000_0000_0000_0000);
    private const long TICKS_MASK = 0x3FFF_FFFF_FFFF_FFFF;
    private const long TICKS_CEILING = 0x4000_0000_0000_0000;

    /// <summary>Writes an instant; a date of no kind is taken to be one already.</summary>
    public static long Encode(DateTime date)
    {
        if (date == DateTime.MinValue)
        {
            return 0;
        }

        // The largest date stands for a time that never comes, in every zone.
        return date == DateTime.MaxValue ? DateTime.MaxValue.ToBinary() : AsInstant(date).Ticks | LOCAL_KIND;
    }

    /// <summary>The instant, in universal time.</summary>
    /// <exception cref="ArgumentException">The number is no date.</exception>
    public static DateTime Decode(long encoded)
    {
        if (encoded == 0)
        {
            return DateTime.MinValue;
        }

        var read = DateTime.FromBinary(encoded);
        return read.Kind switch
        {
            DateTimeKind.Local => Instant(LocalTicks(encoded)),
            DateTimeKind.Utc => read,
            _ when read == DateTime.MaxValue => DateTime.MaxValue,

            // A date and time of no zone can only have been meant in the zone of the player.
            _ => Instant(read.Ticks - Clock.localZone.GetUtcOffset(read).Ticks),
        };
    }

    public static bool IsValid(long encoded)
    {
        try
        {
            Decode(encoded);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // The local form holds the universal ticks; a local time just after the first date wraps round to the top.
    private static long LocalTicks(long encoded)
    {
        var ticks = encoded & TICKS_MASK;
        return ticks > TICKS_CEILING - TimeSpan.TicksPerDay ? ticks - TICKS_CEILING : ticks;
    }

    private static DateTime Instant(long ticks) => new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    private static DateTime AsInstant(DateTime date) =>
        date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : DateTime.SpecifyKind(date, DateTimeKind.Utc);
}
