namespace TarselEngine.Core;

/// <summary>The type code of a <see cref="currency"/>. The engine only compares it; the numbers are saved.</summary>
public enum CurrencyType
{
    Coin = 0,
    SuperCash = 1,
    ResearchPoints = 2,
}
