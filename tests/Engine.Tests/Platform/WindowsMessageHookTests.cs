/*
 * Drives the Windows hook without Windows. The first tests check the pure decoding of message
 * numbers and packed points. The others hook StandInProcedures, which holds a single procedure
 * slot, then call the installed pointer through Send and check three things: edges reach the
 * queue, every message is passed to the old procedure, and Dispose puts that procedure back.
 */
using static Engine.WindowsButtonMessages;

namespace Engine.Tests.Platform;

/// <summary>
/// The Windows message hook, driven here where Windows does not run: the decoding of button messages, and the hook
/// on a stand-in for the window-procedure calls, called through the very pointer it hands the window.
/// </summary>
public sealed unsafe class WindowsMessageHookTests
{
    /// <summary>
    /// Four different values, so a handle, procedure or result passed in the wrong place shows up
    /// in a comparison.
    /// </summary>
    const nint Window = 0x77, OldProcedure = 0x1234, OldResult = 42;
    const uint MouseMove = 0x0200, KeyDown = 0x0100;

    /// <summary>A window's procedure slot and the calls that reach the procedure it had.</summary>
    sealed class StandInProcedures : IWindowProcedures
    {
        public nint installed = OldProcedure;
        public bool refuse;
        public int replacements;
        public readonly List<(nint procedure, nint window, uint message, nuint wParam, nint lParam)> passedOn = new();

        public nint Replace(nint window, nint procedure)
        {
            // Zero is the failure answer, which the hook must take as "not hooked".
            if (refuse || window != Window) return 0;
            // Only swaps that took place are counted. The next line installs the new procedure and
            // leaves the former one in the parameter, which is then returned for the hook to call
            // and later restore.
            replacements++;
            (installed, procedure) = (procedure, installed);
            return procedure;
        }

        public nint CallPrevious(nint procedure, nint window, uint message, nuint wParam, nint lParam)
        {
            passedOn.Add((procedure, window, message, wParam, lParam));
            return OldResult;
        }
    }

    /// <summary>
    /// Calls the address as native code would, with the stdcall convention, so the hook's unmanaged
    /// entry point is exercised and not just its managed method.
    /// </summary>
    static nint Send(nint procedure, uint message, nuint wParam = 0, nint lParam = 0) =>
        ((delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)procedure)(Window, message, wParam, lParam);

    /// <summary>
    /// Packs a point as a mouse message does, x in the low 16 bits and y in the high ones. At(30,
    /// 40) is 40 * 65536 + 30 = 2621470; the masks keep a negative x from spilling into y, so -5
    /// becomes 0xFFFB.
    /// </summary>
    static nint At(int x, int y) => (nint)(((y & 0xFFFF) << 16) | (x & 0xFFFF));

    /// <summary>
    /// For side buttons the high word is added to 2: 0x1_0000 gives button 3, and 0x2_0020 gives 4
    /// with the low word 0x20 ignored.
    /// </summary>
    [Theory]
    [InlineData(LeftDown, 0ul, 0, true)]
    [InlineData(LeftUp, 0ul, 0, false)]
    [InlineData(RightDown, 0ul, 1, true)]
    [InlineData(RightUp, 0ul, 1, false)]
    [InlineData(MiddleDown, 0ul, 2, true)]
    [InlineData(MiddleUp, 0x10ul, 2, false)]        // the low word holds the modifier keys: no matter
    [InlineData(SideDown, 0x1_0000ul, 3, true)]     // the high word says which side button
    [InlineData(SideUp, 0x2_0020ul, 4, false)]
    public void Button_messages_decode_to_the_window_library_s_button_codes(uint message, ulong wParam, int button, bool down) =>
        Assert.Equal((button, down), Decode(message, (nuint)wParam));

    /// <summary>
    /// The side messages here carry 0 and 3 in the high word, just outside the valid 1 and 2, so
    /// they decode to null instead of an invented button.
    /// </summary>
    [Theory]
    [InlineData(MouseMove, 0ul)]
    [InlineData(KeyDown, 0ul)]
    [InlineData(SideDown, 0ul)]          // a side button the message does not name
    [InlineData(SideUp, 0x3_0000ul)]
    public void Other_messages_are_no_button_events(uint message, ulong wParam) => Assert.Null(Decode(message, (nuint)wParam));

    [Fact]
    public void The_point_is_signed_as_a_captured_pointer_left_of_or_above_the_window_reports_it() =>
        Assert.Equal((new Vec2(320, 200), new Vec2(-5, -30000)), (Point(At(320, 200)), Point(At(-5, -30000))));

    [Fact]
    public void The_hook_catches_a_tap_passes_every_message_on_and_puts_the_old_procedure_back()
    {
        var procedures = new StandInProcedures();
        var hook = new WindowsMessageHook(procedures, Window);
        var mouse = new ButtonEdges<int>();
        Assert.True(hook.Hook(mouse, new ButtonEdges<int>()));
        var procedure = procedures.installed;
        Assert.NotEqual(OldProcedure, procedure);
        // The window keeps calling the pointer it was given long after the hook was made.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The old procedure's result must come back to the caller: the hook listens but does not
        // answer messages itself.
        Assert.Equal(OldResult, Send(procedure, LeftDown, 0, At(30, 40)));
        Send(procedure, MouseMove, 0, At(31, 41));
        Send(procedure, LeftUp, 0, At(32, 42));

        Assert.Equal([LeftDown, MouseMove, LeftUp], procedures.passedOn.Select(p => p.message));
        Assert.All(procedures.passedOn, p => Assert.Equal((OldProcedure, Window), (p.procedure, p.window)));
        Assert.Equal(At(31, 41), procedures.passedOn[1].lParam);
        var (down, up) = (new HashSet<int>(), new HashSet<int>());
        // Both edges are queued by now, yet one delivery gives the press and the next the release,
        // each with the point of its own message. The move between them adds nothing to the queue.
        Assert.Equal(new Vec2(30, 40), mouse.Deliver(down, up));
        Assert.Equal(new Vec2(32, 42), mouse.Deliver(down, up));
        Assert.Equal([0], down);
        Assert.Equal([0], up);

        hook.Dispose();
        // A second Dispose must do nothing. The count of 2 below is one swap to install and one to
        // restore.
        hook.Dispose();
        Assert.Equal(OldProcedure, procedures.installed);
        Assert.Equal(2, procedures.replacements);
    }

    [Fact]
    public void A_window_whose_procedure_cannot_be_replaced_is_not_hooked_and_nothing_is_put_back()
    {
        var procedures = new StandInProcedures { refuse = true };
        var refused = new WindowsMessageHook(procedures, Window);
        Assert.False(refused.Hook(new ButtonEdges<int>(), new ButtonEdges<int>()));
        // A window handle of zero, meaning no window, is not hooked either.
        Assert.False(new WindowsMessageHook(new StandInProcedures(), 0).Hook(new ButtonEdges<int>(), new ButtonEdges<int>()));

        // Replacing is allowed again before Dispose, so a mistaken attempt to restore would
        // succeed and be counted. The count of 0 shows that a hook which never took hold leaves
        // the window alone.
        procedures.refuse = false;
        refused.Dispose();
        Assert.Equal((OldProcedure, 0), (procedures.installed, procedures.replacements));
    }
}
