using Chicken_Run;
using Jumpers;

namespace Up_Jumper;

/// <summary>Lays out an up jumper scene.</summary>
internal static class UpJumperScene
{
    private const int PlatformSizes = 10;
    private const float FirstGap = 2.3f;

    /// <summary>Taller than any climb: the view has long outrun every jumper by then.</summary>
    private const float EdgeHeight = 4000;

    /// <summary>Wider than a rabbit with its ears out. A lone rabbit starts on the left, where the first platform ends up.</summary>
    private const float RabbitStep = 2.3f, AloneX = -3;
    private static readonly Phrase HowToPlay =
        new("Tap to jump as a platform comes overhead.", "Нажми, когда платформа подлетает сверху.");

    // Where a lone rabbit must climb: "поднимись на 1 платформу".
    private static readonly Noun Platforms = new("platform", "platforms", "платформу", "платформы", "платформ");

    public static void Build(GameEntry game, Shaft shaft, int number)
    {
        var goal = MatchScene.IsAlone
            ? new Phrase("Climb {0}.", "Поднимись на {0}.").With(Platforms.Of(shaft.Goal))
            : new Phrase("Be the last rabbit still climbing.", "Лезь вверх дольше всех.");
        var scene = new MatchScene(new MatchPlan(game, goal, HowToPlay)
        {
            Players = [UpJumperTemplates.Rabbit],
            Spawns = StartLine.Spots(new Vector2(MatchScene.IsAlone ? AloneX : 0, Shaft.FloorY + 0.05f), new Vector2(RabbitStep, 0),
                PlayerSlots.InPlay),
        });
        AddScenery(scene, new ShaftScenery(shaft));

        var view = scene.Camera.ViewSize;
        Scenes.World.Child("UpJumperManager").Add(new UpJumperManager
        {
            platformPrefabs = [.. Enumerable.Range(0, PlatformSizes).Select(size => Platform(shaft, size))],
            spawnPosition = Scenes.World.Child("First platform",
                new Vector2(shaft.HalfWidth + shaft.Widths.First / 2, Shaft.FloorY + FirstGap)),

            // About as fast as its platform, which it escorts across once: land behind it, or wait until it has gone.
            birdPrefab = () => UpJumperTemplates.Owl(shaft.Speed + 1.2f),
            platformSpeed = shaft.Speed,
            platformSpeedUpRate = 0.15f,
            platformMaxSpeed = shaft.Speed + 2.5f,
            platformDistanceY = FirstGap,
            distanceIncreaseRate = 0.04f,
            maxPlatformDistance = 2.8f,
            jumpHeight = 1,
            edges = [Edge(shaft, view.X / 2), Edge(shaft, -view.X / 2)],
            cameraMovement = ClimbingCamera(scene, shaft),
            jumpCountTxt = MatchScene.IsAlone ? scene.AddOwnCounter(UpJumperArt.EmblemIn, 190) : new Label("", 0),
            maxGroundJumpCount = shaft.Goal,
            level = number,
            spawnBirdAfterPlatform = shaft.PlatformsPerBird,
        });
    }

    public static Picture Preview(Shaft shaft, Seating seating) => Picture.Painted(MatchPlan.UsualView, painter =>
    {
        var (scenery, view) = (new ShaftScenery(shaft), MatchPlan.UsualView);
        painter.Picture(scenery.Sky, Vector2.Zero, view.X);
        Array.ForEach(scenery.Behind, layer => layer.Paint(painter, view));
        scenery.PaintFloor(painter);
        foreach (var (slot, at) in ((Vector2[])[new(-4, -2.6f), new(4, -0.4f), new(-1.5f, 2.8f)]).Index())
        {
            painter.Picture(shaft.Ledge, at, shaft.Widths.First * 1.25f);
            if (seating.Players.Contains(slot))
                painter.Picture(UpJumperArt.SittingRabbit, at + new Vector2(0, 0.3f), 3, colour: Palette.Of(seating.ColourOf(slot)));
        }

        Array.ForEach(scenery.Walls, layer => layer.Paint(painter, view));
    });

    private static CameraMovement ClimbingCamera(MatchScene scene, Shaft shaft)
    {
        var camera = new CameraMovement
        {
            moveUp = true,
            speed = shaft.ClimbSpeed,
            speedUp = true,
            speedUpCount = MatchScene.IsAlone ? 0.6f : 2.2f,
            notSetColliderSize = true,
        }.RigOn(scene);

        // Entering the box kills, so it is out of the way even before the manager gives it its place.
        // It is far wider than the view, to catch a rabbit that an owl has shoved out at the side.
        var (box, view) = (camera.Node.Require<BoxCollider>(), scene.Camera.ViewSize);
        (box.Size, box.Offset) = (new Vector2(view.X * 10, view.Y), new Vector2(0, -view.Y * 2));
        return camera;
    }

    private static Template<Platform> Platform(Shaft shaft, int size) =>
        () => UpJumperTemplates.Platform(shaft.Ledge, float.Lerp(shaft.Widths.First, shaft.Widths.Last, size / (PlatformSizes - 1f)));

    /// <summary>Centred on the rim of the view, and thick enough to reach the face of the wall.</summary>
    private static Node Edge(Shaft shaft, float x)
    {
        var node = Scenes.World.Child("Edge", new Vector2(x, 0));
        node.Tag = Tags.Edge;
        node.Add(new BoxCollider((MathF.Abs(x) - shaft.HalfWidth) * 2, EdgeHeight) { IsTrigger = true });
        return node;
    }

    private static void AddScenery(MatchScene scene, ShaftScenery scenery)
    {
        scene.AddBackdrop(scenery.Sky);
        Parallax.AddTo(scene, scenery.Behind);

        // Platforms come out from behind the walls.
        var walls = scene.Camera.Node.Child("Walls");
        walls.Order = Orders.Props + 1;
        Array.ForEach(scenery.Walls, wall => walls.Add(new Parallax(wall, scene.Camera)));

        JumperFigure.AddLedge(Scenes.World.Child("Floor", new Vector2(0, Shaft.FloorY)), scene.Camera.ViewSize.X);
        Scenes.World.Child("Floor picture").Add(new Sketch(scenery.PaintFloor)).Node.Order = Orders.Marks;
    }
}
