namespace Tarsel.UI;

/// <summary>A note that shows for a moment and then goes back to its pool.</summary>
public class PopupNote : ScheduledInvoker
{
    /// <summary>Seconds for which it shows.</summary>
    public float animationTime { get; init; } = 1;

    protected override void OnEnable() => Invoke(Hide, animationTime);

    private void Hide() => sceneObject.active = false;
}

/// <summary>A note that shows an amount.</summary>
public sealed class CurrencyPopupNote : PopupNote
{
    public required Label label { get; init; }

    public string text { get => label.text; set => label.text = value; }
}

/// <summary>Shows notes over things in the world.</summary>
public sealed class PopupNoteSpawner : ObjectSpawner<PopupNote>
{
    public Vector3 anchorOffset { get; init; }

    protected override SceneObject? defaultParent => MainCanvas.worldCanvas?.sceneObject;

    /// <param name="anchor">Without one, the spawner itself.</param>
    public void Spawn(Component? anchor)
    {
        if (enabled)
        {
            GetInstance((anchor ?? this).transform.position + anchorOffset);
        }
    }
}

/// <summary>Shows the amounts of one currency over where they were earned.</summary>
public sealed class CurrencyPopupNoteSpawner : ObjectSpawner<CurrencyPopupNote>
{
    public Vector3 anchorOffset { get; init; }
    public CurrencyType type { get; init; }

    public CurrencyCollectEvent onNoteSpawn { get; } = new();

    protected override SceneObject? defaultParent => MainCanvas.worldCanvas?.sceneObject;

    /// <inheritdoc cref="PopupNoteSpawner.Spawn"/>
    public void Spawn(Component? anchor, currency amount)
    {
        anchor ??= this;
        if (enabled && amount.type == type && GetInstance(anchor.transform.position + anchorOffset) is { } note)
        {
            note.text = $"+{amount.ToString()}";
            onNoteSpawn.Raise(anchor, amount);
        }
    }
}
