/*
 * Plays quests in real airports: completing and claiming them in the list, following their go-to
 * buttons, and checking that each template can be finished and fits its row. The tests open the
 * quests panel, find the row of a quest with RowOf and click it, or go through the whole quest set
 * of the current airport. Because the controller is looked up through the airport, it has to be
 * read again after the airport changes, which the property does on each use.
 */
namespace Tarsel.Tests;

public sealed class QuestTests : ShippedGameTest
{
    private static QuestController quests => airport.progression.quests;

    [Fact]
    public void A_quest_is_played_claimed_once_and_replaced_for_good()
    {
        var (quest, points) = (quests.GetQuest(0), bank.researchPoints);
        player.UnlockEverything();
        // The first quest must be completed by play in this time, as the claim below depends on
        // it.
        PlayFor(120);
        Assert.True(airport.ui.hud.container.questsButton?.notified);

        Open<QuestsPanel>("Hud.Quests").RequestHints();
        player.Run(0.5);
        var row = RowOf(quest);
        // The hint has to point at the claim button, and must be gone once the reward is claimed.
        Assert.NotNull(row.button.sceneObject.GetInChildren<Pointer>());
        player.Click(row.button);
        // A second click on the same spot must neither pay again nor claim the quest that moves
        // in. The exact balance below would show either.
        player.mouse.Click(Input.mousePosition);
        player.Run(FLIGHT_SECONDS);

        Assert.Equal(points + quest.reward, bank.researchPoints);
        Assert.NotEqual(quest.descriptionKey, row.quest?.descriptionKey);
        // The row object stays and gets another quest, so it is compared with the controller's
        // first place instead of being looked up again.
        Assert.Same(quests.GetQuest(0), row.quest);
        Assert.Null(row.sceneObject.GetInChildren<Pointer>());

        // Sorted, because the order may differ after the return; description and progress must
        // both survive.
        var active = quests.quests.Select(Summary).Order().ToList();
        player.QuitAndReturn();
        Assert.Equal(active, quests.quests.Select(Summary).Order());
    }

    [Fact]
    public void A_go_button_that_comes_where_a_reward_was_claimed_takes_no_quick_second_click()
    {
        // The desk's staff completes a quest, whose place the staff of the security lanes takes, which has yet to be done.
        ControllerAutomation.Of(airport.landside.checkIn.children[0].controller)!.EnableAutomation();
        player.Step();
        var panel = Open<QuestsPanel>("Hud.Quests");
        // Single also demands that exactly one quest is complete at this point.
        var row = RowOf(quests.quests.Single(quest => quest.isComplete));

        player.Click(row.button);
        // The mouse stays where it claimed the reward until the new go button lies under it.
        player.RunUntil(() => EventSystem.FindHandler<IPointerClick>(EventSystem.Raycast(Input.mousePosition).sceneObject) == row.goToButton.sceneObject);
        player.mouse.Click(Input.mousePosition);
        Assert.True(panel.isShown);

        // Once the settling time is well past, the very same click has to work.
        player.Run(PointerModule.SETTLING_SECONDS * 2);
        player.mouse.Click(Input.mousePosition);
        Assert.False(panel.isShown);
    }

    [Fact]
    public void Go_to_closes_the_list_and_opens_the_desk_that_the_quest_is_about()
    {
        var panel = Open<QuestsPanel>("Hud.Quests");

        player.Click(RowOf(quests.quests.First(quest => quest is { subject: QuestSubject.CheckInStand, activity: QuestActivity.LevelUpPower })).goToButton);
        player.Run(0.5);

        Assert.False(panel.isShown);
        Assert.Same(airport.sections.checkIn, airport.sections.carousel.GetCurrentPage());
        Assert.Same(airport.landside.checkIn.children[0].controller, airport.sections.checkIn.standsView?.currentStand);
    }

