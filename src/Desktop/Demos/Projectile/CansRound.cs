using Engine;
using Game;

namespace Desktop;

/// <summary>Every can down completes the level; the last shot landing with cans left ends the game. The hint counts the shots.</summary>
public class CansRound : DemoRound
{
    const int SpareShots = 3;

    public Launcher? launcher;
    int cans, shownShots = -1;
    Text? hint;

    protected override void Start()
    {
        cans = FindObjectsOfType<Can>().Length;
        if (Alive(launcher)) launcher!.shotsLeft = cans + SpareShots;
        hint = A.CC.hud?.transform.Find($"{HudPlay.RoomsGraphic}/Hint")?.sceneObject.GetComponent<Text>();
        ShowProgress(0f);
    }

    protected override void Update()
    {
        if (!Alive(launcher)) return;
        ShowShots(launcher!.shotsLeft);
        if (!IsPlaying || cans == 0) return;
        int left = FindObjectsOfType<Can>().Count(c => Alive(c.go));
        ShowProgress(1f - (float)left / cans);
        if (left == 0) A.LevelCompleted();
        else if (launcher.shotsLeft <= 0 && !FindObjectsOfType<Shot>().Any(s => Alive(s.go))) A.GameOver(false);
    }

    void ShowShots(int shots)
    {
        if (shots == shownShots || !Alive(hint)) return;
        shownShots = shots;
        hint!.text = $"{shots} shots · drag to lob · tap to fire";
    }
}
