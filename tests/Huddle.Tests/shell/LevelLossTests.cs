using System.Globalization;
using System.Text.RegularExpressions;
using Rocket_War;
using Tanks;

namespace Huddle.Tests;

/// <summary>
/// A lone player left idle loses the level, and the lose panel says how near it came, in what the level asks for: the
/// robots destroyed, the score against the rival, the meteors broken, the seconds lasted, the robot's health taken, or
/// the share of the way to the line. Its figures are those of the play, read off the scene as the loss left it.
/// </summary>
public sealed partial class LevelLossTests : IDisposable
{
    private Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(2, "en", @"^0 of 4 robots$")]
    [InlineData(1, "ru", @"^\d из \d роботов$")]
    [InlineData(5, "en", @"^\d of 4 robots$")]
    [InlineData(5, "ru", @"^\d из 4 роботов$")]
    [InlineData(8, "en", @"^0 hits to [1-9]\d*$")]
    [InlineData(8, "ru", @"^0 попаданий против [1-9]\d*$")]
    [InlineData(17, "en", @"^0 of 35 meteors$")]
    [InlineData(16, "ru", @"^0 из \d+ метеоритов$")]
    [InlineData(20, "en", @"^\d+ of 43 seconds$")]
    [InlineData(20, "ru", @"^\d+ из 43 секунд$")]
    [InlineData(42, "en", @"^\d+ goals? to \d+$")]
    [InlineData(42, "ru", @"^\d+ гол(а|ов)? против \d+$")]
    [InlineData(51, "en", @"^The robot lost \d+% of its health$")]
    [InlineData(50, "ru", @"^Робот потерял \d+ % здоровья$")]
    [InlineData(57, "ru", @"^Робот потерял \d+ % здоровья$")]
    [InlineData(58, "en", @"^The robot lost \d+% of its health$")]
    [InlineData(60, "en", @"^Reached \d+% of the way$")]
    [InlineData(59, "ru", @"^Пройдено \d+ % пути$")]
    [InlineData(72, "en", @"^Reached \d+% of the way$")]
    [InlineData(71, "ru", @"^Пройдено \d+ % пути$")]
    public void An_idle_player_s_lost_level_shows_how_near_it_came(int scene, string language, string line)
    {
        _driver.Dispose();
        _driver = new Driver(seed: 2, language: language);
        var match = MatchSetup.Of(scene, 1).Open(_driver).Started();
        var setOff = match.Manager.Players[0].Node.Position.X;

        Assert.Equal(Outcome.Lost, match.PlayOut(180));
        _driver.Tick();
        var shown = Driver.Find<GameUi>().goalLine.Text;
        Assert.Matches(new Regex(line), shown);
        Assert.Contains(shown, ResultPanel.Texts(Driver.Find<GameUi>().losePanel));
        if (FromPlay(scene, match, setOff) is { } figures)
            Assert.Equal(figures, Figures().Matches(shown).Select(figure => int.Parse(figure.Value, CultureInfo.InvariantCulture)));
    }

    /// <summary>What the scene shows of the play at the loss, where the line's words leave its figures open.</summary>
    private static int[]? FromPlay(int scene, Huddle.Playtest.Match match, float setOff)
    {
        switch (scene)
        {
            case 1 or 5:
                var robots = Driver.Find<TankManager>().AiTanks;
                return [robots.Count(robot => !robot.IsAlive), robots.Count];
            case 8:
                // The player's hits as its plate shows them, against the robot that hit most.
                var plate = Driver.Find<TankManager>().killCount[0].Text;
                return [int.Parse(Figures().Match(plate).Value, CultureInfo.InvariantCulture), Driver.Find<TankManager>().AiTanks.Max(robot => robot.KillCount)];
            case 20:
                // The clock runs from the scene's start, as the match's own count does.
                return [(int)match.Seconds, 43];
            case 42:
                var football = Driver.Find<Football.FootballManager>();
                return [int.Parse(football.redTeamScoreTxt.Text, CultureInfo.InvariantCulture), int.Parse(football.blueTeamScoreTxt.Text, CultureInfo.InvariantCulture)];
            case 50 or 51 or 57 or 58:
                var robot = Driver.Find<AiRocketMan>();
                return [(int)MathF.Floor((1 - robot.Health / robot.startHealth) * 100)];
            case 59 or 60 or 71 or 72:
                // The share of the way from where the player set off to the line, rounded down.
                var line = Driver.Find<Chicken_Run.Finish>().Node.Position.X;
                return [(int)MathF.Floor((match.Manager.Players[0].Node.Position.X - setOff) / (line - setOff) * 100)];
            default:
                return null;
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Figures();

    /// <summary>
    /// A lone player out some seconds into a level against the clock reads the seconds that the clock ran, of those that
    /// it was set to, not the seconds that were left. The clock runs from the scene's start (the zombies' from a second
    /// after it), countdown included, and a player can be out only once play begins.
    /// </summary>
    [Theory]
    [InlineData(20, 4.4f, "en", "4 of 43 seconds")]
    [InlineData(29, 4.4f, "ru", "3 из 32 секунд")]
    [InlineData(33, 6.4f, "en", "6 of 38 seconds")]
    [InlineData(75, 12.4f, "ru", "12 из 33 секунд")]
    public void A_player_out_against_the_clock_reads_the_seconds_that_they_lasted(int scene, float outAt, string language, string line)
    {
        _driver.Dispose();
        _driver = new Driver(seed: 2, language: language);
        var match = MatchSetup.Of(scene, 1).Open(_driver);
        _driver.Wait(outAt);
        Assert.Equal(Outcome.Playing, match.Outcome);
        match.Manager.Players[0].Kill();

        Assert.Equal(Outcome.Lost, match.PlayOut(match.Seconds + 5));
        _driver.Tick();
        Assert.Equal(line, Driver.Find<GameUi>().goalLine.Text);
    }
}
