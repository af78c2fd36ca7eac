/*
 * Steers a footballer by choosing a target point at each look and pushing the stick towards it.
 * The target depends on where the bot stands relative to the line from the ball to the rival goal,
 * unless a nearer team mate sends it back to defend.
 */
using Football;

namespace Huddle.Playtest;

/// <summary>Gets behind the ball and runs it at the other side's goal, or drops back while a team mate is nearer.</summary>
internal sealed class FootballBot : Bot<Footballer>
{
    private const float RunUp = 1.3f;
    private const float Anticipation = 0.25f;

    private readonly FootballManager _manager = Driver.Find<FootballManager>();

    protected override void Play()
    {
        var goal = _manager.tramDoors.First(door => door.doorOfTeam != FootballManager.TeamOf(Slot)).Node.Position;
        var ball = _manager.ball.Node.Position + _manager.ball.Velocity * Anticipation;
        var aim = (goal + new Vector2(0, Dice.Float(-1, 1)) - ball).Normalized();
        // Near 1 when the ball lies between bot and goal, negative when the bot is on the goal's
        // side. It then goes round the ball first, on the side where it already is, so as not to
        // knock it backwards.
        var behindness = Vector2.Dot((ball - Here).Normalized(), aim);
        var side = aim.Rotated(90) * MathF.Sign(Vector2.Dot(Here - ball, aim.Rotated(90)));
        var target = behindness switch
        {
            > 0.8f => ball - aim * 0.65f * MathF.Min(1, Here.DistanceTo(ball) / RunUp),
            > 0 => ball - aim * RunUp,
            _ => ball + side * RunUp - aim * 0.5f,
        };
        var mate = Rivals.FirstOrDefault(other => FootballManager.TeamOf(Game.SlotOf(other)) == FootballManager.TeamOf(Slot));
        // Mirroring the goal's X gives the bot's own goal. The post is 45% of the way there from
        // the ball.
        if (mate != null && mate.Node.Position.DistanceTo(ball) < Here.DistanceTo(ball))
            target = Vector2.Lerp(ball, goal with { X = -goal.X }, 0.45f);
        var way = target - Here;
        // The push eases off within half a unit of the target.
        Hand.Push(way.Normalized() * MathF.Min(1, way.Length() * 2));
    }
}
