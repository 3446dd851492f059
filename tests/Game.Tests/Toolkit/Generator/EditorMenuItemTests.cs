/*
 * Creates interface pieces through the editor's menu entries in a live engine and checks where
 * they land in the scene. The harness is built before the constructor registers the templates, and
 * is disposed after each test, so every test starts with its own scene.
 */
using Engine;

namespace Game.Tests.Toolkit.Generator;

[Collection("Engine")]
public sealed class EditorMenuItemTests : IDisposable
{
    readonly EngineHarness engine = new();

    public EditorMenuItemTests() => UiTemplates.Register();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_entry_creates_its_interface_piece_in_the_scene()
    {
        // These two templates must have no menu entry of their own.
        Assert.DoesNotContain(EditorMenuItem.entries, e => e.path is UiTemplates.Stage or UiTemplates.StageLevel);
        foreach (var entry in EditorMenuItem.entries)
        {
            var copy = entry.Create();
            Assert.NotNull(copy);
            Assert.True(copy!.isLive, entry.menu);
            Assert.Equal(entry.name, copy.name);
        }
        // The full canvas came first; every later piece went into it.
        Assert.Single(EngineObject.FindObjectsOfType<Canvas>());
    }

    [Fact]
    public void A_piece_goes_under_the_scenes_canvas_and_a_missing_template_makes_nothing()
    {
        // The scene is empty at this point, so creating the bar also has to bring a canvas. The
        // second piece must then join that same canvas and not add another.
        var bar = EditorMenuItem.Entry("UI/LevelBar/LevelBar")!.Create()!;
        var canvas = bar.transform.parent!.GetComponent<Canvas>();
        Assert.NotNull(canvas);
        Assert.True(bar.Gc<LevelBar>()!.isActiveAndEnabled);
        Assert.Same(canvas, EditorMenuItem.Entry("UI/Pause/Pause")!.Create()!.transform.parent!.GetComponent<Canvas>());
        // An unknown path gives null and does not throw.
        Assert.Null(EditorMenuItem.Create("UI/Nothing/Nothing", "Nothing"));
    }
}
