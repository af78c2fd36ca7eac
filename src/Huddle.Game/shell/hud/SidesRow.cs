using HuddleGame.GUI;

namespace Huddle.Game;

/// <summary>A side of a match as the display shows it: a player, or a team of two under the team's name and picture.</summary>
internal readonly record struct Side(string Name, PlayerColor Color, Picture? Picture);

/// <summary>
/// A row of sides on a light plate, each a face over a name in its colour, and, when asked, a number beside the face. It
/// holds a cell for each of four sides and spreads those in use over its width, so that fewer sides have longer names.
/// </summary>
internal sealed class SidesRow
{
    private readonly List<(Node Cell, Sprite Face, Label Name, Label? Count)> _cells = [];
    private readonly float _width, _widestPitch;

    /// <param name="widestPitch">The most room that one side takes across.</param>
    public SidesRow(Node parent, Vector2 at, float width, float widestPitch, float faceSize, float nameSize, bool counts)
    {
        Node = parent.Child("Sides", at);
        (_width, _widestPitch) = (width, widestPitch);
        var faceAt = new Vector2(counts ? -faceSize * 0.45f : 0, faceSize * 0.3f);
        for (var slot = 0; slot < PlayerSlots.Count; slot++)
        {
            var cell = Node.Child($"Side {slot}");
            var face = cell.Image(null, faceAt, faceSize);
            var name = cell.Title("", new Vector2(0, faceAt.Y - faceSize / 2 - nameSize * 0.7f), nameSize);
            var count = counts ? cell.Title("", new Vector2(faceSize * 0.55f, faceAt.Y), faceSize * 0.75f, faceSize) : null;
            _cells.Add((cell, face, name, count));
        }
    }

    public Node Node { get; }

    /// <param name="counts">A number for each side, if the row shows numbers.</param>
    public void Show(IReadOnlyList<Side> sides, IReadOnlyList<int>? counts = null)
    {
        var pitch = MathF.Min(_widestPitch, _width / Math.Max(1, sides.Count));
        foreach (var (index, (cell, face, name, count)) in _cells.Index())
        {
            cell.Active = index < sides.Count;
            if (!cell.Active)
                continue;
            cell.LocalPosition = new Vector2((index - (sides.Count - 1) / 2f) * pitch, 0);
            name.Node.Size = new Vector2(pitch - 14, 0);
            (face.Picture, name.Text) = (sides[index].Picture, sides[index].Name);
            ColorHelper.SetTextColor(name, sides[index].Color);
            count?.Text = counts?[index].ToString() ?? "";
        }
    }
}
