/*
 * Assembles a barrel pick-up and the rockets it fires. AddBarrel takes a parked pick-up from
 * ArenaProps, adds the Barrel component with one launch pad for each rocket, and only then puts
 * the node in the world. On a touch, Barrel draws rockets from its pool, which builds them with
 * Rocket, and sends one out from each pad.
 */
namespace Space_war;

/// <summary>Lays out the rocket barrel that the space games and the race share.</summary>
internal static class BarrelProps
{
    private static readonly GameArt Folder = new("games/arena/common/art");

    private static readonly Picture BarrelPicture = Folder["rocket-barrel"];
    private static readonly Picture RocketPicture = Folder["barrel-rocket"];
    private static readonly ParticleStyle Trail = Effects.Puff with { Width = 0.34f, Speed = (0, 0.5f) };

    private static readonly Clip Launch = new(
        new Tone(Wave.Sine, 170, 0.2f, 0.35f) { SlideTo = 60 },
        new Tone(Wave.Noise, 700, 0.7f, 0.3f) { SlideTo = 7000, Attack = 0.05f, Brightness = 3000 },
        new Tone(Wave.Triangle, 500, 0.6f, 0.08f) { SlideTo = 1600, Attack = 0.08f });

    public static ItemActivator AddBarrel((float Min, float Max) wait, Vector2[] places, int rockets, float rocketSpeed,
        float width = 1.25f)
    {
        var item = ArenaProps.PickUp("Barrel", BarrelPicture, width, wait, places);
        var node = item.Node;
        item.Taken.Add(item, () => Effects.Shockwave.Play(node.Position));
        node.Add(new Barrel
        {
            myActivator = item,
            rocketPrefab = Rocket,
            launchForce = rocketSpeed,
            takeSfx = Launch,
            racketSpawnPos = [.. Enumerable.Range(0, rockets).Select(index => Pad(index * 360f / rockets))],
        });
        // Last, since the pick-up is in no scene until now and its parts are in place when it
        // enters.
        node.SetParent(Scenes.World);
        return item;

        // Pads stand evenly on a circle of radius 0.5: four rockets give headings 0, 90, 180 and
        // 270.
        Node Pad(float heading)
        {
            var pad = node.Child("Pad", Geometry.Direction(heading) * 0.5f);
            // Barrel gives the rocket this rotation, and so its course.
            pad.LocalRotation = heading;
            return pad;
        }
    }

    private static Rocket Rocket()
    {
        var node = new Node("Rocket") { Order = Orders.Shots };
        node.Add(new Body { Type = BodyType.Kinematic });
        node.Add(new CircleCollider(0.22f) { IsTrigger = true });
        node.Add(new Sprite(RocketPicture, 1.2f));
        // Behind the rocket, which flies towards its own right, positive x.
        node.Child("Trail", new Vector2(-0.7f, 0)).Add(new Particles(Trail) { Rate = 30, IsEmitting = true });
        return node.Add(new Rocket());
    }
}
