/*
 * Turns the symbols of a course into things to meet. Add makes live nodes for a match and Paint
 * draws the same symbols for a preview, both placing them by one table, so the two agree. Crows
 * are left to RunnerProps. Bombs and the start gate hook into RoundRestarting, which undoes what
 * the last round did to them.
 */
namespace Chicken_Run;

/// <summary>What stands along a course.</summary>
internal static class ChickenProps
{
    private const float CrowSpeed = 2;

    /// <summary>By symbol: the picture, its width and the height of its middle above the ground.</summary>
    private static readonly Dictionary<char, (Picture Picture, float Width, float Height)> Looks = new()
    {
        ['S'] = (ChickenArt.Saw, 1.5f, 0.25f),
        ['B'] = (ChickenArt.Bomb, 1.25f, 0.52f),
        ['>'] = (ChickenArt.Boost, 1.2f, 3.6f),
        ['^'] = (ChickenArt.Boost, 1.2f, 5.6f),
        ['c'] = (RunnerArt.Crow, 1.5f, 0.7f),
        ['C'] = (RunnerArt.Crow, 1.5f, 2.4f),
    };

    private static readonly ParticleStyle Sparks =
        Effects.Sparkle with { Width = 0.3f, Speed = (1, 2.5f), Colours = [Palette.Gold, Color.White] };

    /// <summary>Adds whatever a symbol of the course stands for, apart from ground and bales.</summary>
    public static void Add(char symbol, Vector2 ground, GameManager game)
    {
        // Callers pass every cell of a course, so a symbol without a look is skipped rather than
        // an error.
        if (!Looks.TryGetValue(symbol, out var kind))
            return;
        var at = ground + new Vector2(0, kind.Height);
        if (symbol is 'c' or 'C')
        {
            // A crow brings its own node, sprites and collider, so only the height is read from
            // its entry in the table.
            RunnerProps.Crow(at, CrowSpeed, ChickenController.BirdTag);
            return;
        }

        var node = Scenes.World.Child("Prop", at);
        // One below the ground's order, so the turf covers the foot of a saw and a gate that has
        // sunk.
        node.Order = Orders.Props - 1;
        // The picture has a node of its own, so turning or scaling it leaves the collider alone.
        var look = node.Child("Look");
        look.Add(new Sprite(kind.Picture, kind.Width));
        var collider = node.Add(new CircleCollider(symbol == 'S' ? 0.45f : 0.3f) { IsTrigger = true });
        var animator = node.Add(new Animator());
        switch (symbol)
        {
            case 'S':
                node.Tag = ChickenController.SawTag;
                animator.OnShow(Motion.Loop(0.9f).Eased(Ease.Linear).Turn(look, 0, 360));
                break;
            case 'B':
                node.Tag = ChickenController.BombTag;
                look.Child("Fuse", new Vector2(0.32f, 0.46f)).Add(new Particles(Sparks) { Rate = 14, IsEmitting = true });
                // Only the look and the collider go off. The node stays, so its animator can still
                // bring the bomb back when the round restarts.
                animator.On("Explosion", Motion.Do(() => Effects.Explode(at)).At(0, () => look.Active = collider.Enabled = false));
                game.RoundRestarting.Add(animator, _ => look.Active = collider.Enabled = true);
                break;
            default:
                // Only the two arrows get here. A new symbol in the table would also become a
                // speed-up unless it has a case above.
                node.Tag = ChickenController.SpeedUpTag;
                animator.OnShow(Motion.Loop(0.7f).Scale(look, 1, 1.14f, 1));
                break;
        }
    }

    public static void Paint(Painter painter, char symbol, Vector2 ground)
    {
        if (!Looks.TryGetValue(symbol, out var kind))
            return;
        if (symbol is 'c' or 'C')
            RunnerProps.PaintCrow(painter, ground + new Vector2(0, kind.Height));
        else
            painter.Picture(kind.Picture, ground + new Vector2(0, kind.Height), kind.Width);
    }

    /// <summary>A start gate that drops into the ground, and is up again for the next round.</summary>
    public static Node Gate(Vector2 foot, GameManager game)
    {
        var node = Scenes.World.Child("Gate", foot);
        node.Order = Orders.Props - 1;
        node.Add(new Sprite(ChickenArt.Gate, 0.75f));
        // ChickenRunManager triggers this by name, so the two strings must match.
        var animator = node.Add(new Animator().On("Disable",
            Motion.Once(0.15f).Eased(Ease.Out).Move(node, foot, foot - new Vector2(0, 2.1f)).At(0, () => Effects.Puff.Play(foot))));
        game.RoundRestarting.Add(animator, _ => node.Teleport(foot));
        return node;
    }
}
