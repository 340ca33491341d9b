namespace Tarsel.UI;

/// <summary>Shows how far something is, and perhaps a text with it.</summary>
public abstract class AbsProgressBar : Component
{
    public Label? valueText { get; init; }

    /// <summary>From 0 to 1.</summary>
    public abstract float progress { get; set; }

    public string value
    {
        get => valueText?.text ?? "";
        set => valueText?.text = value;
    }
}

/// <summary>A progress bar that fills an image.</summary>
public class ImageProgressBar : AbsProgressBar
{
    private float _progress = 1;

    public required Image image { get; init; }

    public FillMethod fillMethod { get; set => image.fillMethod = field = value; } = FillMethod.Radial360;

    public override float progress
    {
        get => _progress;
        set
        {
            _progress = value;
            UpdateGraphic();
        }
    }

    protected override void OnEnable()
    {
        image.fillMethod = fillMethod;
        UpdateGraphic();
    }

    protected virtual void UpdateGraphic() => image.fillAmount = progress;
}

/// <summary>A ring that is open for a quarter of its round.</summary>
public sealed class QuarterCircleProgressBar : ImageProgressBar
{
    private const float FULL = 0.75f;

    protected override void UpdateGraphic() => image.fillAmount = progress * FULL;
}

/// <summary>A progress bar that is a slider.</summary>
public class SliderProgressBar : AbsProgressBar
{
    public required Slider slider { get; init; }

    public override float progress
    {
        get => slider.value;
        set => slider.value = value;
    }
}

/// <summary>The way to an attribute's next milestone, with that milestone's level and multiplier.</summary>
public sealed class MultiplierProgressBar : SliderProgressBar
{
    public required Label multiplierBonusLabel { get; init; }
    public required Label targetLevelLabel { get; init; }

    public string multiplierBonusText { get => multiplierBonusLabel.text; set => multiplierBonusLabel.text = value; }
    public string targetLevelText { get => targetLevelLabel.text; set => targetLevelLabel.text = value; }
}

/// <summary>A row of stars, of which those that are reached are lit.</summary>
public sealed class StarProgressBar : AbsProgressBar
{
    private float _progress;

    /// <summary>A star is lit while it is interactable.</summary>
    public required IReadOnlyList<Selectable> images { get; init; }

    public override float progress
    {
        get => _progress;
        set
        {
            _progress = value;
            for (var i = 0; i < images.Count; i++)
            {
                images[i].interactable = i < this.value;
            }
        }
    }

    /// <summary>The number of lit stars.</summary>
    public new int value
    {
        get => (int)(_progress * images.Count);
        set => progress = MathEx.Clamp01((float)value / images.Count);
    }
}
