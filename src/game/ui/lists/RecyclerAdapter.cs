namespace Tarsel.UI;

/// <summary>Makes a list's views from a template and has its panel fill them.</summary>
public sealed class RecyclerAdapter : Component
{
    public event Action? onDataSetChanged;

    public required RecyclerLayout layout { get; init; }

    /// <summary>Its root is a widget.</summary>
    public required Template<RecyclerItem> itemTemplate { get; init; }

    /// <summary>Set by the panel that is given this adapter.</summary>
    public ListPanel? panel { get; set; }

    public int GetCount() => panel?.GetDataCount() ?? 0;

    /// <summary>A view that shows the position: the one given, or else a new one.</summary>
    public RecyclerItem GetItem(int position, RecyclerItem? cachedItem)
    {
        var item = cachedItem ?? CreateView(position);
        item.index = position;
        item.sceneObject.active = true;
        panel?.OnUpdateItem(item);
        return item;
    }

    public void RemoveItem(RecyclerItem item) => panel?.OnRemoveItem(item);

    public void SctollToItem(int index) => layout.ScrollToPosition(index, smooth: true);

    public void OnDataSetChanged() => onDataSetChanged?.Invoke();

    protected override void OnCreate() => layout.SetAdapter(this);

    private RecyclerItem CreateView(int position)
    {
        var item = itemTemplate.Instantiate(layout.content.sceneObject);
        item.index = position;
        panel?.OnCreateItem(item);
        return item;
    }
}
