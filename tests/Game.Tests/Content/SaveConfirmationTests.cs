using Engine;

namespace Game.Tests.Content;

/// <summary>SAVE in the settings panel answers: its caption reads SAVED for a second of real time.</summary>
[Collection("Engine")]
public sealed class SaveConfirmationTests : IDisposable
{
    const string Card = "Settings/Panel/Card";
    readonly HudScene scene = new();   // resets the engine (Application.Reset)

    public void Dispose() => scene.Dispose();

    [Fact]
    public void SaveReadsSavedForASecondWhileGameTimeStandsStillThenItsOwnCaption()
    {
        scene.LoadMain();
        A.GC.Play();
        scene.Step();
        scene.Click("Hud/SettingsButton");
        scene.Click($"{Card}/DeveloperRow/Toggle");
        var caption = scene.Ui($"{Card}/{HudSettings.SaveButton}").sceneObject.GetComponentInChildren<Text>()!;

        scene.Click($"{Card}/{HudSettings.SaveButton}");
        Assert.Equal((0f, "SAVED"), (Time.timeScale, caption.text));

        scene.Step((int)(SavedCaption.Seconds / HudScene.Dt) + 2);
        Assert.Equal("SAVE", caption.text);
    }
}
