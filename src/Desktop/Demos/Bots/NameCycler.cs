using Engine;
using Game;

namespace Desktop;

/// <summary>
/// Cycles how names are shown (the game controller's follow type) on the F key or the TAGS button: the bots' tags
/// are taken down and built again for the new type, as the leaderboard builds them.
/// </summary>
public class NameCycler : MB
{
    const int Types = 7;

    public Button? button;
    Text? caption;

    protected override void Start()
    {
        if (Alive(button))
        {
            button!.onClick.AddListener(Cycle);
            caption = button.sceneObject.GetComponentInChildren<Text>(true);
        }
        Show();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F)) Cycle();
    }

    public void Cycle()
    {
        var bots = A.Characters.OfType<Bot>().Where(b => Alive(b)).ToList();
        foreach (var bot in bots) TakeDown(bot);
        A.GC.followType = (FollowType)(((int)A.FollowType + 1) % Types);
        foreach (var bot in bots)
            if (bot.data is { isLive: true } entry) bot.CreateName(entry);
        Show();
    }

    /// <summary>Names cleared for the type they were built for; a follow label is removed, not only emptied.</summary>
    static void TakeDown(Bot bot)
    {
        bot.RemoveName();
        if (!Alive(bot.followTmp)) return;
        Destroy(bot.followTmp!.transform.parent!.sceneObject);
        bot.followTmp = null;
    }

    void Show()
    {
        if (Alive(caption)) caption.text = $"TAGS: {A.FollowType.ToString().ToUpperInvariant()}  (F)";
    }
}
