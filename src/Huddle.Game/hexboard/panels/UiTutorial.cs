namespace HexBoardGame.UI;

/// <summary>The rule, shown over the board until it is dismissed.</summary>
public sealed class UiTutorial : Component
{
    public required Button close;
    public required Node content;

    public void Close() => content.Active = false;

    protected override void OnCreate() => close.Clicked.Add(this, Close);
}
