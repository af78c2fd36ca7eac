namespace Huddle.Engine;

/// <summary>One entry of the store: exactly one of the three is set.</summary>
public readonly record struct StoredValue(int? Int = null, float? Float = null, string? String = null);
