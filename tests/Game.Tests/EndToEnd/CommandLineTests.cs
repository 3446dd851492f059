/*
 * Checks how command-line arguments become options, which one-line messages refuse bad ones, and
 * which exit codes the executable returns. Tests of parsing go through the local helper with a
 * fixed demo list, or call the parser directly with an empty one, and compare the resulting
 * options or the exception's message. Other tests call the program's entry point inside the test
 * process, where one of them swaps the process-wide error stream, so the class shares a collection
 * with the other tests that touch engine statics.
 */
using Desktop;
using Engine;

namespace Game.Tests.EndToEnd;

[Collection("Engine")]   // the executable touches engine statics and stderr
public sealed class CommandLineTests
{
    /// <summary>
    /// The parser is handed its demo names, so "rooms" is accepted and "castle" refused here
    /// whatever demos the executable itself registers.
    /// </summary>
    static readonly string[] demos = ["rooms"];

    static DesktopOptions Parse(params string[] args) => DesktopCommandLine.Parse(args, demos);

    [Fact]
    public void Defaults_and_every_option()
    {
        var d = Parse();
        // Null marks a frame time or seed that was not given; zero frames cannot be typed, since
        // the option demands at least 1.
        Assert.Equal((540, 960, false, 0, null, null), (d.width, d.height, d.headless, d.frames, d.fixedDt, d.seed));
        Assert.False(d.devKeys);

        // Values arrive both as the next argument and after an equals sign, and -7 shows that a
        // single leading dash does not make a value an option. The level count is accepted only
        // because autoplay is given too.
        var o = Parse("--data-dir", "/tmp/x", "--size", "800x600", "--headless", "--frames", "120", "--fixed-dt=0.02",
                      "--seed", "-7", "--autoplay", "--levels", "3", "--demo", "rooms", "--dev-keys");
        Assert.Equal("/tmp/x", o.dataDir);
        Assert.Equal((800, 600, true, 120, 0.02f, -7), (o.width, o.height, o.headless, o.frames, o.fixedDt, o.seed));
        Assert.Equal((true, 3, "rooms", true), (o.autoplay, o.levels, o.demo, o.devKeys));
        Assert.Equal("shot.png", Parse("--screenshot", "shot.png").screenshot);
        Assert.Equal("--odd", Parse("--data-dir=--odd").dataDir);   // an explicit value may look like an option
        // Both ends of the frame time's range are accepted, while 0.5 and 1e-30 are refused below.
        Assert.Equal((0.001f, 0.1f), (Parse("--fixed-dt", "0.001").fixedDt, Parse("--fixed-dt", "0.1").fixedDt));
        // The largest side allowed; 4097 is refused below.
        Assert.Equal((4096, 4096), (Parse("--size", "4096x4096").width, Parse("--size", "4096x4096").height));
        Assert.True(Parse("--help").help);
    }

