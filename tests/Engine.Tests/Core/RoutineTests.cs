/*
 * Pins down when routines resume, stop and fail, by frame number. Steps is the probe: each time it
 * is advanced it appends its step index and Time.frameCount to the shared list, and the tests
 * compare that list after stepping the harness. All routines run on one Host behaviour, and since
 * they write to the same list, its order also shows which routine ran first within a frame.
 */
using System.Collections;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class RoutineTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly Host host;
    readonly List<string> steps = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the engine harness exists by the time
    /// the host object is made.
    /// </summary>
    public RoutineTests() => host = new SceneObject("Host").AddComponent<Host>();

    public void Dispose() => engine.Dispose();

    sealed class Host : Behaviour;

    /// <summary>
    /// Entry "n@f" means that the n-th yield was resumed in frame f, and "0@f" that the routine
    /// began there.
    /// </summary>
    IEnumerator Steps(params object?[] yields)
    {
        steps.Add($"0@{Time.frameCount}");
        for (int i = 0; i < yields.Length; i++)
        {
            yield return yields[i];
            steps.Add($"{i + 1}@{Time.frameCount}");
        }
    }

    IEnumerator Throws()
    {
        // Yielding first puts the throw in a later frame, outside the StartRoutine call.
        yield return null;
        throw new InvalidOperationException("routine broke");
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_and_null_resumes_each_next_frame()
    {
        host.StartRoutine(Steps(null, null));
        Assert.Equal(["0@0"], steps);
        // The third frame adds nothing, as the enumerator ran out in the second.
        engine.Step(3);
        Assert.Equal(["0@0", "1@1", "2@2"], steps);
    }

    /// <summary>
    /// With frames of 0.1 s, 0.55 s is not yet reached at frame 5 (0.5 s) but is at frame 6 (0.6
    /// s).
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]      // a wait of 0 still resumes on the next frame
    [InlineData(0.5f, 5)]    // 5 frames of 0.1 s
    [InlineData(0.55f, 6)]
    public void A_wait_resumes_after_that_much_game_time(float seconds, int frame)
    {
        host.StartRoutine(Steps(new Wait(seconds)));
        engine.Step(8, 0.1f);
        Assert.Equal(["0@0", $"1@{frame}"], steps);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_but_not_next_frame_or_realtime_waits()
    {
        Time.timeScale = 0f;
        host.StartRoutine(Steps(new Wait(0.1f)));
        var realtime = host.StartRoutine(Steps(null, new WaitRealtime(0.2f)));
        engine.Step(10, 0.1f);

        // The second "0@0", "1@1" and "2@3" belong to the realtime routine: its wait begins in
        // frame 1 and takes two frames of 0.1 s. The scaled wait is still stuck at its first step.
        Assert.Equal(["0@0", "0@0", "1@1", "2@3"], steps);
        Assert.True(realtime.isDone);
        Assert.Equal(0f, Time.time);

        Time.timeScale = 1f;
        engine.Step(1, 0.1f);
        Assert.Equal("1@11", steps[^1]);
    }

    [Fact]
    public void One_wait_object_serves_several_routines()
    {
        // The due time must belong to the routine and not to the wait object: the first starts at
        // 0 s and is due at 0.2 s (frame 2), the second starts at 0.1 s and is due at 0.3 s (frame
        // 3).
        var wait = new Wait(0.2f);
        host.StartRoutine(Steps(wait));
        engine.Step(1, 0.1f);
        host.StartRoutine(Steps(wait));
        engine.Step(3, 0.1f);
        Assert.Equal(["0@0", "0@1", "1@2", "1@3"], steps);
    }

    [Fact]
    public void Routines_stop_by_handle_all_at_once_and_with_their_owner()
    {
        var stopped = host.StartRoutine(Steps(null, null, null));
        host.StopRoutine(stopped);
        engine.Step();
        Assert.Equal(["0@0"], steps);
        Assert.True(stopped.isDone);

        host.StartRoutine(Steps(null, null));
        host.StartRoutine(Steps(null, null));
        host.StopAllRoutines();
        engine.Step();
        // One entry from the routine stopped by handle, plus the first steps of these two, which
        // ran inside their start calls.
        Assert.Equal(3, steps.Count);

        host.StartRoutine(Steps(null, null));
        host.sceneObject.SetActive(false);
        host.sceneObject.SetActive(true);
        engine.Step(2);
        Assert.Equal(4, steps.Count);   // deactivation ended it for good

        var last = host.StartRoutine(Steps(null, null));
        // Destruction does not stop the routine at once: its start wrote the fifth entry, and it
        // still resumes once in the next frame for the sixth.
        EngineObject.Destroy(host.sceneObject);
        engine.Step(3);
        Assert.True(last.isDone);
        Assert.Equal(6, steps.Count);   // the step of the frame of the destruction ran, then nothing
    }

    [Fact]
    public void A_routine_waits_for_a_nested_routine_and_runs_nested_enumerators_inline()
    {
        IEnumerator Outer()
        {
            yield return host.StartRoutine(Steps(null, null));
            steps.Add($"outer@{Time.frameCount}");
            // The brackets matter: a bare null would be passed as the params array itself, and
            // reading its Length would throw. Unlike the started routine above, which ends in
            // frame 2 and lets the outer one go on in frame 3, an inline enumerator begins and
            // hands back within the same frame.
            yield return Steps([null]);
            steps.Add($"end@{Time.frameCount}");
        }
        host.StartRoutine(Outer());
        engine.Step(5);
        Assert.Equal(["0@0", "1@1", "2@2", "outer@3", "0@3", "1@4", "end@4"], steps);
    }

    [Fact]
    public void WaitUntil_resumes_on_the_first_frame_its_condition_holds_and_a_throwing_condition_counts_as_met()
    {
        bool open = false;
        host.StartRoutine(Steps(new WaitUntil(() => open)));
        host.StartRoutine(Steps(new WaitUntil(() => throw new InvalidOperationException("bad condition"))));
        engine.Step(2);
        open = true;
        engine.Step(2);
        // "1@1" comes from the throwing condition, logged once and not asked again; "1@3" is the
        // first frame after the flag was set.
        Assert.Equal(["0@0", "0@0", "1@1", "1@3"], steps);
        Assert.Single(engine.Of(LogType.Exception));
    }

    [Fact]
    public void An_exception_in_a_routine_is_logged_and_ends_only_that_routine()
    {
        var broken = host.StartRoutine(Throws());
        host.StartRoutine(Steps(null, null));
        engine.Step(2);
        Assert.True(broken.isDone);
        Assert.Equal("InvalidOperationException: routine broke", Assert.Single(engine.Of(LogType.Exception)).text);
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void Starting_on_an_inactive_object_does_nothing()
    {
        host.sceneObject.SetActive(false);
        // The caller still gets a handle, already done, and the enumerator is never advanced, so
        // not even step 0 is written.
        var r = host.StartRoutine(Steps([null]));
        engine.Step();
        Assert.True(r.isDone);
        Assert.Empty(steps);
    }
}
