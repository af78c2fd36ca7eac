/*
 * Times a fixed scene in the window, so that the bench can state a game's frame time as a ratio to
 * it, and can tell when the machine itself is slow.
 */
using Huddle.Desktop;

namespace Huddle.Playtest;

/// <summary>What frame times are measured against: one backdrop and 300 turning sprites of 64 pixels.</summary>
internal static class Baseline
{
    private const int Frames = 21;

    public static double FrameMilliseconds(GameWindow window)
    {
        using var stage = new Stage(_ => Build(), new KeyValueStore(), new FakeDevice("en"), seed: 1);
        Scenes.Load(0);
        var frames = new List<double>();
        for (var i = 0; i < Frames; i++)
        {
            // Moves the sprites on between frames, outside the timed part.
            stage.Tick();
            frames.Add(window.TimeOneFrame().TotalMilliseconds);
        }

        // With 21 frames this is index 10 of the sorted times, the true median, so a few slow
        // frames such as the first do not shift it.
        return frames.Order().ElementAt(Frames / 2);
    }

    private static void Build()
    {
        var backdrop = Picture.Painted(Screen.Size,
            painter => painter.Gradient(Vector2.Zero, Screen.Size, Palette.Violet, Palette.DeepViolet));
        Scenes.Canvas.Add(new Sprite(backdrop, Screen.Width));
        for (var i = 0; i < 300; i++)
        {
            var node = Scenes.Canvas.Image(Icons.Logo, Rng.Within(Screen.Size - new Vector2(64)), 64).Node;
            node.Add(new Animator().OnShow(Motion.Loop(2).Eased(Ease.Linear).Turn(node, i, i + 360)));
        }
    }
}
