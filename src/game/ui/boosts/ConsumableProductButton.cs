namespace Tarsel.UI;

/// <summary>An offer of the boost shop.</summary>
public class ConsumableProductButton : Component
{
    public required ConsumableProductConfig consumableProduct { get; init; }
    public required CurrencyButton currencyButton { get; init; }
    public required Label minutesText { get; init; }
    public Label? valueText { get; init; }

    /// <summary>Shown while the offer is free.</summary>
    public required SceneObject badge { get; init; }

    /// <summary>With the product's usual price, also when it was free.</summary>
    public CurrencyEvent productConsumed { get; } = new();

    public SceneEvent freeProductConsumed { get; } = new();

    public void ResetPrice() => SetPrice(consumableProduct.price);

    public void MakeFree() => SetPrice(new currency(0, consumableProduct.price.type));

    /// <summary>The price button has been paid.</summary>
    public virtual void Consume()
    {
        if (currencyButton.amount == 0)
        {
            ResetPrice();
            freeProductConsumed.Raise();
        }

        productConsumed.Raise(consumableProduct.price);
    }

    protected override void OnEnable()
    {
        ResetPrice();
        minutesText.text = consumableProduct.minutesValue;
        valueText?.text = consumableProduct.bonusValue;
    }

    private void SetPrice(currency price)
    {
        currencyButton.amount = price;
        currencyButton.EnableNotification(price == 0);
        badge.active = price == 0;
    }
}
