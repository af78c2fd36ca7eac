/*
 * Plays games that end on a count and checks the sentence on the win or draw panel, in English and
 * Russian. Each case starts a match with one player per score, writes the scores straight into the
 * players through Score, runs the clock out and reads the line. Scores go in after the match has
 * started and before the timer is emptied, since the result is taken from them when time ends.
 */
using System.Globalization;
using System.Reflection;
using Zombie;
using Maze_Muncher;
using Tanks;

namespace Huddle.Tests;

/// <summary>The win and draw panels of the games that end on a count say it in what each game's plates count.</summary>
public sealed class ResultTermsTests : IDisposable
{
    /// <summary>
    /// Scene numbers as MatchSetup.Of takes them. In expressions and patterns the constant Muncher
    /// hides the type of that name, which is why the type is written out there as
    /// Maze_Muncher.Muncher.
    /// </summary>
    private const int TimeTanks = 7, BlockTanks = 10, TimeSpiders = 26, Muncher = 38, Duel = 54, Balloons = 80;

    /// <summary>
    /// Made afresh for each case, then replaced by one in the case's language; Dispose closes
    /// whichever is held last.
    /// </summary>
    private Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    // The muncher's count only grows by eating, which takes a maze walk; the setter is the one that eating calls.
    private static readonly MethodInfo SetBerries = typeof(Muncher).GetProperty(nameof(Maze_Muncher.Muncher.Point))!.GetSetMethod(true)!;

    private static void Score(Player player, int score)
    {
        // Each game keeps its count in a member of its own. An unlisted player type throws, so a
        // new game cannot go through with its scores unset.
        switch (player)
        {
            case TankController tank: tank.KillCount = score; break;
            case Soldier soldier: soldier.KillCount = score; break;
            case Archer.Archer archer: archer.Score = score; break;
            case Maze_Muncher.Muncher eater: SetBerries.Invoke(eater, [score]); break;
            default: throw new ArgumentException($"No score for {player}");
        }
    }

    /// <summary>
    /// Scores stand in slot order, but the line gives the best first and the next best after it: "5
    /// 22 3" reads 22 against 5. The Russian rows cover the noun forms by number, where 21 goes
    /// with 1, 22 goes with 2, and 5 has a form of its own. Draws take yet another case after "По".
    /// </summary>
    [Theory]
    [InlineData(Muncher, "21 20", "en", "21 berries to 20")]
    [InlineData(Muncher, "1 0 0", "en", "1 berry to 0")]
    [InlineData(Muncher, "1 0", "ru", "1 ягода против 0")]
    [InlineData(Muncher, "5 22 3", "ru", "22 ягоды против 5")]
    [InlineData(Muncher, "5 2", "ru", "5 ягод против 2")]
    [InlineData(Muncher, "21 21", "ru", "По 21 ягоде")]
    [InlineData(Muncher, "5 5 1", "en", "5 berries each")]
    [InlineData(TimeTanks, "1 0", "en", "1 hit to 0")]
    [InlineData(TimeTanks, "2 21 0 3", "ru", "21 попадание против 3")]
    [InlineData(TimeTanks, "2 1", "ru", "2 попадания против 1")]
    [InlineData(TimeTanks, "1 1", "en", "1 hit each")]
    [InlineData(TimeTanks, "22 22", "ru", "По 22 попадания")]
    [InlineData(BlockTanks, "22 21", "ru", "22 ящика против 21")]
    [InlineData(BlockTanks, "5 2", "en", "5 crates to 2")]
    [InlineData(BlockTanks, "5 5", "ru", "По 5 ящиков")]
    [InlineData(BlockTanks, "1 1", "ru", "По 1 ящику")]
    [InlineData(TimeSpiders, "21 1", "ru", "21 паук против 1")]
    [InlineData(TimeSpiders, "2 1 0", "en", "2 spiders to 1")]
    [InlineData(TimeSpiders, "0 5", "ru", "5 пауков против 0")]
    [InlineData(TimeSpiders, "1 1", "ru", "По 1 пауку")]
    [InlineData(TimeSpiders, "22 22", "en", "22 spiders each")]
    [InlineData(Balloons, "1 0", "en", "1 balloon to 0")]
    [InlineData(Balloons, "22 5", "ru", "22 шара против 5")]
    [InlineData(Balloons, "21 21", "ru", "По 21 шару")]
    [InlineData(Balloons, "2 2", "en", "2 balloons each")]
    [InlineData(Duel, "3 2", "en", "3 hits to 2")]
    [InlineData(Duel, "1 21 0", "ru", "21 попадание против 1")]
    [InlineData(Duel, "1 1", "ru", "По 1 попаданию")]
    public void The_result_names_what_the_plates_count(int scene, string scores, string language, string line)
    {
        // The number of scores also sets the number of players.
        var counts = scores.Split(' ').Select(score => int.Parse(score, CultureInfo.InvariantCulture)).ToList();
        _driver.Dispose();
        _driver = new Driver(language: language);
        var match = MatchSetup.Of(scene, counts.Count).Open(_driver).Started();
        foreach (var (slot, count) in counts.Index())
            Score(match.Manager.Players[slot], count);
        // Ends the match by its own clock, so the game itself picks the winner from the counts.
        Driver.Find<Game.Timer>().timeRemaining = 0;
        // A draw is a shared highest score: "5 5 1" is drawn, while "1 0 0" is won although two
        // players tie below.
        var isDraw = counts.Count(count => count == counts.Max()) > 1;

        Assert.Equal(isDraw ? Outcome.Drawn : Outcome.Won, match.PlayOut(match.Seconds + 3));
        _driver.Wait(2.5f);
        var ui = Driver.Find<GameUi>();
        Assert.Equal(line, (isDraw ? ui.drawLine : ui.winnerLine).Text);
    }
}
