namespace Huddle.Game;

/// <summary>Who sits in one slot. The set-up screens write it and every game reads it; it is never saved.</summary>
public sealed class PlayerSetting
{
    public PlayerColor playerColor;
    public Picture? buttonSprite;
    public Picture? playerAvatar;
    public int avatarId;
    public string playerName = "";
}
