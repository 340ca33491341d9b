/*
 * Plays the whole tutorial in two window sizes and two languages, and inspects the screen for
 * pointing and covering mistakes. The main loop follows the tutorial to each new sentence, then
 * lets time pass as if the player were reading. Look examines a frame and hands each condition to
 * Note, which counts for how many inspected frames in a row it has held. Only a fault that lasts
 * long enough is reported, together with the sentence shown at that moment.
 */
namespace Tarsel.Tests;

public sealed class TutorialSightTests
{
    /// <summary>Frames for which a fault may last while the card glides or the view settles.</summary>
    private const int PASSING_FRAMES = 10;

    /// <summary>
    /// At 20 frames per second, two seconds of reading.
    /// </summary>
    private const int READING_FRAMES = 40;

    /// <summary>Pixels by which two boxes may touch without one hiding the other.</summary>
    private const float TOUCH = 2;

    public static TheoryData<int, int, string> windows => new() { { 1280, 800, "en" }, { 450, 800, "en" }, { 1280, 800, "de" }, { 450, 800, "de" } };

    [Theory]
    [MemberData(nameof(windows))]
    public void The_hand_and_the_sentence_leave_what_they_talk_about_in_sight(int width, int height, string language)
    {
        using var player = new Player(new DriverOptions { width = width, height = height, framesPerSecond = 20, host = host => host with { language = language } }, isNew: true);
        player.EnterPlay();
        var (guide, hud, carousel) = (AirportScene.current.tutorial!.guide, AirportScene.current.ui.hud, AirportScene.current.sections.carousel);
        // Frames in a row for each fault, the messages to report, and the faults of the current
        // frame, which Look empties at its start.
        var (lasting, faults, seen) = (new Dictionary<string, int>(), new HashSet<string>(), new HashSet<string>());

        var (tutorial, read) = (AirportScene.current.tutorial!, (string?)null);
        while (!tutorial.isFinished)
        {
            // Look returns false, so it inspects the screen at every check of the condition
            // without ending the wait. A sentence other than the one last read ends it.
            player.FollowTutorial(until: () => Look() || (guide.card.sentence is { } said && said != read));
            read = guide.card.sentence;

            // A player reads each sentence before doing what it says.
            for (var frame = 0; frame < READING_FRAMES && !tutorial.isFinished; frame++)
            {
                player.Step();
                Look();
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        bool Look()
        {
            seen.Clear();
            var target = guide.target.IsAlive() ? guide.target : null;
            // Only a window that dims the background counts as one that the card must leave free.
            var frame = Windows.FrameOf(MainCanvas.instance?.current is { dimBackground: true } window ? window : null)?.screenRect;
            var column = hud.container.questsButton?.sceneObject.parent?.Get<Widget>()?.screenRect;
            var isInHud = target?.sceneObject.IsWithin(hud.root.sceneObject) == true;
            // A target without a widget stands in the world, and its aim is then an empty box at
            // its screen point, which Note's caller widens by the tolerance.
            var aim = target == null ? (Rect?)null : target.sceneObject.Get<Widget>()?.screenRect ?? new Rect(Canvas.ScreenPointOf(target), Vector2.Zero);
            Note("the fingertip is off what it points at", guide.card.fingertip is { } tip && aim is { } on && !on.Grown(TOUCH).Contains(tip), $" by {Off(guide.card.fingertip, aim)}");
            Note("the sentence covers the window", guide.card.cardRect is { } card && frame is { } open && card.Overlaps(open));
            Note("the target is under the buttons", target != null && !isInHud && column is { } buttons && buttons.Contains(Canvas.ScreenPointOf(target)));
            Note("the hand points at no button", target != null && target is not Pointer && target.sceneObject.Get<Selectable>() == null);
            var page = carousel.isShown ? carousel.GetCurrentPage() as SectionPropertiesPanel : null;
            Note("the hand points beside the open tab", target != null && page != null && target.sceneObject.IsWithin(page.sceneObject)
                && !IsOn(page.sectionView) && !IsOn(page.standsView));

            // Counts only hands that are actually drawn: active, not fully transparent, within the
            // safe area and not part of the tutorial's own card.
            Note("another hand shows beside the tutorial's", Scenes.FindAll<Image>().Exists(image => image.sprite == Icons.HAND && image.sceneObject.isActiveInScene
                && image.sceneObject.Get<Widget>() is { drawnAlpha: > 0 } picture && !guide.card.Holds(picture) && picture.screenRect.Overlaps(Screen.safeArea)));

            var sight = Glance.Take(guide.card.Holds);
            foreach (var thing in sight.things)
            {
                // The fingertip rests on the target's edge, but keeps off its words.
                var isTarget = target != null && (target.sceneObject.IsWithin(thing.widget.sceneObject)
                    || (thing.widget.sceneObject.IsWithin(target.sceneObject) && thing.widget.sceneObject.Get<Label>() == null));
                Note($"the hand covers {thing.what}", !isTarget && guide.card.handRect is { } drawnHand && Hides(drawnHand, thing));
                Note($"the sentence covers {thing.what}", thing.widget.sceneObject.IsWithin(hud.root.sceneObject) && guide.card.cardRect is { } drawnCard && Hides(drawnCard, thing));
            }

            // A fault not seen in this frame starts again from zero, so short flashes do not add
            // up. The copy made by ToList lets the dictionary be changed inside the loop.
            foreach (var fault in lasting.Keys.Where(fault => !seen.Contains(fault)).ToList())
            {
                lasting[fault] = 0;
            }

            return false;

            bool IsOn(Component? view) => view is { sceneObject.isActiveInScene: true } && target.sceneObject.IsWithin(view.sceneObject);

            bool Hides(Rect over, SeenThing thing)
            {
                // The corners of the overlap. It counts only if it is more than 2 pixels wide and
                // high, and if its centre is not already covered by something else: an overlap of
                // 30 by 1 is a mere touch.
                var (low, high) = (Vector2.Max(over.min, thing.rect.min), Vector2.Min(over.max, thing.rect.max));
                return high - low is { X: > TOUCH, Y: > TOUCH } && !sight.IsCovered(thing, (low + high) / 2);
            }
        }

        void Note(string fault, bool isSeen, string how = "")
        {
            // The order of the conditions matters: seen.Add lets a fault count once per frame even
            // if several things cause it, and the count rises only after that. Testing for
            // equality reports it once in a streak, on the tenth frame, which is half a second at
            // 20 frames per second.
            if (isSeen && seen.Add(fault) && (lasting[fault] = lasting.GetValueOrDefault(fault) + 1) == PASSING_FRAMES)
            {
                faults.Add($"{guide.card.sentence}: {fault}{how}");
            }
        }

        // The distance from the box on each axis, zero within it. With a box from 10 to 20, a tip
        // at 5 gives 5 and a tip at 23 gives -3.
        static string Off(Vector2? tip, Rect? aim) => tip is { } point && aim is { } on
            ? $"{Vector2.Max(on.min - point, Vector2.Zero) + Vector2.Min(on.max - point, Vector2.Zero)} px, on {on}" : "";
    }
}
