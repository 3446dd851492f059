using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The camera rig: follows the tray after every frame, sizes itself to the screen and glides between poses;
/// reached through <see cref="A.CM"/>. It starts after the player and before the canvas.
/// The rig carries an orthographic camera for play and a perspective one for close-ups; exactly one is active.
/// </summary>
[ExecutionOrder(-200)]
public class CameraController : Singleton<CameraController>
{
    /// <summary>True while a <see cref="Zoom"/> glide runs; cleared before each controller's first frame.</summary>
    public static bool IsZoom;

    /// <summary>Raised by <see cref="SetOrthographic"/> with the camera that is now active.</summary>
    public static event CameraChanged? CamChanged;

    public Transform? followTf;
    public bool isSmooth;
    /// <summary>Speed limit of the smooth follow, units/s.</summary>
    public float smoothMaxSpeed = 50f;
    /// <summary>About how long the smooth follow takes to reach the target, s.</summary>
    public float smoothTime = 0.3f;
    public float shakeDuration = 0.5f;
    public float shakeMagnitude = 0.1f;
    /// <summary>Glide time of <see cref="Zoom"/> and <see cref="OffsetZoom"/> per <see cref="zoomMagnitude"/> units, s.</summary>
    public float zoomDuration = 1f;
    public float zoomMagnitude = 10f;
    /// <summary>Rig position minus follow-target position, measured before the first frame.</summary>
    public Vec3 offset;
    /// <summary>Extra offset of the rigid follow.</summary>
    public Vec3 deltaOffset;
    /// <summary>Velocity state of the smooth follow.</summary>
    public Vec3 Veloc;
    /// <summary>The orthographic camera of play.</summary>
    public Camera? cam;
    /// <summary>The perspective camera of close-ups.</summary>
    public Camera? persCam;
    Routine? offsetRoutine;
    public Vec3 SavedPos;
    /// <summary>Saved world rotation of the rig, Euler angles in degrees.</summary>
    public Vec3 SavedRot;
    Routine? camePosChanging;
    Routine? fieldViewRoutine, pushRoutine;

    /// <summary>
    /// What must show whole in play, in world units on screen from the view's centre: the room's reach above it
    /// and its half width, the tray's reach below it and its half width.
    /// </summary>
    public float reachUp, reachDown, roomHalfWidth, trayHalfWidth;
    /// <summary>The HUD's bands that the framing keeps clear, in the canvas's reference units: top, bottom and beside the tray.</summary>
    public float hudTop, hudBottom, hudSide;
    /// <summary>
    /// With the room and the tray beside each other (<see cref="SideBySide"/>): how far the pair reaches from the
    /// view's centre across (x) and up and down (y), in units on screen, and the HUD's bands kept clear beside
    /// (x, the room buttons) and above and below (y, the corner buttons), in reference units.
    /// </summary>
    public Vec2 sideReach, sideBands;
    /// <summary>
    /// On a wide window a close-up comes this share of the way nearer to what it shows (its items), and puts them this
    /// share of the half-width off the view's middle (negative: to the left), leaving the other side to the small tray;
    /// 0 and 0 keep the close-up as authored.
    /// </summary>
    public float closeUpApproach, closeUpAcross;
    /// <summary>Turns the HUD's bands into pixels for the window; without it the bands are left out.</summary>
    public CanvasScaler? hudScaler;
    /// <summary>The window the cameras were last framed for.</summary>
    Vec2 framedFor;
    /// <summary>Set once <see cref="SetFieldView"/> has taken over the orthographic size (the completed house's pull-back).</summary>
    bool sizeGlided;

    const float PoseGlideDuration = 1f;
    /// <summary>The shape the close-ups are framed for; wider windows get up to this much more height in view.</summary>
    const float PortraitAspect = 9f / 16f, LandscapeAspect = 16f / 9f, LandscapeRoom = 0.25f;
    /// <summary>The perspective camera's authored angle: the framing of a portrait screen.</summary>
    float baseFieldOfView;
    // Orthographic size grows with the screen's height-to-width ratio, between these bounds.
    const float NarrowRatio = 1.25f, TallRatio = 2.1f, NarrowSize = 11.5f, TallSize = 18f;
    /// <summary>A window wider than this (width over height) shows the room and the tray beside each other.</summary>
    public const float SideBySideAspect = 4f / 3f;

