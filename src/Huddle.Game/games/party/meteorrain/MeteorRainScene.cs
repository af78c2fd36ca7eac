/*
 * Builds a valley for play and paints its preview, both with the seats that Spawns works out. In
 * play, the boulders fence the dinosaurs in, the ground strip bursts meteors and the underground
 * strip hands them to the manager's pool. The manager is therefore made before the underground
 * strip, and the match scene before both, as it supplies the lone player's timer.
 */
namespace MeteorRain;

/// <summary>Lays out a meteor rain scene.</summary>
internal static class MeteorRainScene
{
    private static readonly Phrase HowToPlay = new("Tap to turn round.", "Нажми, чтобы развернуться.");
    private static readonly Phrase GoalAlone =
        new("Dodge the meteors until time runs out.", "Уворачивайся от метеоров, пока идёт время.");
    private static readonly Phrase Goal = new("Be the last dinosaur standing.", "Останься последним динозавром.");

    /// <summary>As shares of the way from the middle to the boulders: where the outermost stand, and where a lone one does.</summary>
    private const float Outermost = 0.72f, Alone = -0.72f;

    public static void Build(GameEntry game, Valley valley, int number)
    {
        var alone = MatchScene.IsAlone;
        var scene = new MatchScene(new MatchPlan(game, alone ? GoalAlone : Goal, HowToPlay)
        {
            Players = [MeteorRainTemplates.Dinosaur],
            Spawns = Spawns(valley, PlayerSlots.InPlay),
        });
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, valley.Paint));
        // Each box is 2 wide with its middle 1 beyond the half-width, so its inner face stands
        // exactly at the valley's edge.
        foreach (var side in (int[])[-1, 1])
            Scenes.World.Child("Boulders", new Vector2(side * (valley.HalfWidth + 1), Valley.GroundY)).Add(new BoxCollider(2, 6));
        // Meteors know the ground by its layer. The strip is a trigger, so they burst on it yet
        // fall through to the one below.
        Strip("Ground", Valley.GroundY - 0.1f).Layer = Layers.Walls;

        var manager = Scenes.World.Child("MeteorRainManager").Add(new MeteorRainManager
        {
            level = number,
            time = valley.Seconds,
            spawnRate = alone ? valley.RateAlone : valley.Rate,

            // Right up to the boulders, or leaning on them would be the safest thing to do.
            xSpawnPos = valley.HalfWidth + 0.3f,
            spawnPos = Scenes.World.Child("Sky", new Vector2(0, Valley.SkyY)),
            meteorPrefabs = MeteorRainTemplates.Meteors(valley.Gravity),
            timer = alone ? scene.AddTimer() : null,
        });
        Strip("Underground", Valley.GroundY - 8).Add(new MeteorDisableTrigger { meteorRainManager = manager });
    }

    public static Picture Preview(Valley valley, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        valley.Paint(painter);
        // Each meteor hangs 1.1 higher than the last, so the preview shows a slanting shower: 5
        // above the ground for slot 0, 6.1 for slot 1.
        foreach (var (slot, spot) in Spawns(valley, PlayerSlots.Count).Index())
            MeteorRainArt.PaintMeteor(painter, spot.Position + new Vector2(1.2f, 5 + slot * 1.1f), 1.7f);
        var seats = Spawns(valley, seating.Count(rivals: 0));
        foreach (var slot in seating.Players)
            MeteorRainArt.PaintDino(painter, seats[slot].Position, 3.2f, Palette.Of(seating.ColourOf(slot)));
    });

    private static Spot[] Spawns(Valley valley, int inPlay)
    {
        // One player is a case apart, as the step would divide by zero. Four get a step of 1.44 /
        // 3 = 0.48 and stand at -0.72, -0.24, 0.24 and 0.72 of the half-width.
        var (middle, step) = inPlay == 1 ? (Alone, 0f) : (0f, 2 * Outermost / (inPlay - 1));
        return StartLine.Spots(new Vector2(middle * valley.HalfWidth, Valley.GroundY), new Vector2(step * valley.HalfWidth, 0), inPlay);
    }

    private static Node Strip(string name, float top)
    {
        // The box is 2 high and centred on its node, so placing the node 1 lower brings its upper
        // face to the top asked for.
        var node = Scenes.World.Child(name, new Vector2(0, top - 1));
        node.Add(new BoxCollider(MatchPlan.UsualView.X, 2) { IsTrigger = true });
        return node;
    }
}
