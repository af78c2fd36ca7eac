using Game.Ui;

namespace Huddle.Playtest;

/// <summary>Screenshots of one scene. Several moments give several files, each named after its moment.</summary>
internal static class ShotVerb
{
    private const float SettleSeconds = 0.6f;
    private const float AfterResultSeconds = 2.4f;

    public static bool Run(Options options)
    {
        using var driver = options.NewDriver();
        var path = options.Required("out");
        var size = Array.ConvertAll((options.Text("size") ?? "1280x720").Split('x'), int.Parse);
        var match = options.Required("scene") == "0" ? null : options.Setup().Open(driver, bots: !options.Has("idle"));
        Scenes.FindAll<UiBoardDebug>().ForEach(aid => aid.Enabled = options.Has("aids"));

        // A number among the taps is a wait in seconds, and "A>B" drags the node A onto the node B.
        foreach (var tap in options.List("tap"))
        {
            var isWait = float.TryParse(tap, out var seconds);
            driver.Wait(isWait ? seconds : SettleSeconds);
            if (tap.Split('>') is [var from, var to])
                driver.Drag(Driver.Showing(from).Single().Position, Driver.Showing(to).Single().Position);
            else if (!isWait)
                driver.Tap(tap);
        }

        var start = Time.Tick;
        var moments = options.Has("at") ? options.List("at") : [match == null || options.Has("tap") ? "1" : "8"];
        foreach (var moment in moments)
        {
            if (moment == "end")
                match?.PlayOut();
            driver.Wait(moment == "end" ? AfterResultSeconds : float.Parse(moment) - (Time.Tick - start) * Clock.Step);
            driver.Screenshot(moments.Length == 1 ? path : $"{Path.ChangeExtension(path, null)}-{moment}.png", size[0], size[1]);
        }

        Console.WriteLine($"shot: {moments.Length} written to {path}");
        return true;
    }
}
