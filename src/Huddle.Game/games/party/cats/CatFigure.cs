namespace Cats;

/// <summary>
/// The look that a player's cat and the opponent share. Its node stands where the paw rests, with the cat on a cushion
/// behind it; the <see cref="Cats.Cat"/> is a child, and the only part that darts.
/// </summary>
internal sealed class CatFigure
{
    /// <summary>From the resting paw to the cat, for one that faces right.</summary>
    private static readonly Vector2 Seat = new(-1.55f, -0.15f);

    private static readonly Vector2 Neck = new(0, 1.3f);

    private const float Width = 2.6f;

    /// <param name="cushion">Without one the cushion is in the fur's colour.</param>
    public CatFigure(int id, Color fur, Color? cushion = null)
    {
        Node = new Node("Cat");
        var side = Node.Child("Side");
        var seat = side.Child("Seat", Seat);
        seat.Child("Cushion", new Vector2(0, -0.8f)).Add(new Sprite(CatArt.Cushion, 3.4f) { Colour = cushion ?? fur });
        var look = seat.Child("Look");
        var tail = look.Child("Tail", new Vector2(-0.7f, -0.6f));
        tail.Add(new Sprite(CatArt.Tail, 1.6f) { Colour = fur });
        look.Child("Body").Add(new Sprite(CatArt.Body, Width) { Colour = fur });
        var head = look.Child("Head", Neck);
        head.Order = 2;
        head.Add(new Sprite(CatArt.Head, Width) { Colour = fur });
        head.Add(new Sprite(CatArt.Markings[id], Width));
        var face = head.Add(new Sprite(CatArt.Calm, Width));

        var paw = Node.Child("Paw");
        paw.Add(new CircleCollider(0.5f) { IsTrigger = true });
        paw.Add(new AudioSource());
        Cat = paw.Add(new Cat { id = id, whoosh = CatSounds.Whoosh, deadSfx = CatSounds.Wail });
        var arm = Node.Child("Arm");
        arm.Order = 1;
        arm.Add(new CatArm(Cat, look.Child("Shoulder", new Vector2(0.55f, 0.15f)), fur));

        var animator = paw.Add(new Animator()
            .OnShow(Motion.Do(() => side.Scale = new Vector2(Node.Position.X > 0 ? -1 : 1, 1)))
            .OnShow(Motion.Once(0.3f).Eased(Ease.Pop).Scale(seat, 0.4f, 1))
            .OnShow(Motion.Loop(1.7f + id * 0.2f).Turn(tail, -8, 12, -8).Move(head, Neck, Neck - new Vector2(0, 0.07f), Neck))
            .On("Eat", Pull(CatArt.Happy).Move(look, Vector2.Zero, new(0, 0.45f), Vector2.Zero, new(0, 0.15f), Vector2.Zero))
            .On("Hit", Pull(CatArt.Sick).Turn(head, 0, 16, -16, 12, -10, 5, 0))
            .While("Lose", Motion.Loop(0.5f).Turn(head, 0, -6, 0, 6, 0))
            .When("Lose",
                Motion.Once(0.3f).Squash(look, Vector2.One, new(1.1f, 0.84f)).At(0, () => face.Picture = CatArt.Sad),
                Motion.Once(0.2f).Squash(look, new(1.1f, 0.84f), Vector2.One).At(0, () => face.Picture = CatArt.Calm)));
        Cat.IsEat.Add(animator, _ => animator.Trigger("Eat"));

        Motion Pull(Picture expression) => Motion.Once(0.7f)
            .At(0, () => face.Picture = expression)
            .At(1, () => face.Picture = Cat.Lose ? CatArt.Sad : CatArt.Calm);
    }

    public Node Node { get; }
    public Cat Cat { get; }

    public static void Paint(Painter painter, Vector2 rest, int id, Color fur)
    {
        var mirror = new Vector2(rest.X > 0 ? -1 : 1, 1);
        var seat = rest + Seat * mirror;
        painter.Picture(CatArt.Body, seat, Width, colour: fur, scale: mirror);
        CatArt.PaintHead(painter, seat + Neck, Width, id, fur);
    }
}
