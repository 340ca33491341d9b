/*
 * Holds an amount as a floored double beside its type, with arithmetic, comparison, JSON storage
 * and text. Operators build results through the constructor, so each step of a longer calculation
 * is floored on its own. Arithmetic on two amounts, and Lerp, go through SharedType and throw on
 * mixed types, while ordering, Min, Max and GetProgress look at the numbers alone. ToString scales
 * large amounts by thousands and takes the suffix from GetExponentSymbol.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using static TarselEngine.Util.Util;

namespace TarselEngine.Core;

#pragma warning disable CS8981, IDE1006 // Lower case, like the built-in numbers it stands among.

/// <summary>A whole amount of money of one type. Every construction floors; a bare number is an amount of coins.</summary>
public readonly struct currency : IComparable<currency>, IEquatable<currency>, IFormattable
#pragma warning restore CS8981, IDE1006
{
    private const string DEFAULT_FORMAT = "###.##";

    /// <summary>Between the number and its suffix, so that a line never breaks between them.</summary>
    private const char SUFFIX_SPACE = '\u00a0';
    /// <summary>
    /// How many suffixes in a row share a first letter: AA to AD, then BB to BE.
    /// </summary>
    private const int NUM_CHAR_SWITCH = 4;

    private static readonly string[] _realSymbols = ["", "K", "M", "B", "T"];
    private static readonly char[] _characters = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"];

    /// <summary>
    /// The serializer matches these parameter names to the properties value and type, so rename
    /// them only together. Loaded numbers are floored too, downwards: -1.5 becomes -2.
    /// </summary>
    [JsonConstructor]
    public currency(double value, CurrencyType type = CurrencyType.Coin)
    {
        this.value = Math.Floor(value);
        this.type = type;
    }

    [JsonPropertyName("_value")]
    public double value { get; }

    [JsonPropertyName("_type")]
    public CurrencyType type { get; }

    public static currency OfValue(double value, CurrencyType type) => new(value, type);

    /// <summary>
    /// Changes only the type; the number is carried over without an exchange rate.
    /// </summary>
    public currency OfType(CurrencyType otherType) => new(value, otherType);

    public T? GetType<T>() => Cast<T>(type);

    public static implicit operator currency(int value) => new(value);
    public static implicit operator currency(long value) => new(value);
    public static implicit operator currency(float value) => new(value);
    public static implicit operator currency(double value) => new(value);
    public static implicit operator double(currency amount) => amount.value;

    public static currency operator +(currency l, currency r) => new(l.value + r.value, SharedType(l, r));
    public static currency operator -(currency l, currency r) => new(l.value - r.value, SharedType(l, r));
    public static currency operator *(currency l, currency r) => new(l.value * r.value, SharedType(l, r));
    public static currency operator /(currency l, currency r) => new(l.value / r.value, SharedType(l, r));

    /// <summary>
    /// A number on the right keeps the left type. Without these overloads it would become coins,
    /// and SuperCash times 2 would throw in SharedType. A number on the left does become coins, so
    /// 2 * amount works for coins only.
    /// </summary>
    public static currency operator +(currency l, int r) => new(l.value + r, l.type);
    public static currency operator -(currency l, int r) => new(l.value - r, l.type);
    public static currency operator *(currency l, int r) => new(l.value * r, l.type);
    public static currency operator /(currency l, int r) => new(l.value / r, l.type);
    public static currency operator +(currency l, float r) => new(l.value + r, l.type);
    public static currency operator -(currency l, float r) => new(l.value - r, l.type);
    public static currency operator *(currency l, float r) => new(l.value * r, l.type);
    public static currency operator /(currency l, float r) => new(l.value / r, l.type);
    public static currency operator +(currency l, double r) => new(l.value + r, l.type);
    public static currency operator -(currency l, double r) => new(l.value - r, l.type);
    public static currency operator *(currency l, double r) => new(l.value * r, l.type);
    public static currency operator /(currency l, double r) => new(l.value / r, l.type);
    public static currency operator -(currency amount) => new(-amount.value, amount.type);
    public static currency operator ++(currency amount) => new(amount.value + 1, amount.type);
    public static currency operator --(currency amount) => new(amount.value - 1, amount.type);

    public static bool operator ==(currency l, currency r) => l.value == r.value && l.type == r.type;
    public static bool operator !=(currency l, currency r) => !(l == r);
    /// <summary>
    /// Against a bare number only the amount counts, so 5 SuperCash equals 5.
    /// </summary>
    public static bool operator ==(currency l, int r) => l.value == r;
    public static bool operator !=(currency l, int r) => l.value != r;
    public static bool operator ==(currency l, float r) => l.value == r;
    public static bool operator !=(currency l, float r) => l.value != r;
    public static bool operator ==(currency l, double r) => l.value == r;
    public static bool operator !=(currency l, double r) => l.value != r;
    public static bool operator <(currency l, currency r) => l.value < r.value;
    public static bool operator >(currency l, currency r) => l.value > r.value;
    public static bool operator <=(currency l, currency r) => l.value <= r.value;
    public static bool operator >=(currency l, currency r) => l.value >= r.value;

    /// <summary>
    /// The floor comes last: from 0 to 10 at 0.25 gives 2.
    /// </summary>
    public static currency Lerp(currency a, currency b, float factor) =>
        new(a.value + (b.value - a.value) * Math.Clamp(factor, 0, 1), SharedType(a, b));

    public static currency Max(currency v1, currency v2) => v1 > v2 ? v1 : v2;

    public static currency Min(currency v1, currency v2) => v1 < v2 ? v1 : v2;

    public static float GetProgress(currency fraction, currency total) =>
        (float)Math.Clamp(fraction.value / total.value, 0, 1);

    public int CompareTo(currency other) => value.CompareTo(other.value);

    /// <summary>Compares the amounts only; <c>==</c> also compares the types.</summary>
    public bool Equals(currency other) => value.Equals(other.value);

    public override bool Equals(object? obj) => obj is currency other && Equals(other);

    /// <summary>
    /// Leaves the type out to agree with Equals, so as dictionary keys 5 coins and 5 SuperCash are
    /// the same.
    /// </summary>
    public override int GetHashCode() => unchecked(value.GetHashCode() * 17);

    public override string ToString() => ToString(DEFAULT_FORMAT, null);

    /// <summary>
    /// The amount as the chosen language writes numbers, or as the given provider does, from a thousand on with a suffix:
    /// "999", "1.5 K" ("1,5 K" in German), "25 AA".
    /// </summary>
    public string ToString(string? format, IFormatProvider? formatProvider = null)
    {
        // The default format has only optional digits and would write zero as empty text.
        if (value == 0)
            return "0";
        var culture = formatProvider ?? Localization.culture;
        // Infinity and NaN have no exponent to split at, so they must leave before the parsing.
        if (!double.IsFinite(value))
            return value.ToString(culture);

        format ??= DEFAULT_FORMAT;
        // Three digits before the point turn 1500 into 150E+1. The invariant culture keeps the
        // chosen language from changing the signs that the parsing expects.
        var scientific = value.ToString("###.##E+0", CultureInfo.InvariantCulture).AsSpan();
        var split = scientific.IndexOf('E');
        var mantissa = float.Parse(scientific[..split], CultureInfo.InvariantCulture);
        var exponent = int.Parse(scientific[(split + 1)..], CultureInfo.InvariantCulture);
        // Below a thousand no suffix is needed: 999 is 999E+0, and 5 is 500E-2.
        if (exponent <= 0)
            return value.ToString(format, culture);

        // Raises the exponent to a multiple of three and divides the mantissa to match: 150E+1 has
        // shift 2 and becomes 1.5 with K, 250E+14 has shift 1 and becomes 25 with AA.
        var shift = (3 - exponent % 3) % 3;
        return $"{(mantissa / MathF.Pow(10, shift)).ToString(format, culture)}{SUFFIX_SPACE}{GetExponentSymbol(exponent + shift)}";
    }

    /// <summary>The suffix for a decimal exponent that is a multiple of three: K, M, B, T, AA, AB, AC, AD, BB, ...</summary>
    public static string GetExponentSymbol(int exponent)
    {
        var group = exponent / 3;
        if (group < _realSymbols.Length)
            return _realSymbols[group];

        // Exponent 27 is group 9, four past the five symbols, so first is 1 and offset 0: BB. The
        // second letter wraps after Z; the first cannot run out, as 1E+308 gives YZ.
        var (first, offset) = Math.DivRem(group - _realSymbols.Length, NUM_CHAR_SWITCH);
        return $"{_characters[first]}{_characters[(first + offset) % _characters.Length]}";
    }

    /// <summary>
    /// Throws even if one side is zero, so a running sum must start from a zero of its own type; a
    /// default currency is in coins.
    /// </summary>
    private static CurrencyType SharedType(currency l, currency r) =>
        l.type == r.type ? l.type : throw new InvalidOperationException("Currencies of different types!");
}
