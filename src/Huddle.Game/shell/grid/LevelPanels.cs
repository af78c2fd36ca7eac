/*
 * Prepares the dimmed layer for the level cards and gives StartUi a function that builds a card
 * for a game on request. A card shows one button for each scene, with a preview: levels with their
 * stars for a lone player, or maps and a random choice for several. Clicks go back to StartUi,
 * which opens the chosen scene or closes the panels.
 */
namespace Huddle.Game;

/// <summary>The cards on which a lone player picks a level, and several players a map.</summary>
internal static class LevelPanels
{
    /// <summary>
    /// The preview is 16 to 9: 332 / 16 * 9 = 186.75.
    /// </summary>
    private static readonly Vector2 ChoiceSize = new(356, 274), PreviewSize = new(332, 186.75f);

    public static void Build(MenuScene menu)
    {
        var start = menu.Start;
        var container = start.levelsPanel = menu.Panels.Child("Levels", size: Screen.Size);
        container.Active = false;
        container.Add(new Slab(Palette.Ink.Faded(0.62f)));
        container.Add(new PointerTarget());
        start.allPanels.Add(container);
        start.buildLevelPanel = (game, forOne) => Panel(start, game, forOne);
    }

    private static Node Panel(StartUi start, GameEntry game, bool forOne)
    {
        // The extra 100 makes room for the random map button: in the taller card the choices reach
        // down to -103, and the button spans -140 to -216, above the edge at -250.
        var size = new Vector2(1170, forOne ? 400 : 500);
        var card = start.levelsPanel.Plate($"{game.Name} levels", new Vector2(0, -16), size, radius: 36);
        // Built hidden and returned so; the caller has to activate it.
        card.Active = false;
        card.PopsIn().Heading(game.Title, Palette.Violet);
        var top = card.Size.Y / 2;
        card.Image(game.Icon, new Vector2(-318, top + 10), 132).Node.LocalRotation = 8;
        card.CloseButton(start.CloseLevelPanels);

        var scenes = forOne ? game.Levels : game.Maps;
        foreach (var (index, scene) in scenes.Index())
        {
            // Centres the row whatever its length: three scenes stand at -376, 0 and 376, a single
            // one at 0. The pitch leaves 20 between choices 356 wide.
            var at = new Vector2((index - (scenes.Length - 1) / 2f) * 376, top - 216);
            card.SlabButton($"Level {index + 1}", at, ChoiceSize, Palette.Orange, () => start.ChooseLevel(scene), out var face);
            face.Child("Preview", new Vector2(0, 32), PreviewSize).Add(new Sprite(Framed(game, scene, forOne ? Seating.Lone : Seating.Table)));
            face.Title((forOne ? MenuTexts.Level : MenuTexts.Map).Format(index + 1), new Vector2(0, -99), 36, 210);
            // The index starts at 0 but the won levels are keyed from 1.
            if (forOne && game.LevelKey is { } key)
                face.Image(LevelKeys.IsWon(key, index + 1) ? MenuArt.Star : MenuArt.DimStar, new Vector2(138, -97), 58);
        }

        if (!forOne)
        {
            // Takes the first map when clicked, so the game must have at least one.
            card.SlabButton("Random map", new Vector2(0, 72 - top), new Vector2(420, 76), Palette.Green,
                () => start.ChooseRandomLevel(scenes[0]), out var face);
            face.Image(MenuArt.Dice, new Vector2(-164, 0), 60);
            face.Title(MenuTexts.RandomMap, new Vector2(30, 0), 35, 310);
        }

        return card;
    }

    // The game is asked for its preview only when the panel is first drawn.
    private static Picture Framed(GameEntry game, int scene, Seating seating) => Picture.Painted(PreviewSize, painter =>
    {
        const float Radius = 16;
        var inner = PreviewSize - new Vector2(4);
        // Clipped to the rounded box first; the outline comes after, so that it covers the
        // picture's cut edge.
        painter.Inside(Vector2.Zero, inner, Radius, inside => inside.Picture(game.Preview(scene, seating), Vector2.Zero, PreviewSize.X));
        painter.Box(Vector2.Zero, inner, default, Radius, Ui.Outline);
    });
}
