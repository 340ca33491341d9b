namespace Tarsel.UI;

/// <summary>The pop-up behind the happiness figure.</summary>
public sealed class HappinessInfoPanel : Component
{
    public required Label happinessBonusValue { get; init; }

    /// <summary>Six, for the bands from below -10 % to below 40 %.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    public void Apply(float bonus)
    {
        happinessBonusValue.text = Utils.Translate("Happiness.Bonus", bonus > 0 ? "+" : "", bonus * 100);
        happinessBonusValue.color = colors[bonus switch { < -0.1f => 0, < 0 => 1, < 0.1f => 2, < 0.2f => 3, < 0.3f => 4, < 0.4f => 5, _ => 2 }];
    }

    /// <summary>The dim layer stays while a window needs it.</summary>
    public void Close()
    {
        sceneObject.active = false;
        if (MainCanvas.instance?.current is not { dimBackground: true })
        {
            UIController.HideDim();
        }
    }
}
