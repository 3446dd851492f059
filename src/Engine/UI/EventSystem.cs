using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Routes the pointer to the interface once per frame: the topmost raycast-target graphic under the pointer
/// (canvases by sorting order, then hierarchy order, later on top) is hit, and each event goes to the nearest
/// object at or above it that handles that event. Selection (an input field's focus) follows presses.
/// The raw pointer state is never consumed: the game still sees every press.
/// </summary>
public static class EventSystem
{
    static readonly PointerEventData data = new();
    static readonly List<Graphic> graphics = new();
    static readonly List<Canvas> fitting = new();
    static SceneObject? hovered, pressTarget, clickTarget, dragTarget;
    static Selectable? selected;
    static Vec2 lastPosition;

    /// <summary>The selected control's object (the focused input field, the last pressed control).</summary>
    public static SceneObject? currentSelectedGameObject => EngineObject.Alive(selected) ? selected.sceneObject : null;

    /// <summary>Whether the pointer is over a raycast-target graphic of an enabled canvas.</summary>
    public static bool IsPointerOverUI() => RaycastTopmost(Input.pointerPosition) is not null;

    /// <summary>The topmost raycast-target graphic at a screen point, or null.</summary>
    public static Graphic? RaycastTopmost(Vec2 screen)
    {
        var canvases = Canvas.SortedRoots();
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            graphics.Clear();
            canvases[c].CollectGraphics(graphics);
            for (int i = graphics.Count - 1; i >= 0; i--)
                if (graphics[i].raycastTarget && graphics[i].Raycast(screen)) return graphics[i];
        }
        return null;
    }

    /// <summary>Moves the selection; the old control is told first. Null clears it.</summary>
    public static void SetSelected(Selectable? s)
    {
        if (!EngineObject.Alive(selected)) selected = null;
        if (s == selected) return;
        var old = selected;
        selected = s;
        if (old is not null) Lifecycle.Guard(old.OnDeselect);
        if (s is not null) Lifecycle.Guard(s.OnSelect);
    }

    /// <summary>One frame of the interface: layout for the current window, then pointer events.</summary>
    internal static void Process()
    {
        // A copy: fitting a canvas may switch canvases and so change the sorted list under the loop.
        fitting.AddRange(Canvas.SortedRoots());
        try { foreach (var c in fitting) c.FitToScreen(); }
        finally { fitting.Clear(); }
        var pos = Input.pointerPosition;
        var hit = RaycastTopmost(pos)?.sceneObject;
        data.position = pos;
        data.delta = pos - lastPosition;
        data.pointerCurrentRaycast = hit;
        lastPosition = pos;
        UpdateHover(hit);
        if (Input.pointerDown) Press(hit, pos);
        if (Input.pointerHeld && !Input.pointerDown && Alive(dragTarget) && data.delta != Vec2.Zero)
            Send<IDragHandler>(dragTarget, h => h.OnDrag(data));
        if (Input.pointerUp) Release(hit);
    }

    static void Press(SceneObject? hit, Vec2 pos)
    {
        data.pressPosition = pos;
        SetSelected(Handler<Selectable>(hit)?.GetComponent<Selectable>());
        pressTarget = Handler<IPointerDownHandler>(hit);
        clickTarget = Handler<IPointerClickHandler>(hit);
        dragTarget = Handler<IDragHandler>(hit);
        data.pointerPress = pressTarget ?? clickTarget;
        if (pressTarget is not null) Send<IPointerDownHandler>(pressTarget, h => h.OnPointerDown(data));
    }

    static void Release(SceneObject? hit)
    {
        if (Alive(pressTarget)) Send<IPointerUpHandler>(pressTarget, h => h.OnPointerUp(data));
        if (Alive(clickTarget) && Handler<IPointerClickHandler>(hit) == clickTarget)
            Send<IPointerClickHandler>(clickTarget, h => h.OnPointerClick(data));
        pressTarget = clickTarget = dragTarget = null;
        data.pointerPress = null;
    }

    /// <summary>Exit for the handlers the pointer left, enter for those it reached (shared ancestors hear neither).</summary>
    static void UpdateHover(SceneObject? hit)
    {
        if (hit == hovered) return;
        var before = Chain(Alive(hovered) ? hovered : null);
        var after = Chain(hit);
        hovered = hit;
        foreach (var o in before)
            if (!after.Contains(o)) Send<IPointerExitHandler>(o, h => h.OnPointerExit(data));
        foreach (var o in after)
            if (!before.Contains(o)) Send<IPointerEnterHandler>(o, h => h.OnPointerEnter(data));
    }

    static List<SceneObject> Chain(SceneObject? o)
    {
        var list = new List<SceneObject>();
        for (var t = o?.transform; t is not null; t = t.parent) list.Add(t.sceneObject);
        return list;
    }

    /// <summary>The nearest object at or above <paramref name="o"/> with an enabled component of type T.</summary>
    static SceneObject? Handler<T>(SceneObject? o) where T : class
    {
        for (var t = o?.transform; t is not null; t = t.parent)
            foreach (var c in t.sceneObject.components)
                if (c is T && IsOn(c)) return t.sceneObject;
        return null;
    }

    static void Send<T>(SceneObject target, Action<T> call) where T : class
    {
        foreach (var c in target.components.ToArray())
            if (c is T h && IsOn(c)) Lifecycle.Guard(() => call(h));
    }

    static bool IsOn(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    static bool Alive([NotNullWhen(true)] SceneObject? o) => o is not null && o.IsAlive && o.activeInHierarchy;

    /// <summary>Drops every reference into the scene (the last canvas went away).</summary>
    internal static void Forget()
    {
        hovered = pressTarget = clickTarget = dragTarget = null;
        selected = null;
        data.pointerPress = data.pointerCurrentRaycast = null;
    }

    /// <summary>Forgets the pointer too, so the first delta after an engine reset is the same as after start-up.</summary>
    internal static void Reset()
    {
        Forget();
        lastPosition = Vec2.Zero;
        data.position = data.pressPosition = data.delta = Vec2.Zero;
    }
}
