/*
 * Plays the program at random for a stretch of game time, one job for each seed. A romp alternates
 * one act with a short run of ticks, and fails through whatever the program or the drawing check
 * throws. The acts and the pauses are drawn from one seeded source, so their order matters to
 * repeating a failure. The kill verb uses the same acts, with its own loop.
 */
namespace Huddle.Playtest;

/// <summary>Random taps, drags and keys over the whole program, from an empty store.</summary>
internal static class MonkeyVerb
{
    private const int Fingers = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Typing = ["a", "Я", " ", "<b>{0}", "\"", "😀", "a very long name indeed"];

    public static List<Job> Jobs(Options options) =>
    [
        .. options.Seeds(1).Select(seed =>
            new Job($"seed {seed}", () => Job.WithSeed(seed, driver => Romp(driver, options.Count("minutes", 5))))),
    ];

    private static string Romp(Driver driver, int minutes)
    {
        var dice = new SeededRandom(driver.Seed + 77);
        var visited = new HashSet<int>();
        var acts = 0;
        // Counts ticks of the game and not time on the clock, so a slow machine plays just as
        // much.
        for (driver.Tick(); Time.Tick < minutes * 60L * Clock.TicksPerSecond; acts++)
        {
            Act(driver, dice);
            driver.Tick(dice.Chance(0.03f) ? dice.Int(60, 400) : dice.Int(1, 14));
            // Adding is true only on the first visit, so every scene seen after an act is drawn at
            // least once, and later ones now and then.
            if (visited.Add(Scenes.Index) || dice.Chance(0.004f))
                driver.CheckDrawing();
        }

        return $"{minutes} min, {acts} acts, {visited.Count} scenes, {Store.GetInt(StoreKeys.GamePlayed)} games finished";
    }

    /// <summary>One random deed: a tap, a drag, a finger, a key, some typing, the wheel, lost focus or another day.</summary>
    public static void Act(Driver driver, SeededRandom dice)
    {
        var finger = dice.Int(0, Fingers);
        // The bounds add up: a roll of 35 fails the first and meets the second, which gives
        // filling slots 10 chances in 100. Press, move and release are separate acts, so a finger
        // can stay down across many others.
        Action act = dice.Int(0, 100) switch
        {
            < 30 => () => driver.Tap(Somewhere(dice), secondary: dice.Chance(0.05f)),
            < 40 => () => FillSlots(driver, dice),
            < 50 => () => driver.Drag(Somewhere(dice), Somewhere(dice), dice.Int(1, 8)),
            < 56 => () => Input.Press(finger, Somewhere(dice)),
            < 64 => () => Input.Move(finger, Somewhere(dice)),
            < 72 => () => Input.Release(finger),
            < 92 => () => Input.SetKey(dice.Pick(Keys), dice.Chance(0.5f)),
            < 95 => () => Input.Type(dice.Pick(Typing)),
            < 98 => () => Input.TurnWheel(dice.Float(-6, 6)),
            < 99 => Input.LoseFocus,
            _ => () => driver.Device.Today = driver.Device.Today.AddDays(dice.Int(-1, 3)),
        };
        act();
    }

    // Blind drags all but never finish the players' set-up, and the games lie behind it.
    private static void FillSlots(Driver driver, SeededRandom dice)
    {
        foreach (var slot in Scenes.FindAll<PlayerSetter>().FindAll(slot => slot.IsLive && slot.IsEmpty))
        {
            // Looked up afresh for each slot, since the drag before may have used up a token.
            if (Scenes.FindAll<DragObject>().FindAll(token => token.IsLive) is { Count: > 0 } tokens)
                driver.Drag(dice.Pick(tokens).Node.Position, slot.Node.Position, dice.Int(1, 8));
        }

        if (Driver.Showing("Colours done").Concat(Driver.Showing("Avatars done")).FirstOrDefault() is { } wayOn)
            driver.Tap(wayOn.Position);
    }

    // Mostly on something that answers, or the monkey would never get past the first screens.
    private static Vector2 Somewhere(SeededRandom dice)
    {
        // A pointer target counts only if it is the one hit at its own position, which leaves out
        // those covered by another. Colliders skip that test.
        var reachable = Scenes.FindAll<Component>()
            .Where(one => one is PointerTarget or Collider && one.IsLive && one.Node.IsOnCanvas && one.Node.Name != "Pause")
            .Where(one => one is Collider || Pointers.TargetAt(one.Node.Position) == one)
            .ToList();
        // The count is tested first, as there is nothing to pick from an empty list. Otherwise
        // about one point in five is blind, and may fall just past the screen's edge.
        return reachable.Count > 0 && dice.Chance(0.8f) ? dice.Pick(reachable).Node.Position : dice.Within(Screen.Size * 1.05f);
    }
}
