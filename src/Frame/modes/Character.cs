using Engine;

namespace Game;

/// <summary>
/// A scene object that takes part in the leaderboard and can wear a name tag: the player and the bots.
/// The name tags themselves (waypoint marker text, follow label) belong to the other game modes and are built in
/// another part of this class; with <see cref="FollowType.None"/> nothing beyond storing the entry happens.
/// </summary>
public partial class Character : MB
{
    /// <summary>The floating "+N" a character shows when it scores: child 0 carries its rich-text label.</summary>
    public const string AddScorePath = "Main/AddScore";

    /// <summary>The leaderboard entry; starts as the record authored on the character or its template.</summary>
    public LeaderBoardData? data;

    /// <summary>Whether this is the character of the one playing, the one <see cref="A.PlayerCharacter"/> finds.</summary>
    public virtual bool isPlayer => false;

    /// <summary>Puts the character under the bot spawner.</summary>
    public void Init() => tf.SetParent(A.BS.tf, true);

    /// <summary>
    /// Shows "+<paramref name="dScore"/>" at <paramref name="pos"/> (at the character when it is zero) for
    /// <paramref name="time"/> seconds, as a copy of <see cref="AddScorePath"/> under the game controller.
    /// </summary>
    public void AddScore(Vec3 pos = default, int dScore = 1, float time = 1f)
    {
        var template = Resources.Load<SceneObject>(AddScorePath);
        if (!Alive(template)) return;
        if (pos == Vec3.Zero) pos = tf.position;
        var popup = CopyPool.Take(template, pos, Quat.Identity, A.GC.tf);
        CopyPool.Return(popup, time);
        if (popup.transform.childCount > 0 && popup.transform.GetChild(0).GetComponent<RichText>() is { } label)
            label.text = PointsText(dScore);
    }

    /// <summary>"+N", made once for each N: a game shows the same few again and again.</summary>
    static string PointsText(int points)
    {
        if (!pointsTexts.TryGetValue(points, out var text))
            pointsTexts[points] = text = "+" + points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text;
    }

    static readonly Dictionary<int, string> pointsTexts = new();

    /// <summary>Hooks of the other game modes; nothing in this game.</summary>
    public void UpdatePlace(int place) { }

    public void UpdateColor(Rgba col) { }

    /// <summary>Attaches the leaderboard entry and builds the name tag.</summary>
    public void CreateName(LeaderBoardData lbd)
    {
        data = lbd;
        if (A.FollowType == FollowType.None) return;
        BuildNameTag();
    }

    /// <summary>Clears the name tag; the entry stays.</summary>
    public void RemoveName()
    {
        if (A.FollowType == FollowType.None) return;
        ClearNameTag();
    }

    /// <summary>Gives the waypoint marker and, for the follow types, a follow label this character's name and colour.</summary>
    partial void BuildNameTag();

    /// <summary>Empties the marker's text and arrow and the follow label's text.</summary>
    partial void ClearNameTag();
}
