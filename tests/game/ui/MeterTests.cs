/*
 * Tests small display parts on a bare canvas: the happiness figure and face, the bonus label, the
 * loading bar of a vehicle and the row of stars. A test builds the widget with the controller
 * under test, shows it, feeds it values and compares the text, sprite, colour or progress that
 * results.
 */
using static Tarsel.Content.Ui;

namespace Tarsel.Tests;

public sealed class MeterTests : CanvasTest
{
    /// <summary>
    /// The figure runs from 70% to 130%, or 0.6 points for each happy mood: 99 give 70 + 59.4,
    /// shown as 129%. Since a hundred moods count, 250 give no more than 100 would, and the face
    /// stays at the last of the six icons.
    /// </summary>
    [Theory]
    [InlineData(0, "70%", "0")]
    [InlineData(50, "100%", "3")]
    [InlineData(99, "129%", "5")]
    [InlineData(250, "130%", "5")]
    public void Happiness_follows_the_last_hundred_moods(int happyMoods, string figure, string face)
    {
        var row = Row(Icon(out var icon, 30), Value(out var value));
        var happiness = new HappinessController { happinessIcon = icon, happinessValue = value, happinessIcons = ["0", "1", "2", "3", "4", "5"] };
        Show(row.With(happiness));

        for (var i = 0; i < happyMoods; i++)
        {
            happiness.ApplyEmotion(true);
        }

        Assert.Equal((figure, face), (value.text, icon.sprite));
    }

    [Theory]
    [InlineData(-0.05f, "-5%", 1)]
    [InlineData(0, " 0%", 2)]
    [InlineData(0.25f, "+25%", 4)]
    [InlineData(0.45f, "+45%", 2)]
    public void The_bonus_has_a_sign_and_the_colour_of_its_band(float bonus, string ending, int band)
    {
        // Six different shades, so that a matching colour points to one band.
        Color[] colors = [.. Enumerable.Range(0, 6).Select(shade => Color.white.Darker(shade / 6f))];
        var words = Words("", out var label);
        var popUp = new HappinessInfoPanel { happinessBonusValue = label, colors = colors };
        Show(words.With(popUp));

        popUp.Apply(bonus);

        Assert.EndsWith(ending, label.text);
        Assert.Equal(colors[band], label.color);
    }

    /// <summary>
    /// The bar shows the part of the unit being loaded, so 3.4 gives 0.4. At a whole number it
    /// shows the unit just completed as full and not an empty bar.
    /// </summary>
    [Theory]
    [InlineData(3.4, 0.4f)]
    [InlineData(3, 1)]
    public void A_vehicle_shows_the_unit_that_it_is_loading(double fill, float shown)
    {
        var row = Row(Meters.LabelledBar(out var bar, Theme.buy), Value(out var text));
        var indicator = new PropertyHandlerIndicator { itemProgressBar = bar, text = text };
        Show(row.With(indicator));

        indicator.OnPropertyProgress(new Property(fill, 10, typeof(Fuel), pullable: true));

        Assert.Equal(shown, bar.progress, 0.001f);
    }

    [Fact]
    public void Stars_light_only_when_fully_reached()
    {
        Show(Meters.Stars(out var stars, 20));

        // 0.59 of five stars is 2.95, and the third star stays dark because it is not quite
        // reached.
        stars.progress = 0.59f;
        Assert.Equal([true, true, false, false, false], stars.images.Select(star => star.interactable));

        // A value above the number of stars is held at five, with the progress at one.
        stars.value = 7;
        Assert.Equal((1, 5), (stars.progress, stars.value));
    }
}