    protected override void Start()
    {
        if (Alive(persCam)) baseFieldOfView = persCam!.fieldOfView;
        FrameForScreen();
        IsZoom = false;
        if (Alive(followTf)) offset = tf.position - followTf.position;
        deltaOffset = Vec3.Zero;
    }

    /// <summary>The orthographic size that fits a screen of the given pixels.</summary>
    public static float OrthographicSizeFor(int width, int height)
    {
        float ratio = (float)height / width;
        return M.Lerp(NarrowSize, TallSize, M.InvLerp(NarrowRatio, TallRatio, ratio));
    }

    /// <summary>
    /// The orthographic size for a window of the given pixels: the size for its ratio, or larger where the room or
    /// the tray would otherwise reach past the screen's edges or under the HUD's bands (a short, wide window).
    /// </summary>
    public float FittedSize(int width, int height)
    {
        if (width <= 0 || height <= 0) return OrthographicSizeFor(width, height);
        float scale = Alive(hudScaler) ? hudScaler.ScaleFor(new Vec2(width, height)) : 0f;
        // A scene that gives no reach for the pair keeps its tray under the room on every window.
        bool beside = SideBySide(width, height) && sideReach != Vec2.Zero;
        return beside ? SideBySideSize(width, height, scale) : StackedSize(width, height, scale);
    }

    /// <summary>Whether a window of the given pixels shows the tray beside the room rather than under it.</summary>
    public static bool SideBySide(int width, int height) => height > 0 && width > SideBySideAspect * height;

    /// <summary>Just large enough for the pair to lie whole between the HUD's bands: a wide window has room to spare only across.</summary>
    float SideBySideSize(int width, int height, float scale) => MathF.Max(
        FitSpan(sideReach.X, height, width - 2f * sideBands.X * scale),
        FitSpan(sideReach.Y, height, height - 2f * sideBands.Y * scale));

    float StackedSize(int width, int height, float scale)
    {
        float size = OrthographicSizeFor(width, height);
        float top = height - 2f * hudTop * scale, bottom = height - 2f * hudBottom * scale, side = width - 2f * hudSide * scale;
        size = MathF.Max(size, FitSpan(reachUp, height, top));
        size = MathF.Max(size, FitSpan(reachDown, height, bottom));
        size = MathF.Max(size, FitSpan(roomHalfWidth, height, width));
        return MathF.Max(size, FitSpan(trayHalfWidth, height, side));
    }

    /// <summary>The size at which <paramref name="reach"/> units from the centre take half of <paramref name="pixels"/> on a screen <paramref name="height"/> high.</summary>
    static float FitSpan(float reach, int height, float pixels) => pixels > 0f ? reach * height / pixels : 0f;

    /// <summary>Sizes both cameras for the window as it is now; the pull-back of a completed house keeps its size.</summary>
    void FrameForScreen()
    {
        framedFor = new Vec2(Screen.width, Screen.height);
        if (Alive(cam) && !sizeGlided) cam.orthographicSize = FittedSize(Screen.width, Screen.height);
        if (Alive(persCam) && baseFieldOfView > 0f) persCam.fieldOfView = FieldOfViewFor(baseFieldOfView, Screen.width, Screen.height);
    }

    /// <summary>
    /// The close-up camera's vertical angle for a screen: as authored on a portrait 9 : 16 screen; on a taller one
    /// wide enough to keep the portrait's width in view; on a wider one a little taller, up to a quarter more at
    /// 16 : 9, so the HUD, which takes a larger share of a short window, leaves the piece in view.
    /// </summary>
    public static float FieldOfViewFor(float portraitFieldOfView, int width, int height)
    {
        float aspect = height > 0 ? (float)width / height : PortraitAspect;
        float tan = MathF.Tan(portraitFieldOfView * MathF.PI / 360f);
        float scale = aspect < PortraitAspect ? PortraitAspect / aspect
            : 1f + LandscapeRoom * M.Clamp01((aspect - PortraitAspect) / (LandscapeAspect - PortraitAspect));
        return 360f / MathF.PI * MathF.Atan(tan * scale);
    }

