namespace Tarsel.Content;

/// <summary>A stereo track bent into a ring: whatever rings past its end is heard at its beginning, so it has no seam.</summary>
public sealed class StereoLoop(float[] samples)
{
    private static readonly int[] _echoLengths = [1117, 1289, 1471, 1663, 1867, 2053];
    private static readonly int[] _scatterLengths = [401, 241, 113];

    private readonly int _frames = samples.Length / 2;

    /// <param name="pan">-1 is left, 1 is right.</param>
    public void Add(float[] wave, float time, float gain, float pan = 0f)
    {
        float left = gain * MathF.Sqrt((1f - pan) / 2f), right = gain * MathF.Sqrt((1f + pan) / 2f);
        var start = (int)(time * Signal.RATE);
        for (var i = 0; i < wave.Length; i++)
        {
            var index = (start + i) % _frames * 2;
            samples[index] += wave[i] * left;
            samples[index + 1] += wave[i] * right;
        }
    }

    /// <summary>Puts the track into a hall.</summary>
    public void Reverberate(float amount)
    {
        const int RUN_UP = 4 * Signal.RATE;
        for (var channel = 0; channel < 2; channel++)
        {
            // Unequal lengths on the two sides make the hall wide.
            var echoes = Array.ConvertAll(_echoLengths, length => new DelayLine(length + 37 * channel));
            var scatterers = Array.ConvertAll(_scatterLengths, length => new DelayLine(length + 11 * channel));

            // The end of the track is run through first, so that the hall is already ringing at the beginning.
            for (var frame = -RUN_UP; frame < _frames; frame++)
            {
                var index = (frame + _frames) % _frames * 2 + channel;
                var wet = 0f;
                foreach (var echo in echoes)
                {
                    wet += echo.Echo(samples[index]);
                }

                foreach (var scatterer in scatterers)
                {
                    wet = scatterer.Scatter(wet);
                }

                if (frame >= 0)
                {
                    samples[index] += wet * amount / echoes.Length;
                }
            }
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _line = new float[length];
        private int _position;
        private float _dulled;

        public float Echo(float input)
        {
            var delayed = _line[_position];
            _dulled += (delayed - _dulled) * 0.55f;
            Push(input + _dulled * 0.8f);
            return delayed;
        }

        public float Scatter(float input)
        {
            var output = _line[_position] - input * 0.5f;
            Push(input + output * 0.5f);
            return output;
        }

        private void Push(float value)
        {
            _line[_position] = value;
            _position = _position + 1 == _line.Length ? 0 : _position + 1;
        }
    }
}
