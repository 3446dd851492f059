namespace Engine;

/// <summary>
/// When a <see cref="Glide"/> adds a frame's time to its elapsed time. Under a steady frame time the last two
/// give the same steps; they part when the frame time changes, since each reads the clock in a different frame.
/// </summary>
public enum GlideTiming
{
    /// <summary>Before each step: the first step already sees one frame's time and the last one lands on 1.</summary>
    CountBeforeStep = 0,
    /// <summary>After each step, in its frame: the first step is at 0 and the last one stays short of 1.</summary>
    CountAfterStep = 1,
    /// <summary>
    /// When the next frame resumes the glide, before it checks the time: the first step is at 0, the last one
    /// stays short of 1, and the glide ends in the frame whose time runs it out.
    /// </summary>
    CountOnResume = 2,
}
