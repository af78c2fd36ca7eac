namespace Huddle.Game;

/// <summary>A countdown in minutes and seconds. It stops where it stood when the match is decided.</summary>
public sealed class Timer : Component
{
    public float timeRemaining = 10;
    public bool timerIsRunning;
    public required Label timeText;

    private int _shownSeconds = -1;

    /// <summary>Raised once, in the frame after the time ran out.</summary>
    public Signal TimeEnd { get; } = new();

    protected override void OnStart() => timerIsRunning = true;

    protected override void OnFrame()
    {
        if (!timerIsRunning || Time.Scale == 0 || Scores.AreFrozen)
            return;
        if (timeRemaining > 0)
        {
            timeRemaining -= Time.Delta;
            Show((int)MathF.Floor(timeRemaining + 1));
            return;
        }

        (timerIsRunning, timeRemaining) = (false, 0);
        TimeEnd.Raise();
    }

    private void Show(int seconds)
    {
        if (seconds != _shownSeconds)
            timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        _shownSeconds = seconds;
    }
}
