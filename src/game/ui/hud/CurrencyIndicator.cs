/*
 * Listens to the bank while connected and shows the balance of one currency. A change starts a
 * count from the number on display to the new balance and, unless one is still running, a bounce
 * of the icon. Enabling shows the balance at once, without a count, which also catches up on
 * changes ignored while not live.
 */
namespace Tarsel.UI;

/// <summary>One balance on the HUD. It counts to each new value while its icon bounces.</summary>
public class CurrencyIndicator : ConnectorClient<Bank>, IBankListener
{
    private const float COUNT_EASING = 2.5f;
    private const float BOUNCE_SECONDS = 0.3f;
    private const float BOUNCE_SCALE = 1.15f;

    private readonly ValueInterpolator _interpolator = new(COUNT_EASING);
    /// <summary>
    /// The number on display, not the bank's balance; during a count it lies between the old and
    /// the new one.
    /// </summary>
    private currency _currentValue;

    public required CurrencyType currencyType { get; init; }
    public required Label text { get; init; }

    /// <summary>The icon: it bounces, and flying coins land on it.</summary>
    public required Transform animationTarget { get; init; }

    public float animationDuration { get; init; } = 1;

    public SceneEvent onAnimationStarted { get; } = new();

    /// <summary>
    /// Covers the count only, not the icon's bounce.
    /// </summary>
    public bool animating => _interpolator.isTransforming;

    private TransformInterpolator bounce => field ??= new TransformInterpolator(animationTarget, new BounceInterpolator(), BOUNCE_SECONDS);

    public void OnAmountChanged(currency balance)
    {
        if (!isLive || balance.type != currencyType)
        {
            return;
        }

        _interpolator.duration = animationDuration;
        // Starting from the displayed number avoids a jump: if 150 arrives while a count to 100
        // shows 40, it goes on from 40 to 150.
        _interpolator.Transform(this, new CurrencyInterpolation(_currentValue, balance, ShowIfChanged));

        // Left to finish, so that a stream of coins makes the icon beat rather than tremble.
        if (!bounce.isTransforming)
        {
            animationTarget.localScale = Vector3.One;
            bounce.TransformScale(this, new Vector3(BOUNCE_SCALE));
            // Raised once per bounce, so changes that arrive during one raise nothing.
            onAnimationStarted.Raise();
        }
    }

    protected override void OnConnect(Bank module) => module.RegisterBankListener(this);

    protected override void OnDisconnect(Bank module) => module.UnregisterBankListener(this);

    protected override void OnEnable() => Show(module?.Get(currencyType) ?? new currency(0, currencyType));

    protected override void OnDisable()
    {
        _interpolator.Stop();
        bounce.Stop();
        // A bounce stopped midway would leave the icon enlarged.
        animationTarget.localScale = Vector3.One;
    }

    private void ShowIfChanged(currency value)
    {
        // Spares the label a new text on steps that do not change the value.
        if (value != _currentValue)
        {
            Show(value);
        }
    }

    private void Show(currency value)
    {
        _currentValue = value;
        text.text = value.ToString();
    }
}
