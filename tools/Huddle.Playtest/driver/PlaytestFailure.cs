namespace Huddle.Playtest;

/// <summary>The game, or the request, was not as it should be.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
