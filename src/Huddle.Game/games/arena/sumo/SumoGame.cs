namespace Sumo;

/// <summary>Sumo's cell of the grid, and the layout of its scenes.</summary>
public static class SumoGame
{
    private const int FirstScene = 44;

    /// <summary>How far the rim that the countdown keeps off reaches to either side of the ring's edge.</summary>
    private const float RimReach = 0.45f;

    private const float RimStep = 0.1f;
    private const int RimStretches = 8;

    private static readonly Phrase HowToPlay = new(
        "Hold to charge along your arrow, let go to turn.", "Держи — бежишь по стрелке и толкаешь, отпусти — поворот.");

    public static GameEntry Entry { get; } = new()
    {
        Name = "Sumo",
        Title = new("Sumo", "Сумо"),
        Icon = SumoArt.Emblem,
        Card = (Color.Hex(0xffd3e2), Color.Hex(0x86c477)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene, FirstScene + 1, FirstScene + 2],
        LevelKey = SumoManager.GameKey,
        Build = (game, scene) => Build(game, SumoRing.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => Preview(SumoRing.All[scene - FirstScene], seating),
    };

    private static Phrase Goal => MatchScene.IsAlone
        ? new("Push the panda out of the ring.", "Вытолкни панду с ринга.")
        : new("Be the last one in the ring.", "Останься на ринге последним.");

    private static void Build(GameEntry game, SumoRing ring, int number)
    {
        var scene = new MatchScene(new MatchPlan(game, Goal, HowToPlay)
        {
            Players = [color => SumoTemplates.Wrestler(color, ring)],
            Spawns = ring.Spawns(Math.Max(PlayerSlots.InPlay, 2)),
        });
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => ring.Paint(painter, ring)));
        Scenes.World.Child("Ring", SumoRing.Centre).Add(Trigger(ring)).Node.Tag = Tags.DeadZone;
        foreach (var at in ring.Drums)
            SumoTemplates.Drum(SumoRing.Centre + at);

        // The rim is what the bout is about: the countdown keeps off it as it keeps off the drums. A few stretches, each the
        // box round its piece of the edge, keep the search for a clear spot short; fewer leave the count no room at all.
        var edge = ring.Edge(RimStep).ToArray();
        foreach (var stretch in edge.Chunk((int)MathF.Ceiling(edge.Length / (float)RimStretches)))
        {
            var box = stretch.Aggregate(Rect.Around(stretch[0], Vector2.Zero), (all, at) => all.Union(Rect.Around(at, Vector2.Zero))).Grown(RimReach);
            Scenes.World.Child("Rim", SumoRing.Centre + box.Centre).Add(new Objective { reach = box.Size / 2, edge = true });
        }
        Scenes.World.Child("SumoManager").Add(new SumoManager { sumoAi = () => SumoTemplates.Opponent(ring), level = number });
    }

    // Smaller than the ring by a wrestler's radius, so that one has left it just as its middle crosses the edge.
    private static Collider Trigger(SumoRing ring)
    {
        var size = ring.Size - new Vector2(SumoTemplates.Radius * 2);
        return ring.IsRound ? new CapsuleCollider(size.X, size.Y) { IsTrigger = true } : new BoxCollider(size) { IsTrigger = true };
    }

    private static Picture Preview(SumoRing ring, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        ring.Paint(painter, ring);
        foreach (var at in ring.Drums)
            painter.Picture(SumoArt.Drum, SumoRing.Centre + at, SumoTemplates.DrumWidth);
        var seats = ring.Spawns(seating.Count(rivals: 1));
        foreach (var slot in seating.Players)
            WrestlerFigure.Paint(painter, seats[slot].Position, 3.2f, Palette.Of(seating.ColourOf(slot)));
        foreach (var seat in seating.Rivals(1))
            WrestlerFigure.Paint(painter, seats[seat].Position, 3.2f * MathF.Pow(ring.PandaHeft, 0.25f), Palette.Rival, SumoArt.Panda);
    });
}
