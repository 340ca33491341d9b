namespace Tarsel.Desktop;

/// <summary>The game cannot run in these surroundings.</summary>
/// <param name="message">One plain sentence for the player.</param>
/// <param name="detail">What the system said, for the log.</param>
public sealed class StartException(string message, string? detail = null) : Exception(message)
{
    public string? detail { get; } = detail;
}
