namespace Huddle.Game;

/// <summary>A slot's colour. Its number is the player's id and is part of stored keys.</summary>
public enum PlayerColor
{
    Red = 0,
    Blue = 1,
    Yellow = 2,
    Green = 3,
    Black = 4,
    Purple = 5,
    Gray = 6,
    Brown = 7,
    Pink = 8,
    Default = 9,
    Orange = 10,
}
