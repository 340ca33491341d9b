/*
 * Synthesises aircraft sounds from sines and filtered noise. Propeller and Jet return functions
 * that compute one sample per call and keep filters and phase between calls, so one engine must
 * serve one clip, from start to end. Idling and TakeOff therefore take a function that starts a
 * fresh engine. Fill or FillLoop writes the samples, and Normalise comes last, once the whole clip
 * is there.
 */
using static Tarsel.Content.Signal;

namespace Tarsel.Content;

/// <summary>Engines, touch-down and take-off.</summary>
public static class AircraftNoise
{
    /// <summary>The sound of an engine at a moment, given a throttle from 0 (idle) to 1. Moments are asked for in order.</summary>
    public delegate float Engine(float throttle);

    public static Engine Propeller()
    {
        var dice = new Dice(1);
        Filter body = new(1.1f), wash = new();
        double turns = 0;
        return throttle =>
        {
            // The phase is summed up sample by sample, so a changing throttle bends the pitch
            // without a jump. It runs from 58 Hz at idle to 104 Hz at full throttle.
            turns += (58f + 46f * throttle) / RATE;
            var blade = Sine(turns) + 0.8f * Sine(turns * 2) + 0.6f * Sine(turns * 3) + 0.4f * Sine(turns * 4) + 0.25f * Sine(turns * 6);
            // Swings the loudness between 0.2 and 1, once in three turns of the phase: about 19
            // times a second at idle.
            var chop = 0.6f + 0.4f * Sine(turns / 3);
            return (0.3f * body.LowPass(blade, 380f + 500f * throttle) + wash.BandPass(dice.Range(-1f, 1f), 520f + 400f * throttle)) * chop;
        };
    }

    /// <summary>
    /// Noise alone, in three bands that move up with the throttle. Only the roar also gets louder,
    /// from 0.7 to 1.7.
    /// </summary>
    public static Engine Jet()
    {
        var dice = new Dice(2);
        Filter rumble = new(), roar = new(0.5f), whine = new(40f);
        return throttle =>
            3f * rumble.LowPass(dice.Range(-1f, 1f), 170f + 130f * throttle)
            + (0.7f + throttle) * roar.LowPass(dice.Range(-1f, 1f), 700f + 900f * throttle)
            + 0.8f * whine.BandPass(dice.Range(-1f, 1f), 1500f + 1300f * throttle);
    }

    public static AudioClip Idling(string name, Func<Engine> start) => new(name, 6f, samples =>
    {
        var engine = start();
        // The throttle sways between 0.09 and 0.15 with a period of 3 seconds. It fits twice into
        // the 6 seconds, so the loop ends where it began.
        FillLoop(samples, time => engine(0.12f + 0.03f * Sine(time / 3f)));
        Normalise(samples);
    });

    public static AudioClip TakeOff(string name, Func<Engine> start) => new(name, 9f, samples =>
    {
        var engine = start();
        // The throttle opens fully by 3.5 seconds and eases to 0.65 between 4.5 and 8. The other
        // two ramps shape the loudness: up until 2.5 seconds, and down from 4 to 9.
        Fill(samples, time => engine(Ramp(time, 0f, 3.5f) - 0.35f * Ramp(time, 4.5f, 8f)) * Ramp(time, 0f, 2.5f) * Ramp(time, 9f, 4f));
        Normalise(samples);
    });

    /// <summary>The rush of the air over an aircraft that is coming in.</summary>
    public static AudioClip Approach() => new("Approach", 10f, samples =>
    {
        var dice = new Dice(3);
        Filter air = new(0.9f), distance = new();
        Fill(samples, time =>
            distance.LowPass(air.BandPass(dice.Range(-1f, 1f), 1100f - 650f * Ramp(time, 2f, 9f)), 3000f) * Ramp(time, 0f, 3f) * Ramp(time, 10f, 5f));
        Normalise(samples);
    });

    /// <summary>Two chirps of the tyres, and the rumble of the roll-out.</summary>
    public static AudioClip TouchDown() => new("Touch-down", 3.5f, samples =>
    {
        var dice = new Dice(4);
        Filter tyres = new(14f), runway = new();
        Fill(samples, time =>
        {
            var chirps = tyres.BandPass(dice.Range(-1f, 1f), 1900f - 500f * Ramp(time, 0f, 0.6f)) * (Chirp(time) + 0.6f * Chirp(time - 0.35f));
            var rumble = runway.LowPass(dice.Range(-1f, 1f), 160f) * Ramp(time, 0f, 0.1f);
            return (5f * chirps + 3f * rumble) * Ramp(time, 3.5f, 0.5f);
        });
        Normalise(samples);
    });

    /// <summary>
    /// The second chirp is asked for with time - 0.35, which is negative at first. It has to be
    /// silent until then.
    /// </summary>
    private static float Chirp(float time) => time < 0f ? 0f : Ramp(time, 0f, 0.015f) * Decay(time, 0.09f);
}
