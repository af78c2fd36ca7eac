namespace Space_war;

internal static class SpaceTexts
{
    public static readonly Phrase HowToPlay = new(
        "Hold to fly and fire, let go to stop and turn.", "Держи — летишь и стреляешь, отпусти — поворот.");

    public static Phrase Goal(SpaceLevel level) => (level.IsWar, MatchScene.IsAlone) switch
    {
        (true, true) => new($"Break {level.MeteorGoal} meteors.", $"Разбей метеориты: {level.MeteorGoal}."),
        (true, false) => new("Shoot the others down. Mind the meteors!", "Сбей соперников. Берегись метеоритов!"),
        (false, true) => new("Survive until time runs out.", "Продержись, пока идёт время."),
        (false, false) => new("Outlast the rest. Your shots break only meteors.", "Переживи всех. Выстрелы бьют только метеориты."),
    };
}
