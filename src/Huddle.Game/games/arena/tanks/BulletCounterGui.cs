/*
 * Mirrors a tank's magazine by switching pips on its signals; both handlers use BulletCount - 1,
 * so at a count of 3 either one switches pip 2, and the count must not be 0.
 */
namespace Tanks;

/// <summary>One pip for each shot in a tank's magazine.</summary>
public sealed class BulletCounterGui : Component
{
    public required Visual[] bullets;
    public TankController tankController = null!;

    protected override void OnStart()
    {
        tankController.IsShoot.Add(this, () => bullets[tankController.BulletCount - 1].Enabled = false);
        tankController.BulletAdd.Add(this, () => bullets[tankController.BulletCount - 1].Enabled = true);
        tankController.IsShrunken.Add(this, () => Array.ForEach(bullets, pip => pip.Enabled = true));
    }
}
