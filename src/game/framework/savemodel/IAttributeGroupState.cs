namespace Tarsel.Game;

/// <summary>The saved levels of one controller's attributes.</summary>
public interface IAttributeGroupState
{
    void OnAttributeModified(ExposedAttribute attribute);

    void RestoreAttributeState(ExposedAttribute attribute);
}

/// <summary>The saved levels of a controller that can also be automated.</summary>
public interface IAutomationState : IAttributeGroupState
{
    void OnAutomationEnabled();

    bool IsAutomationEnabled();
}
