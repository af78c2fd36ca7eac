namespace Huddle.Game;

/// <summary>
/// Marks a figure on the field that is no player's, such as a zombie of the horde: the round's winner and the coming round
/// keep off it as they keep off the players, since a face is a face to whoever looks for their own.
/// </summary>
public sealed class Opponent : Component;
