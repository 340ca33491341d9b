namespace Tarsel.Content;

/// <summary>Turns the names of notes into frequencies.</summary>
public static class Pitch
{
    /// <summary>The frequency of a note written like <c>A4</c> or <c>Bb2</c>.</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440f * MathF.Pow(2f, octave - 4 + (semitone - 9) / 12f);
    }
}
