namespace Huddle.Game;

/// <summary>The panels that open by themselves, in the order in which they take their turns.</summary>
public enum PopupRank { Story, Age, AdNotice, DailyReward }

/// <summary>Opens the menu's unasked-for panels one after another, never stacked.</summary>
public sealed class PopupQueue : Component
{
    private readonly List<(Component Owner, PopupRank Rank, Func<Node> Open)> _waiting = [];
    private Node? _open;

    public static bool IsShowing => Sole<PopupQueue>.Instance._open is { IsActive: true };

    /// <param name="open">Shows the panel and returns it. Its turn lasts until it is switched off or destroyed.</param>
    public static void Enqueue(Component owner, PopupRank rank, Func<Node> open) =>
        Sole<PopupQueue>.Instance._waiting.Add((owner, rank, open));

    protected override void OnCreate() => Sole<PopupQueue>.Claim(this);

    protected override void OnFrame()
    {
        _waiting.RemoveAll(static popup => popup.Owner.IsDestroyed);
        if (_waiting.Count == 0 || IsShowing || Scenes.Index != Catalog.MenuScene)
            return;
        var next = _waiting.MinBy(popup => popup.Rank);
        _waiting.Remove(next);
        _open = next.Open();
    }
}
