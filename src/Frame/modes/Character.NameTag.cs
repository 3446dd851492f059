using Engine;

namespace Game;

public partial class Character
{
    /// <summary>The follow label: carries <see cref="Follow"/>, its child 0 the label's text.</summary>
    public const string FollowNamePath = "Main/FollowName";
    /// <summary>Arrow side and label size as a share of the screen's width.</summary>
    const float TagScale = 0.06f;
    /// <summary>How far above its anchor a marker's label is drawn, in label sizes.</summary>
    const float TagLift = 1.6f;

    /// <summary>The waypoint marker on the character's object, found when the name tag is built.</summary>
    public HWP? hwp;
    /// <summary>
    /// The text of the character's follow label, when it has one: world text, since rich-text labels draw only on a
    /// screen canvas and this one stands in the scene beside its character. It takes a font like any text.
    /// </summary>
    public TextMesh? followTmp;

    static bool IsFollowLabelType(FollowType type) => type is FollowType.Follow or FollowType.FollowPointer;

    /// <summary>The name as tags show it: in capitals when the game controller asks for them.</summary>
    string TagName() => A.GC.isNameUppercase ? data!.name.ToUpperInvariant() : data!.name;

    partial void BuildNameTag()
    {
        hwp = GetComponent<HWP>();
        if (Alive(hwp)) DressMarker(hwp.info);
        if (IsFollowLabelType(A.FollowType)) MakeFollowLabel();
    }

    /// <summary>Sizes follow the screen's width, so tags read the same on every phone.</summary>
    void DressMarker(HWPInfo info)
    {
        float size = Screen.width * TagScale;
        info.arrow.size = size;
        if (HWPManager.instance is { } manager)
        {
            manager.TextStyle.fontSize = M.RoundInt(size);
            manager.TextStyle.contentOffset = new Vec2(0f, -TagLift * size);
        }
        info.text = TagName();
        info.color = data!.col;
        info.character = this;
    }

    void MakeFollowLabel()
    {
        var template = Resources.Load<SceneObject>(FollowNamePath);
        if (!Alive(template)) return;
        var label = Instantiate(template!, tf.position, Quat.Identity, A.GC.tf);
        label.transform.localScale = Vec3.One;
        var follow = label.GetComponent<Follow>();
        if (Alive(follow)) follow.followTf = tf;
        followTmp = label.transform.childCount > 0 ? label.transform.GetChild(0).GetComponent<TextMesh>() : null;
        if (!Alive(followTmp)) return;
        followTmp!.text = TagName();
        followTmp.color = data!.col;
    }

    /// <summary>
    /// A character without a marker (one that never had its name tag built, like a player that only takes part in
    /// the boards) has nothing to clear there: every character's tag is cleared when a game is lost.
    /// </summary>
    partial void ClearNameTag()
    {
        var marker = Alive(hwp) ? hwp : GetComponent<HWP>();
        if (Alive(marker))
        {
            marker.info.text = "";
            marker.info.arrow.size = 0f;
        }
        if (IsFollowLabelType(A.FollowType) && Alive(followTmp)) followTmp.text = "";
    }
}
