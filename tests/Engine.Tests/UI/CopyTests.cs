/*
 * Builds a button template with an image, a shadow and a label, instantiates it under a canvas and
 * checks that the copy carries the same settings but has its own click listeners. Layout, colour,
 * fill, shadow and text are compared first; a simulated click then shows that the copy works in
 * the live interface.
 */
namespace Engine.Tests.UI;

[Collection("Engine")]
public class CopyTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_copied_button_template_keeps_its_look_and_layout_and_takes_clicks_of_its_own()
    {
        var ui = new UiScene();
        var template = SceneObject.CreateTemplate("Row");
        var rt = template.AddComponent<RectTransform>();
        rt.SetLayout(Vec2.Zero, Vec2.Zero, Vec2.Zero, new Vec2(300, 80), new Vec2(50, 60));
        var image = template.AddComponent<Image>();
        image.color = new Rgba(1f, 0.42f, 0.42f, 1f);
        image.type = ImageType.Filled;
        image.fillAmount = 0.25f;
        var shadow = template.AddComponent<Shadow>();
        shadow.effectDistance = new Vec2(0, -20);
        template.AddComponent<Button>();
        var label = UiScene.Add<Text>("Label", rt, new Vec2(0.5f), new Vec2(200, 60), Vec2.Zero);
        label.text = "<color=red>7</color> coins";
        label.fontSize = 30;

        var copy = EngineObject.Instantiate(template, ui.root);
        var copyRect = (RectTransform)copy.transform;
        Assert.Equal(new Vec2(50, 60), copyRect.anchoredPosition);
        // With anchors and pivot at zero, the rectangle on screen is simply the position followed
        // by the size.
        Assert.Equal(new Rect(50, 60, 300, 80), copyRect.screenRect);
        var copyImage = copy.GetComponent<Image>()!;
        Assert.Equal(image.color, copyImage.color);
        Assert.Equal(0.25f, copyImage.fillAmount);
        Assert.Equal(new Vec2(0, -20), copy.GetComponent<Shadow>()!.effectDistance);
        // Two quads at six vertices each, the image and its shadow, so the copied shadow really
        // takes part in the copy's mesh.
        Assert.Equal(12, copyImage.GetVertexStream().currentVertCount);
        var copyLabel = copy.transform.Find("Label")!.sceneObject.GetComponent<Text>()!;
        Assert.Equal(("<color=red>7</color> coins", 30), (copyLabel.text, copyLabel.fontSize));

        int clicks = 0;
        copy.GetComponent<Button>()!.onClick.AddListener(() => clicks++);
        // The listener was added to the copy only; a shared event object would show up here as one
        // listener on the template.
        Assert.Equal(0, template.GetComponent<Button>()!.onClick.listenerCount);
        // Inside the copy, which covers x 50 to 350 and y 60 to 140.
        ui.Click(new Vec2(100, 100));
        Assert.Equal(1, clicks);
    }
}
