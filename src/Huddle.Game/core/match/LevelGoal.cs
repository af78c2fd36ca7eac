namespace Huddle.Game;

/// <summary>
/// What a lone player's level asks for, and how what was reached reads against it when the level is lost. Most levels
/// count towards a target: how many it takes, how many there are so far, and of what, in the genitive that "27 из 29"
/// asks for. A level won by beating a rival's figure reads as the score against it ("2 goals to 3"), and one won by
/// getting somewhere as the share of the way that was covered ("Reached 70% of the way").
/// </summary>
public sealed record LevelGoal(int Target, Func<int> Reached, Noun Of)
{
    private static readonly Noun Seconds = new("second", "seconds", "секунды", "секунд", "секунд");
    private static readonly Phrase OfTheWay = new("Reached {0}% of the way", "Пройдено {0} % пути");

    /// <summary>For a goal of beating a rival: the rival's figure, counted in what the player's is.</summary>
    public (Func<int> Figure, TieMeasure On)? Rival { get; private init; }

    /// <summary>For a goal of a share of something: what the share done says, with its percent in place of "{0}".</summary>
    public Phrase? Share { get; private init; }

    /// <summary>Lasting out a clock: the seconds that it has run of those that it was set to when this is called.</summary>
    public static LevelGoal Outlast(Timer timer)
    {
        var target = (int)MathF.Ceiling(timer.timeRemaining);
        return new(target, () => target - (int)MathF.Ceiling(timer.timeRemaining), Seconds);
    }

    /// <summary>Having at least, or more than, what a rival has: "2 goals to 3", "3 попадания против 5".</summary>
    public static LevelGoal Beat(Func<int> reached, Func<int> rival, TieMeasure on) =>
        new(0, reached, on.Counted) { Rival = (rival, on) };

    /// <summary>
    /// Getting to a line, from a figure of 0 at the start to 1 on the line: "Reached 70% of the way". The percent is
    /// rounded down and stays short of 100, for a level lost short of the line.
    /// </summary>
    public static LevelGoal Way(Func<float> covered) => Part(covered, OfTheWay);

    /// <summary>A share of something done, from 0 to 1, and how it reads, with the percent in place of "{0}".</summary>
    public static LevelGoal Part(Func<float> done, Phrase saying) =>
        new(100, () => Math.Clamp((int)MathF.Floor(done() * 100), 0, 99), TieMeasure.Nothing) { Share = saying };
}
