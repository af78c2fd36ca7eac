namespace Huddle.Game;

/// <summary>
/// Marks a thing on the field that play is about from the first moment though no body moves it, such as a flag, a base
/// or the bomb: the banners keep off it as they keep off the ball.
/// </summary>
public sealed class Objective : Component
{
    /// <summary>
    /// For a round thing whose picture spins, such as a base, how far it reaches from its middle in the world, since its
    /// turn changes nothing of what it covers; 0 for a thing that covers what its pictures do.
    /// </summary>
    public float radius;
}
