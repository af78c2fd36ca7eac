namespace Huddle.Game;

/// <summary>
/// What a lone player's level asks for when it counts something: how many it takes, how many there are so far, and of
/// what, in the genitive that "27 из 29" asks for.
/// </summary>
public sealed record LevelGoal(int Target, Func<int> Reached, Noun Of);
