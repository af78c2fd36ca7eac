namespace Huddle.Game;

/// <summary>One of the menu's full screens. Switching it on puts the others away.</summary>
public sealed class MenuPage : Component
{
    protected override void OnEnable()
    {
        foreach (var page in Node.Parent!.Children)
            page.Active = page == Node;
    }
}
