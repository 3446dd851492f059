/*
 * Checks how command-line arguments become options, and how bad ones are turned away. Parse wraps
 * the real parser with one fixed list of demo names, so the tests see either the parsed options or
 * the exception it throws. The last test goes through the program's entry point instead and looks
 * only at the exit code.
 */
using Desktop;

namespace Engine.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The only demo name the parser is told of, so "rooms" is accepted below and "castle" is
    /// refused.
    /// </summary>
    static readonly string[] demos = ["rooms"];

    static DesktopOptions Parse(params string[] args) => DesktopCommandLine.Parse(args, demos);

    [Fact]
    public void Defaults_and_every_option()
    {
        // With no arguments nothing is left unset but frames as 0, and the step and seed as null.
        var d = Parse();
        Assert.Equal((540, 960, false, 0, null, null), (d.width, d.height, d.headless, d.frames, d.fixedDt, d.seed));
        Assert.False(d.devKeys);

        // Both spellings are covered, a value as the next argument and a value after an equals
        // sign. "-7" must be taken as the seed's value although it starts with a dash.
        var o = Parse("--data-dir", "/tmp/x", "--size", "800x600", "--headless", "--frames", "120", "--fixed-dt=0.02",
                      "--seed", "-7", "--screenshot", "shot.png", "--autoplay", "--levels", "3", "--demo", "rooms", "--dev-keys");
        Assert.Equal("/tmp/x", o.dataDir);
        Assert.Equal((800, 600, true, 120, 0.02f, -7), (o.width, o.height, o.headless, o.frames, o.fixedDt, o.seed));
        Assert.Equal(("shot.png", true, 3, "rooms", true), (o.screenshot, o.autoplay, o.levels, o.demo, o.devKeys));
        Assert.True(Parse("--help").help);
    }

    [Theory]
    [InlineData("unknown option --fullscreen", "--fullscreen")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames expects an integer, got 'ten'", "--frames", "ten")]
    [InlineData("--frames must be at least 1, got '0'", "--frames", "0")]
    [InlineData("--size expects WxH", "--size", "800")]
    [InlineData("--size expects WxH", "--size", "0x600")]
    [InlineData("--size expects WxH", "--size", "-5x600")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "0")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "NaN")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "2")]
    [InlineData("--seed expects an integer", "--seed", "1.5")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--dev-keys takes no value", "--dev-keys=on")]
    [InlineData("unknown demo 'castle'", "--demo", "castle")]
    [InlineData("--levels needs --autoplay", "--levels", "2")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    public void Bad_options_give_a_one_line_reason(string reason, params string[] args)
    {
        // Throws accepts this exact exception type only, so a parsing exception that escaped from
        // the framework would fail the case.
        var e = Assert.Throws<CommandLineException>(() => Parse(args));
        Assert.StartsWith(reason, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void The_executable_exits_non_zero_on_bad_options_and_zero_on_help()
    {
        // Main is called inside the test process, so it has to return its code rather than end the
        // process.
        Assert.Equal(2, Desktop.Program.Main(["--frames", "x"]));
        Assert.Equal(0, Desktop.Program.Main(["--help"]));
    }
}
