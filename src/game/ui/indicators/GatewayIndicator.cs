namespace Tarsel.UI;

/// <summary>Shows how far a desk, a lane or a gate is with its passenger.</summary>
public sealed class GatewayIndicator : WorldIndicator
{
    public required AbsProgressBar progressBar { get; init; }
}

/// <summary>Passes a gateway's progress on to its indicator.</summary>
public sealed class GateIndicatorDelegate : IndicatorDelegate<GatewayIndicator>
{
    public void OnGateProgress(float progress) => GetInstance()?.progressBar.progress = progress;
}
