namespace Huddle.Game;

/// <summary>Shows a halo while it is its player's turn, as the game of turns that made it tells.</summary>
public sealed class TurnLight(Func<bool> isTurn, Node halo) : Component
{
    /// <summary>Adds a pulsing halo behind whatever is added to <paramref name="parent"/> next.</summary>
    public static Node AddHalo(Node parent, Vector2 at, Vector2 size, PlayerColor color, float radius)
    {
        var halo = parent.Child("Halo", at, size);
        halo.Add(new Slab(Palette.Of(color), radius) { Outline = new Stroke(Color.White, 5) });
        halo.Add(new Animator().OnShow(Motion.Loop(0.7f).Scale(halo, 1, 1.025f, 1)));
        return halo;
    }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => halo.Active = isTurn();
}
