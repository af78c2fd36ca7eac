/*
 * Builds the settings panel: two volume sliders, a button that leads to the story, and a row of
 * links. Links without a usable address are dropped first, because the height of the panel depends
 * on whether one remains. The sliders are left in fields of the start object for its later use.
 */
namespace Huddle.Game;

internal static class SettingsPanel
{
    private const float LinkRowHeight = 90;

    public static Node Build(MenuScene menu)
    {
        var start = menu.Start;
        (string Address, Phrase Caption, Action Open)[] links =
        [
            (start.links.Community, MenuTexts.Community, start.OpenCommunityUrl),
            (start.links.OtherGame, MenuTexts.OtherGame, start.OpenGame),
            (start.links.SecondOtherGame, MenuTexts.SecondOtherGame, start.OpenGame2),
        ];
        links = Array.FindAll(links, link => LinkSettings.WebAddress(link.Address) != null);

        // With a link left the height is 500 and the top edge is at 250; with none they are 410
        // and 205. The music slider sits 110 below the top either way, at 140 or 95.
        var size = new Vector2(740, 410 + (links.Length > 0 ? LinkRowHeight : 0));
        var panel = menu.Panel("Settings panel", MenuTexts.Settings, size, out var card);
        card.CloseButton(() => panel.Active = false);

        var (top, volumes) = (size.Y / 2, menu.Volumes);
        start.musicSlider = Volume(card, MenuTexts.Music, MenuArt.Note, top - 110, volumes.maxMusicVolume, volumes.ChangeMusicVolume);
        start.soundSlider = Volume(card, MenuTexts.Sound, MenuArt.Speaker, top - 205, 1, volumes.ChangSoundVolume);
        card.TextButton("Story", MenuTexts.Story, new Vector2(0, top - 322), new Vector2(440, 76), () =>
        {
            panel.Active = false;
            start.scrollPictures.ShowHistory();
        });

        // Measured from the bottom edge: at a height of 500 this is -184, which is 66 above the
        // edge at -250.
        var row = card.Child("Links", new Vector2(0, 66 - top));
        var linkSize = new Vector2(216, 60);
        row.Add(new GridLayout(linkSize, new Vector2(14)));
        foreach (var (_, caption, open) in links)
            row.TextButton(caption.English, caption, Vector2.Zero, linkSize, open, Palette.Violet);
        return panel;
    }

    private static Slider Volume(Node card, Phrase caption, Picture icon, float y, float max, Action<Slider> change)
    {
        card.Image(icon, new Vector2(-296, y), 68);
        card.Text(caption, new Vector2(-170, y), 34, 150).Align = Align.Left;
        var slider = card.Slider(caption.English, new Vector2(126, y), 420, 0, max);
        slider.Changed.Add(slider, _ => change(slider));
        return slider;
    }
}
