namespace Tarsel.Content;

/// <summary>A post whose hiring the save has no flag for. It is filled from the start, unless the tutorial has the player fill it.</summary>
public sealed class Vacancy
{
    public Func<bool> isFilled { get; set; } = () => true;

    public SceneEvent onFilled { get; } = new();
}
