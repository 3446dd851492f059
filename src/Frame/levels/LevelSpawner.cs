using Engine;

namespace Game;

/// <summary>
/// Builds the level of the saved level number when the main scene starts, from its list of level templates. A game
/// whose levels need setting up once copied (the furniture game's trays) derives from it and overrides
/// <see cref="SetUp"/>; the HUD's room buttons and hint line ask it through <see cref="StepRoom"/> and <see cref="Hint"/>.
/// </summary>
public class LevelSpawner : Singleton<LevelSpawner>
{
    /// <summary>The ninth template serves every level from 9 on.</summary>
    const int LastTemplate = 8;

    /// <summary>Entry i is the house of level i + 1.</summary>
    public List<SceneObject> Levels = new();

    /// <summary>
    /// Copies the level's template into the scene, keeping its own pose, and sets it up. A level that cannot be
    /// built is reported. A later level that cannot be set up falls back to level 1, so the game still shows a
    /// playable start menu; level 1 itself, or a missing template, is left unset.
    /// </summary>
    public void Init()
    {
        int level = GameController.Level;
        if (Build(level) || level == 1 || !Alive(Template(level))) return;
        GameController.Level = 1;
        A.CC.HudLevelBar(1);
        Build(1);
    }

    /// <summary>Sets up the copied level; returns why it cannot be played, or null once it is ready.</summary>
    protected virtual string? SetUp() => null;

    /// <summary>Moves the view to the level's next (+1) or previous (−1) room; a level without rooms has none.</summary>
    public virtual void StepRoom(int step) { }

    /// <summary>What the HUD's hint line says instead of its play hint while the level asks for something else.</summary>
    public virtual string? Hint() => null;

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
        var problem = SetUp();
        if (problem is null) return true;
        Log.Error($"Level {level} (\"{template.name}\") cannot be set up: {problem}");
        DestroyImmediate(house);
        return false;
    }
}
