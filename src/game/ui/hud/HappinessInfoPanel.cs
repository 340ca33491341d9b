namespace Tarsel.UI;

/// <summary>The pop-up behind the happiness figure.</summary>
public sealed class HappinessInfoPanel : Component
{
    public required Label happinessBonusValue { get; init; }

    /// <summary>Six, for the bands from below -10 % to below 40 %.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    /// <summary>Shows the face of the HUD.</summary>
    public Image? titleIcon { get; init; }

    /// <summary>One for each face, from the worst to the best, of which the one that the HUD shows is switched on.</summary>
    public IReadOnlyList<SceneObject> faceMarks { get; init; } = [];

    public void Apply(float bonus)
    {
        happinessBonusValue.text = Utils.Translate("Happiness.Bonus", bonus > 0 ? "+" : "", bonus * 100);
        happinessBonusValue.color = colors[bonus switch { < -0.1f => 0, < 0 => 1, < 0.1f => 2, < 0.2f => 3, < 0.3f => 4, < 0.4f => 5, _ => 2 }];
    }

    /// <summary>Marks the face that the HUD shows, so that the pop-up and the HUD tell of the same band.</summary>
    public void ShowFace(HappinessController happiness)
    {
        titleIcon?.sprite = happiness.happinessIcon.sprite ?? titleIcon.sprite;
        for (var index = 0; index < faceMarks.Count; index++)
        {
            faceMarks[index].active = index == happiness.band;
        }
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
