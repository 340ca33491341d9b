/*
 * Synthesises the instruments by adding sines, and filtered noise for the shaker, as functions of
 * time. Each one hands its tone to Note, which multiplies it by a rise and a fall and has
 * Signal.Wave sample it over held plus release seconds. Music calls the pitched ones through the
 * Instrument delegate, so they share its signature.
 */
using static Tarsel.Content.Signal;

namespace Tarsel.Content;

/// <summary>Makes the wave of one note, held for so many seconds.</summary>
public delegate float[] Instrument(float hertz, float held);

/// <summary>The band. Every note starts and ends in silence.</summary>
public static class Instruments
{
    /// <summary>
    /// The sine shifts its own phase by up to 0.24 cycles at the start and 0.04 later, so a bright
    /// attack turns mellow.
    /// </summary>
    public static float[] ElectricPiano(float hertz, float held) => Note(0.004f, held, 0.25f, time =>
    {
        double cycles = hertz * time;
        var bark = 0.2f * Decay(time, 0.3f) + 0.04f;
        return Sine(cycles + bark * Sine(cycles)) * Decay(time, 1.1f) + 0.04f * Sine(cycles * 7) * Decay(time, 0.05f);
    });

    public static float[] Vibraphone(float hertz, float held) => Note(0.003f, held, 0.45f, time =>
    {
        double cycles = hertz * time;
        var bar = Sine(cycles) * Decay(time, 0.9f) + 0.2f * Sine(cycles * 4) * Decay(time, 0.12f);
        // Swings the loudness between 0.76 and 1, 4.8 times a second.
        return bar * (0.88f + 0.12f * Sine(time * 4.8f));
    });

    public static float[] Flute(float hertz, float held) => Note(0.06f, held - 0.05f, 0.14f, time =>
    {
        // Vibrato that sets in between 0.2 and 0.6 s. Its depth grows with the pitch, so it is
        // equally wide, about 0.3 percent, on each note.
        double cycles = hertz * time + hertz * 0.0001f * Ramp(time, 0.2f, 0.6f) * Sine(time * 5.2f);
        return (0.62f * Sine(cycles) + 0.16f * Sine(cycles * 2) + 0.06f * Sine(cycles * 3)) * Decay(time, 4f);
    });

    /// <summary>
    /// Splits held into 40 percent sounding and 60 percent fading, so the wave lasts exactly held
    /// seconds.
    /// </summary>
    public static float[] Bell(float hertz, float held) => Note(0.002f, held * 0.4f, held * 0.6f, time =>
    {
        double cycles = hertz * time;
        return (Sine(cycles) + 0.25f * Sine(cycles * 2) * Decay(time, 0.2f) + 0.1f * Sine(cycles * 3.01) * Decay(time, 0.06f))
            * Decay(time, held * 0.35f);
    });

    public static float[] Bass(float hertz, float held) => Note(0.008f, held, 0.1f, time =>
    {
        double cycles = hertz * time;
        return (Sine(cycles) + 0.45f * Sine(cycles * 2) * Decay(time, 0.5f) + 0.2f * Sine(cycles * 3) * Decay(time, 0.2f))
            * Decay(time, 0.9f);
    });

    /// <summary>
    /// Two sines 0.2 percent below and above the pitch beat slowly against each other, at 440 Hz
    /// about 1.8 times a second.
    /// </summary>
    public static float[] Pad(float hertz, float held) => Note(0.7f, held, 0.9f, time =>
        0.4f * (Sine(hertz * 0.998 * time) + Sine(hertz * 1.002 * time)) + 0.12f * Sine(hertz * 2.001 * time));

    /// <summary>
    /// The phase term makes the pitch drop from about 108 Hz (52 + 1.4 / 0.025) to 52 Hz.
    /// </summary>
    public static float[] Kick() => Note(0.003f, 0.12f, 0.1f, time => Sine(52f * time + 1.4f * (1f - Decay(time, 0.025f))) * Decay(time, 0.08f));

    public static float[] WoodBlock() => Note(0.001f, 0.04f, 0.04f, time => (Sine(880f * time) + 0.4f * Sine(1490f * time)) * Decay(time, 0.012f));

    public static float[] Shaker(Dice dice)
    {
        // A filter carries state from sample to sample, so each stroke needs its own; Wave asks
        // for the samples in order, as the filter requires.
        var filter = new Filter(1.4f);
        return Note(0.015f, 0.03f, 0.07f, time => filter.BandPass(dice.Range(-1f, 1f), 6500f) * Decay(time, 0.05f));
    }

    /// <summary>A tone that swells over <paramref name="attack"/>, is held, and dies away over <paramref name="release"/>.</summary>
    public static float[] Note(float attack, float held, float release, Func<float, float> tone) =>
        Wave(held + release, time => tone(time) * Ramp(time, 0f, attack) * Ramp(time, held + release, held));
}
