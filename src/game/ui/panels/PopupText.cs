namespace Tarsel.UI;

/// <summary>What a pop-up is opened with to say more than a fixed term: the term, and what fills its placeholders.</summary>
public sealed record PopupText(string term, params object?[] parameters)
{
    /// <summary>A part of it that the player may want to take along, such as an address.</summary>
    public string? copyable { get; init; }

    /// <summary>It tells of something lost, and so stays until the player has answered it.</summary>
    public bool awaitsAnswer { get; init; }
}
