namespace Soldiers;

internal enum Paving { None, Tiles, Planks }

/// <summary>Where a level is played: an arena's theme, what its obstacles are, and what lies about on its floor.</summary>
internal sealed record Place(ArenaTheme Theme, Picture[] Obstacles, Picture[] Litter, Paving Paving = Paving.None)
{
    private const int LitterCount = 26;

    public Place(int land, int wall, int floor, Picture[] scenery, Picture[] obstacles, Picture[] litter, Paving paving = Paving.None)
        : this(new ArenaTheme(Color.Hex(land), Color.Hex(wall), Color.Hex(floor), scenery), obstacles, litter, paving) { }

    public void Paint(Painter painter, TextGrid map, int seed)
    {
        var (field, dice) = (map.Area, new SeededRandom(seed));
        Theme.Paint(painter, field, seed);
        painter.Inside(field.Centre, field.Size - new Vector2(0.06f), 0.36f, floor =>
        {
            if (Paving != Paving.None)
                Pave(floor, field, Paving == Paving.Tiles ? new Vector2(map.CellSize) : new Vector2(4, 0.5f) * map.CellSize, dice);
            var shade = Theme.Floor.Mix(Theme.Wall, 0.6f);
            for (var i = 0; i < LitterCount; i++)
            {
                var at = field.Centre + dice.Within(field.Size - Vector2.One);
                floor.Picture(dice.Pick(Litter), at, dice.Float(0.5f, 0.8f), dice.Float(-25, 25), shade, Color.White.Faded(0.7f));
            }
        });
        foreach (var at in map.Find('#'))
            painter.Picture(Effects.Shadow, at + new Vector2(0.08f, -0.42f), map.CellSize * 1.25f);
        foreach (var at in map.Find('#'))
            painter.Picture(dice.Pick(Obstacles), at, map.CellSize * 1.12f);
    }

    private void Pave(Painter painter, Rect field, Vector2 piece, SeededRandom dice)
    {
        var joint = new Stroke(Theme.Wall.Faded(0.24f), 0.04f);
        for (var y = field.Min.Y; y < field.Max.Y; y += piece.Y)
        {
            var stagger = Paving == Paving.Planks ? dice.Float(0, piece.X) : 0;
            for (var x = field.Min.X - stagger; x < field.Max.X; x += piece.X)
                painter.Box(new Vector2(x, y) + piece / 2, piece, Color.White.Faded(dice.Float(0, 0.16f)), 0.08f, joint);
        }
    }
}
