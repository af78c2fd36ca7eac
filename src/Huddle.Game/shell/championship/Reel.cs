/*
 * Builds the nodes of a single reel and exposes its animator, icon and number, so that the code
 * that runs the draw can drive them. Each showing resets the window and the title; while "Play"
 * holds, the icon flickers through pictures. Show then paints the window and title for the drawn
 * game and triggers "Stop", which makes the icon swell once.
 */
namespace Huddle.Game;

/// <summary>One reel of the slot machine: it shows a question mark, rolls on "Play", and stops on a game.</summary>
internal sealed class Reel
{
    /// <summary>With the room round it.</summary>
    public static readonly Vector2 Size = new(252, 240);

    private const int IconsInARoll = 6;
    private const float RollSeconds = 0.5f;

    private readonly Slab _window;
    private readonly Label _title;

    public Reel(Node row, IEnumerable<Picture> icons)
    {
        var cell = row.Child("Reel", size: Size);
        var plate = cell.Plate("Plate", new Vector2(0, 4), new Vector2(232, 214)).PopsIn();
        var window = plate.Child("Window", new Vector2(0, 19), new Vector2(210, 154));
        _window = window.Add(new Slab(Palette.Night, 18) { Outline = Ui.Outline with { Width = 3 } });
        _title = plate.Text("", new Vector2(0, -82), 23, 210);
        Icon = window.Image(null, Vector2.Zero, 132);
        // Tied to the icon's Enabled flag, so the question mark and the icon cannot show together.
        window.Title("?", Vector2.Zero, 96).Node.Add(new ShownWhile(() => !Icon.Enabled));
        Number = plate.Title("", new Vector2(-80, 68), 44);
        Number.Color = Palette.Gold;
        // The hop loop lasts 0.5 / 6, about 0.083 seconds, so the icon makes one hop for each of
        // six pictures in a roll.
        Animator = cell.Add(new Animator()
            .OnShow(Motion.Do(() => (_window.Fill, _title.Text) = (Palette.Night, "")))
            .While("Play", Motion.Loop(RollSeconds).Frames(Icon, [.. icons.Take(IconsInARoll)]))
            .While("Play", Motion.Loop(RollSeconds / IconsInARoll)
                .Move(Icon.Node, Vector2.Zero, new(0, -14), new(0, 14), Vector2.Zero))
            .On("Stop", Motion.Once(0.3f).Scale(Icon.Node, 1, 1.25f, 1)));
    }

    public Animator Animator { get; }
    public Sprite Icon { get; }
    public Label Number { get; }

    /// <summary>
    /// Sets neither the icon's picture nor the number; whoever drives the reel does that.
    /// </summary>
    public void Show(GameEntry game)
    {
        (_window.Fill, _title.Text) = (game.Card.Sky, game.Title);
        Animator.Trigger("Stop");
    }
}
