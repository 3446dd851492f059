using Engine;
using Game.Tests.Content;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Every copy of every level template can be placed: each template is played by the autoplayer until every
/// furniture set of every room has been shown and furnished at least once. The tray chooses the sets at random,
/// so seeds are tried in turn and only those that show a set not yet furnished are played.
/// </summary>
[Collection("Engine")]
public sealed class EveryFurnitureSetTests : IDisposable
{
    const int MaxSeeds = 300;
    /// <summary>Simulated seconds one level may take.</summary>
    const float LevelLimit = 120f;

    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, Houses.Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_set_of_every_room_is_furnished_by_the_autoplayer(int level)
    {
        int sets = Houses.plans[level - 1].rooms.Sum(r => r.sets.Count);
        var furnished = new HashSet<(int room, int set)>();

        for (int seed = 1; seed <= MaxSeeds && furnished.Count < sets; seed++)
        {
            SharedRandom.Seed(seed);
            Input.source = rig.input;
            rig.LoadMain(level);
            var shown = rig.tray.roomFurIndex.Select((set, room) => (room, set)).ToList();
            if (shown.All(furnished.Contains)) continue;

            var autoPlayer = new AutoPlayer();
            Input.source = autoPlayer;
            for (float t = 0f; t < LevelLimit && autoPlayer.levelsCompleted == 0 && !autoPlayer.stalled; t += SceneRig.Dt) rig.Step();

            Assert.True(autoPlayer.levelsCompleted == 1, $"level {level}, seed {seed}: sets {string.Join(", ", shown)} were not all furnished: {string.Join(" | ", rig.errors)}");
            furnished.UnionWith(shown);
        }

        Assert.Equal(sets, furnished.Count);
        Assert.Empty(rig.errors);
    }
}
