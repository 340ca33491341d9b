namespace Tarsel.Content;

/// <summary>The small pieces that every synthesised sound is made of. Times are in seconds.</summary>
public static class Signal
{
    public const int RATE = AudioClip.SAMPLE_RATE;

    /// <summary>A sine wave after so many cycles.</summary>
    public static float Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    /// <summary>Falls from 1 to about a third in <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the earlier one.</summary>
    public static float Ramp(float time, float from, float to)
    {
        var part = Math.Clamp((time - from) / (to - from), 0f, 1f);
        return part * part * (3f - 2f * part);
    }

    /// <summary>Asks for the samples of a wave one after the other.</summary>
    public static float[] Wave(float seconds, Func<float, float> sampleAt)
    {
        var wave = new float[(int)(seconds * RATE)];
        Fill(wave, sampleAt);
        return wave;
    }

    public static void Fill(float[] wave, Func<float, float> sampleAt)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = sampleAt((float)i / RATE);
        }
    }

    /// <summary>Fills a wave that repeats without a seam: what would follow its end fades out over its beginning.</summary>
    public static void FillLoop(float[] loop, Func<float, float> sampleAt)
    {
        const int OVERLAP = RATE / 2;
        Fill(loop, sampleAt);
        for (var i = 0; i < OVERLAP; i++)
        {
            var angle = MathF.PI / 2f * i / OVERLAP;
            loop[i] = loop[i] * MathF.Sin(angle) + sampleAt((float)(loop.Length + i) / RATE) * MathF.Cos(angle);
        }
    }

    /// <summary>Scales a wave so that its loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalise(float[] wave, float peak = 0.9f)
    {
        var gain = peak / wave.Max(MathF.Abs);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= gain;
        }
    }
}
