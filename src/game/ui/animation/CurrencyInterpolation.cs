namespace Tarsel.UI;

/// <summary>Counts from one amount of money to another.</summary>
public sealed class CurrencyInterpolation(currency start, currency end, Action<currency> callback) : ValueInterpolator.Interpolation
{
    public void Interpolate(float factor) => callback(currency.Lerp(start, end, factor));
}
