/*
 * Keeps a label in step with the board's orientation, on each new board and whenever the component
 * is enabled.
 */
using Hexagonal_game;
using HexBoardGame.Runtime;

namespace Game.Ui;

/// <summary>Writes the label on its node.</summary>
public class UiTmpText : Component
{
    public void SetText(string text) => Node.Require<Label>().Text = text;
}

/// <summary>Says which way the board's rows run.</summary>
public sealed class UiOrientationText : UiTmpText
{
    public required BoardController controller;

    public void CheckOrientation()
    {
        if (controller.Board is { } board)
            Describe(board);
    }

    protected override void OnCreate() => controller.OnCreateBoard.Add(this, Describe);

    protected override void OnEnable() => CheckOrientation();

    /// <summary>
    /// Uses the board it is given, since a new one is announced before the controller holds it.
    /// </summary>
    private void Describe(IBoard board) => SetText(board.Orientation == Orientation.FlatTop ? HexTexts.Vertical : HexTexts.Horizontal);
}
