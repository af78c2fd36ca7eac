/*
 * Turns a course into a playable match, or into a still picture of one. Build starts the match
 * scene and then hands one array of gaps to the helpers for crows and columns, so that array
 * decides where they stand and how many gaps SkyBirdController counts. A positive level ends with
 * a finish line after the last gap, while level zero gets a score for each player instead. Preview
 * uses the same painting helpers but creates no nodes.
 */
using Chicken_Run;
using static Sky_Bird.BirdCourse;

namespace Sky_Bird;

/// <summary>Lays out a course of the sky bird.</summary>
internal static class BirdScene
{
    private const float ColumnWidth = 1.8f;
    private const float ColumnLength = 12;
    private const float CrowSpeed = 0.9f;

    /// <summary>How far a crow flies between coming into view and meeting the birds.</summary>
    private const float CrowLead = 3;
    private const float CrowClearance = 1.65f;

    private static readonly Vector2 View = MatchPlan.UsualView;

    /// <summary>
    /// More than a bird apart along the way, which they all fly at one speed, so that no bird hides another until one
    /// lands; low enough to be clear of the briefing card and left of the countdown.
    /// </summary>
    private static readonly Vector2 LineMiddle = new(-5.4f, -2.7f), BirdStep = new(2.1f, 0.25f), AloneAt = new(-6.4f, -2.6f);

    private static readonly Phrase GoalAlone = new("Fly between the columns to the finish.", "Пролети между колоннами до финиша.");
    private static readonly Phrase Goal =
        new("Pass the most gaps. They keep getting narrower!", "Пройди больше всех проёмов. Они сужаются!");
    private static readonly Phrase HowToPlay = new("Tap to flap your wings.", "Нажимай, чтобы взмахнуть крыльями.");

    /// <param name="level">A lone player's level, which is the same every time; zero for several, whose course is always new.</param>
    public static void Build(GameEntry game, BirdCourse course, int level)
    {
        var scene = new MatchScene(new MatchPlan(game, level > 0 ? GoalAlone : Goal, HowToPlay)
        {
            Players = [BirdFigure.Bird],
            Spawns = StartLine.Spots(MatchScene.IsAlone ? AloneAt : LineMiddle, BirdStep, PlayerSlots.InPlay),
        });
        // Birds pass through one another, so a crowded gap can't knock anybody off course.
        Physics.SetLayersMeet(Layers.Players, Layers.Players, false);
        new CameraMovement { speed = BirdFigure.Speed }.RigOn(scene);
        Scenes.World.Child("StartingGrid").Add(new StartingGrid());
        course.Vista.AddTo(scene, GroundY);

        var gaps = course.Gaps(level > 0 ? level : Rng.Int(0, int.MaxValue));
        // One spacing past the last gap. The course must have at least one gap, or this index
        // throws.
        var end = gaps[^1].Centre.X + course.Spacing;
        AddGround(course, scene.Camera, end + View.X * 2);
        AddCrows(course, gaps);
        Scenes.World.Child("SkyBirdController").Add(new SkyBirdController
        {
            pipes = [.. gaps.Select((gap, index) => AddColumns(course, gap, index))],
            countTexts = scene.AddCounter(Effects.Star.In(Palette.Gold), level > 0 ? 200 : 140),
            pointSfx = BirdSounds.Points,
        });
        if (level > 0)
            AddFinish(scene, game, level, end);
        else
            AddScores(scene);
    }

    public static Picture Preview(BirdCourse course, int level, Seating seating) => Picture.Painted(View, painter =>
    {
        // The picture looks at the course from x = 14. Gaps are shifted back by that much, so one
        // at 16 is painted at 2, and the ground is then painted for a camera at zero because
        // everything is already in the view's own coordinates.
        var camera = new Vector2(14, 0);
        course.Vista.Paint(painter, View, GroundY);
        var gaps = course.Gaps(level);
        foreach (var (index, gap) in gaps.Index())
            PaintColumns(painter, course, gap with { Centre = gap.Centre - camera }, index);
        PaintGround(painter, course, cameraX: 0);
        (Vector2 At, float Tilt)[] seats = [(new(3.4f, 0.5f), 15), (new(-3.6f, -0.6f), -10)];
        foreach (var slot in seating.Players.Take(seats.Length))
            BirdArt.PaintParrot(painter, gaps[0].Centre - camera + seats[slot].At, 3, seats[slot].Tilt, Palette.Of(seating.ColourOf(slot)));
    });

    /// <summary>
    /// The collider is centred on x = 0, so it runs from -reach to reach, with its top exactly at
    /// GroundY. The sketch reads the camera's position whenever it is painted, and so needs to
    /// cover only the stretch in view.
    /// </summary>
    private static void AddGround(BirdCourse course, Camera camera, float reach)
    {
        var node = Scenes.World.Child("Ground");
        (node.Layer, node.Order) = (Layers.Walls, Orders.Props + 1);
        node.Add(new BoxCollider(reach * 2, Turf.Depth) { Offset = new Vector2(0, GroundY - Turf.Depth / 2) });
        node.Add(new Sketch(painter => PaintGround(painter, course, camera.Node.Position.X)));
    }

