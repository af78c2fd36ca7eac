namespace Huddle.Game;

/// <summary>Holds the four slot records for the whole run.</summary>
public sealed class PlayerSlots : Component
{
    public const int Count = 4;

    private static readonly Phrase DefaultName = new("Player {0}", "Игрок {0}");

    private readonly PlayerSetting[] _settings =
    [
        .. Enumerable.Range(0, Count).Select(slot => new PlayerSetting
        {
            playerColor = (PlayerColor)slot,
            buttonSprite = ControlArt.ButtonIn((PlayerColor)slot),
            playerAvatar = AvatarArt.ById[slot],
            avatarId = slot,
            playerName = DefaultName.Format(slot + 1),
        }),
    ];

    public static PlayerSetting[] Settings => Sole<PlayerSlots>.Instance._settings;

    /// <summary>How many slots are in play: from one to four, whatever the save holds.</summary>
    public static int InPlay => Math.Clamp(Store.GetInt(StoreKeys.PlayerCount, 1), 1, Count);

    /// <summary>The signs of a slot's corner of the screen: anticlockwise from the bottom left.</summary>
    public static Vector2 Corner(int slot) => new(IsOnRight(slot) ? 1 : -1, slot >= 2 ? 1 : -1);

    /// <summary>Whether a name is the one that a slot starts with, in either language: a name that nobody has chosen.</summary>
    public static bool IsDefaultName(int slot, string name) =>
        DefaultName.With(slot + 1) is var named && (name == named.English || name == named.Russian);

    /// <summary>Whether a slot sits on the right of the screen, which is also how two teams are split.</summary>
    public static bool IsOnRight(int slot) => slot is 1 or 2;

    /// <summary>
    /// Makes the players of each side of two each other's companion, so that they play, and are shown, as a team. A side of
    /// one keeps no companion.
    /// </summary>
    public static void PairSides(IReadOnlyList<Player> players)
    {
        foreach (var (slot, player) in players.Index())
            player.companion = players.Where((_, other) => other != slot && IsOnRight(other) == IsOnRight(slot))
                .SingleOrDefault();
    }

    protected override void OnCreate() => Sole<PlayerSlots>.Claim(this);
}
