/*
 * Fills one side of the choice from a GameData alone, except for the banner, which the airport set
 * looks up by the current airport's level.
 */
namespace Tarsel.UI;

/// <summary>One of the two games in the cloud-conflict window.</summary>
public sealed class CloudStateItem : Component
{
    public required Toggle toggle { get; init; }
    public required Image airportImage { get; init; }
    public required Label coinsText { get; init; }
    public required Label superCashText { get; init; }
    public required Label researchPointsText { get; init; }
    public required StarProgressBar prestigeProgressBar { get; init; }

    /// <summary>Takes the time of the save as its parameter.</summary>
    public required LocalizedText descriptionText { get; init; }

    public void Display(GameData data, AirportSet airports)
    {
        airportImage.sprite = airports.GetAirportAt(data.prestigeState.currentAirport.level).banner;
        coinsText.text = data.bankState.coins.ToString();
        superCashText.text = data.bankState.superCash.ToString();
        researchPointsText.text = data.bankState.researchPoints.ToString();
        // A prestige level below 1 is drawn as 1, while 3 stays 3.
        prestigeProgressBar.value = Math.Max(data.prestigeState.prestige.level, 1);
        // DateTime.MinValue, the default of its type, counts as no exit time and is replaced by
        // the present time before the conversion to local time.
        descriptionText.SetParameters(Clock.ToLocal(data.exitTime == DateTime.MinValue ? Clock.now : data.exitTime));
    }
}
