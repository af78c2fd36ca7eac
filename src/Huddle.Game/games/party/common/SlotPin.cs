namespace Huddle.Game;

/// <summary>A pin over a player's head, at a height of its own for each slot, so that four in one spot are still four.</summary>
public sealed class SlotPin(Player player) : Component
{
    private const float Step = 0.3f;

    private static readonly Picture Pin = new GameArt("games/party/common/art")["slot-pin"];

    protected override void OnStart()
    {
        var game = GameManager.instance;
        Node.LocalPosition += new Vector2(0, game.SlotOf(player) * Step);
        if (game.PlayerCount > 1)
            Node.Add(new Sprite(Pin, 0.52f) { Colour = Palette.Of(player.color) });
    }

    protected override void OnFrame() => Node.Alpha = player.IsDead ? 0 : 1;
}
