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
    /// that cannot be built is reported. A later level whose house cannot be set up falls back to level 1, so the
    /// game still shows a playable start menu; level 1 itself, or a missing template, is left unset.
    /// </summary>
    public void Init()
    {
        int level = GameController.Level;
        if (Build(level) || level == 1 || !Alive(Template(level))) return;
        GameController.Level = 1;
        A.CC.HudLevelBar(1);
        Build(1);
    }

    static int TemplateIndex(int level) => Math.Min(level - 1, LastTemplate);

    SceneObject? Template(int level)
    {
        int i = TemplateIndex(level);
        return i >= 0 && i < Levels.Count ? Levels[i] : null;
    }

    /// <summary>Whether the level's house was copied and set up; a house that cannot be set up is removed again.</summary>
    bool Build(int level)
    {
        var template = Template(level);
        if (!Alive(template))
        {
            Log.Error($"Level {level} cannot be built: there is no level template {TemplateIndex(level)}");
            return false;
        }
        var house = Instantiate(template);
        if (!Alive(Tavtsan)) return true;
        var problem = Tavtsan.SetUpProblem();
        if (problem is not null)
        {
            Log.Error($"Level {level} (\"{template.name}\") cannot be set up: {problem}");
            DestroyImmediate(house);
            return false;
        }
        Tavtsan.Init();
        return true;
    }
}
