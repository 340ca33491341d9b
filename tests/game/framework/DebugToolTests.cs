/*
 * Checks two debugging aids: a screenshot taken at a size of its own, and a helper that returns an
 * object tree to its recorded state.
 */
using System.IO;
using SkiaSharp;
using Tarsel.Desktop;

namespace Tarsel.Tests;

public class DebugToolTests : AppTest
{
    [Fact]
    public void A_camera_screenshot_has_its_own_size_and_leaves_the_screen_as_it_was()
    {
        using var photographer = new Photographer();
        var path = Path.Combine(app.dataFolder, "shot.png");
        var tool = Build(root =>
        {
            // Post-processing is off so that the background reaches the picture as pure red.
            root.Child("Camera").Add(new Camera { background = Color.Hex(0xFF0000), postProcessing = false });
            return root.Add(new CameraScreenshot { width = 64, height = 32 });
        });
        app.Step();

        tool.TakeCameraScreenshot(path);
        // The request alone is not enough: the picture is read only after this draw.
        photographer.Draw();

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((64, 32, SKColors.Red), (picture.Width, picture.Height, picture.GetPixel(5, 5)));
        Assert.Equal(Screen.DEFAULT_WIDTH, Screen.width);
    }

    [Fact]
    public void A_recorded_tree_is_put_back_as_it_started()
    {
        var (recorder, lamp) = Build(root => (root.Add(new ObjectCloneHelper()), root.Child("Lamp", active: false)));
        lamp.active = true;
        var added = lamp.Child("Moth");

        // Adding a helper that already carries a recorded state triggers the restoring: the lamp
        // goes dark again and the moth, absent from the record, is destroyed.
        recorder.sceneObject.Add(new ObjectCloneHelper { hierarchyState = recorder.hierarchyState });

        Assert.Equal((false, true), (lamp.active, added.isDestroyed));
    }
}
