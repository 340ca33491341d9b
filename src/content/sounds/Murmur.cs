/*
 * Synthesises a stereo loop of distant talk. Synthesise scatters phrases over the loop, lays three
 * bell notes on top from second 20, and adds the reverberation before it normalises. Phrase makes
 * each voice by sending a buzz mixed with noise through two filters tuned to a vowel. All phrases
 * draw from one Dice, so an added draw changes whatever is drawn after it.
 */
using static Tarsel.Content.Signal;

namespace Tarsel.Content;

/// <summary>The terminal: many voices too far away to understand, and now and then the chime of an announcement.</summary>
public static class Murmur
{
    private const float SECONDS = 45f;
    private const int PHRASES = 170;

    // The two resonances of the mouth that make each vowel, in hertz.
    private static readonly (float low, float high)[] _vowels = [(730, 1090), (530, 1840), (390, 1990), (570, 840), (440, 1020), (500, 1400)];

    public static AudioClip Clip() => new("Murmur", SECONDS, Synthesise, isStereo: true);

    private static void Synthesise(float[] samples)
    {
        var dice = new Dice(11);
        var loop = new StereoLoop(samples);
        for (var phrase = 0; phrase < PHRASES; phrase++)
        {
            // Phrases start about 0.26 seconds apart on average and last 1.2 to 2.6, so several
            // overlap. The last may start at nearly 45.3 seconds, past the end of the clip.
            loop.Add(Phrase(dice), (phrase + dice.Range(0f, 2f)) * SECONDS / PHRASES, dice.Range(0.4f, 1f), pan: dice.Range(-0.9f, 0.9f));
        }

        string[] chime = ["C5", "A4", "F4"];
        for (var note = 0; note < chime.Length; note++)
        {
            loop.Add(Instruments.Bell(Pitch.Hertz(chime[note]), 2f), 20f + note * 0.5f, gain: 0.25f);
        }

        loop.Reverberate(1.6f);
        Normalise(samples);
    }

    private static float[] Phrase(Dice dice)
    {
        float seconds = dice.Range(1.2f, 2.6f), pitch = dice.Range(105f, 230f), syllablesPerSecond = dice.Range(3.5f, 5.5f);
        Filter low = new(4f), high = new(5f), distance = new();
        var vowel = _vowels[0];
        float cords = 0f, stress = 0f;
        // No syllable has this number, so the first sample already picks a vowel and a stress.
        var syllable = -1;
        return Instruments.Note(0.2f, seconds, 0.3f, time =>
        {
            var spoken = time * syllablesPerSecond;
            if ((int)spoken != syllable)
            {
                (syllable, vowel, stress) = ((int)spoken, _vowels[dice.Range(0, _vowels.Length)], dice.Range(0.3f, 1f));
            }

            // Opens and closes once per syllable and is near zero at its borders, which hides the
            // switch to another vowel.
            var mouth = MathF.Sin((spoken - syllable) * MathF.PI) * stress;
            // A phase from 0 to 1 that gives a sawtooth. The pitch rises by up to 15 % with the
            // open mouth and sinks by 6 % of its base each second.
            cords = (cords + pitch * (1f + 0.15f * mouth - 0.06f * time) / RATE) % 1f;
            var breath = cords - 0.5f + dice.Range(-0.5f, 0.5f);
            return distance.LowPass(mouth * (low.BandPass(breath, vowel.low) + 0.6f * high.BandPass(breath, vowel.high)), 1300f);
        });
    }
}
