namespace Huddle.Game;

/// <summary>A pin over a player's head, at a height of its own for each slot, so that four in one spot are still four.</summary>
public sealed class SlotPin(Player player, float height) : Component
{
    private const float Step = 0.3f;
    public const float Width = 0.52f;

    private Vector2 _offset;

    /// <param name="height">Of the first slot's pin, above the player's origin.</param>
    public static Node AddTo(Player player, float height) => player.Node.Child("Pin").Add(new SlotPin(player, height)).Node;

    protected override void OnStart()
    {
        var game = GameManager.instance;
        _offset = new Vector2(0, height + game.SlotOf(player) * Step);
        if (game.PlayerCount > 1)
            Node.Add(new Sprite(RunnerArt.Pin, Width) { Colour = Palette.Of(player.color) });
        OnFrame();
    }

    // Upright and straight overhead, however the figure tilts; over where the figure is drawn, which is its parent.
    protected override void OnFrame() =>
        (Node.Position, Node.Rotation, Node.Alpha) = (Node.Parent!.Position + _offset, 0, player.IsDead ? 0 : 1);
}
