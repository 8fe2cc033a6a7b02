namespace Shopfront.Platform;

/// <summary>
/// Wake, enable and disable transitions. OnEnable and OnDisable fire only when "enabled and active in
/// hierarchy" really changes; Awake runs once, the first time the object is active in an awake scene.
/// </summary>
internal static class Lifecycle
{
    [ThreadStatic]
    private static List<Component>? componentBuffer;

    [ThreadStatic]
    private static List<Transform>? childBuffer;

    public static void ComponentAdded(Component c)
    {
        var go = c.gameObject;
        if (go.scene.IsAwake && go.activeInHierarchy)
        {
            Wake(c);
        }
    }

    public static void Wake(Component c)
    {
        if (c.destroyed)
        {
            return;
        }

        if (!c.awoken)
        {
            c.awoken = true;
            c.gameObject.scene.pendingStart.Add(c);
            CallHook(c, HookTable.Hooks.Awake);
        }

        if (!c.destroyed && c.IsEnabledFlag && !c.enableNotified && c.gameObject.activeInHierarchy)
        {
            c.enableNotified = true;
            CallHook(c, HookTable.Hooks.OnEnable);
        }
    }

    public static void SetActive(GameObject go, bool value)
    {
        bool was = go.activeInHierarchy;
        go.activeFlag = value;
        HierarchyActivityMayHaveChanged(go, was);
    }

    public static void HierarchyActivityMayHaveChanged(GameObject go, bool wasActive)
    {
        bool now = go.activeInHierarchy;
        if (now == wasActive || !go.scene.IsAwake)
        {
            return;
        }

        if (now)
        {
            Activate(go);
        }
        else
        {
            Deactivate(go);
        }
    }

    /// <summary>Wakes the components of every descendant that just became active in hierarchy.</summary>
    public static void Activate(GameObject go)
    {
        if (go.destroyed || !go.activeFlag)
        {
            return;
        }

        // Walked over a snapshot, since a waking component may add or remove others. The snapshots share one
        // buffer per thread, each call using the stretch past its caller's, because a restored scene wakes
        // thousands of objects in one frame.
        var components = componentBuffer ??= new List<Component>();
        int first = components.Count;
        components.AddRange(go.components);
        int end = components.Count;
        try
        {
            for (int i = first; i < end; i++)
            {
                Wake(components[i]);
            }
        }
        finally
        {
            components.RemoveRange(first, end - first);
        }

        var children = childBuffer ??= new List<Transform>();
        first = children.Count;
        children.AddRange(go.transform.children);
        end = children.Count;
        try
        {
            for (int i = first; i < end; i++)
            {
                Activate(children[i].gameObject);
            }
        }
        finally
        {
            children.RemoveRange(first, end - first);
        }
    }

    public static void Deactivate(GameObject go)
    {
        if (go.destroyed)
        {
            return;
        }

        foreach (var c in go.components.ToArray())
        {
            Disable(c);
        }

        GameHost.Current?.Scheduler.StopRoutinesOf(go);
        foreach (var child in go.transform.children.ToArray())
        {
            if (child.gameObject.activeFlag)
            {
                Deactivate(child.gameObject);
            }
        }
    }

    public static void EnabledChanged(Behaviour b)
    {
        var go = b.gameObject;
        if (go is null || !go.scene.IsAwake || !go.activeInHierarchy || b.destroyed)
        {
            return;
        }

        if (b.enabled)
        {
            Wake(b);
        }
        else
        {
            Disable(b);
        }
    }

    private static void Disable(Component c)
    {
        if (c.enableNotified)
        {
            c.enableNotified = false;
            CallHook(c, HookTable.Hooks.OnDisable);
        }
    }

    /// <summary>Carries out a destroy: disable callbacks over the tree, then OnDestroy with children first.</summary>
    public static void DestroyNow(EngineObject target)
    {
        if (target.destroyed)
        {
            return;
        }

        if (target is GameObject go)
        {
            DisableTree(go);
            int count = DestroyTree(go);
            go.transform.parentRef?.children.Remove(go.transform);
            go.transform.parentRef = null;
            go.scene.NoteDestroyed(count);
        }
        else if (target is Transform t)
        {
            DestroyNow(t.gameObject);
        }
        else if (target is Component c)
        {
            Disable(c);
            CallHook(c, HookTable.Hooks.OnDestroy);
            c.destroyed = true;
            c.gameObject.components.Remove(c);
            c.gameObject.scene.NoteDestroyed(1);
            GameHost.Current?.Scheduler.StopRoutinesOf(c);
        }
    }

    private static void DisableTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            Disable(c);
        }

        foreach (var child in go.transform.children.ToArray())
        {
            DisableTree(child.gameObject);
        }
    }

    private static int DestroyTree(GameObject go)
    {
        int count = 1;
        foreach (var child in go.transform.children.ToArray())
        {
            count += DestroyTree(child.gameObject);
        }

        foreach (var c in go.components.ToArray())
        {
            if (c.awoken)
            {
                CallHook(c, HookTable.Hooks.OnDestroy);
            }

            c.destroyed = true;
            count++;
        }

        go.destroyed = true;
        GameHost.Current?.Scheduler.StopRoutinesOf(go);
        return count;
    }

    /// <summary>
    /// Runs one hook, logging a failure so the caller goes on. Called directly rather than through a delegate:
    /// a restored scene wakes tens of thousands of components in one frame, and a delegate each is garbage.
    /// </summary>
    private static void CallHook(Component c, HookTable.Hooks hook)
    {
        if (!HookTable.Has(c.GetType(), hook))
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case HookTable.Hooks.Awake:
                    c.Awake();
                    break;
                case HookTable.Hooks.OnEnable:
                    c.OnEnable();
                    break;
                case HookTable.Hooks.OnDisable:
                    c.OnDisable();
                    break;
                case HookTable.Hooks.OnDestroy:
                    c.OnDestroy();
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.Error($"{hook} of {c}: {ex}");
        }
    }
}
