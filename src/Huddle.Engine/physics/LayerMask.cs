/*
 * Packs physics layers into an int, one bit each: layer 3 is bit value 8.
 */
namespace Huddle.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 31;

    /// <summary>
    /// int.MaxValue sets bits 0 to 30, one per layer, and leaves the sign bit clear.
    /// </summary>
    public static LayerMask All => new(int.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = default(LayerMask);
        foreach (var layer in layers)
            mask = mask.With(layer, true);
        return mask;
    }

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer, bool included) => new(included ? Bits | (1 << layer) : Bits & ~(1 << layer));
}
