namespace Football;

/// <summary>The side that defends a goal.</summary>
public enum TeamDoor { RedTeam = 0, BlueTeam = 1 }

/// <summary>The back of a goal's net.</summary>
public sealed class FootballDoor : Component
{
    public TeamDoor doorOfTeam;

    /// <summary>Blocks further goals until the next kick-off.</summary>
    public bool goalScored;

    public Signal<TeamDoor> IsGoal { get; } = new();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Tag != FootballManager.BallTag || goalScored)
            return;
        goalScored = true;
        IsGoal.Raise(doorOfTeam);
    }
}
