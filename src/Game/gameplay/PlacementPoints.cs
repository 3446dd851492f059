using Engine;

namespace Game;

/// <summary>
/// The points rule, in one place so that a game can leave it out (then nothing scores): every correct placement
/// adds points to <see cref="GameController.Score"/>, more for a copy placed on its first drop than for one that was
/// dropped wrong before; inside items earn a share. Each placement shows the player's "+N" at the place, and
/// <see cref="shownScore"/>, which the HUD's score shows, counts up to the new total. The generated players on the
/// boards keep pace with the player, each at its own rate. Only the scene's enabled rule (<see cref="current"/>) counts.
/// </summary>
public class PlacementPoints : MB
{
    /// <summary>The scene's enabled rule; null when the game has none.</summary>
    public static PlacementPoints? current { get; private set; }

    public int firstTry = 100;
    public int afterWrongDrop = 50;
    /// <summary>An inside item earns this share of a piece's points.</summary>
    public float itemShare = 0.5f;
    public float popUpTime = 1f;
    public float countUpTime = 0.4f;
    /// <summary>Each generated player's score is the player's times a rate in this range, fixed by its name.</summary>
    public float rivalLow = 0.6f, rivalHigh = 1.3f;

    /// <summary>
    /// The score the HUD shows for this rule: in each frame of a count-up its whole number on the way, then the
    /// new total; null before the first placement.
    /// </summary>
    public float? shownScore { get; private set; }

    float shown;
    // The count-up, stepped by hand rather than by a routine: a placement makes no garbage.
    float countFrom, countTo, countElapsed;
    long countStartFrame;
    bool counting;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
        counting = false;
    }

    protected override void Start() => shown = GameController.Score;

    /// <summary>What placing <paramref name="copy"/> earns now.</summary>
    public int PointsFor(Furniture copy)
    {
        float points = copy.wrongDrops == 0 ? firstTry : afterWrongDrop;
        if (copy is InsideFur) points *= itemShare;
        return (int)MathF.Round(points);
    }

    /// <summary>Scores the placement of <paramref name="copy"/> at <paramref name="place"/>.</summary>
    public void Placed(Furniture copy, Vec3 place)
    {
        int points = PointsFor(copy);
        if (points <= 0) return;
        GameController.Score += points;
        UpdateEntries();
        A.Player?.AddScore(place, points, popUpTime);
        CountUp(GameController.Score);
    }

    void UpdateEntries()
    {
        float score = GameController.Score;
        foreach (var c in A.Characters)
        {
            if (c.data is not { } entry) continue;
            entry.score = entry.isPlayer ? score : MathF.Round(score * Rate(entry.name) / 10f) * 10f;
        }
    }

    /// <summary>A rate in the rival range from the name alone: the same name keeps the same pace, and no random draw is used.</summary>
    float Rate(string name)
    {
        uint h = 2166136261;
        foreach (char ch in name) h = (h ^ ch) * 16777619;
        return M.Lerp(rivalLow, rivalHigh, h % 1000 / 999f);
    }

    /// <summary>
    /// From the shown score to <paramref name="to"/> over <see cref="countUpTime"/>, as a glide that counts each
    /// frame's time before its step: the first step in this frame, then one a frame, and the total in the frame after
    /// the step that reached it.
    /// </summary>
    void CountUp(float to)
    {
        (countFrom, countTo, countElapsed, countStartFrame, counting) = (shown, to, 0f, Time.frameCount, true);
        CountStep();
    }

    protected override void Update()
    {
        if (counting && Time.frameCount != countStartFrame) CountStep();
    }

    void CountStep()
    {
        if (countElapsed >= countUpTime)
        {
            counting = false;
            shown = countTo;
            shownScore = countTo;
            return;
        }
        countElapsed += Time.deltaTime;
        shown = M.Lerp(countFrom, countTo, MathF.Min(countElapsed / countUpTime, 1f));
        shownScore = MathF.Round(shown);
    }
}