    [Fact]
    public void Every_quest_with_a_go_to_leads_to_where_it_can_be_advanced()
    {
        var pages = airport.sections;
        // Goes through templates, not active quests, so targets that are not on offer now are
        // tried as well.
        foreach (var quest in quests.factory.questSet.quests.Select(template => new RegularQuest(template)).Where(QuestController.IsGoToSupported))
        {
            quests.OnGoToContext(quest);
            player.Run(0.5);

            // Whatever is not listed is expected to open the prestige window, so a new subject
            // with its own page needs a case here.
            Panel? expected = quest.subject switch
            {
                QuestSubject.ParkingSpot => pages.street,
                QuestSubject.CheckInStand => pages.checkIn,
                QuestSubject.SecurityStand => pages.security,
                QuestSubject.BoardingSection or QuestSubject.BoardingStand => pages.boarding,
                QuestSubject.Tower or QuestSubject.AircraftStand => pages.tower,
                QuestSubject.BaggageSorting or QuestSubject.BaggageCart => pages.baggage,
                QuestSubject.FuelStation or QuestSubject.FuelTruck => pages.fuel,
                QuestSubject.Technology => The<TechnologyPanel>(),
                _ => The<PrestigeWindow>(),
            };
            Assert.True(expected.isShown, quest.descriptionKey);
            if (expected is SectionPropertiesPanel { standsView: { } stands })
            {
                // A Level quest is about the whole section, except for aircraft stands; the tower
                // has no stand quests. So Level on BoardingSection gives true, and Level on
                // AircraftStand gives false.
                var isAboutSection = quest.activity == QuestActivity.Level && quest.subject != QuestSubject.AircraftStand || quest.subject == QuestSubject.Tower;
                // Exactly one of the two may be true: the stands view is live for stand quests and
                // not for section quests.
                Assert.True(isAboutSection != stands.isLive, quest.descriptionKey);
                // Among the stand quests, an unlock quest must come with no stand chosen, and the
                // others with one.
                Assert.True(isAboutSection || quest.activity == QuestActivity.Unlocked == (stands.currentStand == null), quest.descriptionKey);
            }

            // Closed before the next round, so a panel still open from this quest can't satisfy
            // the next check.
            MainCanvas.CloseCurrentPanel();
            player.Run(0.5);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_quest_of_an_airport_can_be_completed_there(int airportIndex)
    {
        player.EnterAirport(AirportPlans.all[airportIndex]);
        // Read after entering, since another airport brings its own quest set.
        var templates = quests.factory.questSet.quests;
        player.UnlockEverything();
        BuyEveryUpgrade();
        PlayFor(400, speed: 100);

        Assert.True(templates.Count >= 20);
        Assert.Distinct(templates.Select(template => (template.subject, template.activity)));
        Assert.All(templates, template =>
        {
            var count = quests.factory.GetOrCreateData(template.subject, template.activity).amount;
            // A template leaves on reaching its maximum level, so the last target that is ever
            // asked is one level below: level 2 for a maximum of 3.
            var lastTarget = template.target.GetValueAtLevel(template.target.maxLevel - 1);
            // The order matters. Counts that grow with play have no limit once they have moved at
            // all; with a count of 0 they fall through to the last case and fail. Stars are
            // limited by the prestige maximum, and the rest by what was reached here.
            var reachable = (template.subject, template.activity) switch
            {
                (_, QuestActivity.Handled or QuestActivity.CurrencyEarned) when count > 0 => double.MaxValue,
                (QuestSubject.Prestige, _) => airport.progression.prestige.config.prestige.maxLevel,
                (QuestSubject.Technology or QuestSubject.Booster or QuestSubject.Baggage, _) => double.MaxValue,
                _ => count,
            };
            Assert.True(reachable >= lastTarget, $"{template.description} asks for {lastTarget}, but only {reachable} can be reached");
            Assert.True(Localization.HasTerm(template.description), template.description);
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_quest_fits_its_row_in_a_tall_window(string language)
    {
        Localization.language = language;
        Screen.Resize(450, 800, 1);
        Open<QuestsPanel>("Hud.Quests");
        var row = Scenes.FindAll<QuestListItem>().First(item => item.sceneObject.isActiveInScene);

        foreach (var template in quests.factory.questSet.quests)
        {
            // One row shows each text in turn, with the last target the quest can ask for as its
            // number.
            row.descriptionText.text = Localization.Translate(template.description, template.target.GetValueAtLevel(template.target.maxLevel - 1));
            player.Run(0.1);
            TextCheck.Demand();
        }
    }

    private static QuestListItem RowOf(Quest quest) => Scenes.FindAll<QuestListItem>().Single(row => row.quest == quest);

    private static string Summary(Quest quest) => $"{quest.description} {quest.progressDisplay}";

    /// <summary>
    /// Stars are left out because buying one would rebuild the airport in the middle of the test.
    /// Calling Upgrade directly needs no coins, and each loop ends at the attribute's maximum.
    /// </summary>
    private static void BuyEveryUpgrade()
    {
        foreach (var attribute in Scenes.FindAll<AttributesHolder>().Where(holder => holder is not PrestigeController).SelectMany(holder => holder.GetAttributes()))
        {
            while (attribute.canUpgrade)
            {
                attribute.Upgrade();
            }
        }
    }
}
