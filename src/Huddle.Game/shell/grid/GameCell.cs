namespace Huddle.Game;

/// <summary>The template of a cell of the grid, at the size from which the grid scales it.</summary>
internal static class GameCell
{
    public static readonly Vector2 Size = new(260);
    private static readonly Vector2 WindowSize = new(236, 184);
    private const float TitleSize = 27, TitleWidth = 240;

    /// <summary>
    /// The one size for every title: that of the longest, so that no title reads smaller than the others beside it.
    /// </summary>
    public static float TitleSizeFor(IEnumerable<GameEntry> games) =>
        games.Min(game => Label.SizeToFit(game.Title, TitleSize, TitleWidth));

    public static GameSelector Build(Node grid, GameEntry game, StartUi start, float titleSize)
    {
        var button = grid.SlabButton(game.Name, Vector2.Zero, Size, Palette.Cream, null, out var face);
        face.Child("Window", new Vector2(0, 26), WindowSize).Add(new Sprite(Window(WindowSize, game.Card.Sky, game.Card.Ground)));
        face.Image(game.Icon, new Vector2(0, 34), 156);
        face.Text(game.Title, new Vector2(0, -102), titleSize, TitleWidth);

        var badge = face.Plate("Badge", new Vector2(98, 100), new Vector2(54), radius: 27);
        badge.Active = false;
        var crown = badge.Child("Crown", new Vector2(0, 2), new Vector2(46));
        crown.Add(new Sprite(MenuArt.Crown));
        crown.Active = false;

        var stars = game.LevelKey == null ? 0 : GameSelector.LevelCount;
        var cell = button.Node.Add(new GameSelector(game)
        {
            achievements = [.. Enumerable.Range(0, stars).Select(index => Star(face, index))],
            levelCompletePanel = badge,
            levelComplete = badge.Title("", Vector2.Zero, 32),
            crown = crown,
            selectedCount = PickBadge(face).Title("", new Vector2(0, 2), 32, 46),
            selectSfx = MenuSounds.Select,
        });
        cell.selectedCount.Node.Parent!.Add(new ShownWhile(() => cell.IsSelected));
        var frame = face.Child("Chosen", size: Size + new Vector2(6));
        frame.Add(new Slab(default, 28) { Outline = new Stroke(Palette.Gold, 12) });
        frame.Add(new ShownWhile(() => cell.IsSelected));
        cell.selectedCount.Node.Parent!.SetSiblingIndex(face.Children.Count - 1);
        Other.Ads.Locks.AddTo(cell);
        button.Clicked.Add(cell, cell.SelectGame);
        button.Clicked.Add(start, () => start.OpenLevelsOf(game));
        return cell;
    }

    /// <summary>A little stage for an emblem to stand on: sky, a halo and a mound.</summary>
    public static Picture Window(Vector2 size, Color sky, Color ground) => Picture.Painted(size, painter =>
    {
        const float Radius = 18;
        var inner = size - new Vector2(4);
        painter.Inside(Vector2.Zero, inner, Radius, inside =>
        {
            inside.Box(Vector2.Zero, size, sky);
            inside.Circle(new Vector2(0, size.Y * 0.04f), MathF.Min(size.X, size.Y) * 0.45f, Color.White.Faded(0.22f));
            inside.Ellipse(new Vector2(0, -size.Y / 2), size * new Vector2(1.7f, 0.54f), ground);
            inside.Ellipse(new Vector2(0, -size.Y * 0.36f), size * new Vector2(0.5f, 0.09f), Palette.Ink.Faded(0.14f));
        });
        painter.Box(Vector2.Zero, inner, default, Radius, Ui.Outline with { Width = 3 });
    });

    /// <summary>The number of a game picked for a championship, on the corner across from the level badge, clear of the icon.</summary>
    private static Node PickBadge(Node face) => face.Plate("Pick", new Vector2(-116, 116), new Vector2(58), Palette.Gold, 29);

    private static Sprite Star(Node face, int index)
    {
        var socket = face.Image(MenuArt.DimStar, new Vector2((index - 1) * 38, -64), 40).Node;
        var star = socket.Image(MenuArt.Star, Vector2.Zero, 40);
        star.Node.Active = false;
        return star;
    }
}
