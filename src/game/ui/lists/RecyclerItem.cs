namespace Tarsel.UI;

/// <summary>A view of a list that shows one data position at a time.</summary>
public class RecyclerItem : WidgetComponent
{
    public int index { get; set; }

    /// <summary>Free for the panel's use.</summary>
    public int id { get; set; }
}

/// <summary>Tells of a list's view.</summary>
public sealed class RecyclerItemEvent : SceneEvent<RecyclerItem>;
