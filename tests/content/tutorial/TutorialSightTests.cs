namespace Tarsel.Tests;

public sealed class TutorialSightTests
{
    /// <summary>Frames for which a fault may last while the card glides or the view settles.</summary>
    private const int PASSING_FRAMES = 10;

    public static TheoryData<int, int, string> windows => new() { { 1280, 800, "en" }, { 450, 800, "en" }, { 450, 800, "de" } };

    [Theory]
    [MemberData(nameof(windows))]
    public void The_hand_and_the_sentence_leave_what_they_talk_about_in_sight(int width, int height, string language)
    {
        using var player = new Player(new DriverOptions { width = width, height = height, framesPerSecond = 20, host = host => host with { language = language } }, isNew: true);
        player.EnterPlay();
        var (guide, hud) = (AirportScene.current.tutorial!.guide, AirportScene.current.ui.hud);
        var (lasting, faults) = (new Dictionary<string, int>(), new HashSet<string>());

        player.FollowTutorial(until: () =>
        {
            var target = guide.target.IsAlive() ? guide.target : null;
            var frame = Windows.FrameOf(MainCanvas.instance?.current is { dimBackground: true } window ? window : null)?.screenRect;
            var column = hud.container.questsButton?.sceneObject.parent?.Get<Widget>()?.screenRect;
            var isInHud = target?.sceneObject.IsWithin(hud.root.sceneObject) == true;
            Note("the hand covers what it points at", guide.card.handRect is { } hand && target?.sceneObject.Get<Widget>()?.screenRect is { } aim && hand.Overlaps(aim));
            Note("the sentence covers the window", guide.card.cardRect is { } card && frame is { } open && card.Overlaps(open));
            Note("the target is under the buttons", target != null && !isInHud && column is { } buttons && buttons.Contains(Canvas.ScreenPointOf(target)));
            return false;

            void Note(string fault, bool isSeen)
            {
                lasting[fault] = isSeen ? lasting.GetValueOrDefault(fault) + 1 : 0;
                if (lasting[fault] == PASSING_FRAMES)
                {
                    faults.Add($"{guide.card.sentence}: {fault}");
                }
            }
        });

        Assert.Empty(faults);
    }
}
