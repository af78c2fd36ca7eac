/*
 * Builds a playable course from a string of cells, and paints a still of one for the menu. Build
 * makes the match scene first, since the camera rig, props, finish line and gate all hang on its
 * camera or manager. Ground and scenery are repainted from the cells near the camera, while solid
 * boxes are made once for the whole course. Preview uses the same painting methods with a fixed
 * camera and a shift.
 */
using static Chicken_Run.ChickenCourse;

namespace Chicken_Run;

/// <summary>Lays out a course of the chicken run.</summary>
internal static class ChickenScene
{
    private const float ViewSize = 6.4f;
    private const float FrontPlace = -2.6f;
    /// <summary>
    /// Later places stand farther back: place 0 at -2.6, place 1 at -3.4, place 2 at -4.2.
    /// </summary>
    private const float PlaceGap = 0.8f;
    /// <summary>
    /// In sixtieths of a unit a second, gained each second: 40 seconds of scrolling add 60, which
    /// is one unit a second. The camera returns to the course's own speed when a round ends.
    /// </summary>
    private const float SpeedGain = 1.5f;

    /// <summary>
    /// Also decides which cells are painted during a match, so it has to cover what the camera
    /// shows.
    /// </summary>
    private static readonly Vector2 View = MatchPlan.UsualView * ViewSize / MatchPlan.UsualViewSize;
    private static readonly Color Water = Color.Hex(0x58b7f0);

    private static readonly Phrase GoalAlone = new("Reach the finish in one piece.", "Доберись до финиша целым.");
    private static readonly Phrase Goal = new("Finish first. Arrows speed you up!", "Финишируй первым. Стрелки ускоряют!");
    private static readonly Phrase HowToPlay =
        new("Tap to jump. While your wing beats, tap to jump again.", "Нажми — прыжок. Пока машешь крылом, можно прыгнуть ещё.");

    public static void Build(GameEntry game, ChickenCourse course, int level)
    {
        var scene = new MatchScene(new MatchPlan(game, MatchScene.IsAlone ? GoalAlone : Goal, HowToPlay)
        {
            ViewSize = ViewSize,
            Players = [ChickenFigure.Chicken],
            Spawns = [.. Enumerable.Range(0, PlayerSlots.Count).Select(place =>
                new Spot(new(FrontPlace - place * PlaceGap, GroundY + ChickenFigure.Radius)))],
        });
        // Must come before AddScenery, whose sketches read this camera each time they paint.
        var camera = new CameraMovement { speed = course.Speed, speedUp = true, speedUpCount = SpeedGain }.RigOn(scene);
        course.Vista.AddTo(scene, GroundY);
        AddScenery(course, camera);
        AddSolids(course.Cells);
        foreach (var (cell, symbol) in course.Cells.Index())
            ChickenProps.Add(symbol, new Vector2(XOf(cell), GroundY), scene.Manager);
        RunnerProps.FinishLine(scene, game, level, new Vector2(course.FinishX, GroundY)).AimAt(scene, FrontPlace);

        var node = Scenes.World.Child("ChickenRunManager");
        node.Add(new ChickenRunManager { barriers = [ChickenProps.Gate(new Vector2(FrontPlace + 1.2f, GroundY), scene.Manager)] });
        node.Add(new StartingGrid());

        // A lone winner would otherwise run off the end of the world behind the win panel.
        scene.Manager.GameEnd.Add(camera, winner =>
        {
            // The camera's next physics step then sets its velocity to zero. The winner may be
            // null, and then only the camera stops.
            camera.CanStart = false;
            winner?.StopPlayer();
        });
    }

    public static Picture Preview(ChickenCourse course, Seating seating) => Picture.Painted(View, painter =>
    {
        // The painter's origin is the middle of the picture, so the course is moved left by this
        // much: a cell at x 20 is drawn at 3. The camera position picks the cells, and the shift
        // moves them.
        const float CameraX = 17;
        course.Vista.Paint(painter, View, GroundY);
        PaintFences(painter, course, CameraX, shift: -CameraX);
        foreach (var (cell, symbol) in course.Cells.Index())
            ChickenProps.Paint(painter, symbol, new Vector2(XOf(cell) - CameraX, GroundY));
        PaintGround(painter, course, CameraX, shift: -CameraX);
        Vector2[] seats = [new(-4.5f, GroundY + 3.4f), new(-8.5f, GroundY + 0.9f)];
        // Reversed so that the first player is painted last, over the second.
        foreach (var slot in seating.Players.Take(seats.Length).Reverse())
            ChickenArt.PaintHen(painter, seats[slot], 2.6f, Palette.Of(seating.ColourOf(slot)));
    });

