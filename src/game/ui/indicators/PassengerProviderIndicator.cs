namespace Tarsel.UI;

/// <summary>Counts the passengers who are still in the vehicle at a stop.</summary>
public sealed class PassengerProviderIndicator : WorldIndicator
{
    public required AbsProgressBar progressBar { get; init; }
    public required Label capacityText { get; init; }

    public void ShowCount(Property passengers) => capacityText.text = passengers.currentValue.ToString();
}

/// <summary>Passes a stop's events on to its indicator.</summary>
public sealed class PassengerProviderIndicatorDelegate : IndicatorDelegate<PassengerProviderIndicator>
{
    public void OnTransportArrive(PassengerTransporter transporter) => GetInstance()?.ShowCount(transporter.GetProperty(0));

    public void OnPassengerExitProgress(float progress) => GetInstance()?.progressBar.progress = progress;

    public void OnPassengerExit(Property passengers, int diff) => GetInstance()?.ShowCount(passengers);
}
