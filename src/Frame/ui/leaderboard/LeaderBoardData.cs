using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// A leaderboard entry of one character, and the operations that make, collect and sort the entries of the
/// scene's characters (<see cref="A.Characters"/>).
/// </summary>
public sealed class LeaderBoardData
{
    public string name;
    /// <summary>The ranking score.</summary>
    public float score;
    /// <summary>A second score, shown only.</summary>
    public float score2;
    public bool isPlayer;
    /// <summary>The character is still in the game.</summary>
    public bool isLive;
    public Rgba col;

    public LeaderBoardData(string name, float score, float score2, bool isPlayer, bool isLive, Rgba col)
    {
        this.name = name;
        this.score = score;
        this.score2 = score2;
        this.isPlayer = isPlayer;
        this.isLive = isLive;
        this.col = col;
    }

    /// <summary>
    /// Fills <paramref name="format"/>: "(name)" with the name, "(score)" and "(score2)" with the scores' default
    /// text, "(place)" with <paramref name="place"/>; keys absent from the template are ignored. Numbers read
    /// the same as in the HUD's <see cref="FormatTxt"/> texts, whatever the device's number culture.
    /// </summary>
    public string Format(string format, int place = 0) => A.Format(format,
        "(name)", name,
        "(score)", score.ToString(CultureInfo.InvariantCulture),
        "(score2)", score2.ToString(CultureInfo.InvariantCulture),
        "(place)", place.ToString(CultureInfo.InvariantCulture));

    /// <summary>The entries of the characters, in their order. A character without a record has no entry to give.</summary>
    public static List<LeaderBoardData> GetDatas()
    {
        var datas = new List<LeaderBoardData>();
        foreach (var c in A.Characters)
            if (c.data is not null) datas.Add(c.data);
        return datas;
    }

    /// <summary>Gives the player, when there is one, a fresh entry with this name and the player's colour.</summary>
    public static void SetPlayerData(string name)
    {
        var player = A.PlayerCharacter;
        if (player is null) return;
        player.CreateName(new LeaderBoardData(name, 0f, 0f, true, true, A.GC.playerCol));
    }

    /// <summary>
    /// Makes every character's entry: the player's from an empty name, the others from different generated names
    /// and colours (repeats only when there are more characters than names or colours).
    /// </summary>
    public static void SetDatas()
    {
        var characters = A.Characters;
        int n = characters.Count;
        var names = Rnd.List(A.Names, n);
        var cols = Rnd.List(A.GC.botCols, n);
        for (int i = 0; i < n; i++)
        {
            if (characters[i].data?.isPlayer == true) SetPlayerData("");
            else characters[i].CreateName(new LeaderBoardData(names[i], 0f, 0f, false, true, cols[i]));
        }
    }

    /// <summary>Clears every character's name tag; the entries stay.</summary>
    public static void RemoveNames()
    {
        foreach (var c in A.Characters) c.RemoveName();
    }

    /// <summary>Live entries first, then the others, each part by score, highest first (stable within equal scores).</summary>
    public static void Sort(List<LeaderBoardData> datas)
    {
        var sorted = datas.Where(d => d.isLive).OrderByDescending(d => d.score)
            .Concat(datas.Where(d => !d.isLive).OrderByDescending(d => d.score))
            .ToList();
        datas.Clear();
        datas.AddRange(sorted);
    }

    /// <summary>The index of the first player entry, or -1.</summary>
    public static int PlayerIdx(List<LeaderBoardData> datas) => datas.FindIndex(d => d.isPlayer);
}
