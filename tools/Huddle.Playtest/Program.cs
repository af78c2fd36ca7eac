/*
 * Runs one playtest verb and turns its result into an exit code for the calling script. Options
 * reads the arguments, the switch picks the verb, and sweep, levels and monkey hand their jobs to
 * Batch while the others run directly. Failures travel as exceptions to the single catch in Main.
 */
using System.Globalization;
using Huddle.Desktop;

namespace Huddle.Playtest;

internal static class Program
{
    private const string Usage = """
        shot    --scene N --out FILE.png [--at SECONDS|+SECONDS|end|round|restart|NAME[,...]] [--size WxH] [--tap NAME|A>B|SECONDS,...] [--idle] [--aids] [--series] [MATCH]
        watch   --scene N [--bots] [MATCH]
        sweep   [--scenes A-B] [--seeds K] [--first-seed S] [--jobs J]
        levels  [--scenes A-B] [--seeds K] [--first-seed S] [--jobs J]
        monkey  [--seed S] [--seeds K] [--minutes M] [--jobs J]
        bench   [--scenes A-B] [--window] [--soak [--tours N] [--minutes M] [--seed S]]
        kill    [--times N] [--seed S]
        listen  --scene N [--out FILE.wav] [MATCH]
        --series plays the scene as every game of a championship; each further end is the next game's.
        MATCH:  [--players P] [--seed S] [--lang ru] [--colours Black,Gray,...] [--game NAME]
        """;

    private static int Main(string[] arguments)
    {
        // Set before any option is parsed, so that numbers read and print alike whatever the
        // machine's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var options = new Options(arguments);
            var passed = options.Verb switch
            {
                "shot" => ShotVerb.Run(options),
                "watch" => WatchVerb.Run(options),
                "sweep" => Batch.Run(options, SweepVerb.Jobs(options)),
                "levels" => Batch.Run(options, LevelsVerb.Jobs(options)),
                "monkey" => Batch.Run(options, MonkeyVerb.Jobs(options)),
                "bench" => BenchVerb.Run(options),
                "kill" => KillVerb.Run(options),
                "listen" => ListenVerb.Run(options),
                _ => throw new PlaytestFailure(Usage),
            };
            // A verb that ends normally but returns false also gives 1.
            return passed ? 0 : 1;
        }
        catch (Exception error)
        {
            // Expected failures, such as an unknown verb with its usage text, print their message
            // alone; anything else prints in full with its stack trace.
            Console.WriteLine(error is PlaytestFailure or StartupException ? error.Message : error);
            Console.WriteLine($"FAILED: {string.Join(' ', arguments)}");
            return 1;
        }
    }
}
