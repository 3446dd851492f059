using Engine;
using Game;

namespace Furnish.Benchmarks;

/// <summary>The real game set up in this process as the executable does it, in a fresh data folder saved at level 9.</summary>
public static class GameBoot
{
    public const int Level = 9;
    public const int Seed = 1;
    /// <summary>Every frame simulates a sixtieth of a second, as at the game's frame rate, however fast it is drawn.</summary>
    public const float Dt = 1f / 60f;

    /// <summary>A clean engine, the desktop services, the game's scenes and a throw-away data folder saved at <see cref="Level"/>.</summary>
    public static void Prepare()
    {
        Application.Reset();
        Log.echo = false;
        DataFolder.Open(Directory.CreateTempSubdirectory("furnish-benchmark-").FullName);
        Prefs.SetInt(nameof(Data.Level), Level);
        SharedRandom.Seed(Seed);
        Platform.vibrator = new DesktopVibrator();
        Platform.analytics = new DesktopAnalytics();
        StartScene.Register();
        MainScene.Register();
    }

    /// <summary>The main scene again, at <paramref name="level"/>, from the next frame.</summary>
    public static void LoadLevel(int level)
    {
        Prefs.SetInt(nameof(Data.Level), level);
        Scenes.Load(CanvasController.MainScene);
    }

    /// <summary>The level's house is built (the frame that built it also drew it).</summary>
    public static bool HouseShown(AutoPlayScene scene) => Scenes.activeScene == CanvasController.MainScene && scene.LevelReady;

    /// <summary>Removes the data folder of this run.</summary>
    public static void CleanUp()
    {
        var folder = Application.dataFolder;
        Log.CloseFile();
        Application.Reset();
        if (folder.Length > 0) Directory.Delete(folder, recursive: true);
    }
}
