namespace Jumpers;

/// <summary>Lays out a jumpers scene: a jetty to start from, and a ring of perches that passes through the view.</summary>
internal static class JumperScene
{
    private const float FirstPerchX = 7.9f, LowestY = -2.9f;
    private const float FrogStep = 1.9f;

    /// <summary>
    /// Clear of the countdown, and far enough from the left rim to leave a beginner time to think. Its right end stays put
    /// however long it grows for several frogs, so that the first leap from it is as long as ever.
    /// </summary>
    private const float JettyRight = 6, JettyY = -2.3f, ShortestJetty = 4.8f;

    /// <summary>From an end of the jetty to the middle of the frog nearest it.</summary>
    private const float JettyMargin = 1.1f;

    /// <summary>Where a lone frog sits, from the jetty's middle.</summary>
    private const float SeatAlone = -1.2f;

    /// <summary>A perch comes round when it reaches this x, by which time its riders are out of the view.</summary>
    private const float EdgeX = -16.5f;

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
            Spawns = Seats(),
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
            jumpCountTxt = MatchScene.IsAlone ? scene.AddOwnCounter(JumperArt.EmblemIn, 190) : new Label("", 0),
            level = number,
        });
    }

    public static Picture Preview(Pond pond, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var scenery = new PondScenery(pond);
        painter.Picture(scenery.Sky, Vector2.Zero, MatchPlan.UsualView.X);
        Array.ForEach(scenery.Behind, layer => layer.Paint(painter, MatchPlan.UsualView));
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            var (top, leaps) = (new Vector2(slot * 6 - 9, LowestY + slot % 2 * pond.Rise), slot == 1);
            painter.Picture(pond.Perch, top, pond.Widths.First * 1.6f);
            if (seating.Players.Contains(slot))
                painter.Picture(leaps ? Frog.Leaping : Frog.Sitting, leaps ? top + new Vector2(2, 2.5f) : top, 3.2f,
                    colour: Palette.Of(seating.ColourOf(slot)));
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

        var length = JettyLength();
        var jetty = Scenes.Spawn(() => Piece(pond, JumperArt.Jetty, length, firstLap: true), new Vector2(JettyRight - length / 2, JettyY));
        (jetty.isPlatform, jetty.minY, jetty.maxY) = (true, JettyY, JettyY);

        var entry = Scenes.World.Child("Entry", new Vector2(EdgeX + pond.Widths.Later / 2 + pond.Gaps.Sum(), 0));
        var x = FirstPerchX;
        foreach (var gap in pond.Gaps)
        {
            Scenes.Spawn(() => Perch(pond, firstLap: true), new Vector2(x, 0)).spawnPos = entry;
            x += gap;
        }
    }

    /// <summary>A frog a step apart from the next, and the whole line as near the jetty's right end as it goes.</summary>
    private static Spot[] Seats()
    {
        var inPlay = PlayerSlots.InPlay;
        var nearest = inPlay == 1 ? JettyRight - ShortestJetty / 2 + SeatAlone : JettyRight - JettyMargin;
        var middle = new Vector2(nearest - FrogStep * (inPlay - 1) / 2, JettyY + 0.05f);
        return StartLine.Spots(middle, new Vector2(FrogStep, 0), inPlay);
    }

    private static float JettyLength() => MathF.Max(ShortestJetty, FrogStep * (PlayerSlots.InPlay - 1) + 2 * JettyMargin);

    private static GroundMovement Perch(Pond pond, bool firstLap) =>
        Piece(pond, pond.Perch, firstLap ? pond.Widths.First : pond.Widths.Later, firstLap);

    // A wide piece is replaced by a narrow one when it comes round, and that by a wide one again at the next round.
    private static GroundMovement Piece(Pond pond, Picture picture, float width, bool firstLap)
    {
        var node = new Node("Ground");
        JumperFigure.AddLedge(node, width - 0.2f);

        // A long jetty is several short ones end to end, so that its legs stay as long as a short one's.
        var spans = (int)MathF.Ceiling(width / ShortestJetty - 0.01f);
        for (var span = 0; span < spans; span++)
        {
            var look = node.Child("Look", new Vector2((span - (spans - 1) / 2f) * width / spans, 0));
            look.Add(new Sprite(picture, width / spans * 1.07f)).Node.Order = Orders.Props;
        }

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
