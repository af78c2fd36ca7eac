using HexBoardGame.UI;
using Tools.Patterns.Singleton;

public interface IBackHandler
{
    void Show();

    void Back();
}

/// <summary>The stack of the board's open panels. The back key closes the top one, or with none open shows the settings.</summary>
public sealed class BackButton : SingletonMB<BackButton>
{
    public required UiMenu uiMenu;

    private readonly Stack<IBackHandler> _windows = new();

    // Before the heads-up display, which would take the key for its pause.
    protected override int CreateOrder => -1;

    public void Push(IBackHandler window) => _windows.Push(window);

    public void Pop()
    {
        if (_windows.TryPop(out var top))
            top.Back();
    }

    public void Clear() => _windows.Clear();

    protected override void OnFrame()
    {
        // The pause and the result lie over these panels, so the key is theirs.
        if (Time.Scale == 0 || GameManager.instance.IsDecided || !Input.TakeBack())
            return;
        if (_windows.Count == 0)
            uiMenu.Show();
        else
            Pop();
    }
}
