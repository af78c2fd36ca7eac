namespace Jumpers;

/// <summary>Lays out a jumpers scene: a jetty to start from, and a ring of perches that passes through the view.</summary>
internal static class JumperScene
{
    private const int PerchCount = 7;
    private const float Spacing = 4.8f, FirstPerchX = 7.9f, LowestY = -2.9f;
    private const float JettyWidth = 4.8f;

    /// <summary>A perch comes round when it reaches this x, by which time its riders are out of the view.</summary>
    private const float EdgeX = -16.5f;

    /// <summary>Clear of the countdown, and far enough from the left rim to leave a beginner time to think.</summary>
    private static readonly Vector2 JettyAt = new(3.6f, -2.3f);
    private static readonly float[] SeatsOnJetty = [-1.2f, 1.5f, 0.6f, -0.3f];
    private static readonly Phrase HowToPlay = new("Hold to charge, let go to jump.", "Держи — копишь силу, отпусти — прыжок.");

    // What a lone frog must make: "сделай 1 удачный прыжок".
    private static readonly Noun Perches = new("perch", "perches", "удачный прыжок", "удачных прыжка", "удачных прыжков");

    private static readonly JumperFigure Frog = new(
        JumperArt.SittingFrog, JumperArt.LeapingFrog, JumperSounds.Croak, JumperSounds.Splash,
        new ParticleStyle(JumperArt.Drop, 0.5f)
        {
            Count = 16,
            Speed = (7, 14),
            Spread = 55,
            Gravity = new Vector2(0, -26),
            Life = (0.6f, 0.9f)
        });

    public static void Build(GameEntry game, Pond pond, int number)
    {
        var goal = MatchScene.IsAlone
            ? new Phrase("Land on {0}.", "Сделай {0}.").With(Perches.Of(pond.Goal))
            : new Phrase("Be the last frog to stay dry.", "Продержись над водой дольше всех.");
        var scene = new MatchScene(new MatchPlan(game, goal, HowToPlay)
        {
            Players = [FrogIn],
            Spawns = [.. SeatsOnJetty.Select(x => new Spot(JettyAt + new Vector2(x, 0.05f)))],
        });
        AddScenery(scene, pond);

        // Open to the sky and ahead: no leap is lost for being high, or for reaching a perch that is only just coming in.
        var view = scene.Camera.ViewSize;
        scene.Camera.Node.Tag = Tags.MainCamera;
        scene.Camera.Node.Add(new BoxCollider(view.X * 2, view.Y * 2) { IsTrigger = true, Offset = view / 2 + new Vector2(0, 0.8f) });

        AddGround(pond);
        Scenes.World.Child("JumperManager").Add(new JumperManager
        {
            maxGroundJumpCount = pond.Goal,
            jumpCountTxt = MatchScene.IsAlone ? scene.AddCounter(JumperArt.Emblem, 190) : new Label("", 0),
            level = number,
        });
    }

    public static Picture Preview(Pond pond) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var scenery = new PondScenery(pond);
        painter.Picture(scenery.Sky, Vector2.Zero, MatchPlan.UsualView.X);
        Array.ForEach(scenery.Behind, layer => layer.Paint(painter, MatchPlan.UsualView));
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            var (top, leaps) = (new Vector2(slot * 6 - 9, LowestY + slot % 2 * pond.Rise), slot == 1);
            painter.Picture(pond.Perch, top, pond.Widths.First * 1.6f);
            painter.Picture(leaps ? Frog.Leaping : Frog.Sitting, leaps ? top + new Vector2(2, 2.5f) : top, 3.2f,
                colour: Palette.Of((PlayerColor)slot));
        }

        Array.ForEach(scenery.InFront, layer => layer.Paint(painter, MatchPlan.UsualView));
    });

    private static Jumper FrogIn(PlayerColor color)
    {
        var frog = Frog.Build(color, force: (200, 440), chargeSeconds: 1);
        frog.jumpHeight = 2.1f;
        return frog;
    }

    private static void AddScenery(MatchScene scene, Pond pond)
    {
        var scenery = new PondScenery(pond);
        scene.AddBackdrop(scenery.Sky);
        Scenes.World.Child("Far shore").Add(new DriftingLayers(scenery.Behind, pond.Speed)).Node.Order = Orders.Backdrop + 1;
        Scenes.World.Child("Near water").Add(new DriftingLayers(scenery.InFront, pond.Speed)).Node.Order = Orders.Shots;
    }

    private static void AddGround(Pond pond)
    {
        var edge = Scenes.World.Child("Edge", new Vector2(EdgeX - 1, 0));
        edge.Tag = Tags.Edge;
        edge.Add(new BoxCollider(2, MatchPlan.UsualView.Y) { IsTrigger = true });

        var jetty = Scenes.Spawn(() => Piece(pond, JumperArt.Jetty, JettyWidth, firstLap: true), JettyAt);
        (jetty.isPlatform, jetty.minY, jetty.maxY) = (true, JettyAt.Y, JettyAt.Y);

        var entry = Scenes.World.Child("Entry", new Vector2(EdgeX + pond.Widths.Later / 2 + PerchCount * Spacing, 0));
        for (var i = 0; i < PerchCount; i++)
            Scenes.Spawn(() => Perch(pond, firstLap: true), new Vector2(FirstPerchX + i * Spacing, 0)).spawnPos = entry;
    }

    private static GroundMovement Perch(Pond pond, bool firstLap) =>
        Piece(pond, pond.Perch, firstLap ? pond.Widths.First : pond.Widths.Later, firstLap);

    // A wide piece is replaced by a narrow one when it comes round, and that by a wide one again at the next round.
    private static GroundMovement Piece(Pond pond, Picture picture, float width, bool firstLap)
    {
        var node = new Node("Ground");
        JumperFigure.AddLedge(node, width - 0.2f);
        node.Child("Look").Add(new Sprite(picture, width * 1.07f)).Node.Order = Orders.Props;
        return node.Add(new GroundMovement
        {
            ground = () => Perch(pond, !firstLap),
            minY = LowestY,
            maxY = LowestY + pond.Rise,
            speed = pond.Speed,
            spawnOtherGround = firstLap,
        });
    }
}
