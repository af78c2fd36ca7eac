namespace Huddle.Engine;

/// <summary>The diagnostic log. It keeps nothing: whoever owns the stage listens.</summary>
public sealed class Diagnostics
{
    public event Action<string>? DebugWritten;
    public event Action<string>? ErrorWritten;

    public void Debug(string line) => DebugWritten?.Invoke(line);

    public void Error(string line) => ErrorWritten?.Invoke(line);
}
