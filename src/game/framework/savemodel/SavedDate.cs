namespace Tarsel.Game;

/// <summary>The 64-bit form in which the save file and the preferences hold a local date and time; 0 is no date.</summary>
public static class SavedDate
{
    public static long Encode(DateTime date) => date == DateTime.MinValue ? 0 : date.ToBinary();

    public static DateTime Decode(long encoded) => DateTime.FromBinary(encoded);

    public static bool IsValid(long encoded)
    {
        try
        {
            Decode(encoded);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
