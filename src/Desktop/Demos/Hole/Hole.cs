using Engine;
using Game;

namespace Desktop;

/// <summary>
/// Swallows, while the game is playing, every thing whose footprint lies inside its mouth and that is narrower than
/// the mouth; each one scores its size in points, pops it over the hole and widens the mouth a little.
/// </summary>
public class Hole : MB
{
    const float Margin = 0.3f, Fits = 1.8f, Growth = 0.04f;

    public float radius = 0.75f;
    public Transform? rim, mouth;

    protected override void Start() => Show();

    protected override void Update()
    {
        if (!IsPlaying) return;
        foreach (var thing in FindObjectsOfType<Swallowable>())
        {
            if (thing.falling || thing.size > radius * Fits) continue;
            var d = thing.transform.position - tf.position;
            if (new Vec2(d.X, d.Z).Length() + thing.size * Margin > radius) continue;
            thing.Fall(tf);
            int points = Math.Max(1, (int)MathF.Round(thing.size * 2f));
            GetComponent<Character>()?.AddScore(tf.position + new Vec3(0, 1f, 0), points, 0.8f);
            DemoRound.Score(points);
            radius += Growth * thing.size;
            Show();
        }
    }

    void Show()
    {
        if (Alive(rim)) rim.localScale = new Vec3(2f * radius + 0.35f, rim.localScale.Y, 2f * radius + 0.35f);
        if (Alive(mouth)) mouth.localScale = new Vec3(2f * radius, mouth.localScale.Y, 2f * radius);
        if (GetComponent<BoxCollider>() is { } bound) bound.size = new Vec3(2f * radius, 0.5f, 2f * radius);
    }
}
