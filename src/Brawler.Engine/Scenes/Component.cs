namespace Brawler.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. An exception in a hook is logged with the object's path and the frame
/// goes on.
/// </summary>
public abstract class Component : SceneEntity
{
    private bool enabled = true;

    /// <summary>Its object's name.</summary>
    public string Name => Owner.Name;

    /// <summary>Its own switch. A disabled component is created and destroyed, but gets no other hook.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
            {
                Lifecycle.Refresh(this);
            }
        }
    }

    /// <summary>True from its enable hook until its disable hook.</summary>
    public bool IsLive { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Its destruction has begun, so nothing brings it back to life.</summary>
    internal bool IsDying { get; set; }

    internal int Priority => Order;

    /// <summary>Lower goes first, in creation and in every per-frame hook; equals go in the order they were built.</summary>
    protected virtual int Order => 0;

    /// <summary>Runs a routine up to its first wait now, and the rest over later frames. It ends when the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Ends a routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Calls back after so many scaled seconds, even if switched off meanwhile, unless the component is destroyed.</summary>
    public void Invoke(Action callback, float delay) => Scheduler.Invoke(this, callback, delay);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelInvoke(Action? callback = null) => Scheduler.Cancel(this, callback);

    /// <inheritdoc/>
    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Called when it is attached, even within a build. For the engine's own bookkeeping.</summary>
    internal virtual void OnAttach()
    {
    }

    /// <summary>Called when its object has been given another parent.</summary>
    internal virtual void OnReparented(bool keptWorld)
    {
    }

    /// <summary>
    /// Called once as it is gone for good, whether or not it was ever created: one whose object never came to life gets no
    /// destruction hook. For the engine's own bookkeeping.
    /// </summary>
    internal virtual void OnBuried()
    {
    }

    internal void Run(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.GUI: UI.Gui.BeginComponent(); OnGUI(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnApplicationPause(hook == Hook.Pause); break;
                case Hook.Quit: OnApplicationQuit(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerExit: OnTriggerExit(other!); break;
                case Hook.CollisionEnter: OnCollisionEnter(other!); break;
                case Hook.CollisionStay: OnCollisionStay(other!); break;
                case Hook.CollisionExit: OnCollisionExit(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this}", exception);
        }
    }

    /// <summary>Once, when its object is first active. The object is whole by then, fields and children included.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time it comes to life; the first time straight after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first update, when everything built with it has been created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Time.FixedStep"/> of scaled time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after the animators have posed their bones.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>
    /// Each frame after the late updates and the tweens: the immediate-mode pass, which draws with <see cref="UI.Gui"/>. Each
    /// component's pass starts with the default style, from the top left of the screen.
    /// </summary>
    protected virtual void OnGUI()
    {
    }

    /// <summary>Each time it stops being live, also just before destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, if it was ever created. Whatever is destroyed with it is still there.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>A collider on this object has begun to overlap another, and one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Every later physics step of such an overlap.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The two have moved apart.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>A collider on this object has begun to touch another, neither of them a trigger.</summary>
    protected virtual void OnCollisionEnter(Collider other)
    {
    }

    /// <summary>Every later physics step of such a contact.</summary>
    protected virtual void OnCollisionStay(Collider other)
    {
    }

    /// <summary>The two solids have come apart.</summary>
    protected virtual void OnCollisionExit(Collider other)
    {
    }

    /// <summary>When the game goes to the background, and when it comes back.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Just before the game closes.</summary>
    protected virtual void OnApplicationQuit()
    {
    }
}
