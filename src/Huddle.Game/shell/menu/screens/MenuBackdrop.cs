/*
 * Paints one shared picture the size of the screen, a gradient strewn with faint circles and
 * sparks, which Build hangs as a sprite under the canvas it is given.
 */
namespace Huddle.Game;

/// <summary>The violet behind every page.</summary>
internal static class MenuBackdrop
{
    private const int Bubbles = 34, Sparks = 16;

    public static readonly Picture Painting = Picture.Painted(Screen.Size, painter =>
    {
        painter.Gradient(Vector2.Zero, Screen.Size, Palette.Violet, Palette.DeepViolet);
        // The seed is fixed, so the scatter does not change between runs.
        var dice = new SeededRandom(5);
        for (var i = 0; i < Bubbles; i++)
            painter.Circle(dice.Within(Screen.Size), dice.Float(8, 54), Color.White.Faded(0.05f));
        for (var i = 0; i < Sparks; i++)
            painter.Picture(Effects.Spark, dice.Within(Screen.Size), dice.Int(2, 5) * 7, tint: Color.White.Faded(0.2f));
    });

    public static void Build(Node canvas) => canvas.Child("Backdrop", size: Screen.Size).Add(new Sprite(Painting));
}