    /// <summary>
    /// The rig's pose (position and Euler degrees) for a close-up authored at <paramref name="pos"/>, turned by
    /// <paramref name="rot"/>, of what lies round <paramref name="subject"/>: as authored, or on a wide window nearer
    /// (<see cref="closeUpApproach"/>), looking at the subject from the authored angle, so shelves are seen from
    /// above as authored, and turned so that the subject stands off the middle (<see cref="closeUpAcross"/>).
    /// </summary>
    public (Vec3 position, Vec3 rotation) CloseUpPose(Vec3 pos, Vec3 rot, Vec3 subject)
    {
        if (!SideBySide(Screen.width, Screen.height) || !Alive(persCam) || closeUpApproach <= 0f) return (pos, rot);
        var authored = Euler.ToRotation(rot);
        var forward = Vec3.Transform(Vec3.UnitZ, authored);
        float depth = Vec3.Dot(subject - pos, forward) * (1f - closeUpApproach);
        float tanX = MathF.Tan(persCam.fieldOfView * MathF.PI / 360f) * Screen.width / Screen.height;
        var turn = Quat.CreateFromAxisAngle(Vec3.UnitY, MathF.Atan(-closeUpAcross * tanX));
        return (subject - depth * forward, Euler.FromRotation(authored * turn));
    }

    /// <summary>Runs after every frame's routines, so the follow has the last word on the rig's position.</summary>
    protected override void LateUpdate()
    {
        // The window may be resized at any time; the new shape is framed before the frame is drawn.
        if (framedFor != new Vec2(Screen.width, Screen.height)) FrameForScreen();
        if (!IsPlaying || !Alive(followTf)) return;
        var target = followTf.position + offset;
        tf.position = isSmooth
            ? SmoothDamp.Step(tf.position, target, ref Veloc, smoothTime, smoothMaxSpeed, DT)
            : target + deltaOffset;
    }

    /// <summary>Makes the orthographic camera active (or the perspective one) and announces the camera now active.</summary>
    public void SetOrthographic(bool value)
    {
        if (Alive(cam)) cam.sceneObject.SetActive(value);
        if (Alive(persCam)) persCam.sceneObject.SetActive(!value);
        var current = Alive(cam) && cam.sceneObject.activeSelf ? cam : persCam;
        if (Alive(current)) CamChanged?.Invoke(current);
    }

    public void Follow(Transform follow) => followTf = follow;

    /// <summary>
    /// Moves the view by <paramref name="view"/> for a follow target that moves by <paramref name="target"/>: the
    /// offset takes the difference, and the rig moves at once (in a close-up, its way back does), or, given a
    /// <paramref name="time"/>, the offset glides there while the target glides too.
    /// </summary>
    public void ShiftView(Vec3 view, Vec3 target, float time = 0f)
    {
        if (time > 0f && Alive(followTf))
        {
            SetOffset(offset + view - target, Vec3.Zero, time);
            return;
        }
        offset += view - target;
        if (Alive(followTf)) tf.position += view;
        else SavedPos += view;
    }

    public Vec3 GetOffset() => offset;

    /// <summary>Glides the follow offset to <paramref name="offset"/> over <paramref name="time"/> s; <paramref name="rotation"/> has no effect.</summary>
    public void SetOffset(Vec3 offset, Vec3 rotation, float time)
    {
        StopRoutine(offsetRoutine);
        offsetRoutine = StartRoutine(OffsetGlide(offset, time));
    }

    IEnumerator OffsetGlide(Vec3 target, float time)
    {
        var start = offset;
        yield return Glide.Over(time, GlideTiming.CountBeforeStep, k => offset = V3.Lerp(start, target, k));
        offset = target;
    }

    /// <summary>Remembers the rig's world pose for a later return.</summary>
    public void SaveRotPos()
    {
        SavedPos = tf.position;
        SavedRot = Euler.FromRotation(tf.rotation);
        Log.Info(SavedRot);
    }

    public Vec3 GetPeviosPos() => SavedPos;

    public Vec3 GetPreviosRot()
    {
        Log.Info(SavedRot);
        return SavedRot;
    }

    /// <summary>
    /// Glides the rig to a world pose over 1 s and calls <paramref name="voidFunc"/> one frame after arriving.
    /// A newer call stops this glide, whose callback then never runs.
    /// </summary>
    public void ChangePos(Vec3 pos, Vec3 rot, VoidFunc? voidFunc)
    {
        StopRoutine(camePosChanging);
        camePosChanging = StartRoutine(PoseGlide(pos, rot, voidFunc));
    }

