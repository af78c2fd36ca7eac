namespace Huddle.Engine;

/// <summary>
/// Integers, floats and strings by key. A key that is absent, or holds another type, reads as the default.
/// Without a file it lives in memory only.
/// </summary>
public sealed class KeyValueStore(SaveFile? file = null) : IDisposable
{
    private const int TicksBetweenSaves = Clock.TicksPerSecond / 2;

    private readonly Dictionary<string, StoredValue> _values = file?.Load() ?? [];
    private readonly Dictionary<string, StoredValue> _unsaved = [];
    private int _ticksUnsaved;
    private bool _hasToldOfFailure;

    /// <summary>Raised once, between ticks, when a change first fails to reach the disk, so that the player can be told.</summary>
    public event Action? SaveFailed;

    /// <summary>Whether a change has failed to reach the disk since the game started, so that the player can be told.</summary>
    public bool HasFailedToSave => file?.HasFailed ?? false;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Int ?? fallback;

    /// <summary>An integer that cannot be negative. One below 0, which only a damaged save holds, reads as 0.</summary>
    public int GetCount(string key) => Math.Max(GetInt(key), 0);

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    /// <summary>
    /// A text no longer than its field allows. The game never stores a longer one, but a save that has been edited by
    /// hand can hold any length, and every later use of the text would pay for it.
    /// </summary>
    public string GetString(string key, int mostLength, string fallback = "") =>
        Cut(_values.GetValueOrDefault(key).String ?? fallback, mostLength);

    public void SetInt(string key, int value) => Set(key, new StoredValue(Int: value));

    public void SetFloat(string key, float value) => Set(key, new StoredValue(Float: float.IsFinite(value) ? value : 0));

    public void SetString(string key, string value) => Set(key, new StoredValue(String: value));

    /// <summary>Adds to a count as it reads, stopping at the ends of the range.</summary>
    public void Increase(string key, int amount = 1) => SetInt(key, int.CreateSaturating((long)GetCount(key) + amount));

    /// <summary>Saves what is left and waits until it is on the disk.</summary>
    public void Dispose()
    {
        HandOver();
        file?.Dispose();
    }

    // Changes leave only between ticks, so keys that were written together are saved together.
    internal void EndTick()
    {
        if (!_hasToldOfFailure && file is { HasFailed: true })
        {
            _hasToldOfFailure = true;
            SaveFailed?.Invoke();
        }

        if (_unsaved.Count > 0 && ++_ticksUnsaved >= TicksBetweenSaves)
            HandOver();
    }

    private void HandOver()
    {
        if (_unsaved.Count > 0)
            file?.Save(_unsaved);
        _unsaved.Clear();
        _ticksUnsaved = 0;
    }

    private static string Cut(string text, int mostLength)
    {
        if (text.Length <= mostLength)
            return text;

        // Never half of a letter that takes two characters.
        return text[..(char.IsHighSurrogate(text[mostLength - 1]) ? mostLength - 1 : mostLength)];
    }

    private void Set(string key, StoredValue value)
    {
        if (_values.GetValueOrDefault(key) != value)
            _values[key] = _unsaved[key] = value;
    }
}
