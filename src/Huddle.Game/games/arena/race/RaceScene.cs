/*
 * Turns a RaceLevel into a playable scene or a preview picture. Build opens the match, paints the
 * backdrop, walls the road, sets the gates and pick-ups, and ends with the RaceManager that joins
 * the finish to the computer's cars and the lap labels. The finish comes before the pick-ups and
 * the manager because both are handed it. Walls, gates, items, paths and paint all take their
 * places from the one Track, so a changed track moves them together.
 */
using Race.AI;
using Space_war;
using Tools.Extensions.Arrays;

namespace Race;

/// <summary>Lays out a race from its level.</summary>
internal static class RaceScene
{
    private const float WallThickness = 0.36f;
    private const int Boxes = 3;
    private const int Robots = 3;

    /// <summary>How much slower each of the computer's cars is than the one before.</summary>
    private const float RobotSpeedGap = 0.2f;

    private static readonly ParticleStyle Cheer = Effects.Stars with { Picture = Effects.Chip, Width = 0.3f, Count = 16 };

    public static void Build(GameEntry game, RaceLevel level, int number)
    {
        // Drawn once and kept: the spawns and the steering wheels must read the same order, or a
        // wheel would start out turned differently from its car.
        var (track, grid) = (level.Track, DrawGrid(level));
        // Only for the texts and the counter. The finish is given the level's full count, and
        // RaceManager takes the lone player's lap off that; passing this number on would take it
        // off twice.
        var laps = MatchScene.IsAlone ? level.Laps - 1 : level.Laps;
        var scene = new MatchScene(new MatchPlan(game, RaceTexts.Goal(laps), RaceTexts.HowToPlay)
        {
            Players = [RaceTemplates.Car],
            Spawns = grid,
            Control = (parent, slot) => Controls.Wheel(parent, slot, grid[slot].Rotation),
        });
        // Kerbs stop cars and nothing else, so items and other layers pass through them.
        Physics.LayerMeetsOnly(Layers.Walls, LayerMask.Of(Layers.Players));
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => new TrackPainting(painter, level).Paint()));
        scene.AddCounter(RaceArt.Flag, 120).Text = $"{laps}";
        AddWall(track, side: 1);
        AddWall(track, side: -1);
        var finish = AddFinish(level, number);
        AddPickUps(track, finish);

        // One grid serves all the computer's cars. Its clearance is the car's radius and a little
        // more, 0.33 + 0.1 = 0.43.
        var road = new NavGrid(Rect.Around(Vector2.Zero, MatchPlan.UsualView), CarFigure.Radius + 0.1f, LayerMask.Of(Layers.Walls));
        // Taken off each point of the path, so that offsets between AiCar's least and most would
        // centre on the middle of the road. The finish, which replaces the last place of Every, is
        // left unshifted.
        var meanOffset = new Vector2((AiCar.LeastOffset + AiCar.MostOffset) / 2);
        Scenes.World.Child("RaceManager").Add(new RaceManager
        {
            finish = finish,
            checkpoints = [.. track.Every(2.4f).SkipLast(1).Select(spot => spot.Position - meanOffset), track.At(0).Position],
            aiCars = [.. Enumerable.Range(0, Robots).Select(index => Robot(road, level.RobotSpeed - index * RobotSpeedGap))],
            lapCounterTxt = [.. Enumerable.Range(0, PlayerSlots.Count).Select(slot => scene.AddScore(slot, RaceArt.Flag))],
        });
    }

    public static Picture Preview(RaceLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        new TrackPainting(painter, level).Paint();
        // Dividing the length by the number of cars makes Every return just that many places, so
        // that each seat number is a valid index.
        var seats = level.Track.Every(level.Track.Length / seating.Count(Robots));
        foreach (var slot in seating.Players)
            painter.Picture(RaceArt.Car, seats[slot].Position, 2.6f, seats[slot].Rotation - 90, Palette.Of(seating.ColourOf(slot)));
        foreach (var seat in seating.Rivals(Robots))
            painter.Picture(RaceArt.RobotCar, seats[seat].Position, 2.6f, seats[seat].Rotation - 90, RaceArt.RobotColour);
    });

    /// <summary>The places on the grid are drawn by lot, since the first bend suits some better than others.</summary>
    private static Spot[] DrawGrid(RaceLevel level)
    {
        // Grid builds a new array at each call, so the shuffle leaves the level as it was.
        var grid = level.Grid;
        grid.Shuffle();
        return grid;
    }

    /// <summary>
    /// A recipe, not a car: a new one is made each time the template is called.
    /// </summary>
    private static Template<AiCar> Robot(NavGrid road, float speed) => () => RaceTemplates.Robot(road, speed);

    private static void AddWall(Track track, int side)
    {
        // The line is the middle of the wall, 1.36 + 0.18 = 1.54 from the middle of the road,
        // which puts the inner face on the road's edge. A corner radius has to stay above 1.54, or
        // the wall inside the bend would fold back on itself; the tightest track has 1.58.
        var line = track.Line(side * (Track.HalfWidth + WallThickness / 2));
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            // One straight box for each pair of neighbouring points, centred between them and
            // turned along them. The line ends where it began, so the wall closes without an extra
            // piece.
            var piece = Scenes.World.Child("Kerb", (from + to) / 2);
            (piece.Tag, piece.Layer, piece.LocalRotation) = (Tags.Edge, Layers.Walls, (to - from).Angle());
            piece.Add(new BoxCollider(from.DistanceTo(to), WallThickness));
        }
    }

    private static void AddPickUps(Track track, RaceFinish finish)
    {
        // Pairs of places, left and right of the middle. The last two pairs, at the finish and one
        // step before it, are left out to keep items off the starting grid.
        var places = track.Every(2.6f, left: 0.6f).Zip(track.Every(2.6f, left: -0.6f)).SkipLast(2).ToArray();
        var boxes = Enumerable.Range(0, Boxes)
            .Select(box => ArenaProps.PickUp(Tags.Box, ArenaArt.MysteryBox, 0.85f, wait: (3, 7), PlacesOf(box))).ToList();
        foreach (var box in boxes) box.Node.SetParent(Scenes.World);
        // The barrel takes the share of the places after the boxes' shares 0 to 2, which is why
        // PlacesOf divides by Boxes + 1.
        var barrel = BarrelProps.AddBarrel(wait: (6, 10), PlacesOf(Boxes), rockets: 8, rocketSpeed: 8, width: 1);
        // ComebackPlaces spreads its items across the road in this order, so the barrel gets the
        // middle and a box each side. The third box keeps its own places, for whoever comes by.
        if (!MatchScene.IsAlone) Scenes.World.Child("Comeback").Add(new ComebackPlaces(track, finish, [boxes[0], barrel, boxes[1]]));

        // Each has places of its own, so that no two appear on one spot.
        Vector2[] PlacesOf(int item) =>
        [
            .. places.Where((_, index) => index % (Boxes + 1) == item)
                .SelectMany(pair => (Vector2[])[pair.First.Position, pair.Second.Position]),
        ];
    }

    private static RaceFinish AddFinish(RaceLevel level, int number)
    {
        var gates = new List<CheckPoint>();
        // Every ends at the finish, which has a gate of its own. Both values of a new gate are
        // read before it joins the list, so prev is the gate before it, and null for the first
        // alone.
        foreach (var spot in level.Track.Every(7).SkipLast(1))
            gates.Add(Gate("Checkpoint", spot).Add(new CheckPoint { notHavePrev = gates.Count == 0, prev = gates.LastOrDefault() }));
        var finish = Gate(RaceFinish.Tag, level.Track.At(0))
            .Add(new RaceFinish { checkPoints = [.. gates], lapCount = level.Laps, level = number, finishEnterSfx = RaceSounds.Lap });
        finish.Lapped.Add(finish, car => (Cheer with { Colours = [Palette.Of(car.color), Color.White] }).Play(car.Node.Position));
        return finish;
    }

    /// <summary>
    /// Spans the whole road, 2.72 wide and 0.3 deep, so that no car on the road gets round it. As a
    /// trigger it notices cars without stopping them.
    /// </summary>
    private static Node Gate(string tag, Spot spot)
    {
        var node = Scenes.World.Child(tag, spot.Position);
        (node.Tag, node.LocalRotation) = (tag, spot.Rotation);
        node.Add(new BoxCollider(0.3f, Track.HalfWidth * 2) { IsTrigger = true });
        return node;
    }
}
