using System.Runtime.InteropServices;
using Aether = nkast.Aether.Physics2D;

namespace Huddle.Engine;

/// <summary>
/// The physics of one scene. Aether solves the solid contacts. Triggers and casts (PhysicsWorld.Casts.cs) are worked out
/// here on its shapes, because it reports a sensor only against a dynamic body.
/// </summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly Aether.Dynamics.World _solver = new(Aether.Common.Vector2.Zero);
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Rect> _bounds = [];
    private readonly ContactBook _contacts = new();
    private readonly LayerMask[] _meets = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];
    private int _lastId;

    // Continuous collision allocates at every step; walls thicker than a tick's flight serve instead.
    static PhysicsWorld() => Aether.Settings.ContinuousPhysics = false;

    internal PhysicsWorld() => _solver.ContactManager.PreSolve = (contact, ref _) =>
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.Enabled = a.Pushes && b.Pushes && !a.LetsThrough(b) && !b.LetsThrough(a);
    };

    internal List<Collider> Colliders => _colliders;

    /// <summary>Sets whether two layers collide with and trigger each other, for the rest of the scene.</summary>
    public void SetLayersMeet(int a, int b, bool meet)
    {
        _meets[a] = _meets[a].With(b, meet);
        _meets[b] = _meets[b].With(a, meet);
        foreach (var collider in _colliders)
            collider.HasChanged = true;
    }

    /// <summary>Lets a layer meet the given ones and no others.</summary>
    public void LayerMeetsOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
            SetLayersMeet(layer, other, others.Has(other));
    }

    internal void Add(Body body)
    {
        _bodies.Add(body);
        _solver.Add(body.Solid);
    }

    internal void Remove(Body body)
    {
        // The solver cannot take a shape off a body that has already left it.
        foreach (var collider in _colliders)
        {
            if (collider.Solid?.IsOn(body) == true)
                collider.Solid.Release();
        }

        _bodies.Remove(body);
        _solver.Remove(body.Solid);
    }

    internal void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        collider.Solid = collider.IsTrigger ? null : new SolidShape(collider, _solver);
        _colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Solid?.Release();
        _contacts.Forget(collider);
    }

    internal void Step(float seconds)
    {
        // Bodies move first, so that a new shape is never born at the origin among others.
        foreach (var body in _bodies)
            body.Solid.Follow(body.Node);
        foreach (var collider in _colliders)
            collider.Solid?.Sync(_meets[collider.Node.Layer]);
        foreach (var body in _bodies)
            body.BeforeStep(seconds);
        _solver.Step(seconds);
        foreach (var body in _bodies)
            body.AfterStep();

        _contacts.BeginStep();
        FindCollisions();
        FindOverlaps();
        _contacts.EndStep();
        foreach (var collider in _colliders)
            collider.HasChanged = false;
    }

    internal void TellContacts() => _contacts.Tell();

    private void FindCollisions()
    {
        var head = _solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            if (!contact.Enabled && (a.IsOneWay || b.IsOneWay))
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            _contacts.Report(a, b, points[0].ToVector(), normal.ToVector());
        }
    }

    // Few colliders move in a tick, so each that did is held against all the others.
    private void FindOverlaps()
    {
        _bounds.Clear();
        foreach (var collider in _colliders)
            _bounds.Add(collider.Survey());
        var bounds = CollectionsMarshal.AsSpan(_bounds);
        for (var i = 0; i < bounds.Length; i++)
        {
            var mover = _colliders[i];
            if (!mover.HasChanged)
                continue;
            for (var j = 0; j < bounds.Length; j++)
            {
                if (!bounds[i].Overlaps(bounds[j]) || (j <= i && _colliders[j].HasChanged))
                    continue;
                var other = _colliders[j];
                if (CanTrigger(mover, other) && mover.Outline.Overlaps(other.Outline))
                    _contacts.Report(mover, other);
            }
        }
    }

    private bool CanTrigger(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && _meets[a.Node.Layer].Has(b.Node.Layer) && a.Node.IsOnCanvas == b.Node.IsOnCanvas;
}
