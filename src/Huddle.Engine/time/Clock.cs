namespace Huddle.Engine;

/// <summary>Game time. It moves only in ticks and knows nothing of the wall clock.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick, and so of a physics step, in seconds.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>1 in play; 0 freezes game time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The frame time: the game time that this tick covers.</summary>
    public float Delta => Step * Scale;

    /// <summary>Ticks since the stage began, frozen ones included.</summary>
    public long Tick { get; private set; }

    /// <summary>Seconds of game time since the stage began.</summary>
    public double Now { get; private set; }

    /// <summary>Whether a moment of game time has come. Forgives the rounding of a sum of sixtieths.</summary>
    public bool HasReached(double moment) => Now >= moment - 1e-5;

    internal void Advance()
    {
        Tick++;
        Now += Scale / (double)TicksPerSecond;
    }
}
