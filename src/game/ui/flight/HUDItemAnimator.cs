namespace Tarsel.UI;

/// <summary>Pays the bank's promises of one currency in a few items that fly to its counter, each crediting its share as it lands.</summary>
public sealed class HUDItemAnimator : ConnectorClient<Bank>
{
    private const int MAX_ITEMS = 6;
    private const int MAX_ITEMS_IN_ROW = 3;

    // Canvas units.
    private const float SHOWCASE_HEIGHT = 40;
    private const float SHOWCASE_SPACING = 20;

    // Pixels to either side.
    private const float SCATTER_X = 60;
    private const float SCATTER_Y = 30;

    // Sources are kept as screen pixels, because the canvas moves with the camera while the items wait.
    private readonly Dictionary<Vector2, Queue<QueuedAnimation>> _queues = [];
    private readonly List<QueuedAnimation> _unpaid = [];

    public required Canvas canvas { get; init; }

    public required ItemAnimatorSpawner spawner { get; init; }

    /// <summary>Seconds between two items leaving one source.</summary>
    public float defaultDelay { get; init; } = 0.1f;

    /// <summary>Raised with each share that has landed.</summary>
    public CurrencyEvent onItemAnimationFinished { get; } = new();

    public void AnimateCurrency(Component from, currency amount, Action<currency> callback)
    {
        if (amount.value <= 0 || amount.type != spawner.animationTarget.currencyType)
        {
            return;
        }

        var source = Canvas.ScreenPointOf(from);
        var count = (int)Math.Min(amount.value, MAX_ITEMS);
        var share = new currency(amount.value / count, amount.type);
        for (var i = 1; i < count; i++)
        {
            Animate(share, callback, source);
            amount -= share;
        }

        Animate(amount, callback, source);
    }

    protected override void OnConnect(Bank module) => module.onAmountPromise.Add(AnimateCurrency);

    protected override void OnDisconnect(Bank module) => module.onAmountPromise.Remove(AnimateCurrency);

    // What is still in the air when the scene goes is paid all the same.
    protected override void OnDisable()
    {
        StopAllRoutines();
        _queues.Clear();
        while (_unpaid.Count > 0)
        {
            Pay(_unpaid[0]);
        }
    }

    private void Animate(currency value, Action<currency> callback, Vector2 source)
    {
        var isNew = !_queues.TryGetValue(source, out var queue);
        queue ??= _queues[source] = [];
        var item = new QueuedAnimation(value, callback);
        queue.Enqueue(item);
        _unpaid.Add(item);
        if (queue.Count <= MAX_ITEMS_IN_ROW)
        {
            foreach (var (place, waiting) in queue.Index())
            {
                waiting.showcaseOffset = new Vector2(SHOWCASE_SPACING * canvas.scaleFactor * (place - (queue.Count - 1) / 2f), 0);
            }
        }
        else
        {
            item.showcaseOffset = new Vector2(Chance.Range(-SCATTER_X, SCATTER_X), Chance.Range(-SCATTER_Y, SCATTER_Y));
        }

        if (isNew)
        {
            StartRoutine(StartOneByOne(source, queue));
        }
    }

    private IEnumerator<Wait> StartOneByOne(Vector2 source, Queue<QueuedAnimation> queue)
    {
        while (queue.Count > 0)
        {
            yield return Wait.Seconds(defaultDelay);
            var item = queue.Dequeue();
            var start = UIUtils.ScreenToCanvasPoint(new Vector3(source, 0), canvas);
            var showcase = UIUtils.TranslateByPixels(start, item.showcaseOffset + Vector2.UnitY * SHOWCASE_HEIGHT * canvas.scaleFactor, canvas);
            spawner.GetInstance(start)?.StartAnimation(showcase, spawner.animationTarget.animationTarget, () => Land(item), specialReward: false);
        }

        _queues.Remove(source);
    }

    private void Land(QueuedAnimation item)
    {
        Pay(item);
        onItemAnimationFinished.Raise(item.value);
    }

    private void Pay(QueuedAnimation item)
    {
        if (_unpaid.Remove(item))
        {
            item.callback(item.value);
        }
    }

    private sealed class QueuedAnimation(currency value, Action<currency> callback)
    {
        public currency value { get; } = value;

        public Action<currency> callback { get; } = callback;

        /// <summary>Pixels from the point above the source to where the item hovers.</summary>
        public Vector2 showcaseOffset { get; set; }
    }
}
