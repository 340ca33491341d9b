using System.Runtime.InteropServices;

namespace TarselEngine.UnitFlow;

/// <summary>A store in which every unit has an id and a waiting time of its own, and may leave only when that is up.</summary>
public class TimedUnitAccumulator : UnitAccumulator, IEngineObject
{
    // Ascending by value. Every step adds the same time to all of them, so the order holds without sorting again.
    private readonly List<Timer> _timers = [];
    private readonly Func<TimedUnitAccumulator, long, float> _timerCallback;

    /// <param name="timerCallback">Gives the seconds that a new unit has to wait.</param>
    public TimedUnitAccumulator(int capacity, Type resourceType, Func<TimedUnitAccumulator, long, float> timerCallback)
        : base(capacity, resourceType)
    {
        _timerCallback = timerCallback;
        name = $"EngineObject[{instanceId}]";
        Engine.instance.RegisterInstance(this);
    }

    /// <summary>The unit with this id entered or left. On entry its waiting time has not been asked for yet.</summary>
    public event Action<long, DataDirection>? onUnitProcessed;

    /// <summary>The waiting time of the unit with this id is up.</summary>
    public event Action<long>? onUnitReadyToPull;

    /// <summary><see cref="averagePullTimer"/> has reached another whole second.</summary>
    public event Action<float>? onAveragePullTimer;

    public long instanceId { get; } = Engine.NextId();

    public string name { get; set; }

    /// <summary>The units whose time was up at the last step.</summary>
    public int readyToPull { get; private set; }

    /// <summary>The mean seconds that the ready units have waited beyond their time.</summary>
    public float averagePullTimer { get; private set; }

    public float maxTimer => _timers.Count > 0 ? _timers[^1].timer : 0;

    public override int GetAmountAvailable(DataDirection dataDirection)
    {
        if (dataDirection == DataDirection.Push)
            return base.GetAmountAvailable(dataDirection);
        return _timers.Count > 0 && maxTimer >= 0 ? 1 : 0;
    }

    public void EngineStart()
    {
    }

    public void EngineUpdate()
    {
        var deltaTime = Engine.deltaTime;
        var ready = 0;
        var overtime = 0f;
        for (var i = 0; i < _timers.Count; i++)
        {
            ref var unit = ref CollectionsMarshal.AsSpan(_timers)[i];
            unit.timer += deltaTime;
            if (unit.timer < 0)
                continue;

            ready++;
            overtime += unit.timer;
            if (!unit.marked)
            {
                unit.marked = true;
                onUnitReadyToPull?.Invoke(unit.id);
            }
        }

        readyToPull = ready;
        var average = ready > 0 ? overtime / ready : 0;
        if (ready > 0 && (int)average != (int)averagePullTimer)
            onAveragePullTimer?.Invoke(average);
        averagePullTimer = average;
    }

    public void Destroy() => Engine.instance.UnregisterInstance(this);

    public override string ToString() => $"{name}: {GetType().Name}";

    protected override void OnAmountProcessed(int amount, DataDirection direction)
    {
        base.OnAmountProcessed(amount, direction);
        for (var i = 0; i < amount; i++)
        {
            if (direction == DataDirection.Push)
                StartTimer();
            else
                RemoveLongestWaiting();
        }

        if (_timers.Count != fill)
            Log.Error("Timers desynchronized with depot! {0}", name);
    }

    private void StartTimer()
    {
        var id = Engine.NextId();
        onUnitProcessed?.Invoke(id, DataDirection.Push);
        var value = -_timerCallback(this, id);

        // In front of its equals, so that of two units with the same time the earlier one leaves first.
        var index = 0;
        while (index < _timers.Count && _timers[index].timer < value)
            index++;
        _timers.Insert(index, new Timer { id = id, timer = value });
    }

    private void RemoveLongestWaiting()
    {
        if (_timers.Count == 0)
            return;

        var id = _timers[^1].id;
        _timers.RemoveAt(_timers.Count - 1);
        onUnitProcessed?.Invoke(id, DataDirection.Pull);
    }

    private struct Timer
    {
        public long id;

        /// <summary>Seconds: negative while the unit waits, 0 or more once it is ready.</summary>
        public float timer;

        /// <summary>The unit has been announced as ready.</summary>
        public bool marked;
    }
}
