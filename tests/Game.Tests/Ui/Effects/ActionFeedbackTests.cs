using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

/// <summary>What answers a placement and a finished room: the "+N", the star burst, the sounds and the room's moment.</summary>
[Collection("Engine")]
public sealed class ActionFeedbackTests : IDisposable
{
    readonly EffectsCanvas scene = new();

    public void Dispose() => scene.Dispose();

    static RichText PopupLabel(string text)
    {
        GameTemplates.Register();
        var popup = EngineObject.Instantiate(Resources.Load<SceneObject>(Character.AddScorePath)!);
        var label = popup.transform.GetChild(0).GetComponent<RichText>()!;
        label.text = text;
        return label;
    }

    [Fact]
    public void The_score_popup_is_white_over_four_dark_copies_one_to_each_side()
    {
        var label = PopupLabel("+5");
        var outline = label.GetComponent<TextOutline>()!;
        outline.enabled = false;
        var plain = label.GetVertexStream().vertices.ToList();
        outline.enabled = true;

        var verts = label.GetVertexStream().vertices;

        int n = plain.Count;
        Assert.True(n > 0);
        Assert.Equal(5 * n, verts.Count);
        Assert.Equal(Rgba.white, (Rgba)label.color);
        Assert.All(verts.Skip(4 * n), v => Assert.Equal(new Rgba32(255, 255, 255, 255), v.color));
        float reach = outline.effectDistance.X;
        Assert.True(reach >= 2f, $"outline reach {reach}");
        Vec3[] sides = [new(-reach, 0, 0), new(reach, 0, 0), new(0, reach, 0), new(0, -reach, 0)];
        for (int side = 0; side < 4; side++)
            for (int i = 0; i < n; i++)
            {
                var v = verts[side * n + i];
                Assert.Equal(plain[i].position + sides[side], v.position);
                Assert.True(v.color.r + v.color.g + v.color.b < 3 * 80 && v.color.a > 200, $"outline colour {v.color}");
            }
    }
}
