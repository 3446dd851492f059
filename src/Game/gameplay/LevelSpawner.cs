using Engine;

namespace Game;

/// <summary>
/// Builds the level of the saved level number when the main scene starts, and holds the two trays the rest of the
/// game reaches through <see cref="A.LS"/>.
/// </summary>
public class LevelSpawner : Singleton<LevelSpawner>
{
    /// <summary>The ninth template serves every level from 9 on.</summary>
    const int LastTemplate = 8;

    /// <summary>Entry i is the house of level i + 1.</summary>
    public List<SceneObject> Levels = new();
    public Tavtsan? Tavtsan;
    public SmallTavtsan? SmallTavtsan;

    /// <summary>
    /// Copies the level's template into the scene, keeping its own pose, and has the tray set the rooms up. A level
    /// that cannot be built is reported and its rooms are left unset, so the game goes on without it.
    /// </summary>
    public void Init()
    {
        int level = GameController.Level;
        int i = Math.Min(level - 1, LastTemplate);
        var template = i >= 0 && i < Levels.Count ? Levels[i] : null;
        if (!Alive(template))
        {
            Log.Error($"Level {level} cannot be built: there is no level template {i}");
            return;
        }
        Instantiate(template!);
        if (!Alive(Tavtsan)) return;
        var problem = Tavtsan!.SetUpProblem();
        if (problem is not null)
        {
            Log.Error($"Level {level} (\"{template!.name}\") cannot be set up: {problem}");
            return;
        }
        Tavtsan.Init();
    }
}
