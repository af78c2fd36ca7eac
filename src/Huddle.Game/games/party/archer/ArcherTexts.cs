namespace Archer;

internal static class ArcherTexts
{
    public static readonly Phrase PopCount = new("Pop {0} balloon", "Лопни шаров: {0}");
    public static readonly Phrase HowToPlay =
        new("Hold to draw the bow, let go to shoot.", "Держи — натянешь лук, отпусти — выстрел.");

    public static Phrase Goal(ArcherLevel level) =>
        level.IsDuel ? new("Be the last archer standing.", "Останься последним лучником на ногах.")
        : MatchScene.IsAlone
            ? new($"Pop {level.Goal} balloons in time. A bomb costs one.", $"Успей лопнуть шары: {level.Goal}. Бомба отнимает очко.")
            : new("Pop the most balloons. A bomb costs one.", "Лопни больше всех шаров. Бомба отнимает очко.");
}
