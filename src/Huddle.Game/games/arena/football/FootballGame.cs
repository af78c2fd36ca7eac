/*
 * Describes football to the rest of the program through Entry, and turns a scene number into a
 * playable pitch. Build picks a Pitch and works outward from it: backdrop, boards, obstacles and
 * score bar, then the FootballManager, which is handed the ball, the doors and the labels and runs
 * the match from there. Preview paints the same pitch as a still picture, without physics. Both
 * place things by Pitch.Area, and the boards, doors and painting share Pitch.Net, so what is seen
 * and what the ball hits agree.
 */
namespace Football;

/// <summary>Football's cell of the grid, and the layout of its scenes.</summary>
public static class FootballGame
{
    private const int FirstScene = 41;
    private const float Thick = 3;

    private static readonly Phrase GoalCry = new("GOAL!", "ГОЛ!");

    private static readonly Phrase HowToPlay = new(
        "Run with the stick. Let go of it and you can be knocked down.", "Беги джойстиком. Отпустишь — тебя могут сбить с ног.");

    /// <summary>
    /// Scene 41 is pitch 0 and level 1, scene 43 is pitch 2 and level 3. Pitch.All must hold a
    /// pitch for each scene listed in Levels, in the same order, or the index runs past its end.
    /// </summary>
    public static GameEntry Entry { get; } = new()
    {
        Name = "Football",
        Title = new("Football", "Футбол"),
        Icon = FootballArt.Emblem,
        Card = (Color.Hex(0xbfe6ff), Color.Hex(0x7fcb68)),
        Levels = [FirstScene, FirstScene + 1, FirstScene + 2],
        Maps = [FirstScene],
        LevelKey = FootballManager.GameKey,
        HasTwoSides = true,
        Build = (game, scene) => Build(game, Pitch.All[scene - FirstScene], scene - FirstScene + 1),
        Preview = (scene, seating) => Preview(Pitch.All[scene - FirstScene], seating),
    };

    /// <summary>
    /// Worked out at each read, since the wording depends on whether one player is alone at that
    /// moment.
    /// </summary>
    private static Phrase Goal => MatchScene.IsAlone
        ? new("Score in the blue goal, and be ahead at the end.", "Забивай в синие ворота и обыграй робота.")
        : new("Red shirts against blue: score the most goals.", "Красные майки против синих: забей больше голов.");

