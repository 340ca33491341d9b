namespace Tarsel.Content;

/// <summary>The colour by which each section's floor, signs and desks are known.</summary>
public static class SectionColors
{
    public const uint CHECK_IN = Paints.BLUE;
    public const uint SECURITY = Paints.ORANGE;
    public const uint DUTY_FREE = Paints.PINK;
    public const uint BOARDING = Paints.TEAL;
    public const uint ARRIVALS = Paints.GREEN;
}
