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

    /// <summary>
    /// For a thing that is not drawn by itself, such as a stretch of a ring's rim, how far it reaches from its node across
    /// and up, in the world; zero for one that is.
    /// </summary>
    public Vector2 reach;

    /// <summary>
    /// A stretch of a long edge that stands still, such as a ring's rim: like a crate, it is kept clear only by the banners
    /// that keep off every prop, such as the countdown, while the briefing, which needs the room, may lie across it.
    /// </summary>
    public bool edge;
}
