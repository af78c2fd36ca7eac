/*
 * Reads both volumes from the store when the component is created, then lets a slider change
 * either, setting the live volume and storing the same value in one step.
 */
namespace Huddle.Game;

/// <summary>Keeps the volume of the menu's music, which plays from its node, and the volume of everything.</summary>
public sealed class AudioManager : Component
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    public required float maxMusicVolume;

    private AudioSource _source = null!;

    public void ChangeMusicVolume(Slider slider) => Store.SetFloat(MusicVolumeKey, _source.Volume = slider.Value);

    public void ChangSoundVolume(Slider slider) => Store.SetFloat(SoundVolumeKey, Audio.MasterVolume = slider.Value);

    protected override void OnCreate()
    {
        _source = Node.Require<AudioSource>();
        _source.Volume = StoredVolume(MusicVolumeKey, maxMusicVolume);
        Log.Debug($"Music volume: {_source.Volume}");
        Audio.MasterVolume = StoredVolume(SoundVolumeKey, 1);
    }

    /// <summary>
    /// Falls back on the full level when nothing is stored, and holds a stored value to the range,
    /// so 1 becomes 0.8 where full is 0.8.
    /// </summary>
    private static float StoredVolume(string key, float full) => Math.Clamp(Store.GetFloat(key, full), 0, full);
}
