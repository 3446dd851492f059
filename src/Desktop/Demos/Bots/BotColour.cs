using Engine;
using Game;

namespace Desktop;

/// <summary>Paints the bot's body in its leaderboard colour once it has an entry.</summary>
public class BotColour : MB
{
    bool painted;

    protected override void Update()
    {
        if (painted || GetComponent<Character>()?.data is not { } entry) return;
        painted = true;
        if (tf.Find("Body")?.sceneObject.GetComponent<MeshRenderer>()?.material is { } body) body.color = entry.col;
    }
}
