namespace Sumo;

internal static class SumoTemplates
{
    public const float Radius = 0.78f;
    public const float DrumWidth = 1.5f;

    /// <summary>The panda cannot shove, but it is heavy: leaning on it achieves little, and its charge bulldozes.</summary>
    private const float PandaMass = 25;

    /// <summary>Not the players' layer, on which the opponent looks for its target.</summary>
    private const int Opponents = Layers.FirstFree;

    public static Player Wrestler(PlayerColor color, SumoRing ring)
    {
        var node = Figure(SumoArt.Wrestler, Palette.Of(color), ring, mass: 1);
        node.Layer = Layers.Players;
        var flash = node.Child("Flash", new Vector2(0, Radius));
        var wrestler = node.Add(new SumoWrestler
        {
            force = ring.Shove,
            speed = 235,
            rotSpeed = 200,
            deadSfx = SumoSounds.Fall,
            hitSfx = SumoSounds.Shove,
            lightHit = flash.Add(new Animator().On("Play", Motion.Do(() =>
            {
                Effects.Shockwave.Play(flash.Position);
                Effects.Stars.Play(flash.Position);
                Camera.Main?.Shake(4);
            }))),
        });
        AddFooting(node, heft: 1);
        return wrestler;
    }

    public static AiSumoWrestler Opponent(SumoRing ring)
    {
        var node = Figure(SumoArt.Panda, Palette.Rival, ring, PandaMass);
        (node.Layer, node.Scale) = (Opponents, new Vector2(MathF.Pow(ring.PandaHeft, 0.25f)));

        // Under the players' arrows: a lone player who leans on the panda still sees which way they will charge.
        node.Order = Orders.Figures - 2;
        node.Require<Animator>().OnShow(Motion.Do(() => Effects.Puff.Scaled(2).Play(node.Position)));
        var opponent = node.Add(new AiSumoWrestler
        {
            speed = ring.PandaSpeed,
            rotSpeed = ring.PandaSpin,
            player = LayerMask.Of(Layers.Players),
        });
        opponent.Dead.Add(opponent, () => Audio.Play(SumoSounds.Fall));
        AddFooting(node, ring.PandaHeft);
        return opponent;
    }

    /// <summary>Stands at the edge of a ring and saves whoever is thrown against it.</summary>
    public static void Drum(Vector2 at)
    {
        var node = Scenes.World.Child("Drum", at);
        (node.Layer, node.Order) = (Layers.Walls, Orders.Props);
        node.Add(new CircleCollider(DrumWidth * 0.43f) { Bounce = 0.6f });
        var look = node.Child("Look");
        look.Add(new Sprite(SumoArt.Drum, DrumWidth) { Shadow = new Vector2(0.08f, -0.14f) });
        node.Add(new Bumper(look, SumoSounds.Boom));
    }

    private static void AddFooting(Node node, float heft)
    {
        var footing = node.Add(new Footing(heft));
        footing.Thrown.Add(footing, () => node.Require<Animator>().Trigger("Thrown"));
    }

    private static Node Figure(WrestlerLook kind, Color colour, SumoRing ring, float mass)
    {
        var node = new Node("Wrestler") { Tag = Tags.Player };
        node.Add(new Body { Drag = ring.Grip, Mass = mass });
        var collider = node.Add(new CircleCollider(Radius));
        WrestlerFigure.AddTo(node, kind, colour, ring.Splash)
            .When("Dead", Motion.Do(() => collider.Enabled = false), Motion.Do(() => collider.Enabled = true));
        return node;
    }
}
