namespace Tarsel.Game;

/// <summary>The module through which scene objects reach the device's vibration.</summary>
public sealed class UtilsModule : Module
{
    public void Vibrate() => App.services.device.Vibrate();

    protected override void OnReset()
    {
    }

    protected override void OnInitialize()
    {
    }
}
