namespace Game;

/// <summary>
/// A scene object that takes part in the leaderboard and can wear a name tag: the player and the bots.
/// The name tags themselves (waypoint marker text, follow label) belong to the other game modes and are built in
/// another part of this class; with <see cref="FollowType.None"/> nothing beyond storing the entry happens.
/// </summary>
public partial class Character : MB
{
    /// <summary>The leaderboard entry; starts as the record authored on the character or its template.</summary>
    public LeaderBoardData? data;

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
