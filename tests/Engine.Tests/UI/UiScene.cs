/*
 * Sets the screen size, installs a scripted input source and creates a canvas, then runs one frame
 * so that the canvas is ready when the constructor returns. Tests add components under the root
 * and call Click, Key or Type, which queue input and run the frames that consume it. Screen and
 * Input are static, so the scene made last is the one in effect.
 */
namespace Engine.Tests.UI;

/// <summary>Builds small canvases for interface tests and drives the scripted pointer between frames.</summary>
internal sealed class UiScene
{
    public readonly ScriptedInput input = new();
    public readonly Canvas canvas;

    public UiScene(int width = 1080, int height = 1920, bool scaler = false)
    {
        Screen.SetSize(width, height);
        Input.source = input;
        var o = new SceneObject("Canvas");
        o.AddComponent<RectTransform>();
        if (scaler) o.AddComponent<CanvasScaler>();
        canvas = o.AddComponent<Canvas>();
        Frame();
    }

    public RectTransform root => canvas.rectTransform;

    public static T Add<T>(string name, Transform parent, Vec2 anchor, Vec2 size, Vec2 position) where T : Component, new()
    {
        var o = new SceneObject(name, parent);
        // The rectangle is placed before T is added, so T starts with its final size.
        o.AddComponent<RectTransform>().Place(anchor, size, position);
        return o.AddComponent<T>();
    }

    public T Add<T>(string name, Vec2 anchor, Vec2 size, Vec2 position) where T : Component, new() =>
        Add<T>(name, root, anchor, size, position);

    public void Frame() => Application.Frame(1f / 60f);

    /// <summary>Press and release at a screen point, one frame each.</summary>
    public void Click(Vec2 screen)
    {
        input.Press(screen);
        Frame();
        input.Release(screen);
        Frame();
    }

    public void Key(KeyCode key)
    {
        input.Key(key);
        Frame();
    }

    public void Type(string text)
    {
        input.Type(text);
        Frame();
    }
}
