namespace Game.Tests.EndToEnd;

/// <summary>The demo scenes of the contacts and of the creation menu run headless without a logged exception.</summary>
[Collection("Engine")]
public sealed class DemoRunTests
{
    [Theory]
    [InlineData("contacts")]
    [InlineData("ui-menu")]
    public void Demo_runs_cleanly(string demo)
    {
        using var run = new ExecutableRun().Run("--headless", "--demo", demo, "--frames", "600", "--seed", "1");
        Assert.Equal(0, run.exitCode);
        Assert.DoesNotContain("[Exception]", run.LogText());
        Assert.DoesNotContain("[Error]", run.LogText());
    }
}
