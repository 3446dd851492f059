namespace Game;

/// <summary>
/// The saved-data keys. Each key's preference name is its enum name exactly as spelled; its value type is the
/// type of its registered default in <see cref="GameController.Datas"/>.
/// </summary>
public enum Data
{
    IsWin = 0,
    Score = 1,
    Best = 2,
    Level = 3,
    Diamond = 4,
    Coin = 5,
    PlayerName = 6,
    IsVibration = 7,
    PlayerSkinIdx = 8,
    LevelIdx = 9,
    isDirectMove = 10,
    HouseIdx = 11,
    FurIdx = 12,
    RoomIdx = 13,
    /// <summary>The developer keys O, P, L and I of multi-part pieces work (off by default: they break a level).</summary>
    DevKeys = 14,
    /// <summary>The sound effects switch.</summary>
    IsSound = 15,
    /// <summary>The music switch.</summary>
    IsMusic = 16,
}
