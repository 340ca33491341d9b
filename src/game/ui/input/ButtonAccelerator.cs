namespace Tarsel.UI;

/// <summary>Repeats the click of the button beside it, faster and faster, while it is held.</summary>
public sealed class ButtonAccelerator : ClickableComponent
{
    private const int FIRST_REPEATS_PER_SECOND = 4;
    private const float SHORTEST_INTERVAL = 0.05f;

    protected override bool OnClick(PointerData data) => true;

    protected override bool OnLongClick(PointerData data)
    {
        // The release that ends the repeats is not one more click.
        data.eligibleForClick = false;
        Run(Repeat);
        return true;
    }

    protected override void OnLongClickEnded() => CancelRun(Repeat);

    private IEnumerator<Wait> Repeat()
    {
        var button = sceneObject.Require<Button>();
        for (var counter = FIRST_REPEATS_PER_SECOND; trackedPointerId != null && button.isInteractable; counter++)
        {
            button.onClick.Raise();
            yield return Wait.Seconds(MathF.Max(SHORTEST_INTERVAL, 1f / counter));
        }
    }
}
