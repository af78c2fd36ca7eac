/*
 * Holds the tank game's words in English and Russian. Goal picks its phrase by the mode and by
 * whether one player is alone, which it reads from MatchScene at each call. The nouns carry the
 * forms that a count needs. Crates must stay above CratesBroken, which reads it while the static
 * fields are being set in order.
 */
namespace Tanks;

internal static class TankTexts
{
    public static readonly Phrase HowToPlay = new(
        "Press to fire, hold to drive, let go to turn.", "Нажми, чтобы выстрелить. Держи, чтобы ехать. Отпусти, чтобы повернуть.");

    /// <summary>
    /// Russian takes its form from the count: 1 ящик, 2 ящика, 5 ящиков. The accusative is the
    /// same, so these also fit after "разбить" in Goal.
    /// </summary>
    private static readonly Noun Crates = new("crate", "crates", "ящик", "ящика", "ящиков");

    /// <summary>The computer's tanks that a lone player has to destroy, in the genitive of "1 из 3 роботов".</summary>
    public static readonly Noun RobotsOf = new("robot", "robots", "робота", "роботов", "роботов");

    /// <summary>What the plates count in the crate hunt.</summary>
    public static readonly TieMeasure CratesBroken = TieMeasure.Of(Crates, "ящику");

    /// <summary>
    /// Only the lone crate hunt reads the level, for its BlockGoal. The last arm catches whatever
    /// the others leave, alone or not, so a new mode without arms of its own would be told to fetch
    /// a flag.
    /// </summary>
    public static Phrase Goal(TankMode mode, TankLevel level) => (mode, MatchScene.IsAlone) switch
    {
        (TankMode.Classic, true) => new("Destroy every robot tank.", "Уничтожь все танки-роботы."),
        (TankMode.Classic, false) => new("Be the last tank standing.", "Останься последним целым танком."),
        (TankMode.PowerUps, true) => new("Destroy every robot. Boxes hold surprises!", "Уничтожь всех роботов. В ящиках — сюрпризы!"),
        (TankMode.PowerUps, false) => new("Outlast the rest. Boxes hold surprises!", "Переживи всех. В ящиках — сюрпризы!"),
        (TankMode.Time, true) => new("Score at least as many hits as the best robot.", "Попади не меньше раз, чем лучший робот."),
        (TankMode.Time, false) => new("Score the most hits before time runs out.", "Попади больше всех, пока идёт время."),
        (TankMode.Blocks, true) => new Phrase("Break {0} in time.", "Успей разбить {0}.").With(Crates.Of(level.BlockGoal)),
        (TankMode.Blocks, false) => new("Break the most crates before time runs out.", "Разбей больше всех ящиков, пока идёт время."),
        _ => new("Left against right: bring their flag to your base.", "Левые против правых: привези их флаг на свою базу."),
    };
}
