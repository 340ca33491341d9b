namespace Tarsel.UI;

/// <summary>Shows a price, can be pressed only while the bank can pay it, and reports when it has been paid.</summary>
public class CurrencyButton : Component
{
    private const string FORMAT = "<sprite name=\"{0}\"> {1}";
    private const string PRICE_FORMAT = "###.#";

    private currency _amount;

    public required Bank bank { get; init; }

    /// <summary>Switched off while the price cannot be paid.</summary>
    public required CanvasGroup canvasGroup { get; init; }

    public required Label priceText { get; init; }

    /// <summary>The icon of each currency, by its number.</summary>
    public required IReadOnlyList<string> currencySpriteNames { get; init; }

    /// <summary>The caption beside the price.</summary>
    public Label? label { get; init; }

    public Shine? shine { get; init; }
    public bool shineWhenCanSpend { get; set; }

    /// <summary>A further condition of the screen that owns the button.</summary>
    public Func<bool>? canInteract { get; set; }

    public SceneEvent onCurrencySpent { get; } = new();

    public bool canSpend => canvasGroup.interactable;

    public string text
    {
        get => label?.text ?? "";
        set => label?.text = value;
    }

    public currency amount
    {
        get => _amount;
        set
        {
            _amount = value;
            var price = value == 0 ? Utils.Translate("Button.Free") : value.ToString(PRICE_FORMAT);
            priceText.text = string.Format(FORMAT, currencySpriteNames[(int)value.type], price);
            UpdateInteractability();
        }
    }

    public void UpdateInteractability()
    {
        canvasGroup.interactable = canvasGroup.blocksRaycasts = bank.CanSpend(_amount) && canInteract?.Invoke() != false;
        if (shineWhenCanSpend)
        {
            EnableNotification(canSpend);
        }
    }

    public void EnableNotification(bool enable) => shine?.SetPlaying(enable);

    public void OnClick()
    {
        if (_amount.value > 0)
        {
            bank.SpendAndCall(_amount, onCurrencySpent);
        }
        else
        {
            onCurrencySpent.Raise();
        }
    }

    protected override void OnEnable() => bank.RegisterForChanges(OnBalanceChanged);

    protected override void OnDisable() => bank.UnregisterFromChanges(OnBalanceChanged);

    private void OnBalanceChanged(currency balance)
    {
        if (balance.type == _amount.type)
        {
            UpdateInteractability();
        }
    }
}
