namespace Tarsel.Game;

/// <summary>The target of the contact button.</summary>
public sealed class GameUtility : Component
{
    public void ContactUs() => Utils.SendEmail();
}