    private static void AddScenery(ChickenCourse course, CameraMovement camera)
    {
        var back = Scenes.World.Child("Scenery");
        back.Order = Orders.Marks;
        back.Add(new Sketch(painter =>
        {
            PaintFences(painter, course, camera.Node.Position.X);
            painter.Picture(ChickenArt.Coop, new Vector2(-8, GroundY), 3.6f);
            // The band reaches 0.4 to the left of the line, so a margin of 1 has it painted before
            // its edge comes into view.
            if (camera.rightEdgePos > course.FinishX - 1)
                RunnerArt.PaintChequers(painter, new Vector2(course.FinishX, GroundY), View.Y, opacity: 0.3f);
        }));

        var front = Scenes.World.Child("Ground");
        front.Order = Orders.Props;
        front.Add(new Sketch(painter => PaintGround(painter, course, camera.Node.Position.X)));
    }

    /// <summary>One box for each stretch of one height, so that feet meet no seams.</summary>
    private static void AddSolids(string cells)
    {
        // Each pass takes one run of like cells and the next starts where it ended. Ditches get no
        // box, which leaves the gap to fall into.
        for (int first = 0, end; first < cells.Length; first = end)
        {
            var (isDitch, bales) = (cells[first] == Ditch, BalesOf(cells[first]));
            end = first + 1;
            // Reads as (cells[end] == Ditch) == isDitch.
            while (end < cells.Length && cells[end] == Ditch == isDitch && BalesOf(cells[end]) == bales)
                end++;
            if (isDitch)
                continue;
            // The top comes out at GroundY + bales and the bottom at GroundY - Turf.Depth. Cells 4
            // to 6 make a box 3 wide, centred on cell 5.
            var node = Scenes.World.Child("Solid", new Vector2((XOf(first) + XOf(end - 1)) / 2, GroundY + (bales - Turf.Depth) / 2));
            node.Layer = Layers.Walls;
            node.Add(new BoxCollider(end - first, Turf.Depth + bales));
        }
    }

    /// <summary>
    /// End is exclusive, and one spare cell is kept on each side: edges in cells 10 and 20 give 9
    /// to 21. The course's first and last cells are left out, so callers may read the neighbours of
    /// any cell they are given.
    /// </summary>
    private static (int First, int End) CellsInView(ChickenCourse course, float cameraX) =>
        (Math.Max(1, CellAt(cameraX - View.X / 2) - 1), Math.Min(course.Cells.Length - 1, CellAt(cameraX + View.X / 2) + 2));

    /// <summary>What lies behind the runners: stretches of fence, and the far banks and the water of ditches.</summary>
    private static void PaintFences(Painter painter, ChickenCourse course, float cameraX, float shift = 0)
    {
        var (first, end) = CellsInView(course, cameraX);
        for (var cell = first; cell < end; cell++)
        {
            var ground = new Vector2(XOf(cell) + shift, GroundY);
            if (course.Cells[cell] == Ditch)
            {
                painter.Box(ground - new Vector2(0, 0.95f), new Vector2(1.2f, 1.3f), course.Turf.Soil.Mix(Palette.Ink, 0.55f));
                // The water's top is 1.4 above the foot of the turf, just where the pale ellipse
                // goes. Boxes 1.2 wide overlap their neighbours and hide the seams.
                painter.Box(ground - new Vector2(0, Turf.Depth - 0.4f), new Vector2(1.2f, 2), Water);
                painter.Ellipse(ground - new Vector2(0, Turf.Depth - 1.4f), new Vector2(1.1f, 0.22f), Water.Mix(Color.White, 0.6f));
            }
            else if (cell % 2 == 0 && cell % 18 < 8 && course.Cells[cell - 1] != Ditch && course.Cells[cell + 1] != Ditch)
            {
                // Four pieces, each two cells wide, join into a stretch, as at cells 18, 20, 22
                // and 24, and the next starts at 36. A piece beside a ditch is left out, as it
                // would hang over the edge.
                painter.Picture(ChickenArt.Fence, ground, 2, tint: course.Vista.Light.Faded(0.7f));
            }
        }
    }

    private static void PaintGround(Painter painter, ChickenCourse course, float cameraX, float shift = 0)
    {
        var (first, end) = CellsInView(course, cameraX);
        for (var cell = first; cell < end; cell++)
        {
            var (symbol, ground) = (course.Cells[cell], new Vector2(XOf(cell) + shift, GroundY));
            if (symbol != Ditch)
                course.Turf.Paint(painter, cell, ground);
            for (var bale = 0; bale < BalesOf(symbol); bale++)
                painter.Picture(ChickenArt.Bale, ground + new Vector2(0, bale + 0.5f), 1.04f);
            // Draws a bank on the left edge of a cell where ditch and ground meet: a ditch over
            // cells 5 to 7 gets lines at 5 and 8.
            if (symbol == Ditch != (course.Cells[cell - 1] == Ditch))
                painter.Line(ground - new Vector2(0.5f, 0), ground - new Vector2(0.5f, Turf.Depth), new Stroke(Palette.Ink, 0.08f));
        }
    }
}
