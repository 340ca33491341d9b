namespace Tarsel.Platform;

/// <summary>The player's account and its achievements. Callbacks come on the main thread with an error, or null for success.</summary>
public interface IGameServices
{
    bool isAvailable { get; }

    bool isAuthenticated { get; }

    string userDescription { get; }

    void Authenticate(Action<string?> onDone);

    /// <summary>Records a percentage; the highest one ever reported is kept.</summary>
    void ReportProgress(string achievementId, double percent, Action<string?> onDone);

    void ShowAchievements(Action<string?> onClosed);
}
