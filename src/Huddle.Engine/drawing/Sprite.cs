namespace Huddle.Engine;

/// <summary>Shows a picture: a figure in the world or an image on the canvas.</summary>
/// <param name="width">In the node's units. Without one the picture fits the node's size.</param>
public sealed class Sprite(Picture? picture, float? width = null) : Visual
{
    private static readonly Color ShadowTint = new(0, 0, 0, 0.18f);

    public Picture? Picture { get; set; } = picture;

    /// <summary>What <c>currentColor</c> stands for in the picture. Each value is baked, so animate the tint instead.</summary>
    public Color Colour { get; set; } = Color.White;

    /// <summary>Set, only the picture's silhouette is drawn, all in this colour.</summary>
    public Color? Fill { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Where the picture's silhouette falls on the ground, however the node is turned. Zero casts none.</summary>
    public Vector2 Shadow { get; init; }

    /// <summary>What the picture covers in its node's units, as it is flipped; shadows left out.</summary>
    public Rect Area
    {
        get
        {
            if (Picture == null)
                return default;
            var scale = DrawnWidth / Picture.Bounds.Size.X * Flip;
            var (one, other) = (Picture.Bounds.Min * scale, Picture.Bounds.Max * scale);
            return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
        }
    }

    private float DrawnWidth => width ?? Picture!.WidthWithin(Node.Size);

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Picture == null)
            return;
        var drawnWidth = DrawnWidth;
        var flip = Flip;
        if (Shadow != Vector2.Zero)
            painter.Picture(Picture, Node.ToLocal(Node.Position + Shadow), drawnWidth, 0, Colour, ShadowTint, flip);
        painter.Picture(Picture, Vector2.Zero, drawnWidth, 0, Colour, scale: flip, fill: Fill);
    }
}
