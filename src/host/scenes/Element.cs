namespace SlimeToy.Host;

/// <summary>Something with a life in a scene: an object, or a component on one.</summary>
public abstract class Element
{
    private List<Routine>? routines;
    private bool endsThisFrame;

    private protected Element()
    {
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Whether it is destroyed, or goes at this frame's end, by itself or with its object or a parent of that.
    /// </summary>
    public bool IsEnding
    {
        get
        {
            if (IsDestroyed || endsThisFrame)
            {
                return true;
            }

            for (var holder = HolderOrNull; holder is not null; holder = holder.Parent)
            {
                if (holder.IsDestroyed || holder.endsThisFrame)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether it is placed, active and enabled, and so gets its callbacks.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Elements with a lower priority get each callback first; equal ones go in the order of building.
    /// </summary>
    protected internal virtual int Priority => 0;

    /// <summary>The object itself, or the one that the component is on.</summary>
    internal abstract SceneObject Holder { get; }

    /// <summary>The holder, or null for a component on no object.</summary>
    private protected abstract SceneObject? HolderOrNull { get; }

    internal long BuildOrder { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    private protected virtual bool WantsToLive => Holder.ActiveInTree;

    /// <summary>Destroys it at the end of this frame, or of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float seconds = 0)
    {
        endsThisFrame |= seconds <= 0;
        Engine.Current.Lifecycle.DestroyLater(this, seconds);
    }

    public abstract void DestroyNow();

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until its object is hidden or destroyed.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps) { Name = name };
        if (IsDestroyed || !Holder.ActiveInTree)
        {
            Log.Warn($"A routine cannot run on \"{Holder.Name}\", which is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Engine.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls the action after some scaled seconds, as a routine of this element.</summary>
    public Routine After(float seconds, Action action, string? name = null) =>
        After(Wait.Seconds(seconds), action, name);

    /// <summary>Calls the action after the wait, as a routine of this element.</summary>
    public Routine After(Wait wait, Action action, string? name = null)
    {
        return Run(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops this element's routines of that name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (name is null || routines[i].Name == name)
            {
                routines[i].Stop();
            }
        }
    }

    /// <summary>Called once, when its object is first active, with its settings in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once before its first frame, after everything placed with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after every frame callback and routine, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy, to let go of what it must not share with its original.</summary>
    protected virtual void OnCopied() { }

    internal void CreateIfActive()
    {
        if (IsCreated || IsDestroyed || !Holder.ActiveInTree)
        {
            return;
        }

        IsCreated = true;
        Engine.Current.Lifecycle.Add(this);
        Call(Callback.Create);
    }

    /// <summary>Enables or disables it to match its flags.</summary>
    internal void UpdateLife()
    {
        var live = IsCreated && !IsDestroyed && WantsToLive;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live && !IsStarted)
        {
            Engine.Current.Lifecycle.StartSoon(this);
        }

        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfLive()
    {
        if (IsLive && !IsStarted)
        {
            IsStarted = true;
            Call(Callback.Start);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        // It still reads as present in its own last callback, so that it can tell whether it is the instance.
        if (IsCreated)
        {
            IsCreated = false;
            UpdateLife();
            Call(Callback.Destroy);
        }

        StopRoutines();
        IsDestroyed = true;
    }

    /// <summary>A field-by-field copy that has not begun its life.</summary>
    internal Element CloneUnborn()
    {
        var clone = (Element)MemberwiseClone();
        clone.routines = null;
        clone.endsThisFrame = false;
        clone.IsCreated = clone.IsStarted = clone.IsLive = false;
        return clone;
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Pause: OnPause(); break;
            case Callback.Resume: OnResume(); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Copied: OnCopied(); break;
        }
    }
}
