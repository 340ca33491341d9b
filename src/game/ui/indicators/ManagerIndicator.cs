namespace Tarsel.UI;

/// <summary>Offers to hire someone for a post, and then introduces them.</summary>
public class ManagerIndicator : Component
{
    public required Label nameLabel { get; init; }
    public required Image portraitImage { get; init; }
    public required Button button { get; init; }
    public required string portrait { get; init; }
    public required string managerName { get; init; }

    public virtual void Toggle()
    {
        button.sceneObject.active = false;
        nameLabel.text = managerName;
        portraitImage.sprite = portrait;
    }
}
