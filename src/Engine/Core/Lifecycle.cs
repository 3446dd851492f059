namespace Engine;

/// <summary>
/// Applies the lifecycle rules: Awake/OnEnable/OnDisable on activation changes, deferral while a hierarchy is
/// being built, the start queue, and deferred or delayed destruction. Every call into game code is guarded:
/// an exception is logged and the frame goes on.
/// </summary>
internal static class Lifecycle
{
    static int buildDepth;
    static readonly List<SceneObject> builtObjects = new();
    static readonly List<Behaviour> startQueue = new();
    /// <summary>The start pass's snapshot, kept so a frame with behaviours waiting to be enabled allocates nothing.</summary>
    static readonly List<Behaviour> readyToStart = new();
    static readonly List<EngineObject> destroyQueue = new();
    static readonly List<(EngineObject target, float due)> delayedDestroys = new();
    /// <summary>The queue's objects being destroyed now; what they queue meanwhile goes in the next batch.</summary>
    static readonly List<EngineObject> destroyBatch = new();

    internal static readonly CallList updates = new(b => b.Update());
    internal static readonly CallList fixedUpdates = new(b => b.FixedUpdate());
    internal static readonly CallList lateUpdates = new(b => b.LateUpdate());
    internal static readonly CallList guiCalls = new(b => b.OnGUI());
    internal static readonly CallList quitCalls = new(b => b.OnApplicationQuit());
    static readonly CallList[] callLists = [updates, fixedUpdates, lateUpdates, guiCalls, quitCalls];

    internal static bool building => buildDepth > 0;

    /// <summary>Opens a build scope: objects made inside get their calls when the outermost scope closes.</summary>
    internal static IDisposable Build() => new BuildScope();

    sealed class BuildScope : IDisposable
    {
        bool closed;
        internal BuildScope() => buildDepth++;

        public void Dispose()
        {
            if (closed) return;
            closed = true;
            if (--buildDepth > 0) return;
            // Taken out first: the calls may build more, in a scope of their own.
            var objects = freeObjectLists.TryPop(out var list) ? list : new List<SceneObject>();
            objects.AddRange(builtObjects);
            builtObjects.Clear();
            builtSet.Clear();
            objects.Sort(byCreation);
            try
            {
                foreach (var o in objects) RefreshOne(o);
            }
            finally
            {
                objects.Clear();
                freeObjectLists.Push(objects);
            }
        }
    }

