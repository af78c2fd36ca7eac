/*
 * Builds the hidden story panel and the ScrollPictures that plays it. Build lays a blank and a
 * frame at each of six places, then gives the frames' animators and buttons to the storyteller,
 * which it hands to the menu's start. Frame makes a single picture with its caption and its way of
 * popping in. While the panel is on, Hush stops the menu's music.
 */
namespace Huddle.Game;

/// <summary>The story as a page of a comic: two rows of three pictures.</summary>
internal static class StoryScreen
{
    private const int Columns = 3;
    private const float SecondsForPicture = 1.1f;
    private static readonly Vector2 FrameSize = new(384, 280);
    private static readonly Phrase Go = new("Let's go!", "Вперёд!");

    public static void Build(MenuScene menu)
    {
        var panel = menu.Panels.Child("Story screen", size: Screen.Size);
        panel.Active = false;
        panel.Add(new Sprite(MenuBackdrop.Painting));
        panel.Add(new PointerTarget());
        panel.Add(new Hush(menu.Music));
        menu.Start.allPanels.Add(panel);

        // The blanks stay in view and mark the places of pictures yet to come. They are created
        // first, under a parent of their own, apart from the frames that are switched on one by
        // one.
        var (blanks, page) = (panel.Child("Blanks"), panel.Child("Pictures"));
        var frames = StoryPictures.All.Select((part, index) =>
        {
            var (row, column) = Math.DivRem(index, Columns);
            // The middle column is at 0. Index 4, for example, gives row 1 and column 1, so its
            // place is (0, -110).
            var at = new Vector2((column - 1) * 404, 190 - row * 300);
            blanks.Child("Blank", at, FrameSize).Add(new Slab(Palette.Ink.Faded(0.18f), 22));
            return Frame(page.Child("Frame", at), index, part.Picture, part.Caption);
        }).ToArray();

        // Kept off the panel, since the panel is switched off on closing while the storyteller
        // still has its music to fade.
        var teller = Scenes.Canvas.Child("Storyteller");
        teller.Add(new AudioSource { Clip = MenuMusic.Story, Loop = true });
        menu.Start.scrollPictures = teller.Add(new ScrollPictures
        {
            imageAnimators = [.. frames.Select(frame => frame.Node.Parent!.Require<Animator>())],
            imageButtons = frames,
            clickSfx = UiSounds.Click,
            exitButton = panel.TextButton("Close story", Go, new Vector2(0, -308), new Vector2(320, 64), null),
            historyPanel = panel,
            pictureShowTime = SecondsForPicture,
        });
    }

    /// <summary>
    /// The holder carries the animator and is what gets switched on and enlarged; the plate inside
    /// it carries the button. ScrollPictures and Build both go from the button to its parent, so
    /// this nesting has to stay.
    /// </summary>
    private static Button Frame(Node holder, int index, Picture picture, string caption)
    {
        var plate = holder.Plate($"Picture {index + 1}", Vector2.Zero, FrameSize, radius: 22);
        plate.Child("Drawing", new Vector2(0, 25), StoryPictures.Size).Add(new Sprite(picture));
        plate.Text(caption, new Vector2(0, -110), 21, 360, 50);
        // Neighbouring pictures swing in from opposite sides: even ones start at -8 and odd ones
        // at 8, and both end level.
        var tilt = index % 2 == 0 ? -8 : 8;
        holder.Active = false;
        holder.Add(new Animator().While(ScrollPictures.Fade,
            Motion.Once(0.45f).Fade(holder, 0, 1, 1).Eased(Ease.Pop).Scale(plate, 0.7f, 1).Turn(plate, tilt, 0)));
        return plate.Add(new Button());
    }

    /// <summary>Keeps the menu's tune silent for as long as the story is up.</summary>
    private sealed class Hush(AudioSource music) : Component
    {
        protected override void OnEnable() => music.Stop();

        protected override void OnDisable() => music.Play();
    }
}
