namespace Huddle.Playtest;

/// <summary>Drums on its button at a pace of its own, which wanders as a finger tires and recovers.</summary>
internal sealed class TurtleBot : Bot<Turtle.Turtle>
{
    private const float SlowestPace = 5, FastestPace = 6.6f;

    private float _pace;
    private double _nextTap;

    protected override void Play()
    {
        if (_pace == 0 || Dice.Chance(0.1f))
            _pace = Dice.Float(SlowestPace, FastestPace);
        for (_nextTap = Math.Max(_nextTap, Time.Now); _nextTap < Time.Now + LookSeconds; _nextTap += 1 / _pace)
            Hand.Tap((float)(_nextTap - Time.Now));
    }
}
