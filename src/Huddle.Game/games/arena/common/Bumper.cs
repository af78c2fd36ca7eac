namespace Huddle.Game;

/// <summary>Makes an obstacle wobble and sound when something runs into it.</summary>
public sealed class Bumper(Node look, Clip sound) : Component
{
    private const string Bump = "Bump";

    private Animator _animator = null!;

    protected override void OnStart() => _animator = look.Add(new Animator().On(Bump, Motion.Once(0.25f).Scale(look, 1.2f, 0.94f, 1)));

    protected override void OnCollisionEnter(Collision collision)
    {
        _animator.Trigger(Bump);
        Audio.Play(sound);
    }
}
