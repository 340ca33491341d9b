namespace Tarsel.UI;

/// <summary>Lies over everything while the airport is fast-forwarded, and shows how far that is.</summary>
public sealed class SimulationCover : Component, IFrameHook
{
    public required GameSimulator simulator { get; init; }
    public required Slider progressBar { get; init; }

    public void OnFrame() => progressBar.value = simulator.progress;

    protected override void OnEnable() => OnFrame();
}
