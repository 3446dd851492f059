using Engine;
using Game;

namespace Desktop;

/// <summary>
/// The player tags out the bots it runs into: the bot's entry leaves the game, its tags go and the kill counts
/// (which, with the follow-pointer types, brings the last bots' off-screen arrows).
/// </summary>
public class Tagger : MB
{
    protected override void OnCollisionEnter(Collision c)
    {
        if (!IsPlaying || c.sceneObject?.GetComponent<Bot>() is not { data: { isLive: true } entry } bot) return;
        bot.RemoveName();
        if (Alive(bot.followTmp)) Destroy(bot.followTmp.transform.parent!.sceneObject);
        entry.isLive = false;
        GameController.Kills++;
        A.CC.HudKills(GameController.Kills);
        DemoLook.Burst(bot.transform.position);
        GetComponent<Character>()?.AddScore(bot.transform.position + new Vec3(0, 1.5f, 0), 5, 0.8f);
        DemoRound.Score(5);
        if (GetComponent<Character>()?.data is { } own) own.score += 5f;
        Destroy(bot.go);
    }
}
