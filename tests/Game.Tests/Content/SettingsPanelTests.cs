/*
 * Checks the settings panel by clicking through it as a player would and reading captions, layout
 * and the coin store. The constructor runs before each test case and leaves the panel open in
 * play, with the developer rows still folded and 9 coins stored. A test that needs CLEAR must
 * therefore click the developer switch first.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// The settings panel keeps what cannot be undone out of a stray tap's way: the developer's rows are folded away
/// behind their switch, and CLEAR asks before it empties the store.
/// </summary>
[Collection("Engine")]
public sealed class SettingsPanelTests : IDisposable
{
    const string Card = "Settings/Panel/Card", DeveloperSwitch = Card + "/DeveloperRow/Toggle", Clear = Card + "/Clear";
    /// <summary>
    /// Names of the card's children, appended to the Card path by Shown, so they must match the
    /// scene's names exactly, spaces included.
    /// </summary>
    static readonly string[] DeveloperParts = ["LevelRow", "CoinsRow", "Developer keysRow", "Save", "Clear"];

    readonly HudScene scene = new();   // resets the engine (Application.Reset)

    public SettingsPanelTests()
    {
        scene.LoadMain();
        A.GC.Play();
        scene.Step();
        scene.Click("Hud/SettingsButton");
        Data.Coin.Set(9);   // something for CLEAR to wipe
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Asks for activity in the hierarchy, so a part also counts as hidden when a parent is
    /// switched off.
    /// </summary>
    bool Shown(string part) => scene.Ui($"{Card}/{part}").sceneObject.activeInHierarchy;

    string ClearCaption => scene.Ui(Clear).sceneObject.GetComponentInChildren<Text>()!.text;

    [Fact]
    public void The_panel_opens_with_the_developer_rows_folded_and_their_switch_unfolds_them_on_a_longer_card_until_it_closes_again()
    {
        var card = scene.Ui(Card);
        // Read before unfolding, to compare with both the longer card and the card after
        // reopening.
        float folded = card.rect.height;
        Assert.All(DeveloperParts, part => Assert.False(Shown(part), part));

        scene.Click(DeveloperSwitch);

        Assert.All(DeveloperParts, part => Assert.True(Shown(part), part));
        Assert.True(card.rect.height > folded);
        var inside = card.screenRect;
        Assert.All(DeveloperParts.Append("Done"), part =>
        {
            // Each part must lie within the card's height and the card within the screen's, so a
            // longer card cannot push Done out of reach.
            var r = scene.Ui($"{Card}/{part}").screenRect;
            Assert.True(r.yMin >= inside.yMin && r.yMax <= inside.yMax && inside.yMin >= 0f && inside.yMax <= Screen.height, $"{part} at {r}");
        });

        scene.Click($"{Card}/Done");
        scene.Click("Hud/SettingsButton");
        Assert.All(DeveloperParts, part => Assert.False(Shown(part), part));
        Assert.Equal(folded, card.rect.height);
    }

    [Fact]
    public void A_tap_on_clear_only_asks_and_a_second_tap_on_sure_empties_the_store()
    {
        scene.Click(DeveloperSwitch);

        scene.Click(Clear);
        Assert.Equal((9, "SURE?"), (Data.Coin.I(), ClearCaption));

        scene.Click(Clear);
        Assert.Equal((0, "CLEAR"), (Data.Coin.I(), ClearCaption));
        // Clearing removes the stored key. A coin count of 0 alone could also come from a saved
        // zero.
        Assert.False(Prefs.HasKey(nameof(Data.Coin)));
    }

    /// <summary>Game time stands still in the panel, so the wait is on real time.</summary>
    [Theory]
    [InlineData("a few seconds pass")]
    [InlineData("the panel closes")]
    public void Sure_falls_back_to_clear_and_the_next_tap_only_asks_again(string when)
    {
        scene.Click(DeveloperSwitch);
        scene.Click(Clear);

        // Closing folds the rows, so the switch is clicked again to reach CLEAR. In the other case
        // the division is cut to whole frames and one is added, to get past the armed time.
        if (when == "the panel closes")
        {
            scene.Click($"{Card}/Done");
            scene.Click("Hud/SettingsButton");
            scene.Click(DeveloperSwitch);
        }
        else scene.Step((int)(UIButtonConfirm.ArmedSeconds / HudScene.Dt) + 1);
        Assert.Equal("CLEAR", ClearCaption);

        scene.Click(Clear);
        // The coins are still 9, so the earlier SURE? did not carry over into this tap.
        Assert.Equal((9, "SURE?"), (Data.Coin.I(), ClearCaption));
    }
}
