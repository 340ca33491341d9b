namespace Tarsel.UI;

/// <summary>Shows what a handling facility holds, and the units that go into and out of its vehicles.</summary>
public class FacilityIndicator : Component
{
    public required Selectable button { get; init; }
    public Label? fillText { get; init; }
    public required AbsProgressBar resourceLoadProgress { get; init; }
    public AbsProgressBar? resourceUnloadProgress { get; init; }

    public void OnResourceLoadProgress(float progress) => resourceLoadProgress.progress = progress;

    public void OnResourceUnloadProgress(float progress) => resourceUnloadProgress?.progress = progress;

    public void OnFillChanged(int fill) => fillText?.text = fill.ToString();

    public void OnHandlerFree() => button.interactable = true;

    public void OnHandlerJobAvailable(bool available) => button.interactable = available;
}

/// <summary>Also counts the bags that wait for a cart.</summary>
public sealed class BaggageSortingIndicator : FacilityIndicator
{
    public required Label text { get; init; }

    public void OnFacilityFillChanged(BaggageSortingController sorting) => text.text = sorting.facility.fill.ToString();
}
