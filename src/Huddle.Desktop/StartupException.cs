namespace Huddle.Desktop;

/// <summary>A reason why the game cannot start, in one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
