/*
 * Focuses a camera on chosen roots and checks that only those are drawn, then releases the focus
 * and checks what comes back. The cubes are set up in three states: below the focused root,
 * outside it, and switched off beforehand. Two draw lists collected through the same camera, one
 * during the focus and one after the release, show the difference by object name.
 */
namespace Engine.Tests.Render;

/// <summary>A focus leaves a camera only the renderers below its roots and gives back exactly what it hid.</summary>
[Collection("Engine")]
public sealed class RenderFocusTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly DrawList list = new();
    readonly RenderFocus focus = new();

    public RenderFocusTests() => Screen.SetSize(540, 960);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Only_the_roots_are_drawn_and_release_gives_back_what_was_hidden_and_no_more()
    {
        var camera = new SceneObject("Cam").AddComponent<Camera>();
        camera.transform.position = new Vec3(0f, 0f, -10f);
        var root = Cube("Root", new Vec3(-2f, 0f, 0f), null);
        var child = Cube("Child", new Vec3(-2f, 2f, 0f), root.transform);
        Cube("Other", new Vec3(2f, 0f, 0f), null);
        var off = Cube("Off", new Vec3(2f, 2f, 0f), null);
        // Disabled before the focus begins, so the release must leave it off.
        off.enabled = false;
        var gone = Cube("Gone", new Vec3(0f, -2f, 0f), null);

        focus.Focus(new[] { root.transform });
        Assert.Equal(new[] { "Child", "Root" }, Drawn(camera));
        Assert.True(child.isVisible);

        // Destroyed while the focus still holds, so the release has to get past a renderer that no
        // longer exists.
        EngineObject.DestroyImmediate(gone.sceneObject);
        focus.Release();
        Assert.Equal(new[] { "Child", "Other", "Root" }, Drawn(camera));
        Assert.False(off.enabled);
    }

    static MeshRenderer Cube(string name, Vec3 position, Transform? parent)
    {
        var o = Primitives.Create(PrimitiveType.Cube);
        o.name = name;
        o.transform.SetParent(parent);
        o.transform.position = position;
        return o.GetComponent<MeshRenderer>()!;
    }

    List<string> Drawn(Camera camera)
    {
        list.Collect(camera, RenderWorld.renderers, new Occluders());
        // Sorted by name, so the expected lists don't depend on the order of collection.
        return list.Items.ToArray().Select(i => i.renderer.name).Order().ToList();
    }
}
