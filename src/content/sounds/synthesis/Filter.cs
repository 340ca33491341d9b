namespace Tarsel.Content;

/// <summary>A resonant two-pole filter whose frequency may move while it runs. One filter serves one signal.</summary>
public sealed class Filter(float resonance = 0.7f)
{
    private float _bandState, _lowState, _band, _low;

    public float LowPass(float input, float hertz)
    {
        Step(input, hertz);
        return _low;
    }

    public float BandPass(float input, float hertz)
    {
        Step(input, hertz);
        return _band / resonance;
    }

    private void Step(float input, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / Signal.RATE);
        _band = (_bandState + gain * (input - _lowState)) / (1f + gain * (gain + 1f / resonance));
        _low = _lowState + gain * _band;
        _bandState = 2f * _band - _bandState;
        _lowState = 2f * _low - _lowState;
    }
}
