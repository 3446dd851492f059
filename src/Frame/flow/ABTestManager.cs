using Engine;

namespace Game;

/// <summary>
/// The single holder of the A/B-test value, kept across scene loads. A start scene loaded again brings a second
/// one, which removes itself so the first keeps its value.
/// </summary>
public sealed class ABTestManager : MB
{
    public const string TestKey = "ab_test_key";
    public const string DefaultValue = "default";

    public static ABTestManager? Instance;

    /// <summary>The value variants of the game branch on; empty until <see cref="Init"/>.</summary>
    public string TestABVariable { get; private set; } = "";

    protected override void Awake()
    {
        // A destroyed holder (an engine reset) no longer counts as the instance.
        if (Alive(Instance))
        {
            Destroy(sceneObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(sceneObject);
    }

    /// <summary>Fetches the value from the remote configuration ("default" when it has none).</summary>
    public void Init()
    {
        TestABVariable = Platform.analytics.GetRemoteValue(TestKey, DefaultValue);
        Log.Info("AB:TestABVariable: " + TestABVariable);
    }
}
