using Engine;
using Game;

namespace Desktop;

/// <summary>Every can down completes the level; the last shot landing with cans left ends the game. The hint line counts the shots.</summary>
public class CansRound : CountdownRound<Can>
{
    const int SpareShots = 3;

    public Launcher? launcher;
    int shownShots = -1;
    HintLine? hint;

    protected override void Start()
    {
        base.Start();
        if (Alive(launcher)) launcher.shotsLeft = FindObjectsOfType<Can>().Length + SpareShots;
        hint = A.CC.hud?.transform.Find(HudPlay.RoomsGraphic)?.sceneObject.GetComponent<HintLine>();
    }

    protected override void Update()
    {
        if (Alive(launcher)) ShowShots(launcher.shotsLeft);
        base.Update();
    }

    protected override void Going()
    {
        if (Alive(launcher) && launcher.shotsLeft <= 0 && !FindObjectsOfType<Shot>().Any(s => Alive(s.go))) A.GameOver(false);
    }

    void ShowShots(int shots)
    {
        if (shots == shownShots || !Alive(hint)) return;
        shownShots = shots;
        hint.playHint = $"{shots} shots · drag to lob · tap to fire";
    }
}
