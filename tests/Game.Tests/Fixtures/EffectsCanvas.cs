using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// A game harness with a scene of one unscaled canvas (canvas units are screen pixels), built the way a scene's
/// author builds it: everything made in <see cref="Build"/> gets its creation calls when the builder returns.
/// Dispose it with the test class.
/// </summary>
public sealed class EffectsCanvas : GameHarness
{
    const string SceneName = "Effects";

    public RectTransform root { get; private set; } = null!;

    /// <summary>Loads a scene of the canvas and what <paramref name="build"/> puts on it, then runs one frame.</summary>
    public void Build(Action<RectTransform> build)
    {
        Scenes.Register(SceneName, () =>
        {
            var o = new SceneObject("Canvas");
            o.AddComponent<RectTransform>();
            root = o.AddComponent<Canvas>().rectTransform;
            build(root);
        });
        Scenes.LoadNow(SceneName);
        Step();
    }

    /// <summary>An element anchored at <paramref name="anchor"/> of its parent, with a size and an offset.</summary>
    public static T Add<T>(string name, Transform parent, Vec2 size, Vec2 position = default, Vec2? anchor = null) where T : Component, new() =>
        Node(name, parent, size, position, anchor).sceneObject.AddComponent<T>();

    /// <summary>A bare rectangle, placed as <see cref="Add{T}"/> places its element.</summary>
    public static RectTransform Node(string name, Transform parent, Vec2 size, Vec2 position = default, Vec2? anchor = null)
    {
        var rt = new SceneObject(name, parent).AddComponent<RectTransform>();
        rt.Place(anchor ?? new Vec2(0.5f), size, position);
        return rt;
    }
}
