/*
 * Checks the sizes and places that the layout gives to widgets, and how text is broken, shrunk and
 * measured. Most tests show a small tree, change one thing, step a frame so that the layout runs
 * again, and compare with numbers worked out by hand. Heights count upwards from the bottom of the
 * screen, so the first child of a column has the largest y. Rows put a gap of 10 between children
 * unless told otherwise.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void A_row_takes_its_size_from_its_children_and_follows_their_changes()
    {
        var (first, second) = (Box(30, 20), Box(50, 40));
        var row = Show(Row(first, second).Pad(5));
        // Across: 5 + 30 + 10 + 50 + 5 = 100. The height is that of the taller child, 40, with 5
        // above and below. The smaller child is centred, at (50 - 20) / 2 = 15.
        Assert.Equal(new Vector2(100, 50), row.size);
        Assert.Equal(new Rect(5, 15, 30, 20), first.screenRect);

        second.sceneObject.siblingIndex = 0;
        app.Step();
        // The other child now comes first: 5 + 50 + 10 = 65.
        Assert.Equal(65, first.screenRect.x);

        second.sceneObject.active = false;
        app.Step();
        // A child that is switched off takes its gap with it, and a row without children keeps
        // only its padding.
        Assert.Equal(new Vector2(40, 30), row.size);

        first.PlaceUnder(canvases.main.sceneObject);
        app.Step();
        Assert.Equal(new Vector2(10, 10), row.size);
    }

    [Fact]
    public void A_column_that_holds_its_places_keeps_a_gap_for_a_child_that_goes_and_puts_one_that_comes_at_its_end()
    {
        var (comer, first, leaver, last) = (Box(30, 10).Hidden(), Box(30, 20), Box(30, 20), Box(30, 20));
        var column = Show(Column(comer, first, leaver, last).Gap(0));
        var before = (first.screenRect, last.screenRect, column.size);

        column.holdsPlaces = true;
        (comer.sceneObject.active, leaver.sceneObject.active) = (true, false);
        app.Step();
        // Neither the place that was left empty nor the newcomer moves the others or changes the
        // column's height.
        Assert.Equal(before, (first.screenRect, last.screenRect, column.size));
        // The newcomer is first among the children but is put below the last one, outside the
        // column's unchanged size.
        Assert.Equal(last.screenRect.y, comer.screenRect.yMax);

        column.holdsPlaces = false;
        app.Step();
        // Back in the order of the children, the newcomer stands at the top, and the height is 10
        // + 20 + 20, without the one that left.
        Assert.Equal((first.screenRect.yMax, 50f), (comer.screenRect.y, column.size.Y));
    }

    [Fact]
    public void A_deck_is_as_high_as_its_highest_card_also_one_that_has_never_been_shown()
    {
        var text = string.Join(' ', Enumerable.Repeat("Every passenger pays at the desk.", 8));
        var (shown, hidden) = (Box(200, 40), Scroll(Column(Words(text))).Hidden());
        var deck = Show(Deck(shown, hidden).Size(200));
        var height = deck.size.Y;

        (shown.sceneObject.active, hidden.sceneObject.active) = (false, true);
        app.Step();

        // The visible card is only 40 high, so the height must come from the hidden text, measured
        // although it was never shown.
        Assert.True(height > 100, $"{height}");
        Assert.Equal((height, height), (deck.size.Y, hidden.size.Y));
    }

    [Fact]
    public void Spare_room_is_shared_and_a_grid_drops_columns_that_do_not_fit()
    {
        var (one, three) = (Spacer(), Spacer().Grow(3));
        Show(Row(Box(20, 10), one, three).Gap(0).Size(100));
        // The box leaves 80 of the 100 units, shared one to three.
        Assert.Equal((20, 60), (one.size.X, three.size.X));

        var last = Widget.Create("Last").Size(height: 30);
        var grid = Show(Group("Grid", new GridLayout(4) { gap = 10, minCellWidth = 100 }, Box(10, 10), Box(10, 20), last).Size(250));
        // Three columns of at least 100 with two gaps need 320, two need 210, so of the four only
        // two fit into 250, each (250 - 10) / 2 = 120 wide. The rows are 20 and 30 high with a gap
        // of 10. The last widget has no width of its own and fills its cell.
        Assert.Equal((60, new Rect(0, 0, 120, 30)), (grid.size.Y, last.screenRect));
    }

    [Fact]
    public void A_longer_text_wraps_beside_what_is_fixed_and_makes_its_card_higher()
    {
        var icon = Box(40, 10);
        var card = Show(Row(icon, Words("Short", out var label)).Size(200));
        var oneLine = card.size.Y;

        label.text = "Passagiere steigen schneller ein";
        app.Step();

        // The icon keeps its 40, and with the gap of 10 the text has 150 left, where it needs two
        // lines.
        Assert.Equal((40, 150, 2 * oneLine), (icon.size.X, label.widget.size.X, card.size.Y));
        Assert.Empty(TextCheck.Faults());
    }

    [Fact]
    public void A_word_that_cannot_wrap_shrinks_to_fit()
    {
        var full = Show(Words("Sicherheitskontrolle")).size.X;
        Show(Row(Words("Sicherheitskontrolle", out var label)).Size(0.85f * full));

        // The ink is measured, not the widget, since the widget could have the right width while
        // its letters stick out.
        Assert.Equal(0.85f * full, label.inkRect.width, 0.1f);
    }

    [Fact]
    public void An_address_breaks_after_its_slashes_rather_than_shrink()
    {
        Show(Row(Words("/home/player/.local/share/tarsel/assets/legal/privacy.html", out var label)).Size(150));

        // More than twice the font size in height means that the address was wrapped, not squeezed
        // into one line.
        Assert.True(label.widget.size.Y > 2 * label.style.size);
        Assert.Empty(TextCheck.Faults());
    }

    // The widths are those of a booster's description in the list of boosts and of a quest's at 450 by 800, or else, when
    // negative, less than the whole text by that much.
    [Theory]
    [InlineData("Passagiere, Koffer und Treibstoff bringen 2-mal so viel ein.", false, 336, "Passagiere, Koffer und Treibstoff bringen|2-mal so viel ein.")]
    [InlineData("Raise a stop's seats to level 2", true, 220, "Raise a stop's seats to|level 2")]
    [InlineData("Bringe die Sitzplätze eines Halteplatzes auf Stufe 3", true, 220, "Bringe die Sitzplätze eines|Halteplatzes auf Stufe 3")]
    [InlineData("Weniger Zeit. Jetzt: 10 %", false, -1, "Weniger Zeit.|Jetzt: 10 %")]
    [InlineData("Schneller: 12,54/min", false, -1, "Schneller:|12,54/min")]
    [InlineData("Check-in-Schalter", false, -1, "Check-in-|Schalter")]
    public void A_number_stays_with_the_word_it_joins_and_a_hyphen_breaks_between_letters(string text, bool semiBold, float width, string lines)
    {
        var words = Words(text, out var label);
        // Set before the row is shown, because the widths below are taken from the text in its
        // final weight.
        label.style = semiBold ? Theme.body with { weight = FontWeight.SemiBold } : Theme.body;
        var row = Show(Row(words));
        // The row has been laid out at its natural width by now. With -1 it becomes one unit too
        // narrow, which forces a break at the best place.
        row.Size(width > 0 ? width : row.size.X + width);
        app.Step();

        Assert.Equal(lines, string.Join('|', label.Lines()));
    }

    [Fact]
    public void Tags_take_no_room_icons_do_and_pairs_are_kerned()
    {
        var plain = Size("12 +3");
        // The tag must not be measured as letters, and neither may it cut the text off from what
        // stands before it.
        Assert.Equal(plain.X, Size("12 <style=\"soft\">+3</style>").X, 0.5f);
        // The second line is shorter, so the width stays that of the first and only the height
        // doubles.
        Assert.Equal(plain with { Y = 2 * plain.Y }, Size("12 +3<br>1"));
        Assert.InRange(Size("<sprite name=\"coin\">12 +3").X - plain.X, 16, 24);
        // A single bracket that opens no tag is text and takes room.
        Assert.True(Size("1 < 2").X > Size("1  2").X);
        // The pair is drawn closer together than its two letters measured one by one.
        Assert.True(Size("To").X < Size("T").X + Size("o").X - 0.5f);

        Vector2 Size(string text) => Show(Words(text)).size;
    }

    [Fact]
    public void Anchors_follow_the_window_and_keep_what_an_animation_has_added()
    {
        var corner = Show(Box(100, 50)).Anchor(1, 1, 10);
        corner.anchoredPosition = new Vector2(-20, 0);

        Screen.Resize(1000, 1600, 2);
        app.Step();

        // The margin of 10 is kept apart from anchoredPosition and added to it, so the box is 30
        // units from the right edge and 10 from the top. At two pixels a unit that is 60 and 20:
        // the right edge is at 940, the upper one at 1580.
        Assert.Equal(new Rect(740, 1480, 200, 100), corner.screenRect);
        // The widget's own position is the corner by which it is anchored.
        Assert.Equal(corner.screenRect.max, corner.transform.position.AsVector2());
    }

    [Fact]
    public void Changing_a_text_allocates_nothing()
    {
        string[] prices = ["<sprite name=\"coin\"> 120", "<sprite name=\"coin\"> 4.5 K"];
        Show(Card(Row(Box(30, 30), Words(prices[0], out var label))));
        // The first round fills whatever is set up only once, and leaves the second text in place,
        // so that both assignments of the measured round are real changes.
        Change();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Change();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Change()
        {
            foreach (var price in prices)
            {
                label.text = price;
                // Called directly and not through a frame, so that nothing else in a frame is
                // counted. Reading inkRect afterwards brings the measuring of the ink into the
                // count.
                WidgetSystem.instance.UpdateLayout();
                _ = label.inkRect;
            }
        }
    }
}
