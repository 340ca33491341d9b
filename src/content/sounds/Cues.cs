using static Tarsel.Content.Signal;

namespace Tarsel.Content;

/// <summary>The short sounds that answer the player. They are in the key of the music, so they never clash with it.</summary>
public static class Cues
{
    public static AudioClip Tap() => new("Tap", 0.08f, samples => Fill(samples, time =>
        0.9f * Sine(520f * time + 3f * (1f - Decay(time, 0.01f))) * Decay(time, 0.018f) * Ramp(time, 0f, 0.002f) * Ramp(time, 0.08f, 0.05f)));

    public static AudioClip Buy() => Run("Buy", Instruments.Vibraphone, gap: 0.055f, held: 0.05f, "F5", "A5", "C6");

    public static AudioClip Coin() => Run("Coin", Instruments.Bell, gap: 0.045f, held: 0.22f, "C6", "G6");

    public static AudioClip Claim() => Run("Claim", Instruments.Bell, gap: 0.075f, held: 0.9f, "C5", "F5", "A5", "C6", "F6");

    /// <summary>Notes one after the other, <paramref name="gap"/> seconds apart.</summary>
    private static AudioClip Run(string name, Instrument instrument, float gap, float held, params string[] notes)
    {
        const float RING_OUT = 0.5f;
        return new AudioClip(name, notes.Length * gap + held + RING_OUT, samples =>
        {
            for (var note = 0; note < notes.Length; note++)
            {
                var wave = instrument(Pitch.Hertz(notes[note]), held);
                var start = (int)(note * gap * RATE);
                for (var i = 0; i < wave.Length; i++)
                {
                    samples[start + i] += wave[i];
                }
            }

            Normalise(samples);
        });
    }
}