    private static void Build(GameEntry game, Pitch pitch, int number)
    {
        // Has to come before anything reads the pitch: the painted nets, the boards and the doors
        // all take their width from it. With three in play the red mouth becomes 6 and the blue
        // one 3, whatever the scene had set.
        if (PlayerSlots.InPlay == 3)
            pitch = pitch.ForOneAgainstTwo;
        var scene = new MatchScene(new MatchPlan(game, Goal, HowToPlay)
        {
            Players = [FootballTemplates.Footballer],
            Spawns = [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => new Spot(KickOffPlace(slot)))],
            Control = Controls.Stick,
        });
        FootballTemplates.SetUpLayers();
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => PitchPainting.Paint(painter, pitch)));
        AddBoards(pitch);
        // A pitch without an obstacle picture also has an empty list of obstacles, so the null is
        // not reached. A new pitch that lists places must name a picture too.
        foreach (var at in pitch.Obstacles)
            AddObstacle(pitch.Obstacle!, Pitch.Area.Centre + at);
        for (var slot = 0; slot < PlayerSlots.InPlay; slot++)
            scene.AddBesideControl(slot, "Side", new Vector2(46)).Add(new Sprite(Pennant(FootballManager.TeamOf(slot))));

        // The top bar fills from right to left.
        var node = Scenes.World.Child("FootballManager");
        // FootballManager requires an AudioSource on its own node when it starts.
        node.Add(new AudioSource());
        // Initialisers run in the order written, so moving the score and timer lines would also
        // move them in the top bar.
        node.Add(new FootballManager
        {
            blueTeamScoreTxt = AddScore(scene, TeamDoor.BlueTeam),
            timer = scene.AddTimer(),
            redTeamScoreTxt = AddScore(scene, TeamDoor.RedTeam),
            level = number,
            tramDoors = [.. Enum.GetValues<TeamDoor>().Select(team => AddDoor(pitch.Net(team), team))],
            ball = FootballTemplates.Ball(pitch.BallDrag),
            timeForOne = 63,
            time = 93,
            goalScoreAnimation = AddGoalBanner(scene.Hud),
            aiSpawnPos = Pitch.Area.Centre + new Vector2(4, 0),
            aiPrefab = () => FootballTemplates.Robot(pitch.RobotSpeed),
            goalSfx = FootballSounds.Goal,
        });
    }

    private static Vector2 KickOffPlace(int slot) => Pitch.Area.Centre + PlayerSlots.Corner(slot) * new Vector2(4.6f, 2);

    private static Picture Pennant(TeamDoor team) => FootballArt.Pennant.In(FootballArt.ColourOf(team));

    private static Label AddScore(MatchScene scene, TeamDoor team)
    {
        var label = scene.AddCounter(null, 84);
        label.Node.Parent!.Require<Slab>().Fill = FootballArt.ColourOf(team);
        return label;
    }

    /// <summary>
    /// Leaves the ball room on the pitch and in the two nets. The outer walls go round all three, a
    /// block above and below each mouth fills the space beside the net, and a turned square closes
    /// each corner. With a mouth of 5 the post is 2.5 from the middle, and the block reaches from
    /// there to 8, past the pitch's edge at 5.5.
    /// </summary>
    private static void AddBoards(Pitch pitch)
    {
        ArenaProps.Walls(pitch.Net(TeamDoor.RedTeam).Union(pitch.Net(TeamDoor.BlueTeam)).Union(Pitch.Area));
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            var (corner, net) = (PlayerSlots.Corner(slot), pitch.Net(FootballManager.TeamOf(slot)));
            var besideGoal = new Vector2(Thick, Pitch.Area.Size.Y / 2);
            var post = Pitch.Area.Centre + corner * new Vector2(Pitch.Area.Size.X, net.Size.Y) / 2;
            AddBoard(post + corner * besideGoal / 2, besideGoal, 0);
            // Pushed out by half its thickness, the square has its inner face on the line of the
            // cut corner. The cut is about 1.84 long and the face 3, so no gap is left at its
            // ends.
            AddBoard(Pitch.CornerBoard(slot) + corner.Normalized() * Thick / 2, new Vector2(Thick), 45);
        }
    }

    private static void AddBoard(Vector2 at, Vector2 size, float rotation)
    {
        var node = Scenes.World.Child("Board", at);
        (node.Tag, node.Layer, node.Rotation) = (Tags.Edge, Layers.Walls, rotation);
        node.Add(new BoxCollider(size));
    }

    private static void AddObstacle(Picture picture, Vector2 at)
    {
        var node = Scenes.World.Child("Obstacle", at);
        (node.Layer, node.Order) = (Layers.Walls, Orders.Props);
        node.Add(new CircleCollider(Pitch.ObstacleWidth * 0.42f) { Bounce = 1 });
        // The picture sits on a child of its own, apart from the collider, which stays on the
        // parent at a radius of about 0.55.
        var look = node.Child("Look");
        look.Add(new Sprite(picture, Pitch.ObstacleWidth) { Shadow = new Vector2(0.08f, -0.14f) });
        node.Add(new Bumper(look, FootballSounds.Boing));
    }

    // Deep enough in the net that the whole ball is over the line when it touches.
    private static FootballDoor AddDoor(Rect net, TeamDoor team)
    {
        // The collider's front is 0.15 behind the middle of the net, so 0.9 behind the goal line.
        // The ball is 0.72 across, which puts it 0.18 past the line at the touch.
        var node = Scenes.World.Child("Goal", net.Centre + new Vector2(FootballArt.EndOf(team) * (Thick / 2 + 0.15f), 0));
        node.Layer = Layers.Walls;
        node.Add(new BoxCollider(Thick, net.Size.Y));
        var door = node.Add(new FootballDoor { doorOfTeam = team });
        // Adds the show alone; the score is kept by FootballManager, which listens to the same
        // signal.
        door.IsGoal.Add(door, _ =>
        {
            Effects.Stars.Scaled(1.6f).Play(net.Centre);
            Camera.Main?.Shake(6);
        });
        return door;
    }

    private static Animator AddGoalBanner(Node hud)
    {
        var label = hud.Title(GoalCry, new Vector2(0, 20), 150);
        var banner = label.Node;
        (label.Color, banner.Alpha) = (Palette.Gold, 0);
        // One trigger starts both motions. The longer takes 2.6 seconds, less than the 3 that
        // FootballManager waits before the kick-off, and ends at alpha 0, so the banner is hidden
        // again until the next goal.
        return banner.Add(new Animator()
            .On("Goal", Motion.Once(2.6f).Fade(banner, 1, 1, 1, 1, 1, 1, 0).Turn(banner, -6, 6, -6, 6, -3, 0)
                .At(0, () => Particles.Burst(Effects.Confetti, Vector2.Zero, 0, parent: hud)))
            .On("Goal", Motion.Once(0.35f).Eased(Ease.Pop).Scale(banner, 0.2f, 1)));
    }

    // Two footballers, one of each side: alone, the player's and the robot that the computer plays the other side with.
    private static Picture Preview(Pitch pitch, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        PitchPainting.Paint(painter, pitch);
        foreach (var at in pitch.Obstacles)
            painter.Picture(pitch.Obstacle!, Pitch.Area.Centre + at, Pitch.ObstacleWidth * 1.3f);
        // Seat 0 is 3.5 left of the middle and seat 1 is 3.5 right of it, so there is room for two
        // figures.
        Vector2 Seat(int seat) => Pitch.Area.Centre + new Vector2(seat * 7 - 3.5f, 0.4f);
        foreach (var slot in seating.Players.Take(2))
            FootballArt.PaintFootballer(painter, Seat(slot), 3, slot, seating.ColourOf(slot));
        foreach (var seat in seating.Rivals(1))
            painter.Picture(FootballArt.Robot, Seat(seat), 3, colour: FootballArt.ColourOf(TeamDoor.BlueTeam));
        painter.Picture(FootballArt.Ball, Pitch.Area.Centre, 1.5f);
    });
}
