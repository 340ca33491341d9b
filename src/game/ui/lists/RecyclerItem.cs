namespace Tarsel.UI;

/// <summary>A view of a list that shows one data position at a time.</summary>
public class RecyclerItem : WidgetComponent
{
    public int index { get; set; }

    /// <summary>Free for the panel's use.</summary>
    public int id { get; set; }
}

/// <summary>A view that needs nothing of its own, such as one that shows only an amount.</summary>
public sealed class CurrencyListItem : RecyclerItem;

/// <summary>Tells of a list's view.</summary>
public sealed class RecyclerItemEvent : SceneEvent<RecyclerItem>;