    /// <summary>Each is met halfway between two pairs of columns, off the straight way from gap to gap.</summary>
    private static void AddCrows(BirdCourse course, Gap[] gaps)
    {
        // With CrowEvery at 4, crows come before gaps 4, 8 and so on. Zero gives no crows, as the
        // test for index > 0 fails at once; that test also keeps index - 1 in range.
        for (var index = course.CrowEvery; index > 0 && index < gaps.Length; index += course.CrowEvery)
        {
            var (from, to) = (gaps[index - 1].Centre, gaps[index].Centre);
            var midway = (from + to) / 2;
            // The crow keeps to the side nearer mid-height. Gaps at heights 1 and 3 have their
            // midpoint at 2, so aside is -(1 + 1.65) = -2.65 and the crow flies at -0.65. A
            // midpoint at or below zero sends it upwards.
            var aside = (MathF.Abs(to.Y - from.Y) / 2 + CrowClearance) * (midway.Y > 0 ? -1 : 1);
            RunnerProps.Crow(midway + new Vector2(CrowLead, aside), CrowSpeed, Tags.DestroyedObject);
        }
    }

    private static Node AddColumns(BirdCourse course, Gap gap, int index)
    {
        var node = Scenes.World.Child("Columns", gap.Centre);
        (node.Tag, node.Order) = (Tags.DeadZone, Orders.Props);
        // The node already stands at the gap's centre, so the centre is cleared here; otherwise
        // the columns would be painted twice as far along as their colliders.
        node.Add(new Sketch(painter => PaintColumns(painter, course, gap with { Centre = default }, index)));
        foreach (var side in (int[])[-1, 1])
        {
            // Puts the inner end of each box exactly at the edge of the gap: for a height of 4 the
            // middle is (4 + 12) / 2 = 8 away, and the box reaches from 2 to 14. The box is
            // narrower than the painted column, which forgives a slight brush with its side.
            var middle = new Vector2(0, side * (gap.Height + ColumnLength) / 2);
            node.Add(new BoxCollider(ColumnWidth * 0.8f, ColumnLength) { IsTrigger = true, Offset = middle });
        }

        // A bird has the point once its middle is out of the gap.
        var exit = node.Child("Exit", new Vector2(ColumnWidth * 0.7f, 0));
        exit.Tag = Tags.Point;
        // Twice as tall as the view, so a bird meets it at whatever height it leaves the gap.
        exit.Add(new BoxCollider(0.1f, View.Y * 2) { IsTrigger = true });
        exit.Add(new Pipe());
        return node;
    }

    private static void AddFinish(MatchScene scene, GameEntry game, int level, float x)
    {
        var line = RunnerProps.FinishLine(scene, game, level, new Vector2(x, GroundY)).Node;
        var band = Picture.Painted(new Vector2(0.8f, View.Y), painter =>
            RunnerArt.PaintChequers(painter, new(0, -View.Y / 2), View.Y, opacity: 0.3f));
        line.Add(new Sprite(band, 0.8f));

        // The camera halts with the line a little left of the middle, and the winner lands in view.
        var stop = Scenes.World.Child("Camera stop", new Vector2(x + View.X / 2 + 5, 0));
        stop.Tag = Finish.LineTag;
        stop.Add(new BoxCollider(1, 1) { IsTrigger = true });
    }

    private static void AddScores(MatchScene scene)
    {
        for (var index = 0; index < PlayerSlots.InPlay; index++)
        {
            // Each score needs its own copy: the lambda runs later, and a for loop's variable is
            // shared, so without the copy they would all read its final value.
            var slot = index;
            // Until the players have spawned, the list is too short for the slot and the score
            // reads zero.
            scene.AddScore(slot, Effects.Star.In(Palette.Gold))
                .Follow(() => scene.Manager.Players.Count > slot ? ((BirdController)scene.Manager.Players[slot]).PipeCount : 0);
        }
    }

    private static void PaintGround(Painter painter, BirdCourse course, float cameraX) =>
        course.Turf.PaintRow(painter, cameraX - View.X / 2 - 1, cameraX + View.X / 2 + 1, GroundY);

    /// <summary>
    /// Side -1 is the lower column and 1 the upper, which is the same picture flipped. Ivy is left
    /// out where index + side divides by 3: column pair 1 has none below, pair 2 none above, and
    /// pair 3 has both.
    /// </summary>
    private static void PaintColumns(Painter painter, BirdCourse course, Gap gap, int index)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var capital = gap.Centre + new Vector2(0, side * (gap.Height / 2 + BirdArt.ColumnTop * ColumnWidth));
            painter.Picture(BirdArt.Column, capital, ColumnWidth, colour: course.Stone, scale: new Vector2(1, -side));
            if ((index + side) % 3 != 0)
                painter.Picture(BirdArt.Ivy, capital + new Vector2(0, side * (2 + index % 2)), ColumnWidth, colour: course.Ivy);
        }
    }
}
