namespace Tarsel.UI;

/// <summary>A panel that owns the data of a recycled list and fills its views.</summary>
public abstract class ListPanel : Panel
{
    private const float INITIAL_SCROLL_DELAY = 0.05f;

    public required RecyclerAdapter dataAdapter
    {
        get;
        init
        {
            field = value;
            value.panel = this;
        }
    }

    /// <summary>The position to scroll to after showing; -1 for none.</summary>
    protected virtual int initialSelectedPosition => -1;

    public abstract int GetDataCount();

    public abstract void OnCreateItem(RecyclerItem item);

    /// <summary>Fills the view for its <see cref="RecyclerItem.index"/>.</summary>
    public abstract void OnUpdateItem(RecyclerItem item);

    /// <summary>The list has let go of the view.</summary>
    public virtual void OnRemoveItem(RecyclerItem item) => item.sceneObject.Destroy();

    public void ScrollTo(int index) => dataAdapter.SctollToItem(index);

    protected override void OnAfterShow()
    {
        dataAdapter.OnDataSetChanged();
        var position = initialSelectedPosition;
        if (position >= 0 && position < GetDataCount())
        {
            Invoke(() => ScrollTo(position), INITIAL_SCROLL_DELAY);
        }
    }

    protected override void UpdateSelf() => dataAdapter.OnDataSetChanged();
}
