using Game.Ui;

namespace Huddle.Playtest;

/// <summary>Screenshots of one scene. Several moments give several files, each named after its moment.</summary>
internal static class ShotVerb
{
    private const float SettleSeconds = 0.6f;
    private const float AfterResultSeconds = 2.4f;
    private const float MostSecondsForRound = 300;

    public static bool Run(Options options)
    {
        using var driver = options.NewDriver();
        var path = options.Required("out");
        var size = Array.ConvertAll((options.Text("size") ?? "1280x720").Split('x'), int.Parse);
        var (setup, bots) = (options.Required("scene") == "0" ? null : options.Setup(), !options.Has("idle"));
        var match = options.Has("series") ? setup?.OpenSeries(driver, bots) : setup?.Open(driver, bots);
        Scenes.FindAll<UiBoardDebug>().ForEach(aid => aid.Enabled = options.Has("aids"));

        // A number among the taps is a wait in seconds, and "A>B" drags the node A onto the node B.
        foreach (var tap in options.List("tap"))
        {
            var isWait = float.TryParse(tap, out var seconds);
            driver.Wait(isWait ? seconds : SettleSeconds);
            if (tap.Split('>') is [var from, var to])
                driver.Drag(Only(from), Only(to));
            else if (!isWait)
                driver.Tap(tap);
        }

        var start = Time.Tick;
        var rounds = new Dictionary<string, int> { ["round"] = 0, ["restart"] = 0 };
        match?.Manager.RoundEnd.Add(match.Manager, _ => rounds["round"]++);
        match?.Manager.RoundRestarting.Add(match.Manager, _ => rounds["restart"]++);
        var moments = options.Has("at") ? options.List("at") : [match == null || options.Has("tap") ? "1" : "8"];
        foreach (var (i, moment) in moments.Index())
        {
            Reach(moment);
            var label = (moments[..i].Contains(moment) ? $"{moment}{i}" : moment).Replace(' ', '-');
            driver.Screenshot(moments.Length == 1 ? path : $"{Path.ChangeExtension(path, null)}-{label}.png", size[0], size[1]);
        }

        // A number is a second of the match, and +N that many seconds on. Round and restart are the next round decided
        // and the next announced. Any other word names what to tap.
        void Reach(string moment)
        {
            switch (moment)
            {
                case "end":
                    // Once a game of a series is decided, the next end is that of the series' next game.
                    if (match is { Outcome: not Outcome.Playing } && Championship.IsOn)
                    {
                        driver.WaitUntil(() => match.Manager.IsDestroyed);
                        match = setup!.Seat(driver, bots);
                    }

                    match?.PlayOut();
                    driver.Wait(AfterResultSeconds);
                    break;
                case "round" or "restart" when match != null:
                    var seen = rounds[moment];
                    driver.WaitUntil(() => rounds[moment] > seen, MostSecondsForRound);
                    driver.Wait(SettleSeconds);
                    break;
                case ['+', .. var more]:
                    driver.Wait(float.Parse(more));
                    break;
                default:
                    if (float.TryParse(moment, out var second))
                    {
                        driver.Wait(second - (Time.Tick - start) * Clock.Step);
                        break;
                    }

                    driver.Tap(moment);
                    driver.Wait(SettleSeconds);
                    break;
            }
        }

        var result = match?.Outcome is Outcome.Playing or null ? "" : $" ({match.Outcome.ToString().ToLowerInvariant()})";
        Console.WriteLine($"shot: {moments.Length} written to {path}{result}");
        return true;
    }

    private static Vector2 Only(string name) => Driver.Showing(name) is [var node]
        ? node.Position
        : throw new PlaytestFailure($"There is not one \"{name}\" to drag in scene {Scenes.Index}.");
}
