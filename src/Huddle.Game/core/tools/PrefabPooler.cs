/*
 * Lends out copies of the models instead of building one for each use. Enabling the component
 * fills a free list for each model; Get moves a copy from there to the busy list and switches it
 * on, and Release moves it back. Both need those lists, so until the component has been enabled
 * they only log errors. Subclasses hook in through OnPool and OnRelease.
 */
using Tools.Patterns.Singleton;

namespace Tools.Patterns.GenericPrefabPooler;

/// <summary>Keeps copies of some templates under its node, and hands them out, the last returned first.</summary>
public abstract class PrefabPooler<T> : SingletonMB<T> where T : PrefabPooler<T>
{
    public Template<Component>[] models = [];
    public int startSize = 10;

    private Dictionary<Template<Component>, List<Node>>? _busy;
    private Dictionary<Template<Component>, List<Node>>? _free;

    /// <summary>An active copy; none if the template is not one of <see cref="models"/>.</summary>
    public virtual Node? Get(Template<Component> template)
    {
        if (!CheckLists() || !_free!.TryGetValue(template, out var idle))
            return null;
        // With none idle the pool grows by one; the new copy is in no list yet, so the Remove
        // below does nothing for it.
        var copy = idle.Count > 0 ? idle[^1] : MakeCopy(template);
        idle.Remove(copy);
        _busy![template].Add(copy);
        copy.Active = true;
        OnPool(copy);
        return copy;
    }

    public virtual T1? Get<T1>(Template<Component> template) where T1 : class => Get(template)?.Get<T1>();

    public virtual T1? GetFirst<T1>() where T1 : class => Get<T1>(models[0]);

    public virtual void Release(Template<Component> template, Node copy)
    {
        // A copy that is not out under this template is ignored, so a second release cannot put it
        // on the free list twice.
        if (!CheckLists() || !_busy![template].Remove(copy))
            return;
        copy.Active = false;
        _free![template].Add(copy);
        copy.SetParent(Node, keepWorldPose: false);
        copy.LocalPosition = Vector2.Zero;
        OnRelease(copy);
    }

    public virtual void Release(Node copy)
    {
        foreach (var template in models)
            Release(template, copy);
    }

    protected virtual void OnPool(Node copy) { }

    protected virtual void OnRelease(Node copy) { }

    protected override void OnEnable()
    {
        // Enabling again must keep the lists, or copies already out would be forgotten.
        if (_free != null)
            return;
        if (models.Length == 0)
            Log.Error("Can't pool empty objects.");
        // ToDictionary throws if a template is listed twice.
        _free = models.ToDictionary(model => model, model => Enumerable.Range(0, startSize).Select(_ => MakeCopy(model)).ToList());
        _busy = models.ToDictionary(model => model, _ => new List<Node>());
    }

    private Node MakeCopy(Template<Component> template)
    {
        var copy = template().Node;
        copy.Active = false;
        copy.SetParent(Node, keepWorldPose: false);
        return copy;
    }

    private bool CheckLists()
    {
        if (_free == null)
            Log.Error("Nop! PoolAble objects list is not created yet!");
        if (_busy == null)
            Log.Error("Nop! Busy objects list is not created yet!");
        return _free != null && _busy != null;
    }
}
