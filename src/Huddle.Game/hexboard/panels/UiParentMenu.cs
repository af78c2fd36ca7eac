using HexBoardGame.Runtime;

namespace HexBoardGame.UI;

/// <summary>A panel over the board. It starts hidden, and is on the back stack while it shows.</summary>
public abstract class UiParentMenu : Component, IBackHandler
{
    public required BoardController boardController;
    public required Node content;
    public Button? hideButton, showButton, xButton;

    public void Show()
    {
        BackButton.Instance!.Push(this);
        content.Active = true;
        OnShow();
    }

    public void Back() => Hide();

    /// <summary>Hides the panel and takes it off the back stack, where it would leave the key nothing to close.</summary>
    protected void Hide()
    {
        BackButton.Instance!.Forget(this);
        content.Active = false;
        OnHide();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected override void OnStart()
    {
        showButton?.Clicked.Add(this, Show);
        hideButton?.Clicked.Add(this, BackButton.Instance!.Pop);
        xButton?.Clicked.Add(this, BackButton.Instance!.Pop);
        Hide();
    }
}
