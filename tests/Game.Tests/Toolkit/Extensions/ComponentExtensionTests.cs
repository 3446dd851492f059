/*
 * Checks that extension members called on a component or transform act on the scene object that
 * owns it, including its children and parent.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

[Collection("Engine")]
public class ComponentExtensionTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    class Marker : Behaviour { }

    [Fact]
    public void Members_on_a_component_act_on_its_scene_object()
    {
        var panel = new SceneObject("panel");
        var child = new SceneObject("child", panel.transform);
        var marker = panel.AddComponent<Marker>();

        Assert.Same(child.transform, marker.Child("0"));
        Assert.Same(marker, marker.Gc<Marker>());
        Assert.Same(panel.transform, child.transform.Parent());

        marker.Hide();
        Assert.False(panel.activeSelf);
        panel.transform.Show();
        Assert.True(panel.activeSelf);

        // Extension methods can be called on a null receiver: Hide then does nothing and Enabled
        // answers false.
        Marker? missing = null;
        missing.Hide();
        Assert.False(missing.Enabled());

        // Destroying through the marker takes the whole panel with it, not just the component.
        marker.Destroy();
        Application.Frame(0.02f);
        Assert.False(EngineObject.Alive(panel));
    }
}
