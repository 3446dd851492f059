/*
 * Lets physics bodies fall onto static colliders and calls the extension members on the contact
 * record from inside the collision callback. The checks afterwards show that those members act on
 * the object that was hit, while the object receiving the callback stays as it was.
 */
using Engine;

namespace Game.Tests.Toolkit.Extensions;

[Collection("Engine")]
public class CollisionExtensionTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Destroys whatever it lands on and keeps the records it was handed.</summary>
    class Breaker : Behaviour
    {
        /// <summary>
        /// Kept after the callback so that the test can count the contacts and query the record
        /// once its object is gone.
        /// </summary>
        public readonly List<Collision> hits = new();

        protected override void OnCollisionEnter(Collision collision)
        {
            hits.Add(collision);
            collision.Destroy();
        }
    }

    /// <summary>Hides the 2D collider it touches.</summary>
    class Hider : Behaviour
    {
        public Collision2D? hit;

        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            hit = collision;
            collision.Hide();
        }
    }

    /// <summary>
    /// Forty frames of 0.02 make 0.8 seconds, enough for a body starting at y = 1 to reach the
    /// surface at y = 0.
    /// </summary>
    static void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Application.Frame(0.02f);
    }

    [Fact]
    public void Destroy_on_a_contact_destroys_the_hit_object_not_the_receiver()
    {
        var target = new SceneObject("target");
        target.transform.position = new Vec3(0, -0.5f, 0);
        target.AddComponent<BoxCollider>().size = new Vec3(4, 1, 4);
        var stone = new SceneObject("stone");
        stone.transform.position = new Vec3(0, 1, 0);
        stone.AddComponent<BoxCollider>();
        stone.AddComponent<RigidBody>();
        var breaker = stone.AddComponent<Breaker>();
        Run(40);

        var hit = Assert.Single(breaker.hits);
        Assert.Same(target, hit.sceneObject);
        Assert.False(EngineObject.Alive(target));
        Assert.False(hit.Enabled());
        Assert.True(EngineObject.Alive(stone));
        // The target's top was at y = 0, so the stone's centre could not get below it if the
        // target were still blocking.
        Assert.True(stone.transform.position.Y < 0f, "with the target gone the stone falls on");
    }

    [Fact]
    public void Members_on_a_2D_contact_act_on_the_other_party()
    {
        var ground = new SceneObject("ground");
        ground.transform.position = new Vec3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider2D>().size = new Vec2(10, 1);
        var disc = new SceneObject("disc");
        disc.transform.position = new Vec3(0, 1, 0);
        disc.AddComponent<CircleCollider2D>();
        disc.AddComponent<RigidBody>();
        var hider = disc.AddComponent<Hider>();
        Run(40);

        Assert.NotNull(hider.hit);
        Assert.False(ground.activeSelf);
        // The record reports the state of the ground, which is now inactive, while the disc that
        // received the callback stays active.
        Assert.False(hider.hit!.Enabled());
        Assert.True(disc.activeSelf);
        Assert.True(hider.hit.Tag("Untagged"));
    }
}
