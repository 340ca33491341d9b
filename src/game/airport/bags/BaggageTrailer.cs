namespace Tarsel.Util;

/// <summary>A cart's trailer. It counts every bag, and shows as many as it has slots for.</summary>
public sealed class BaggageTrailer : Component
{
    public required IReadOnlyList<SceneObject> slots { get; init; }

    public int fill { get; private set; }

    public int visualCapacity => slots.Count;

    public bool isVisuallyFull => fill >= slots.Count;

    /// <returns>Whether the bag got a slot.</returns>
    public bool Put(Bag? bag)
    {
        var hasSlot = !isVisuallyFull;
        if (hasSlot)
            bag?.PutOn(slots[fill]);
        fill++;
        return hasSlot;
    }

    /// <returns>The top bag, unless it was one that is only counted.</returns>
    public Bag? Take(bool unparent)
    {
        if (fill < 1)
            return null;

        fill--;
        var bag = fill < slots.Count ? Bag.On(slots[fill]) : null;
        if (unparent)
            bag?.TakeOff();
        return bag;
    }
}
