/*
 * Turns the words of the command line into typed answers for the playtest verbs: text, numbers,
 * lists, seeds, and the matches to play. Option names are checked once, on construction, while
 * values are read only when a verb asks for them. Text is the base that the other readers build
 * on, and bad use is mostly reported as a PlaytestFailure.
 */
namespace Huddle.Playtest;

/// <summary>The command line: a verb, then options that each take at most one value.</summary>
internal sealed class Options(string[] arguments)
{
    /// <summary>
    /// Names without their dashes. A new option must be added here, or the constructor refuses it.
    /// </summary>
    private static readonly string[] Known =
    [
        "scene", "scenes", "out", "at", "size", "tap", "idle", "bots", "seed", "seeds", "first-seed", "jobs", "worker",
        "minutes", "window", "players", "lang", "colours", "game", "aids", "times", "folder",
        "series", "soak", "tours",
    ];

    public IReadOnlyList<string> Arguments => arguments;

    /// <summary>
    /// Evaluated on construction, so a misspelt option stops the run before any work starts. With
    /// no arguments the verb is empty.
    /// </summary>
    public string Verb { get; } = arguments.FirstOrDefault(word => word.StartsWith("--") && !Known.Contains(word[2..])) is { } unknown
        ? throw new PlaytestFailure($"There is no option {unknown}.")
        : arguments.FirstOrDefault("");

    public bool Has(string name) => arguments.Contains($"--{name}");

    /// <summary>
    /// The first mention counts. "--seed 5" gives "5", an absent option gives null, and "--lang
    /// --bots" throws because the next word is an option itself.
    /// </summary>
    public string? Text(string name) => arguments.SkipWhile(word => word != $"--{name}").ToArray() switch
    {
        [] => null,
        [_, var value, ..] when !value.StartsWith("--") => value,
        _ => throw new PlaytestFailure($"--{name} needs a value."),
    };

    public string Required(string name) => Text(name) ?? throw new PlaytestFailure($"{Verb} needs --{name}.");

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;

    public string[] List(string name) => Text(name)?.Split(',') ?? [];

    /// <summary>A number of which none would make a run that checks nothing and passes.</summary>
    public int Count(string name, int fallback) =>
        Number(name, fallback) is > 0 and var count ? count : throw new PlaytestFailure($"--{name} must be at least 1.");

    /// <summary>
    /// The start is first-seed, else seed, else 1: "--seed 4 --seeds 3" gives 4, 5 and 6.
    /// </summary>
    public int[] Seeds(int count) => [.. Enumerable.Range(Number("first-seed", Number("seed", 1)), Count("seeds", count))];

    /// <summary>Every way to play the scenes asked for, all of which must exist.</summary>
    public List<MatchSetup> Setups()
    {
        var all = MatchSetup.All().ToList();
        // "3-7" gives both ends, and a lone "5" is first and last at once. Without the option
        // every setup is returned.
        if (Text("scenes")?.Split('-').Select(int.Parse).ToArray() is not [var first, ..] range)
            return all;
        for (var scene = first; scene <= range[^1]; scene++)
        {
            if (!all.Exists(setup => setup.Scene == scene))
                throw new PlaytestFailure($"There is no game in scene {scene}.");
        }

        return all.FindAll(setup => setup.Scene >= first && setup.Scene <= range[^1]);
    }

    /// <summary>The one match asked for; with as many players as it allows unless told otherwise.</summary>
    public MatchSetup Setup()
    {
        // Where players or game is not given, each candidate is compared with its own value and so
        // passes; MaxBy then takes the one with the most players, or null when none is left.
        var scene = int.Parse(Required("scene"));
        var setup = MatchSetup.All()
            .Where(one => one.Scene == scene && one.Players == Number("players", one.Players))
            .Where(one => one.Game.Name == (Text("game") ?? one.Game.Name))
            .MaxBy(one => one.Players) ?? throw new PlaytestFailure($"There is no scene {scene} for these players.");
        return setup with { Colours = Array.ConvertAll(List("colours"), Enum.Parse<PlayerColor>) };
    }

    public Driver NewDriver() => new(Number("seed", 1), Text("lang") ?? "en");
}
