/*
 * Opens the happiness window once and keeps it open while the remembered moods are replaced, so it
 * has to follow changes and not only be right on opening. The face on the HUD is the reference for
 * the title and for the marks.
 */
namespace Tarsel.Tests;

public sealed class HappinessScreenTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_window_marks_the_face_that_the_HUD_shows_also_while_the_moods_change()
    {
        _player.EnterPlay();
        var happiness = AirportScene.current.indicators.happiness;
        _player.Click(happiness.button);
        var window = AirportScene.current.ui.controller.happinessInfoPanel!;

        // The shares go down as well as up, so a window that follows only one direction is caught.
        foreach (var happy in new[] { 50, 12, 72, 100, 95 })
        {
            for (var mood = 0; mood < HappinessController.REMEMBERED_MOODS; mood++)
            {
                // Fills the whole memory, so the round before has no influence: for 12, the first
                // 12 moods are happy and the rest are not.
                happiness.controller.ApplyEmotion(mood < happy);
            }

            _player.Run(0.2);
            var hudFace = happiness.controller.happinessIcon.sprite;
            Assert.True(window.titleIcon is { sceneObject.isActiveInScene: true } && window.titleIcon.sprite == hudFace, $"The title shows {window.titleIcon?.sprite}, the HUD {hudFace}.");
            // Ties marks to sprites by index, so faceMarks and HappinessWiring.faces must keep the
            // same order.
            var marked = window.faceMarks.Select((mark, face) => (mark, face)).Where(pair => pair.mark.isActiveInScene).Select(pair => HappinessWiring.faces[pair.face]);
            Assert.Equal([hudFace], marked);
        }
    }
}
