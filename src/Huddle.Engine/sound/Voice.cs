namespace Huddle.Engine;

/// <summary>One playing of a clip. The game's thread sets its knobs and the device's thread reads it out.</summary>
internal sealed class Voice(Clip clip, bool loops)
{
    // Every change of volume is a short ramp, because a step would click.
    private const float RampPerSample = 200f / Mixer.SampleRate;

    private double _position;
    private float _level;
    private bool _isStopping;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool IsOver { get; private set; }

    public void Stop() => _isStopping = true;

    public void AddTo(Span<float> output)
    {
        var target = _isStopping ? 0 : Volume;
        if (clip.IsReady)
            Read(clip.Samples, output, target);
        IsOver |= _isStopping && _level == 0;
    }

    private void Read(float[] samples, Span<float> output, float target)
    {
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            _level += Math.Clamp(target - _level, -RampPerSample, RampPerSample);
            var index = (int)_position;
            output[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index)) * _level;
            _position += MathF.Max(Pitch, 0);
            IsOver = !loops && _position >= samples.Length;
            _position %= samples.Length;
        }
    }
}
