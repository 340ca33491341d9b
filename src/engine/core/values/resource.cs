namespace TarselEngine.Core;

#pragma warning disable CS8981, IDE1006 // Named like the built-in numbers it stands among.

/// <summary>A fixed-point amount, so that what is moved in small slices adds up exactly. Its arithmetic never throws.</summary>
public readonly struct resource : IComparable, IComparable<resource>, IEquatable<resource>, IFormattable
{
    public const int PRECISION_DIGITS = 4;

    /// <summary>Raw units in one unit: ten to the power of <see cref="PRECISION_DIGITS"/>.</summary>
    public const long MUL = 10_000;

    public static readonly resource MaxValue = long.MaxValue / MUL;
    public static readonly resource MinValue = long.MinValue / MUL;
#pragma warning restore CS8981, IDE1006
    public static readonly resource zero = 0;
    public static readonly resource one = 1;

    /// <summary>Takes a raw amount. To get an amount of units, convert a number instead.</summary>
    public resource(long raw) => this.raw = raw;

    public long raw { get; }
    public long longValue => raw / MUL;
    public int intValue => (int)longValue;
    public float floatValue => raw / (float)MUL;
    public double doubleValue => raw / (double)MUL;

    public static implicit operator resource(int units) => new(units * MUL);
    public static implicit operator resource(long units) => new(units * MUL);

    // A tenth of a raw unit or more rounds up, so that even a very slow rate moves something in every step.
    public static implicit operator resource(double units) => FromTenths((long)(units * MUL * 10));
    public static implicit operator resource(float units) => FromTenths((long)(units * MUL * 10));

    public static implicit operator int(resource amount) => amount.intValue;
    public static implicit operator long(resource amount) => amount.longValue;
    public static implicit operator float(resource amount) => amount.floatValue;
    public static implicit operator double(resource amount) => amount.doubleValue;

    public static resource operator +(resource l, resource r) => new(l.raw + r.raw);
    public static resource operator -(resource l, resource r) => new(l.raw - r.raw);
    public static resource operator -(resource amount) => new(-amount.raw);
    public static resource operator *(resource l, resource r) => new(l.raw * r.raw / MUL);
    public static resource operator /(resource l, resource r) => r.raw == 0 ? zero : new(l.raw * MUL / r.raw);
    public static resource operator %(resource l, resource r) => r.raw == 0 ? l : new(l.raw % r.raw);

    public static bool operator ==(resource l, resource r) => l.raw == r.raw;
    public static bool operator !=(resource l, resource r) => l.raw != r.raw;
    public static bool operator <(resource l, resource r) => l.raw < r.raw;
    public static bool operator >(resource l, resource r) => l.raw > r.raw;
    public static bool operator <=(resource l, resource r) => l.raw <= r.raw;
    public static bool operator >=(resource l, resource r) => l.raw >= r.raw;

    public static resource Min(resource l, resource r) => l < r ? l : r;

    public static resource Max(resource l, resource r) => l > r ? l : r;

    public static resource Abs(resource amount) => amount.raw < 0 ? -amount : amount;

    /// <summary>How far a value has come from start to target, rising or falling. Only the exact ends give 0 and 1.</summary>
    public static float Progress(resource value, resource start, resource target)
    {
        if (value == target)
            return 1;
        return value == start ? 0 : Math.Clamp(((value - start) / (target - start)).floatValue, 0.0001f, 0.9999f);
    }

    public int CompareTo(resource other) => raw.CompareTo(other.raw);

    public int CompareTo(object? obj) => obj is resource other ? CompareTo(other) : 0;

    public bool Equals(resource other) => raw == other.raw;

    public override bool Equals(object? obj) => obj is resource other && Equals(other);

    public override int GetHashCode() => raw.GetHashCode();

    public override string ToString() => floatValue.ToString();

    public string ToString(string? format, IFormatProvider? formatProvider) => floatValue.ToString(format, formatProvider);

    // A number beyond the range, such as an unlimited rate over a long step, comes out as the largest amount.
    private static resource FromTenths(long tenthsOfRaw) => tenthsOfRaw > long.MaxValue - 9 ? MaxValue : new((tenthsOfRaw + 9) / 10);
}
