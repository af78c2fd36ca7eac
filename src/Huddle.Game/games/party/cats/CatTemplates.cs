/*
 * Builds the nodes of the cats game: a player's paw, the lone player's opponent and the items on
 * the plate. Hand and Opponent wrap a CatFigure in the component that drives it. Item makes a node
 * that stays switched off until ItemSpawn shows it, and its point value settles its tag, aura,
 * motion and particles.
 */
namespace Cats;

internal static class CatTemplates
{
    private const float ItemWidth = 2.2f;

    private static readonly ParticleStyle Fumes = Effects.Puff.Scaled(2) with { Colours = [Color.Hex(0xa4d65a), Color.Hex(0x7fb544)] };
    private static readonly ParticleStyle Glitter = Effects.Stars.Scaled(1.4f);

    public static Player Hand(int id, PlayerColor color)
    {
        var figure = new CatFigure(id, Palette.Of(color));
        var padlock = figure.Node.Child("Padlock", new Vector2(0, 0.1f));
        (padlock.Alpha, padlock.Order) = (0, 3);
        padlock.Add(new Sprite(CatArt.Padlock, 1.6f));
        // The padlock starts invisible and follows the "Disable" flag: it fades in with a click,
        // rocks while the flag is set and fades out when it clears.
        figure.Node.Add(new Animator()
            .While("Disable", Motion.Loop(0.4f).Turn(padlock, 0, 10, 0, -10, 0))
            .When("Disable",
                Motion.Once(0.2f).Fade(padlock, 0, 1).Scale(padlock, 2, 1).At(0, () => Audio.Play(CatSounds.Lock)),
                Motion.Once(0.2f).Fade(padlock, 1, 0).Scale(padlock, 1, 1.5f)));
        return figure.Node.Add(new CatHand { cat = figure.Cat, clickRate = 0.25f });
    }

    public static AiCat Opponent(int id)
    {
        var figure = new CatFigure(id, CatArt.OpponentFur, CatArt.OpponentColour);
        return figure.Node.Add(new AiCat { cat = figure.Cat });
    }

    /// <summary>An item on the plate, switched off. A good one shines and a bad one stinks.</summary>
    public static DraggableObject Item(string name, Picture picture, int point, Clip sound, float chance = 0)
    {
        var isGood = point > 0;
        var node = Scenes.World.Child(name);
        (node.Active, node.Order, node.Tag) = (false, Orders.Props, isGood ? DraggableObject.GoodTag : DraggableObject.BadTag);
        // The trigger is 1.6 across under a picture 2.2 wide, so a paw must come about 0.3 inside
        // the edge to touch it.
        node.Add(new CircleCollider(0.8f) { IsTrigger = true });

        var look = node.Child("Look");
        var aura = look.Child("Aura");
        aura.Add(new Sprite(isGood ? CatArt.Glow : CatArt.Stink, 3.5f));
        var thing = look.Child("Thing");
        thing.Add(new Sprite(picture, ItemWidth));
        // The pop scales the parent while the loops move its children, so the motions do not
        // overwrite each other's scale.
        node.Add(new Animator()
            .OnShow(Motion.Once(0.14f).Eased(Ease.Pop).Scale(look, 0.5f, 1).At(0, () => Audio.Play(CatSounds.Appear)))
            .OnShow(isGood
                ? Motion.Loop(1).Scale(thing, 1, 1.08f, 1).Eased(Ease.Linear).Turn(aura, 0, 60)
                : Motion.Loop(0.4f).Turn(thing, -7, 7, -7).Scale(aura, 1, 1.05f, 1)));

        var item = node.Add(new DraggableObject { point = point, sound = sound, spawnChance = chance });
        // DraggableObject switches the node off before it raises this, so the particles are played
        // at its position and not from the node.
        item.Taken.Add(item, cat =>
        {
            (isGood ? Glitter : Fumes).Play(node.Position);
            ScorePop.Show(point, cat.StartPos + new Vector2(0, 1));
        });
        return item;
    }
}
