/*
 * Builds a playable scene from a level, or paints a still preview of it. Build plans the match,
 * sets the layer rules, hangs the backdrop and props, spawns a meteor for each lane and hands them
 * to a SpaceWarManager, which runs the rules from then on. Preview draws the same sky, lanes and
 * starts with no live objects.
 */
namespace Space_war;

/// <summary>Lays out a scene of either space game.</summary>
internal static class SpaceScene
{
    /// <summary>
    /// The manager gives these stops to each UFO it spawns. They ring the middle, where the UFO
    /// appears, and include it.
    /// </summary>
    private static readonly Vector2[] UfoStops = [new(-5, 4), new(5, 4), new(-5, -4), new(5, -4), new(-9, 0), new(9, 0), Vector2.Zero];

    public static void Build(GameEntry game, SpaceLevel level, int number)
    {
        var scene = new MatchScene(new MatchPlan(game, SpaceTexts.Goal(level), SpaceTexts.HowToPlay)
        {
            Players = [SpaceTemplates.Ship],
            Spawns = SpaceLevel.Spawns(PlayerSlots.InPlay),
            StartsByControl = true,
        });
        SpaceTemplates.SetUpLayers();
        scene.AddBackdrop(Picture.Painted(MatchPlan.UsualView, level.Sky.Paint));
        SideController.AddTo(scene);
        ArenaProps.PickUp(SpaceShip.LaserTag, SpaceArt.LaserPickUp, 1.2f, wait: (9, 15), places: []).Node.SetParent(Scenes.World);
        BarrelProps.AddBarrel(wait: (10, 16), places: [], rockets: 6, rocketSpeed: 7);

        var lanes = level.Lanes(Rng, PlayerSlots.InPlay);
        Meteor[] meteors = [.. lanes.Select(lane => Scenes.Spawn(() => SpaceTemplates.Meteor(lane, level), lane.Start))];
        // The counter exists just for a lone player in the war, the timer just for a lone player
        // in the meteor game. The manager reads them without null checks in those same cases, so
        // the conditions here and there must change together.
        Scenes.World.Child("SpaceWarManager").Add(new SpaceWarManager
        {
            playerCanKill = level.IsWar,
            levelPref = game.LevelKey!,
            level = number,
            meteors = meteors,
            meteorKillCount = level.MeteorGoal,
            killCount = MatchScene.IsAlone && level.IsWar ? scene.AddCounter(SpaceArt.Meteors[0].In(level.Sky.Rock), 190) : null,
            timer = MatchScene.IsAlone && !level.IsWar ? scene.AddTimer() : null,
            timeRemaining = level.Seconds,
            ufoPrefab = () => SpaceTemplates.Ufo(level.UfoShotSeconds),
            ufoMovePositions = UfoStops,
            ufoSpawnTime = level.UfoComesAfter,
        });

        // Space fills the whole screen, so the ships clear the widgets as the meteors do.
        foreach (var control in scene.Manager.inputs)
        {
            var look = control.Node.Add(new SeeThroughControl(control));
            control.Node.Add(new SeeThrough(clearness => look.Clearness = clearness) { figures = true });
        }

        scene.TopBarClears.figures = true;
    }

    public static Picture Preview(SpaceLevel level, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        // A fixed seed gives a level the same preview each time, while Build draws its lanes from
        // Rng.
        var dice = new SeededRandom(level.Meteors);
        level.Sky.Paint(painter);
        // Lanes start off the screen, so each meteor is drawn 3 to 10 units along its way to bring
        // it into view.
        foreach (var lane in level.Lanes(dice, ships: 1))
            painter.Picture(lane.Picture, lane.Start + lane.Direction * dice.Float(3, 10), lane.Width * 1.3f, 0, level.Sky.Rock);
        if (level.IsWar) painter.Picture(SpaceArt.Ufo[0], Vector2.Zero, 3.6f);
        var seats = SpaceLevel.Spawns(seating.Count(rivals: 0));
        foreach (var slot in seating.Players)
            SpaceArt.PaintShip(painter, seats[slot].Position, 2.8f, seats[slot].Rotation, Palette.Of(seating.ColourOf(slot)));
    });
}
