/*
 * A list of slots keeps the order and a dictionary finds each item's slot. Removal only empties
 * the slot, so the indexes held by walkers stay valid. Gaps are closed later, on an Add or a new
 * walk, when nobody is walking.
 */
namespace Tarsel.Platform;

/// <summary>Items in the order they were added, which may come and go cheaply while the set is walked.</summary>
public sealed class LiveSet<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int count => _slotOf.Count;

    public void Add(T item)
    {
        // This must precede TryAdd, which records the list's length as the new item's slot.
        CloseGapsIfWorthwhile();
        if (_slotOf.TryAdd(item, _slots.Count))
        {
            _slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
        {
            _slots[slot] = null;
        }
    }

    /// <summary>Walks the items that are in the set now, leaving out those removed on the way.</summary>
    public Enumerator GetEnumerator()
    {
        CloseGapsIfWorthwhile();
        return new Enumerator(this);
    }

    private void CloseGapsIfWorthwhile()
    {
        // With 8 items the limit is 8 + 2 + 8 = 18, so gaps close from 19 slots on.
        if (_walkers > 0 || _slots.Count <= count + count / 4 + 8)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } item)
            {
                _slotOf[item] = kept;
                _slots[kept++] = item;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator : IDisposable
    {
        private readonly LiveSet<T> _set;
        /// <summary>
        /// Fixed at the start, so items added during the walk wait for the next one.
        /// </summary>
        private readonly int _end;
        private int _slot = -1;

        internal Enumerator(LiveSet<T> set)
        {
            (_set, _end) = (set, set._slots.Count);
            set._walkers++;
        }

#pragma warning disable IDE1006 // The name that foreach asks for.
        /// <summary>
        /// Null if the current item has been removed since MoveNext.
        /// </summary>
        public readonly T Current => _set._slots[_slot]!;
#pragma warning restore IDE1006

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (_set._slots[_slot] != null)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Each walk must end here exactly once, as foreach ensures; a missed call would keep gaps
        /// from ever closing.
        /// </summary>
        public readonly void Dispose() => _set._walkers--;
    }
}
