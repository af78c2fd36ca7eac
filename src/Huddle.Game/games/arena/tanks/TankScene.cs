namespace Tanks;

/// <summary>Lays out a tank scene from its mode and its level.</summary>
internal static class TankScene
{
    /// <summary>The least angle by which a robot's opening shot misses the player.</summary>
    private const float OpeningMiss = 30;

    /// <summary>In cells. No crate stands nearer than this to a player's start.</summary>
    private const float Clearing = 1.5f;

    public static void Build(GameEntry game, TankMode mode, TankLevel level, int number)
    {
        var map = level.Map;
        var isTrio = PlayerSlots.InPlay == level.Trio.Length;
        var spawns = isTrio ? TrioSpawns(level) : Spawns(map);
        var scene = new MatchScene(new MatchPlan(game, TankTexts.Goal(mode, level), TankTexts.HowToPlay)
        {
            Players = [TankTemplates.Tank],
            Spawns = spawns,
            StartsByControl = isTrio,
        });
        TankTemplates.SetUpLayers();
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, painter => PaintGround(painter, level)));
        ArenaProps.Walls(map.Area);
        var starts = spawns[..PlayerSlots.InPlay];
        foreach (var at in map.Find('x').Where(at => starts.All(start => start.Position.DistanceTo(at) > Clearing * map.CellSize)))
            ArenaProps.Crate(at, map.CellSize);
        foreach (var at in map.Find('#'))
            ArenaProps.Stone(at, map.CellSize);
        if (mode == TankMode.PowerUps)
            AddBoxes(map.Find('?'));

        var slots = Enumerable.Range(0, PlayerSlots.Count);
        var scoreIcon = mode == TankMode.Blocks ? ArenaArt.Crate : TankArt.Target;
        var manager = Scenes.World.Child("TankManager").Add(new TankManager
        {
            isTimeMode = mode == TankMode.Time,
            isBlockMode = mode == TankMode.Blocks,
            isFlagGame = mode == TankMode.Flags,
            levelKey = game.LevelKey ?? "",
            currentLevel = number,
            destroyBlockCount = level.BlockGoal,
            timer = mode is TankMode.Time or TankMode.Blocks ? scene.AddTimer() : null,
            time = level.Seconds,
            timeForOne = level.SecondsAlone,
            aiTank = [.. Enumerable.Range(0, level.Robots).Select(index => Robot(level, index, scene.Manager))],
            flags = [.. map.Find('F').Zip(FlagProps.TeamColours, FlagProps.Flag)],
            flagDrags = [.. map.Find('F').Zip(FlagProps.TeamColours, FlagProps.Base)],
            bulletGui = [.. slots.Select(slot => Magazine(scene, slot))],
            killCount = [.. slots.Select(slot => scene.AddScore(slot, scoreIcon, row: 0.85f))],
        });
        if (mode == TankMode.Time && MatchScene.IsAlone)
            scene.AddCounter(TankArt.RobotEmblem, 130).Follow(() => manager.BestAiScore);
        scene.Manager.SpawningPlayers.Add(manager, () => MirrorSpins(scene.Manager));
        if (mode == TankMode.Flags)
            scene.Manager.SpawningPlayers.Add(manager, () => FlagProps.MarkTeams(scene.Manager));
        if (MatchScene.IsAlone)
            scene.Manager.SpawningPlayers.Add(manager, () => TankFigure.Ring(scene.Manager.Players[0].Node, Palette.Of(scene.Manager.Players[0].color)));
    }

    /// <param name="mode">Alone, the blocks are the only rival; in every other mode, the level's robots are.</param>
    public static Picture Preview(TankLevel level, Seating seating, TankMode mode) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var map = level.Map;
        PaintGround(painter, level);
        foreach (var (symbol, picture) in new[] { ('x', ArenaArt.Crate), ('#', ArenaArt.Stone), ('?', ArenaArt.MysteryBox) })
            Array.ForEach(map.Find(symbol), at => painter.Picture(picture, at, map.CellSize));
        foreach (var (at, team) in map.Find('F').Zip(FlagProps.TeamColours))
            painter.Picture(TankArt.Flag, at, 2.2f, colour: team);
        var seats = Spawns(map);
        foreach (var slot in seating.Players)
            TankArt.PaintTank(painter, seats[slot].Position, 2.4f, seats[slot].Rotation, Palette.Of(seating.ColourOf(slot)));
        foreach (var seat in seating.Rivals(mode == TankMode.Blocks ? 0 : level.Robots))
            TankArt.PaintRobot(painter, seats[seat].Position, 2.4f, seats[seat].Rotation);
    });

    private static void PaintGround(Painter painter, TankLevel level) =>
        level.Theme.Paint(painter, level.Map.Area, seed: level.Quarter.IndexOf('#'));

    /// <summary>The four corners, facing the middle, then the computer's further points, the farthest from slot 0 first.</summary>
    private static Spot[] Spawns(TextGrid map)
    {
        var corners = map.FindBySlot('S');
        return FacingMiddle(map, corners.Concat(map.Find('r').OrderByDescending(at => at.DistanceTo(corners[0]))));
    }

    private static Spot[] TrioSpawns(TankLevel level) =>
        FacingMiddle(level.Map, level.Trio.Select(cell => level.Map.Area.Centre + cell * level.Map.CellSize));

    private static Spot[] FacingMiddle(TextGrid map, IEnumerable<Vector2> points) =>
        [.. points.Select(at => new Spot(at, (map.Area.Centre - at).Angle() - 90))];

    // Neighbouring corners are mirror images. If all spun one way, one would always bring its gun round first.
    private static void MirrorSpins(GameManager match)
    {
        foreach (var (slot, tank) in match.Players.Cast<TankController>().Index())
            tank.rotSpeed *= PlayerSlots.Corner(slot).X * PlayerSlots.Corner(slot).Y;
    }

    // They spin through the countdown; different rates keep their first shots from all going the same way.
    // No rate may leave one facing the player, who would be hit before having had a chance to move.
    private static Template<AiTank> Robot(TankLevel level, int index, GameManager match) => () =>
    {
        var toPlayer = (match.spawnPos[0].Position - match.spawnPos[index + 1].Position).Angle();
        while (true)
        {
            var spin = Rng.Float(90, 210) * (index % 2 == 0 ? 1 : -1);
            if (MathF.Abs(Geometry.Turn(90 + spin * match.startDelay, toPlayer)) > OpeningMiss)
                return TankTemplates.Robot(level, spin);
        }
    };

    // Two boxes that share the places between them, so that they never appear on one spot.
    private static void AddBoxes(Vector2[] places)
    {
        foreach (var half in places.Chunk((places.Length + 1) / 2))
            ArenaProps.PickUp(Tags.Box, ArenaArt.MysteryBox, 1.1f, wait: (3, 7), half, solid: true).Node.SetParent(Scenes.World);
    }

    private static BulletCounterGui Magazine(MatchScene scene, int slot)
    {
        var row = scene.AddBesideControl(slot, "Magazine", new Vector2(110, 24));
        row.Active = false;
        var pips = Enumerable.Range(0, TankController.StartBulletCount).Select(index =>
        {
            var pip = row.Child("Pip", new Vector2((index - 2) * 21, 0), new Vector2(16, 24));
            var outline = Ui.Outline with { Width = 3 };
            pip.Add(new Slab(Palette.Ink.Faded(0.3f), 7) { Outline = outline });
            return pip.Add(new Slab(Palette.Gold, 7) { Outline = outline });
        });
        return row.Add(new BulletCounterGui { bullets = [.. pips] });
    }
}
