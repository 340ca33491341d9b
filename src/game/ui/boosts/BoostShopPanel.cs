namespace Tarsel.UI;

/// <summary>The shop of speed-ups and time travels. The first of each is free once a day.</summary>
public sealed class BoostShopPanel : Panel
{
    private const float SCROLL_DELAY = 0.05f;

    public required GameData gameData { get; init; }
    public required IReadOnlyList<SpeedUpTimeButton> speedUpBoosterButtons { get; init; }
    public required IReadOnlyList<TimeTravelButton> timeTravelButtons { get; init; }
    public required ScrollView scrollRect { get; init; }

    public static bool CanMakeBoosterFree(DateTime lastUseTime) => DailyRewardsController.IsFreeAgain(lastUseTime);

    /// <summary>Brings the element as near to the middle of the view as the list allows.</summary>
    public void ScrollToElement(Transform t) =>
        scrollRect.offset = -scrollRect.viewport.size.Y / 2 - scrollRect.content.transform.ToLocal(t.position).Y;

    protected override void ApplyContext(object? context)
    {
        Price(speedUpBoosterButtons[0], gameData.freeSpeedUpBoosterTime);
        Price(timeTravelButtons[0], gameData.freeTimeTravelTime);
    }

    protected override void OnAfterShow()
    {
        Component? free = CanMakeBoosterFree(gameData.freeSpeedUpBoosterTime) ? speedUpBoosterButtons[0]
            : CanMakeBoosterFree(gameData.freeTimeTravelTime) ? timeTravelButtons[0]
            : null;
        if (free != null)
        {
            Invoke(() => ScrollToElement(free.transform), SCROLL_DELAY);
        }
    }

    /// <summary>Also the listener of every speed-up, so that the others lock before a second can be paid for.</summary>
    public void RefreshSpeedUps()
    {
        foreach (var offer in speedUpBoosterButtons)
        {
            offer.Refresh();
        }
    }

    protected override void UpdateSelf() => RefreshSpeedUps();

    private static void Price(ConsumableProductButton offer, DateTime lastFreeUse)
    {
        if (CanMakeBoosterFree(lastFreeUse))
        {
            offer.MakeFree();
        }
        else
        {
            offer.ResetPrice();
        }
    }
}
