using System.Globalization;
using System.IO;

namespace Tarsel.Desktop;

/// <summary>
/// Touch under X11 needs its extended input, with which some window managers report a brief click twice.
/// So that is used only where there is a touch screen, which has to be known before SDL starts.
/// </summary>
internal static class X11Touch
{
    private const string DEVICES = "/sys/class/input";

    /// <summary>The kernel's mark on a device that is touched where its picture is.</summary>
    private const int DIRECT_INPUT = 2;

    public static bool isNeeded { get; } = Directory.Exists(DEVICES) && Directory.GetDirectories(DEVICES, "input*").Any(IsTouchScreen);

    private static bool IsTouchScreen(string device)
    {
        try
        {
            return int.TryParse(File.ReadAllText(Path.Combine(device, "properties")), NumberStyles.HexNumber, null, out var marks) && (marks & DIRECT_INPUT) != 0;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return false;
        }
    }
}
