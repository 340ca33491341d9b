namespace Tarsel.Game;

/// <summary>A stand, desk, lane or vehicle, which is shown as one of the children of a section.</summary>
public interface ISectionChild
{
    /// <summary>Its position among its section's children.</summary>
    int index { get; set; }

    ControllerBase GetParent();
}
