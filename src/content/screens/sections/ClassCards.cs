/*
 * Builds two cards for an aircraft stand's class: one that sets the current class beside the next
 * with a price, and one for a stand at the top class. Each hands out the component that fills it
 * in, and the caller keeps that to show a class.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>The cards that show an aircraft stand's class.</summary>
internal static class ClassCards
{
    private static readonly Vector2 _pictureSize = new(132, 60);

    public static Widget Upgrade(out AircraftClassUpgradeView view, AircraftClassSprites sprites)
    {
        // Both classes come from the same helper, so their pictures and names line up on either
        // side of the arrow.
        var card = Card(
            Row(Class(out var current, sprites), Icon(Icons.NEXT, 26), Class(out var next, sprites)).Centred(),
            Row(Text("Section.Tower.ClassInfo", Theme.caption).Grow(), PriceButton(out var price).Size(150))).Gap(6);
        return card.With(view = new AircraftClassUpgradeView { currentClass = current, nextClass = next, upgradeButton = price });
    }

    public static Widget Top(out AircraftClassDisplay display, AircraftClassSprites sprites)
    {
        // Taller than in the upgrade card, 60 + 32 = 92, and without a width of its own. The Image
        // is added here because the display requires it below.
        var picture = Widget.Create("Picture").Size(height: _pictureSize.Y + 32).With(new Image());
        var card = Card(picture, Text(out var name, Theme.heading, Align.Center), Text("Section.Tower.TopClass", Theme.caption, Align.Center)).Gap(4);
        return card.With(display = new AircraftClassDisplay { sprites = sprites, image = picture.sceneObject.Require<Image>(), nameText = name });
    }

    /// <summary>
    /// The icon's own size of 0 is replaced at once by the picture's width and height, as the
    /// picture is not square.
    /// </summary>
    private static Widget Class(out AircraftClassDisplay display, AircraftClassSprites sprites) =>
        Column(Icon(out var image, 0).Size(_pictureSize.X, _pictureSize.Y), Text(out var name, Theme.heading with { size = 16 }, Align.Center))
            .Gap(0).Centred().Size(150)
            .With(display = new AircraftClassDisplay { sprites = sprites, image = image, nameText = name });
}
