/*
 * Builds the achievements window from a fixed table of identifiers and icons. Build makes one card
 * for each row and collects the card's changeable parts in an entry. The entries, the summary
 * label and the profile then go to AchievementsWindow; no progress is written to the cards here.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The list of achievements. An achievement's identifier is the term of its name.</summary>
public static class AchievementsScreen
{
    /// <summary>
    /// The rows appear on screen in this order. Each identifier needs two terms, the identifier
    /// itself for the name and the same with ".Description" added, so a new row needs both.
    /// </summary>
    private static readonly (string id, string icon)[] _achievements =
    [
        (Achievements.KeyTutorialFinished, Icons.GRADUATION),
        (Achievements.KeyFirstTechnology, Icons.RESEARCH),
        (Achievements.KeyFirstPrestige, Icons.STAR),
        (Achievements.KeyCompletePrestige, Icons.ALL_STARS),
        (Achievements.KeyPurchaseAirport, Icons.AIRPORT_ISLAND),
        (Achievements.KeyPurchaseAirport2, Icons.AIRPORT_DESERT),
        (Achievements.KeyPurchaseAirport3, Icons.AIRPORT_SNOW),
        (Achievements.KeyPurchaseAirport4, Icons.AIRPORT_CITY),
        (Achievements.KeyIntercontinentalAircraft, Icons.STAND),
        (Achievements.KeyBoostersMaxedOut, Icons.BOOSTER),
        (Achievements.KeyTechnologiesMaxedOut, Icons.RESEARCH_ALL),
    ];

    public static AchievementsWindow Build(SceneObject root, LocalProfile profile)
    {
        var list = Column(Text(out var summary, Theme.heading, Align.Center, "Achievement.Summary")).Gap(Theme.GAP);
        var entries = new List<AchievementsWindow.Entry>();
        foreach (var (id, icon) in _achievements)
        {
            list.Holding(Card(Row(
                Icon(out var picture, 52, icon),
                Column(Text(id, Theme.heading), Text($"{id}.Description", Theme.caption), Bar(out var bar, Theme.coins)).Gap(4).Grow(),
                Centre(Value(out var percent, Theme.caption), Icon(Icons.CHECK, 34).As(out var finished)).Size(width: 44)).Gap(12)));
            // The identifier travels with its card's widgets, so the window can match progress to
            // a card without relying on its position in the table.
            entries.Add(new AchievementsWindow.Entry(id, picture, bar, percent, finished));
        }

        var window = new AchievementsWindow { priority = Panel.Priority.Notify, profile = profile, entries = entries, summary = summary };
        return Windows.Window(root, window, Windows.Title("Panel.Title.Achievements", Icons.TROPHY), list);
    }
}
