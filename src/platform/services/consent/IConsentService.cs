namespace Tarsel.Platform;

/// <summary>The web service that knows whether consent rules apply where the player is.</summary>
public interface IConsentService
{
    /// <summary>The answer's text, or null on any failure. It blocks for a short while, so call it on a worker thread.</summary>
    string? Get(string path);
}
