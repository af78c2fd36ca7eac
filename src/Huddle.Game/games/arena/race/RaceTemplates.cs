/*
 * Assembles the cars and the oil slick from components. Both kinds of car start from a CarFigure,
 * which gives them body, collider and animations, and then get what drives them: a CarController
 * for a player, a PathAgent and an AiCar for the computer. Both carry Tyres, which OilSlick looks
 * for, so oil works on either.
 */
using Race.AI;

namespace Race;

internal static class RaceTemplates
{
    /// <summary>About a lap, so that it is mostly gone when whoever dropped it comes round.</summary>
    private const float OilSeconds = 12;

    public static Player Car(PlayerColor color)
    {
        var figure = new CarFigure("Car", Tags.Player, RaceArt.Car, Palette.Of(color), drag: 3.5f);
        var engine = figure.Node.Child("Engine").Add(new AudioSource { Clip = RaceSounds.Engine, Loop = true, PlayOnEnable = true });
        // The oil tap is 1 behind the car's centre. Car and slick touch within 0.33 + 0.36 = 0.69,
        // so a slick laid there does not catch the car that drops it.
        var car = figure.Node.Add(new CarController
        {
            speed = 14,
            draftFactor = 0.9f,
            oilPrefab = Oil,
            oilSpawnPos = figure.Node.Child("Oil tap", new Vector2(0, -1)),
            exhaust = figure.Exhaust,
            carEngine = engine,
            destroySfx = ArenaSounds.Explosion,
            oilSfx = RaceSounds.Oil,
            hitSfx = RaceSounds.Bump,
            speedUpSfx = RaceSounds.Boost,
        });
        figure.Node.Add(new Tyres());
        // The engine's clip loops, so it would purr on after the race if nothing stopped it.
        GameManager.instance.GameWin.Add(engine, engine.Stop);
        return car;
    }

    public static AiCar Robot(NavGrid road, float speed)
    {
        // To a player's car it is one more thing to bump into; tagged as a player it would set off the barrel.
        var figure = new CarFigure("Computer car", Tags.Edge, RaceArt.RobotCar, RaceArt.RobotColour, drag: 0);
        figure.Node.Add(new PathAgent(road) { MaxSpeed = speed, Agility = 5 });
        figure.Node.Add(new Tyres());
        figure.Node.Add(new FacesTravel());
        return figure.Node.Add(new AiCar
        {
            checkpointDistance = 1.2f,

            // Over before the next point is reached: one slow-down begun during another would never be made up.
            minSlowTime = 0.2f,
            maxSlowTime = 0.35f,
            speedUpCount = 0.015f,
            exhaust = figure.Exhaust,
            destroySfx = ArenaSounds.Explosion,
        });
    }

    private static OilSlick Oil()
    {
        // Ordered below the skid marks, which use Orders.Marks itself.
        var node = new Node("Oil") { Order = Orders.Marks - 10 };
        node.Add(new CircleCollider(0.36f) { IsTrigger = true });
        var look = node.Child("Look");
        look.Add(new Sprite(RaceArt.Oil, 1.3f));
        // The value runs evenly from 12 to 0 and so equals the seconds left. Alpha stays at 1 for
        // 11 seconds, fades over the last one, and then the node goes.
        node.Add(new Animator()
            .OnShow(Motion.Once(0.3f).Eased(Ease.Pop).Scale(look, 0, 1))
            .OnShow(Motion.Once(OilSeconds).Eased(Ease.Linear)
                .Value(secondsLeft => node.Alpha = MathF.Min(1, secondsLeft), OilSeconds, 0)
                .At(1, () => node.Destroy())));
        return node.Add(new OilSlick());
    }

    /// <summary>
    /// Turns the computer's car to face the way it moves.
    /// </summary>
    private sealed class FacesTravel : Component
    {
        /// <summary>
        /// At or below this speed the car keeps its rotation, since the direction of a tiny
        /// velocity means little.
        /// </summary>
        private const float SlowestTravel = 0.5f;
        /// <summary>
        /// A share of the turn still to make: from 90 degrees off, the first step turns 22.5 and
        /// the next 16.9, so bends look smooth.
        /// </summary>
        private const float TurnSharePerStep = 0.25f;

        protected override void OnPhysicsStep()
        {
            var velocity = Node.Require<Body>().Velocity;
            if (velocity.Length() > SlowestTravel)
                Node.Rotation += Geometry.Turn(Node.Up.Angle(), velocity.Angle()) * TurnSharePerStep;
        }
    }
}
