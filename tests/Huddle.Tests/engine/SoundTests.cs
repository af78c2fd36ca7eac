/*
 * Plays one synthesised A4 as a raw clip, through the mixer and from an AudioSource, checking it
 * by counting samples and ticks.
 */
namespace Huddle.Tests;

public sealed class SoundTests : EngineTest
{
    private static readonly Clip Beep = new(Notes.Play(new Tone(Wave.Sine, 0, 0.5f, 0.6f) { Decay = 0 }, 0.5f, "A4 -"));

    [Fact]
    public void A_note_has_its_pitch_and_neither_begins_nor_ends_with_a_click()
    {
        var samples = Beep.Samples;
        // Each rise through zero is one cycle; A4 is 440 Hz, so 440 rises mean a clip of one
        // second.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
        Assert.Equal(0, MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0.005f);
    }

    [Theory]
    [InlineData(1, 0.5f, 0.3f)]
    [InlineData(20, 1f, 0.9f)]
    public void The_mix_follows_the_master_volume_and_never_clips(int voices, float master, float expectedPeak)
    {
        (Audio.HasListener, Audio.MasterVolume) = (true, master);
        // One voice peaks at 0.6 × 0.5 = 0.3; twenty in step would add up to 12, yet the mix stops
        // at 0.9.
        for (var i = 0; i < voices; i++)
            Audio.Play(Beep);
        var mix = new float[Mixer.SampleRate / 2];
        Audio.Mix(mix);
        Assert.Equal(expectedPeak, mix.Max(MathF.Abs), 0.01f);
    }

    [Fact]
    public void A_source_knows_when_it_has_finished_without_a_sound_device()
    {
        var source = Scenes.World.Add(new AudioSource { Clip = Beep, Pitch = 2, PlayOnEnable = true });
        // At pitch 2 the one-second clip lasts 30 ticks, so it still plays after 29 and is over
        // after 31.
        Tick(29);
        Assert.True(source.IsPlaying);
        Tick(2);
        Assert.False(source.IsPlaying);
    }
}
