namespace Huddle.Game;

/// <summary>A cell that can be chosen for a championship.</summary>
public abstract class SelectCell : Component
{
    /// <summary>The cell's number in the championship; empty while it is not chosen.</summary>
    public required Label selectedCount;

    public bool IsSelected { get; set; }
}
