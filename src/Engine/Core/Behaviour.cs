using System.Collections;

namespace Engine;

/// <summary>
/// A script component. Calls, in order: <c>Awake</c> when it first exists on an active live object (deferred
/// while a scene or copy is being built), <c>OnEnable</c> after it and on every enable, <c>Start</c> before its
/// first frame, then each frame <c>FixedUpdate</c> (per physics step), <c>Update</c>, <c>LateUpdate</c> and
/// <c>OnGUI</c>; <c>OnDisable</c> on disable or deactivation, <c>OnDestroy</c> last. Only types that override a
/// per-frame method are put on that method's list. Routines end with the owner's destruction or deactivation.
/// Contacts: after each physics step, behaviours on the objects of touching colliders get <c>OnCollisionEnter</c>,
/// <c>OnCollisionStay</c> and <c>OnCollisionExit</c> (triggers: <c>OnTriggerEnter</c>/<c>Stay</c>/<c>Exit</c>; 2D
/// colliders: the same names ending in "2D"); see <c>docs/physics.md</c> for the order.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabledFlag = true;
    internal bool awakened, onEnableCalled, started;
    internal readonly List<Routine> routines = new();

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            Lifecycle.Refresh(this);
        }
    }

    public bool isActiveAndEnabled => onEnableCalled && IsAlive;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Starts a timed routine; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator body) => Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines.Count == 0) return;
        foreach (var r in routines.ToList()) r.Stop();
    }

    /// <summary>Calls the named method of this behaviour (resolved on its runtime type) after a delay of game time.</summary>
    public void Invoke(string methodName, float delay) => DelayedCalls.Add(this, methodName, delay, -1f);

    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        DelayedCalls.Add(this, methodName, delay, repeatRate);

    public void CancelInvoke() => DelayedCalls.Cancel(this, null);
    public void CancelInvoke(string methodName) => DelayedCalls.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => DelayedCalls.IsPending(this, methodName);
}
