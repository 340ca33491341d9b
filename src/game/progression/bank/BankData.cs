using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>An amount of each of the three currencies.</summary>
public sealed class BankData : DataAsset
{
    [JsonInclude] private currency _coins;
    [JsonInclude] private currency _superCash;
    [JsonInclude] private currency _researchPoints;

    public BankData() => Reset();

    public currency coins { get => _coins; init => _coins = value.OfType(CurrencyType.Coin); }
    public currency superCash { get => _superCash; init => _superCash = value.OfType(CurrencyType.SuperCash); }
    public currency researchPoints { get => _researchPoints; init => _researchPoints = value.OfType(CurrencyType.ResearchPoints); }

    public bool isEmpty => _coins == 0 && _superCash == 0 && _researchPoints == 0;

    public currency GetValue(CurrencyType type) => Slot(type);

    /// <summary>Replaces the amount of the value's own currency.</summary>
    public void SetValue(currency value) => Slot(value.type) = InSlot(value);

    /// <summary>The currency whose slot takes an amount of this type: a type beyond the three counts as coins.</summary>
    public static CurrencyType SlotOf(CurrencyType type) => type is CurrencyType.SuperCash or CurrencyType.ResearchPoints ? type : CurrencyType.Coin;

    /// <summary>The amount as its slot holds it.</summary>
    public static currency InSlot(currency amount) => amount.type == SlotOf(amount.type) ? amount : amount.OfType(SlotOf(amount.type));

    public BankData Copy() => new() { coins = coins, superCash = superCash, researchPoints = researchPoints };

    public void Reset() =>
        (_coins, _superCash, _researchPoints) = (new(0), new(0, CurrencyType.SuperCash), new(0, CurrencyType.ResearchPoints));

    private ref currency Slot(CurrencyType type) =>
        ref type == CurrencyType.SuperCash ? ref _superCash : ref type == CurrencyType.ResearchPoints ? ref _researchPoints : ref _coins;
}
