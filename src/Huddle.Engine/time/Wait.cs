namespace Huddle.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next tick.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    /// <summary>The next tick, even while game time is frozen.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