    internal static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>A guarded call with its argument passed in, so the per-frame calls build no closure.</summary>
    internal static void Guard<T>(Action<T> a, T arg)
    {
        try { a(arg); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>A guarded condition: one that throws counts as met, so a broken wait cannot hang its routine.</summary>
    internal static bool GuardValue(Func<bool> f)
    {
        try { return f(); }
        catch (Exception e) { Log.Exception(e); return true; }
    }

    internal static void Added(Component c)
    {
        if (building) { AddBuiltOnce(c.sceneObject); return; }
        RefreshComponent(c);
    }

    internal static void Refresh(Behaviour b)
    {
        if (building) { AddBuiltOnce(b.sceneObject); return; }
        RefreshComponent(b);
    }

    /// <summary>Re-evaluates a whole subtree after an activation or parenting change.</summary>
    internal static void Refresh(SceneObject root)
    {
        if (building) { AddBuilt(root); return; }
        // The subtree's components as they are now (the calls may change it), in a list of this nesting depth's own:
        // a call may activate another subtree, and an activation makes no garbage.
        if (refreshDepth == subtreeLists.Count) subtreeLists.Add(new List<Component>());
        var subtree = subtreeLists[refreshDepth++];
        try
        {
            CollectComponents(root, subtree);
            foreach (var c in subtree) RefreshComponent(c);
        }
        finally
        {
            subtree.Clear();
            refreshDepth--;
        }
    }

    static readonly List<List<Component>> subtreeLists = new();
    static int refreshDepth;

    static void AddBuilt(SceneObject o)
    {
        AddBuiltOnce(o);
        foreach (var child in o.transform.children) AddBuilt(child.sceneObject);
    }

    static void RefreshOne(SceneObject o)
    {
        // As the object's components stand now (a call may add one), in a list of this nesting depth's own.
        if (refreshDepth == subtreeLists.Count) subtreeLists.Add(new List<Component>());
        var snapshot = subtreeLists[refreshDepth++];
        try
        {
            snapshot.AddRange(o.components);
            foreach (var c in snapshot) RefreshComponent(c);
        }
        finally
        {
            snapshot.Clear();
            refreshDepth--;
        }
    }

    /// <summary>Built objects once each, in creation order, with lists kept from scope to scope.</summary>
    static void AddBuiltOnce(SceneObject o)
    {
        if (builtSet.Add(o)) builtObjects.Add(o);
    }

    static readonly HashSet<SceneObject> builtSet = new(ReferenceEqualityComparer.Instance);
    static readonly Stack<List<SceneObject>> freeObjectLists = new();
    static readonly Comparison<SceneObject> byCreation = (a, b) => a.id.CompareTo(b.id);

    /// <summary>The components of <paramref name="o"/> and its descendants, each object's before its children's.</summary>
    static void CollectComponents(SceneObject o, List<Component> into)
    {
        into.AddRange(o.components);
        foreach (var child in o.transform.children) CollectComponents(child.sceneObject, into);
    }

    // One delegate each, so an activation makes none.
    static readonly Action<Component> activated = c => c.OnActivated(), deactivated = c => c.OnDeactivated(), removed = c => c.OnRemoved();
    static readonly Action<Behaviour> awake = b => b.Awake(), enable = b => b.OnEnable(), disable = b => b.OnDisable(),
        destroy = b => b.OnDestroy();

    static void RefreshComponent(Component c)
    {
        var o = c.sceneObject;
        bool on = c.IsAlive && o.isLive && o.activeInHierarchy;
        if (c is not Behaviour b)
        {
            if (on != c.activated) { c.activated = on; Guard(on ? activated : deactivated, c); }
            return;
        }
        if (on && !b.awakened)
        {
            b.awakened = true;
            Register(b);
            Guard(awake, b);
            on = b.IsAlive && o.isLive && o.activeInHierarchy;
        }
        bool want = on && b.enabled && b.awakened;
        if (want && !b.onEnableCalled)
        {
            b.onEnableCalled = true;
            Guard(enable, b);
        }
        else if (!want && b.onEnableCalled)
        {
            b.onEnableCalled = false;
            Guard(disable, b);
        }
        if (!o.activeInHierarchy || !b.IsAlive) b.StopAllRoutines();
    }

    static void Register(Behaviour b)
    {
        startQueue.Add(b);
        var t = b.GetType();
        if (ExecutionOrder.Overrides(t, nameof(Behaviour.Update))) updates.Add(b);
        if (ExecutionOrder.Overrides(t, nameof(Behaviour.FixedUpdate))) fixedUpdates.Add(b);
        if (ExecutionOrder.Overrides(t, nameof(Behaviour.LateUpdate))) lateUpdates.Add(b);
        if (ExecutionOrder.Overrides(t, nameof(Behaviour.OnGUI))) guiCalls.Add(b);
        if (ExecutionOrder.Overrides(t, nameof(Behaviour.OnApplicationQuit))) quitCalls.Add(b);
    }

    /// <summary>Runs Start for every enabled behaviour that has not started, in execution order.</summary>
    internal static void RunStarts()
    {
        for (int pass = 0; pass < 8; pass++)
        {
            startQueue.RemoveAll(b => b.destroyed || b.started);
            readyToStart.Clear();
            foreach (var b in startQueue)
                if (b.isActiveAndEnabled) readyToStart.Add(b);
            if (readyToStart.Count == 0) return;
            readyToStart.Sort(ExecutionOrder.comparer);
            foreach (var b in readyToStart)
            {
                if (b.started || !b.isActiveAndEnabled) continue;
                b.started = true;
                Guard(b.Start);
            }
        }
        readyToStart.Clear();
    }

    internal static void Destroy(EngineObject? o, float delay)
    {
        if (!EngineObject.Alive(o)) return;
        if (delay > 0f) delayedDestroys.Add((o, Time.time + delay));
        else destroyQueue.Add(o);
    }

    /// <summary>Moves delayed destructions that are due onto this frame's queue.</summary>
    internal static void QueueDueDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > Time.time) continue;
            destroyQueue.Add(delayedDestroys[i].target);
            delayedDestroys.RemoveAt(i);
        }
    }

    internal static void ApplyDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var o in destroyBatch) DestroyNow(o);
            destroyBatch.Clear();
        }
    }

    internal static void DestroyNow(EngineObject? o)
    {
        if (!EngineObject.Alive(o)) return;
        if (o is SceneObject so) DestroyObject(so);
        else if (o is Transform t) Log.Error($"A transform cannot be destroyed on its own; destroy {t.name}'s object instead");
        else if (o is Component c) { TearDown(c); c.sceneObject.DetachComponent(c); }
    }

    static void DestroyObject(SceneObject o)
    {
        // By index, as the object's lists stand at the start (a destruction leaves its parent's children; a call may
        // add to them), so a destruction makes no garbage.
        var children = o.transform.children;
        for (int left = children.Count; left > 0 && children.Count > 0; left--) DestroyObject(children[0].sceneObject);
        var components = o.components;
        for (int i = 0, n = components.Count; i < n && i < components.Count; i++) TearDown(components[i]);
        o.transform.SetParentSilently(null);
        o.destroyed = true;
        SceneRegistry.Removed();
    }

    static void TearDown(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.onEnableCalled) { b.onEnableCalled = false; Guard(disable, b); }
            if (b.awakened) Guard(destroy, b);
            b.StopAllRoutines();
            DelayedCalls.Cancel(b, null);
        }
        else if (c.activated) { c.activated = false; Guard(deactivated, c); }
        c.destroyed = true;
        if (c is Behaviour { awakened: true } registered) Unregister(registered);
        Guard(removed, c);
    }

    /// <summary>A destroyed behaviour leaves every list at once, so nothing keeps its scene reachable.</summary>
    static void Unregister(Behaviour b)
    {
        if (!b.started) startQueue.Remove(b);
        foreach (var list in callLists) list.Remove(b);
    }

    /// <summary>Forgets every pending call and queue: a fresh engine for the next test or run.</summary>
    internal static void Reset()
    {
        buildDepth = 0;
        builtObjects.Clear();
        builtSet.Clear();
        startQueue.Clear();
        destroyQueue.Clear();
        delayedDestroys.Clear();
        foreach (var list in callLists) list.Clear();
    }
}
