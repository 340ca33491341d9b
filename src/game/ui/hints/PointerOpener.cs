namespace Tarsel.UI;

/// <summary>Shows and dismisses one hint pointer at its anchor.</summary>
public sealed class PointerOpener : TemplateInstantiator<Pointer>
{
    private const float HEIGHT_WITHOUT_ANCHOR = 5;
    private const int LAZY_FRAMES = 3;

    private Routine? _pendingOpen;
    private SceneObject? _exclusive;

    /// <summary>What is pointed at; also the pointer's parent, unless the opener has one of its own.</summary>
    public Transform? anchor { get; set; }

    /// <summary>Only the anchor can be clicked while the pointer is shown.</summary>
    public bool stealClicks { get; set; }

    public Panel.Events events { get; } = new();

    /// <summary>Raised by a tap on a pointer that <see cref="Open()"/> has shown.</summary>
    public SceneEvent defaultClick { get; } = new();

    public bool isShown => isInstantiated && GetInstance() is { shown: true };

    protected override SceneObject? defaultParent => anchor?.sceneObject;

    public void Open()
    {
        if (anchor == null)
        {
            ShowAt(parent == null ? transform.position + Vector3.UnitY * HEIGHT_WITHOUT_ANCHOR : null, RaiseDefaultClick);
        }
        else if (anchor.sceneObject.isActiveInScene)
        {
            ShowAt(anchor.position, RaiseDefaultClick);
        }
    }

    public void Open(Action<Panel?> callback, Vector3? position = null) => ShowAt(position ?? transform.position, callback);

    public void Open(float delay) => Postpone(StartRoutine(OpenAfter(delay)));

    /// <summary>Waits a few frames, in which a panel that has just opened can lay the anchor out.</summary>
    public void OpenLazy() => Postpone(MainCanvas.StartUIRoutine(LazyRoutine(LAZY_FRAMES)));

    public IEnumerator<Wait> LazyRoutine(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return Wait.Frame;
        }

        Open();
    }

    /// <summary>Also calls off an opening that is still to come.</summary>
    public void Dismiss()
    {
        Postpone(null);
        if (isInstantiated)
        {
            GetInstance()?.Dismiss();
        }
    }

    protected override void OnInstanceCreated(Pointer instance)
    {
        instance.onShow.Add(OnPointerShown);
        instance.onDismiss.Add(OnPointerDismissed);
    }

    private void ShowAt(Vector3? position, Action<Panel?> callback)
    {
        if (GetInstance() is not { } pointer)
        {
            return;
        }

        // The anchor may have changed since the pointer was made.
        if (parent != null && pointer.sceneObject.parent != parent)
        {
            pointer.sceneObject.SetParent(parent);
        }

        if (position is { } place)
        {
            pointer.transform.position = place;
        }

        pointer.AddClickCallback(callback);
        pointer.Show();
    }

    private void OnPointerShown(Panel? none)
    {
        events.onShow.Raise(none);
        if (stealClicks && anchor != null)
        {
            InputModule.SetInputExclusive(_exclusive = anchor.sceneObject);
        }
    }

    private void OnPointerDismissed(Panel? none)
    {
        if (_exclusive != null)
        {
            InputModule.FreeInputExclusive(_exclusive);
            _exclusive = null;
        }

        events.onDismiss.Raise(none);
    }

    private void RaiseDefaultClick(Panel? none) => defaultClick.Raise();

    private void Postpone(Routine? opening)
    {
        _pendingOpen?.Stop();
        _pendingOpen = opening;
    }

    private IEnumerator<Wait> OpenAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Open();
    }
}
