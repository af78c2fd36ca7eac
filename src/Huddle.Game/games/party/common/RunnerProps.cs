using Chicken_Run;
using Sky_Bird;

namespace Huddle.Game;

/// <summary>The finish line, the crow and the feathers of the games that run from left to right.</summary>
public static class RunnerProps
{
    private const float FlagWidth = 2.3f;
    private const float CrowWidth = 1.5f;

    private static readonly Clip Fanfare = new(Notes.Play(new Tone(Wave.Triangle, 0, 0.25f, 0.2f), 0.07f, "C5 E5 G5 C6+E6 -"));

    private static readonly Clip Bangs = new(Enumerable.Range(0, 3).SelectMany(bang => new Tone[]
    {
        new(Wave.Sine, 170, 0.18f, 0.22f) { Start = bang * 0.25f, SlideTo = 60 },
        new(Wave.Noise, 7000, 0.4f, 0.1f) { Start = bang * 0.25f, SlideTo = 1500, Decay = 3 },
    }));

    private static readonly ParticleStyle Firework = Effects.Stars with
    {
        Width = 0.7f,
        Count = 22,
        Speed = (5, 9),
        Life = (0.7f, 1.1f),
        Gravity = new Vector2(0, -4),
        Colours = Effects.Confetti.Colours,
    };

    /// <summary>A flag and a line as tall as the view. Only players meet it, so the camera rolls on past.</summary>
    /// <param name="foot">Where the flag stands.</param>
    public static Finish FinishLine(MatchScene scene, GameEntry game, int level, Vector2 foot)
    {
        var node = Scenes.World.Child("Finish", new Vector2(foot.X, 0));
        (node.Tag, node.Layer, node.Order) = (Finish.LineTag, Layers.FirstFree, Orders.Props);
        Physics.LayerMeetsOnly(node.Layer, LayerMask.Of(Layers.Players));
        node.Add(new BoxCollider(0.8f, scene.Camera.ViewSize.Y * 2) { IsTrigger = true });
        node.Add(new AudioSource());

        var flag = node.Child("Flag", new Vector2(0, foot.Y));
        flag.Add(new Sprite(RunnerArt.FinishFlag, FlagWidth));
        flag.Add(new Animator().OnShow(Motion.Loop(1.1f).Squash(flag, Vector2.One, new(0.92f, 1), Vector2.One)));

        Vector2[] bursts = [new(-3, 3), new(2.5f, 4), new(-0.5f, 4.8f)];
        return node.Add(new Finish
        {
            isRound = true,
            fireworks = [.. bursts.Select((at, index) => Rocket(node.Child("Firework", at), moment: index / 2f))],
            fireworkSfx = Bangs,
            finishSfx = Fanfare,
            levelSaveKey = game.LevelKey!,
            gameLevel = level,
        });
    }

    /// <summary>
    /// A lone player's goal of getting to the line from <paramref name="startX"/>, where the player sets off: a level
    /// lost on the way reads as the share of it that was covered.
    /// </summary>
    public static void AimAt(this Finish line, MatchScene scene, float startX)
    {
        var match = scene.Manager;
        if (MatchScene.IsAlone)
            match.Goal = LevelGoal.Way(() => (match.Players[0].Node.Position.X - startX) / (line.Node.Position.X - startX));
    }

    /// <param name="tag">What the game's players know a deadly bird by.</param>
    public static void Crow(Vector2 at, float speed, string tag)
    {
        var node = Scenes.World.Child("Crow", at);
        (node.Tag, node.Order) = (tag, Orders.Shots);
        node.Add(new CircleCollider(0.34f) { IsTrigger = true });
        node.Add(new EnemyBird { flySpeed = speed });

        var look = node.Child("Look");
        look.Add(new Sprite(RunnerArt.Crow, CrowWidth));
        var wing = look.Child("Wing", new Vector2(0.1f, 0));
        wing.Add(new Sprite(RunnerArt.CrowWing, CrowWidth));
        node.Add(new Animator().OnShow(Motion.Loop(0.4f)
            .Squash(wing, Vector2.One, new(1, -0.8f), Vector2.One)
            .Move(look, new(0, -0.06f), new(0, 0.06f), new(0, -0.06f))));
    }

    public static void PaintCrow(Painter painter, Vector2 at)
    {
        painter.Picture(RunnerArt.Crow, at, CrowWidth);
        painter.Picture(RunnerArt.CrowWing, at, CrowWidth);
    }

    public static ParticleStyle Feathers(Color colour) => new(RunnerArt.Feather, 0.5f)
    {
        Count = 10,
        Area = new Vector2(1.6f),
        Speed = (2, 6),
        Drag = 4,
        Gravity = new Vector2(0, -4),
        Life = (0.7f, 1.2f),
        Scale = (1, 0.8f),
        Spin = 300,
        Colours = [colour, colour, Color.White],
    };

    /// <summary>A crossed-out eye to lay over a figure's own, switched off.</summary>
    public static Node DazedEye(Node figure, Vector2 at)
    {
        var eye = figure.Child("Dazed eye", at);
        eye.Add(new Sprite(RunnerArt.DazedEye, 0.4f));
        eye.Active = false;
        return eye;
    }

    private static Animator Rocket(Node node, float moment) => node.Add(new Animator().On("Play", Motion.Once(0.5f).At(moment, () =>
    {
        Effects.Shockwave.Play(node.Position);
        Firework.Play(node.Position);
    })));
}
