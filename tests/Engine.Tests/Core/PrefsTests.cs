using System.Text.Json;

namespace Engine.Tests;

[Collection("Engine")]
public sealed class PrefsTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    string PrefsPath(string dir) => Path.Combine(dir, Prefs.FileName);

    [Fact]
    public void Values_keep_their_type_and_wrong_type_reads_give_the_default()
    {
        Prefs.SetInt("level", 3);
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetString("name", "Ann");

        Assert.Equal((3, 0.25f, "Ann"), (Prefs.GetInt("level"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
        Assert.Equal(-1, Prefs.GetInt("name", -1));
        Assert.Equal(9f, Prefs.GetFloat("level", 9f));
        Assert.Equal("none", Prefs.GetString("volume", "none"));
        Assert.Equal(5, Prefs.GetInt("missing", 5));
        Assert.True(Prefs.HasKey("level"));

        Prefs.SetString("level", "ten");   // a key holds one value of one type
        Assert.Equal(0, Prefs.GetInt("level"));
        Prefs.DeleteKey("level");
        Assert.False(Prefs.HasKey("level"));
        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("name") || Prefs.HasKey("volume"));
    }

    [Fact]
    public void Store_survives_a_restart_with_its_types()
    {
        var dir = engine.UseDataFolder();
        Prefs.SetInt("level", 12);
        Prefs.SetFloat("speed", 0.1f);
        Prefs.SetString("player", "Zoë \"Z\"");
        engine.Step();
        Assert.True(File.Exists(PrefsPath(dir)));

        Application.Reset();
        engine.UseDataFolder(dir);

        Assert.Equal(12, Prefs.GetInt("level"));
        Assert.Equal(0.1f, Prefs.GetFloat("speed"));
        Assert.Equal("Zoë \"Z\"", Prefs.GetString("player"));
        Assert.Equal(0, Prefs.GetInt("speed"));
        using var doc = JsonDocument.Parse(File.ReadAllText(PrefsPath(dir)));
        Assert.Equal(12, doc.RootElement.GetProperty("ints").GetProperty("level").GetInt32());
        Assert.Equal("Zoë \"Z\"", doc.RootElement.GetProperty("strings").GetProperty("player").GetString());
    }

    [Fact]
    public void File_is_written_only_when_something_changed_and_on_quit()
    {
        var dir = engine.UseDataFolder();
        engine.Step(3);
        Prefs.GetInt("read only");
        engine.Step();
        Assert.False(File.Exists(PrefsPath(dir)));

        Prefs.SetInt("coins", 4);
        Application.NotifyQuit();
        Assert.True(File.Exists(PrefsPath(dir)));

        Prefs.DeleteAll();
        engine.Step();
        Application.Reset();
        engine.UseDataFolder(dir);
        Assert.False(Prefs.HasKey("coins"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"level\": \"seven\"}}")]
    [InlineData("null")]
    public void Corrupt_file_is_moved_aside_logged_and_the_store_starts_empty(string content)
    {
        var dir = engine.UseDataFolder();
        File.WriteAllText(PrefsPath(dir), content);

        Assert.False(Prefs.HasKey("level"));

        var aside = Assert.Single(Directory.GetFiles(dir, Prefs.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath(dir)));
        Assert.Contains(engine.Of(LogType.Error), l => l.text.Contains("moved to prefs.json.corrupt-"));

        Prefs.SetInt("level", 2);
        engine.Step();
        Application.Reset();
        engine.UseDataFolder(dir);
        Assert.Equal(2, Prefs.GetInt("level"));
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_good_file_whole()
    {
        var dir = engine.UseDataFolder();
        Prefs.SetInt("level", 1);
        engine.Step();
        var good = File.ReadAllText(PrefsPath(dir));
        Directory.CreateDirectory(PrefsPath(dir) + ".tmp");   // the temp file cannot be made

        Prefs.SetInt("level", 2);
        engine.Step();

        Assert.Equal(good, File.ReadAllText(PrefsPath(dir)));
        Assert.Contains(engine.Of(LogType.Error), l => l.text.StartsWith("Saving preferences failed"));
        Assert.Equal(2, Prefs.GetInt("level"));   // the game goes on with what it set
    }

    [Fact]
    public void Without_a_data_folder_the_store_lives_in_memory()
    {
        Prefs.SetInt("level", 4);
        engine.Step();
        Assert.Equal(4, Prefs.GetInt("level"));
        Assert.Empty(engine.Of(LogType.Error));
    }
}
