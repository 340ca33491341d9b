/*
 * Pins down the arithmetic of two number types, currency for money and resource for amounts, and
 * of a few collection helpers. Money holds whole values of one type and is floored, while an
 * amount is stored as a whole number of raw units, 10,000 to one. The cases sit on the edges where
 * rounding, capping or a tie decides the result.
 */
using System.Globalization;

namespace Tarsel.Tests;

public class ValueTests
{
    private static readonly currency _fiveCash = new(5, CurrencyType.SuperCash);

    /// <summary>
    /// Rounding may carry into the next suffix: 999,999 is 999.999 K, which two decimals would make
    /// 1000 K, so it reads 1 M. The suffix follows a no-break space, swapped here for a plain one.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-7, "-7")]
    [InlineData(1000, "1 K")]
    [InlineData(-1500, "-1.5 K")]
    [InlineData(25_000, "25 K")]
    [InlineData(123_456, "123.46 K")]
    [InlineData(999_999, "1 M")]
    [InlineData(1e12, "1 T")]
    [InlineData(2.5e16, "25 AA")]
    [InlineData(1e18, "1 AB")]
    [InlineData(1e27, "1 BB")]
    [InlineData(double.MaxValue, "179.77 YZ")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NaN, "NaN")]
    public void Money_is_shown_with_a_suffix_from_a_thousand_on(double amount, string text) =>
        Assert.Equal(text, new currency(amount).ToString("###.##", CultureInfo.InvariantCulture).Replace('\u00a0', ' '));

    [Fact]
    public void Money_is_floored_and_keeps_its_type()
    {
        currency ten = 10.9;

        // Flooring goes down, not towards zero: -0.5 gives -1, 10 / 3 gives 3 and the midpoint 7.5
        // gives 7.
        Assert.Equal([10, -1, 3, 2, 7], new[] { ten, new(-0.5), ten / 3, ten * 0.25f, currency.Lerp(5, ten, 0.5f) }.Select(c => c.value));
        Assert.True(_fiveCash + 5 == new currency(10, CurrencyType.SuperCash));
        Assert.Contains("different types", Assert.ThrowsAny<Exception>(() => ten + _fiveCash).Message);
    }

    [Fact]
    public void Only_the_equality_operator_tells_two_types_of_money_apart()
    {
        currency fiveCoins = 5;

        Assert.False(fiveCoins == _fiveCash);
        Assert.True(fiveCoins.Equals(_fiveCash) && _fiveCash == 5 && fiveCoins <= _fiveCash);
        // On equal values Max returns its second argument, so the type of the result depends on
        // the order.
        Assert.Equal(CurrencyType.SuperCash, currency.Max(fiveCoins, _fiveCash).type);
    }

    /// <summary>
    /// The results match adding 0.9 to the raw value and dropping the fraction: 0.1 becomes 1, 0.09
    /// becomes 0, and -2 becomes -1.1 and then -1. Huge input stops just below the largest long.
    /// </summary>
    [Theory]
    [InlineData(2.5, 25_000)]
    [InlineData(0.00001, 1)]
    [InlineData(0.000009, 0)]
    [InlineData(-0.0001, 0)]
    [InlineData(-0.0002, -1)]
    [InlineData(0.5 / 30, 167)]
    [InlineData(1e30, 9_223_372_036_854_770_000)]
    [InlineData(double.PositiveInfinity, 9_223_372_036_854_770_000)]
    public void An_amount_rounds_up_from_a_tenth_of_a_raw_unit(double units, long raw) => Assert.Equal(raw, ((resource)units).raw);

    [Fact]
    public void Amounts_divide_by_zero_without_throwing()
    {
        resource seven = 7;

        // Dividing by zero gives 0, but the remainder by zero leaves the 7 as it was.
        Assert.Equal([35_000, 10_000, 0, 70_000, 35_000], new[] { seven / 2, seven % 2, seven / 0, seven % 0, seven * 0.5 }.Select(r => r.raw));
        Assert.Equal(-1, new resource(-19_999).intValue);
        Assert.Equal(9_223_372_036_854_770_000, resource.MaxValue.raw);
    }

    /// <summary>
    /// A range may run downwards: from 10 to 0, 8 is 0.2 done. Anything but an exact end is held
    /// between 0.0001 and 0.9999, so even 11 of 10 is not complete.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0.5f)]
    [InlineData(8, 10, 0, 0.2f)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(3, 3, 3, 1)]
    [InlineData(0.0001, 0, 10, 0.0001f)]
    [InlineData(11, 0, 10, 0.9999f)]
    public void Only_the_exact_ends_are_no_progress_or_all_of_it(double value, int start, int target, float progress) =>
        Assert.Equal(progress, resource.Progress(value, start, target));

    [Fact]
    public void Searches_prefer_the_later_element_and_lists_grow_on_demand()
    {
        string[] words = ["three", "a", "b"];
        List<List<int>> rows = [[1]];

        Assert.Equal("b", words.MinT(word => word.Length));
        // With scores of -5, -1 and -1, all negative, MaxT finds no element.
        Assert.Null(words.MaxT(word => -word.Length));
        Assert.Null(Array.Empty<string>().Random());
        Assert.Equal([1], rows.GetOrCreate(0));
        Assert.Same(rows.GetOrCreate(1), rows[1]);
    }
}
