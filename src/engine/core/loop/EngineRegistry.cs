using System.Runtime.InteropServices;

namespace TarselEngine.Core;

/// <summary>The engine's objects in update order. A newcomer takes the slot that was freed last, or else a new one at the end.</summary>
internal sealed class EngineRegistry
{
    private readonly List<IEngineObject?> _slots = [];
    private readonly Dictionary<long, int> _slotById = [];
    private readonly Stack<int> _freeSlots = new();

    public ReadOnlySpan<IEngineObject?> slots => CollectionsMarshal.AsSpan(_slots);

    public void Add(IEngineObject obj)
    {
        if (!_slotById.TryGetValue(obj.instanceId, out var slot) && !_freeSlots.TryPop(out slot))
        {
            slot = _slots.Count;
            _slots.Add(null);
        }
        _slots[slot] = obj;
        _slotById[obj.instanceId] = slot;
    }

    public void Remove(IEngineObject obj)
    {
        if (!_slotById.Remove(obj.instanceId, out var slot))
            return;

        _slots[slot] = null;
        _freeSlots.Push(slot);
    }
}
