/*
 * Steers a car by picking a point on the road ahead at each look and turning the wheel towards it.
 * Oil or an item near the car's nose shifts that point sideways, with oil taking precedence.
 */
using Race;
using Space_war;

namespace Huddle.Playtest;

/// <summary>Steers for the road a little way ahead, over to a pick-up and round oil.</summary>
internal sealed class RaceBot : Bot<CarController>
{
    private const float LookAhead = 1.7f;
    private const float NoticeDistance = 3;
    private const float RoadStep = 0.25f;

    private readonly Spot[] _road = RaceLevel.All[Driver.Find<RaceFinish>().level - 1].Track.Every(RoadStep);
    private readonly List<ItemActivator> _items = Scenes.FindAll<ItemActivator>();

    protected override void Play()
    {
        var nearest = _road.Index().MinBy(spot => spot.Item.Position.DistanceTo(Here)).Index;
        // 1.7 / 0.25 is cut to 6 spots ahead, and the remainder carries the index over the end of
        // the lap.
        var ahead = _road[(nearest + (int)(LookAhead / RoadStep)) % _road.Length];
        var left = Geometry.Direction(ahead.Rotation + 90);
        var line = 0f;
        // Positive is left of the road, so oil on the left gives -0.7.
        if (Scenes.World.GetAll<OilSlick>().Find(oil => IsAhead(oil.Node.Position)) is { } slick)
            line = -MathF.CopySign(0.7f, Vector2.Dot(slick.Node.Position - ahead.Position, left));
        else if (_items.Find(item => item.isEnable && IsAhead(item.Node.Position)) is { } prize)
            line = Math.Clamp(Vector2.Dot(prize.Node.Position - ahead.Position, left), -0.6f, 0.6f);
        Hand.Steer(90 - (ahead.Position + left * line - Here).Angle());
    }

    /// <summary>
    /// A dot product above 0.6 means within about 53 degrees of the nose.
    /// </summary>
    private bool IsAhead(Vector2 point) =>
        Here.DistanceTo(point) < NoticeDistance && Vector2.Dot((point - Here).Normalized(), Me.Node.Up) > 0.6f;
}
