namespace Huddle.Game;

/// <summary>
/// What a lone player's level asks for when it counts something: how many it takes, how many there are so far, and of
/// what, in the genitive that "27 из 29" asks for.
/// </summary>
public sealed record LevelGoal(int Target, Func<int> Reached, Noun Of)
{
    private static readonly Noun Seconds = new("second", "seconds", "секунды", "секунд", "секунд");

    /// <summary>Lasting out a clock: the seconds that it has run of those that it was set to when this is called.</summary>
    public static LevelGoal Outlast(Timer timer)
    {
        var target = (int)MathF.Ceiling(timer.timeRemaining);
        return new(target, () => target - (int)MathF.Ceiling(timer.timeRemaining), Seconds);
    }
}
