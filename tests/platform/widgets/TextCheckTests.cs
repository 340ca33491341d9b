/*
 * Builds one broken screen per case and checks that TextCheck.Faults reports it. Each key of the
 * table is both the case name and the wording the fault line must contain, so rewording a fault in
 * TextCheck means renaming its key here.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Tests;

public sealed class TextCheckTests : CanvasTest
{
    private static readonly Dictionary<string, Func<Widget>> _screens = new()
    {
        ["shows a term's key"] = () => Text("Nowhere.Translated"),
        ["shows a placeholder"] = () => Words("Level {0}"),
        ["typeface lacks"] = () => Words("空港"),
        ["is only 11"] = () => Value(out var label, Theme.body with { size = 11 }).Set(_ => label.text = "Fine print"),
        ["does not fit its widget"] = () => Centre(Words("Two words").Size(50, 20)).Size(200, 200),
        ["sticks out of Column"] = () => Centre(Card(Words("One"), Words("Two")).Size(height: 40)).Size(200, 200),
        ["sticks out of MainCanvas"] = () => Row(Box(1270, 10), Words("Beyond")),
        ["overlaps"] = () => Stack(Words("Under"), Words("Over")),
    };

    public static TheoryData<string> faults => [.. _screens.Keys];

    [Theory]
    [MemberData(nameof(faults))]
    public void An_unreadable_text_is_named(string fault)
    {
        Show(_screens[fault]());

        // Assert.Single also fails on a second fault, so a screen may break one rule only.
        Assert.Contains(fault, Assert.Single(TextCheck.Faults()));
    }

    [Fact]
    public void Text_under_a_window_or_scrolled_out_of_sight_is_no_fault()
    {
        Show(Words("Under"));
        // Fifty lines overflow the height of 100, and text that can be scrolled into view must not
        // count as sticking out.
        Show(Card(Scroll(Column([.. Enumerable.Range(0, 50).Select(line => Words($"Line {line}"))])).Size(height: 100)).Pad(0));

        Assert.Empty(TextCheck.Faults());
    }
}