    IEnumerator PoseGlide(Vec3 pos, Vec3 rot, VoidFunc? voidFunc)
    {
        var startPos = tf.position;
        var startRot = tf.rotation;
        var targetRot = Euler.ToRotation(rot);
        Log.Info(rot);
        yield return Glide.Over(PoseGlideDuration, GlideTiming.CountBeforeStep, k =>
        {
            tf.position = V3.Lerp(startPos, pos, k);
            tf.rotation = Quat.Lerp(startRot, targetRot, k);   // normalised, along the shorter arc
        });
        voidFunc?.Invoke();
    }

    /// <summary>
    /// Animates the orthographic camera's size (not a field of view) toward <paramref name="fieldOfView"/> over
    /// <paramref name="time"/> s. Each write uses the time before its frame, so the last one stops a frame short.
    /// </summary>
    public void SetFieldView(float fieldOfView, float time)
    {
        StopRoutine(fieldViewRoutine);
        sizeGlided = true;
        fieldViewRoutine = StartRoutine(SizeGlide(fieldOfView, time));
    }

    IEnumerator SizeGlide(float size, float time)
    {
        if (!Alive(cam)) yield break;
        float initial = cam.orthographicSize;
        yield return Glide.Over(time, GlideTiming.CountAfterStep, k =>
        {
            if (Alive(cam)) cam.orthographicSize = M.Lerp(initial, size, k);
        });
    }

    /// <summary>
    /// A short push toward the view's middle: the orthographic size dips by <paramref name="amount"/> of itself and
    /// comes back over <paramref name="duration"/> s. The completed house's pull-back takes the size over at once.
    /// </summary>
    public void PushIn(float amount, float duration)
    {
        StopRoutine(pushRoutine);
        pushRoutine = StartRoutine(PushGlide(amount, duration));
    }

    IEnumerator PushGlide(float amount, float duration)
    {
        yield return Glide.Over(duration, GlideTiming.CountAfterStep, k => PushTo(amount * MathF.Sin(MathF.PI * k)));
        PushTo(0f);
    }

    void PushTo(float dip)
    {
        if (Alive(cam) && !sizeGlided) cam.orthographicSize = FittedSize(Screen.width, Screen.height) * (1f - dip);
    }

    public void Shake() => StartRoutine(Shake(shakeDuration, shakeMagnitude));

    /// <summary>
    /// Jitters the main camera inside the rig for <paramref name="duration"/> s and puts it back at rest.
    /// Several shakes may run at once.
    /// </summary>
    public IEnumerator Shake(float duration, float magnitude)
    {
        yield return Glide.Over(duration, GlideTiming.CountOnResume, _ =>
        {
            float x = Rnd.Val1, y = Rnd.Val1;
            var main = A.Cam;
            if (main is not null)
                main.transform.localPosition = Vec3.Transform(new Vec3(x * magnitude, y * magnitude, 0f), tf.rotation);
        });
        var rest = A.Cam;
        if (rest is not null) rest.transform.localPosition = Vec3.Zero;
    }

    /// <summary>Glides the rig to <paramref name="pos"/>; dropped while another zoom runs.</summary>
    public void Zoom(Vec3 pos) => StartRoutine(ZoomGlide(pos, ZoomTime(pos)));

    float ZoomTime(Vec3 pos) => V3.Dis(tf.position, pos) / zoomMagnitude * zoomDuration;

    IEnumerator ZoomGlide(Vec3 pos, float duration)
    {
        if (IsZoom) yield break;
        IsZoom = true;
        var start = tf.position;
        yield return Glide.Over(duration, GlideTiming.CountOnResume, k => tf.position = V3.Lerp(start, pos, k));
        tf.position = pos;
        IsZoom = false;
    }

    /// <summary>
    /// Eases the extra follow offset toward the rig's present displacement from its follow point, then puts the
    /// rig at <paramref name="pos"/> (which the next follow step overrides while the follow is on).
    /// </summary>
    public void OffsetZoom(Vec3 pos) => StartRoutine(OffsetZoomGlide(pos, ZoomTime(pos)));

    IEnumerator OffsetZoomGlide(Vec3 pos, float duration)
    {
        var end = Alive(followTf) ? tf.position - (followTf.position + offset) : deltaOffset;
        yield return Glide.Over(duration, GlideTiming.CountOnResume, k => deltaOffset = V3.Lerp(deltaOffset, end, k));
        tf.position = pos;
    }
}
