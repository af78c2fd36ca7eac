namespace Huddle.Engine;

/// <summary>A component that draws, in the world or on the canvas alike. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies everything that the visual draws.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it draws in the units of the world (or the canvas) rather than of its node, as a trail does.</summary>
    protected internal virtual bool IgnoresPose => false;

    protected internal abstract void Draw(Painter painter);
}

/// <summary>Draws by code at every frame. Whatever stands still is cheaper as a <see cref="Picture.Painted"/>.</summary>
public sealed class Sketch(Action<Painter> draw) : Visual
{
    protected internal override void Draw(Painter painter) => draw(painter);
}
