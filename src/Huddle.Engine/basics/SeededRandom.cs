namespace Huddle.Engine;

/// <summary>SplitMix64: the same seed gives the same draws on every machine and runtime.</summary>
public sealed class SeededRandom(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="end"/>.</summary>
    public int Int(int min, int end) => end <= min ? min : min + (int)(Next() % (ulong)(end - min));

    public float Float(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)0xFFFFFF);

    public bool Chance(float probability) => Float(0, 1) < probability;

    /// <summary>A point in a rectangle of the given size round the origin.</summary>
    public Vector2 Within(Vector2 size) => new Vector2(Float(-0.5f, 0.5f), Float(-0.5f, 0.5f)) * size;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
