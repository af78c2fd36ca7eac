/*
 * Turns a level into a playable scene, and into a still picture of it for previews. Build makes
 * the match scene first, hangs the backdrop and labels on it, then adds the ItemSpawn that shows
 * items and the CatManager that judges scores. The two components get all their tuning here, from
 * the level. Preview paints the same room and seats without making any nodes.
 */
using HuddleGame.GUI;

namespace Cats;

/// <summary>Lays out a cats scene from its level.</summary>
internal static class CatScene
{
    private static readonly Phrase HowToPlay = new(
        "Tap to grab. Leave what stinks! Too many taps lock your paw.",
        "Нажми — и хватай. Не трогай гадости! Частишь — лапа под замком.");

    private static readonly Noun Points = new("point", "points", "очко", "очка", "очков");

    public static void Build(GameEntry game, CatLevel level, int number)
    {
        // These ids index CatArt.Markings and serve both the players and the opponents below, so
        // CatManager can compare an opponent's id with the player's look.
        var looks = Enumerable.Range(0, CatArt.Markings.Length);
        var scene = new MatchScene(new MatchPlan(game, Goal(level.Goal), HowToPlay)
        {
            Players = [.. looks.Select(id => (PlayerTemplate)(color => CatTemplates.Hand(id, color)))],
            RandomCharacters = true,
            Spawns = level.Spawns,
        });
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, level.PaintRoom));
        scene.AddCounter(CatArt.Coin, 190).Text = new Phrase("Goal: {0}", "Цель: {0}").Format(level.Goal);

        // The bad coin and the poop get no chance of their own, because ItemSpawn falls back on
        // them when the other draws fail.
        Scenes.World.Child("ItemSpawn").Add(new ItemSpawn
        {
            coin = CatTemplates.Item("Coin", CatArt.Coin, 1, CatSounds.Coin, level.Coins),
            diamond = CatTemplates.Item("Diamond", CatArt.Diamond, 2, CatSounds.Diamond, level.Diamonds),
            cockroach = CatTemplates.Item("Cockroach", CatArt.Cockroach, -1, CatSounds.Cockroach, level.Cockroaches),
            badCoin = CatTemplates.Item("Bad coin", CatArt.BadCoin, -1, CatSounds.BadCoin),
            poop = CatTemplates.Item("Poop", CatArt.Poop, -2, CatSounds.Poop),
            minWaitTime = level.Pause.Min,
            maxWaitTime = level.Pause.Max,
        });

        // There is a label for each slot even when one person plays, since the opponent's score
        // goes to index 1.
        Label[] scores = [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => scene.AddScore(slot, CatArt.Coin))];
        if (MatchScene.IsAlone)
            ColorHelper.SetTextColor(scores[1], CatArt.OpponentColour);
        // Each opponent is a template, so its figure is built only when CatManager spawns it. The
        // first id that differs from the player's is used: look 0 meets 1, and look 2 meets 0.
        Scenes.World.Child("CatManager").Add(new CatManager
        {
            eatCount = level.Goal,
            level = number,
            scoreTexts = scores,
            ais = [.. looks.Select(id => (id, (Template<AiCat>)(() => CatTemplates.Opponent(id))))],
        });
    }

    /// <summary>Alone, the player's cat and the white one that races it, which sits in the opponent's seat.</summary>
    public static Picture Preview(CatLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        level.PaintRoom(painter);
        painter.Picture(CatArt.Diamond, Vector2.Zero, 3);
        foreach (var slot in seating.Players)
            CatFigure.Paint(painter, level.Spawns[slot].Position, slot, Palette.Of(seating.ColourOf(slot)));
        // The seat itself is not read; the loop only decides whether the opponent is painted.
        foreach (var seat in seating.Rivals(1))
            CatFigure.Paint(painter, level.Spawns[CatManager.OpponentSlot].Position, CatManager.OpponentSlot, CatArt.OpponentFur);
    });

    /// <summary>
    /// The opponent's goal comes from the constant that ends the race, while the -3 is part of the
    /// text and has to be kept in step by hand.
    /// </summary>
    private static Phrase Goal(int points) => MatchScene.IsAlone
        ? new Phrase("Grab {0} before the white cat gets {1}.", "Набери {0} раньше, чем белый кот наберёт {1}.")
            .With(Points.Of(points), Points.Of(CatManager.OpponentGoal))
        : new Phrase("Be the first to grab {0}. At -3 you are out.", "Первым набери {0}. При -3 выбываешь.").With(Points.Of(points));
}
