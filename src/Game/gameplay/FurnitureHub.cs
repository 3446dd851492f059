namespace Game;

/// <summary>
/// The furniture game's part of the hub: its player as <c>A.Player</c> and its trays on the level spawner
/// (<c>A.LS.Tavtsan</c>, <c>A.LS.SmallTavtsan</c>), empty when the scene's spawner is not a <see cref="HouseSpawner"/>.
/// </summary>
public static class FurnitureHub
{
    extension(A)
    {
        /// <summary>The scene's player, found as <see cref="A.PlayerCharacter"/> is.</summary>
        public static Player? Player
        {
            get => A.PlayerCharacter as Player;
            set => A.PlayerCharacter = value;
        }
    }

    extension(LevelSpawner spawner)
    {
        public Tavtsan? Tavtsan => (spawner as HouseSpawner)?.Tavtsan;
        public SmallTavtsan? SmallTavtsan => (spawner as HouseSpawner)?.SmallTavtsan;
    }
}
