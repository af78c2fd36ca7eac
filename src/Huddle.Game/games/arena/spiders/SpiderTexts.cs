namespace Spiders;

internal static class SpiderTexts
{
    public static readonly Phrase KillCount = new("Kill Count - {0}", "Побеждено - {0}");

    public static readonly Phrase HowToPlay = new(
        "Walk with the stick: you fire ahead while you move.", "Двигай джойстик: стреляешь на ходу.");

    public static Phrase Goal(int spiders) => (SpiderManager.IsTimeMode, MatchScene.IsAlone) switch
    {
        (false, true) => new($"Squash {spiders} spiders and don't get bitten.", $"Победи пауков ({spiders}) и не дай себя укусить."),
        (true, true) => new($"Squash {spiders} spiders before time runs out.", $"Успей победить пауков: {spiders}."),
        (false, false) => new("Be the last one that the spiders get.", "Продержись против пауков дольше всех."),
        (true, false) => new("Hit the most spiders before time runs out.", "Попади в пауков больше всех, пока идёт время."),
    };
}
