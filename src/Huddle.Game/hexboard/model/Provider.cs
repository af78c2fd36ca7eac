namespace HexBoardGame.UI;

/// <summary>A seat at the board. Its number is the player's slot, whatever colour that player has chosen.</summary>
public enum Provider { Red, Blue, Green, Yellow }