    /// <summary>
    /// Each row holds the start of the expected message, then the arguments, which xUnit gathers
    /// into the params array. Besides malformed values, rows cover numbers that parse as floats yet
    /// are unusable, such as NaN, and options that are valid alone but depend on another.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fullscreen", "--fullscreen")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames expects an integer, got 'ten'", "--frames", "ten")]
    [InlineData("--frames must be at least 1, got '0'", "--frames", "0")]
    [InlineData("--size expects WxH", "--size", "800")]
    [InlineData("--size expects WxH", "--size", "0x600")]
    [InlineData("--size expects WxH", "--size", "-5x600")]
    [InlineData("--size expects WxH in pixels (such as 540x960), at most 4096 on a side, got '4097x960'", "--size", "4097x960")]
    [InlineData("--size expects WxH", "--size", "16384x16384")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "0")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "NaN")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "2")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "1e-30")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "0.5")]
    [InlineData("--fixed-dt expects seconds", "--fixed-dt", "-Infinity")]
    [InlineData("--data-dir needs a value, got the option --headless", "--data-dir", "--headless")]
    [InlineData("--screenshot needs a value, got the option --frames", "--screenshot", "--frames=3")]
    [InlineData("--screenshot needs the window", "--headless", "--screenshot", "shot.png")]
    [InlineData("--seed expects an integer", "--seed", "1.5")]
    [InlineData("--headless takes no value", "--headless=yes")]
    [InlineData("--dev-keys takes no value", "--dev-keys=on")]
    [InlineData("unknown demo 'castle'", "--demo", "castle")]
    [InlineData("--levels needs --autoplay", "--levels", "2")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    public void Bad_options_give_a_one_line_reason(string reason, params string[] args)
    {
        var e = Assert.Throws<CommandLineException>(() => Parse(args));
        // Only the start is compared, so a row may leave out the tail that quotes the input.
        Assert.StartsWith(reason, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Theory]
    [InlineData("value")]
    [InlineData("option")]
    [InlineData("argument")]
    public void A_huge_bad_argument_is_echoed_cut_short(string where)
    {
        // The closing "x" keeps the digits from being an integer, so the text fails in each of the
        // three positions: as a value, an option name and a stray argument.
        var huge = new string('9', 100_000) + "x";
        string[] args = where switch { "value" => ["--frames", huge], "option" => ["--" + huge], _ => [huge] };

        var e = Assert.Throws<CommandLineException>(() => Parse(args));

        // The upper bound leaves 100 characters for the wording around the quoted excerpt, far
        // below the 100,001 of the input.
        Assert.InRange(e.Message.Length, 10, GameCommandLine.QuotedChars + 100);
        Assert.Contains("more characters)", e.Message);
    }

    [Fact]
    public void A_simulated_frame_time_runs_the_window_unpaced_and_a_measured_one_at_the_game_rate()
    {
        // Comparing the whole host options proves that size, frame limit, step and path all pass
        // through, with uncapped following from the given frame time.
        var simulated = Parse("--fixed-dt", "0.02", "--frames", "9", "--size", "300x400", "--screenshot", "s.png").hostOptions;
        Assert.Equal(new HostOptions(300, 400, 9, 0.02f, "s.png", uncapped: true), simulated);
        Assert.False(Parse("--frames", "9").hostOptions.uncapped);
    }

    [Fact]
    public void The_executable_exits_non_zero_on_bad_options_and_zero_on_help()
    {
        // Bad options exit with 2, which differs from the 1 of a data folder already in use.
        Assert.Equal(2, Desktop.Program.Main(["--frames", "x"]));
        Assert.Equal(2, Desktop.Program.Main(["--headless", "--screenshot", "shot.png"]));
        Assert.Equal(0, Desktop.Program.Main(["--help"]));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_in_one_short_notice_and_the_run_goes_on_in_memory()
    {
        // The error stream belongs to the whole process, so it is kept here and put back in the
        // finally block even if the run throws.
        var stderr = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        int code;
        // A name of 5000 characters is beyond what common file systems allow, so creating the
        // folder fails whatever the user's rights.
        try { code = Desktop.Program.Main(["--headless", "--frames", "1", "--data-dir", "/tmp/" + new string('a', 5000)]); }
        finally
        {
            Console.SetError(stderr);
            Application.Reset();
        }

        Assert.Equal(0, code);
        var lines = captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var notice = Assert.Single(lines, l => l.Contains("[Notice]"));
        Assert.Contains("The data folder cannot be written", notice);
        // The path alone is over 5000 characters, so a notice within 500 cannot be quoting it
        // whole.
        Assert.InRange(notice.Length, 40, 500);
        Assert.DoesNotContain(lines, l => l.Contains("[Error]") || l.Contains("[Exception]"));
    }

    [Fact]
    public void The_command_line_switches_drawing_on_with_a_flag()
    {
        // This local hides the static list; no demo is asked for, so an empty one will do.
        var demos = Array.Empty<string>();
        Assert.False(DesktopCommandLine.Parse(Array.Empty<string>(), demos).debugDraw);
        Assert.True(DesktopCommandLine.Parse(new[] { "--debug-draw" }, demos).debugDraw);
        var e = Assert.Throws<CommandLineException>(() => DesktopCommandLine.Parse(new[] { "--debug-draw=yes" }, demos));
        Assert.Equal("--debug-draw takes no value", e.Message);
    }
}
