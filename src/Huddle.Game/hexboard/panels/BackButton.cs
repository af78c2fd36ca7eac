using HexBoardGame.UI;
using Tools.Patterns.Singleton;

public interface IBackHandler
{
    void Show();

    void Back();
}

/// <summary>
/// The stack of the board's open panels. The back key closes the top one, or with none open shows the settings.
/// It holds only panels that are showing, so that every press of the key changes what is seen.
/// </summary>
public sealed class BackButton : SingletonMB<BackButton>
{
    public required UiMenu uiMenu;

    private readonly List<IBackHandler> _windows = [];

    // Before the heads-up display, which would take the key for its pause.
    protected override int CreateOrder => -1;

    public void Push(IBackHandler window) => _windows.Add(window);

    public void Pop()
    {
        if (_windows.Count == 0)
            return;
        var top = _windows[^1];
        _windows.RemoveAt(_windows.Count - 1);
        top.Back();
    }

    /// <summary>Takes a panel that has closed off the stack, however often and however deep it lay there.</summary>
    public void Forget(IBackHandler window) => _windows.RemoveAll(open => open == window);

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
