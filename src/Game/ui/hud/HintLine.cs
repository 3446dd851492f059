using Engine;

namespace Game;

/// <summary>
/// The HUD's hint line, saying what to do next: in play, to drag the pieces into their rooms; in a close-up, to tap
/// a closed door or drawer open while an item's place waits behind one, and otherwise to place the items inside.
/// </summary>
public class HintLine : MB
{
    public const string CabinetKey = "(cabinet)";

    public Text? txt;
    public string playHint = "Drag each piece into its room";
    /// <summary>"(cabinet)" becomes "door" or "drawer", after the cabinet's name.</summary>
    public string closedHint = "Tap the " + CabinetKey + " to open it";
    public string insideHint = "Place the items inside";

    /// <summary>Found once, not made: a scene without a level (a demo of the HUD) simply has no close-ups.</summary>
    LevelSpawner? spawner;
    bool searched;
    /// <summary>The last cabinet named and its hint, so a close-up's frames do not format the same text again.</summary>
    Vending? namedCabinet;
    string namedHint = "";

    protected override void Update()
    {
        if (Alive(txt)) txt.text = Hint();
    }

    public string Hint()
    {
        if (!searched)
        {
            spawner = FindObjectOfType<LevelSpawner>();
            searched = true;
        }
        var smallTray = spawner?.SmallTavtsan;
        if (!Alive(smallTray) || !smallTray.go.activeInHierarchy) return playHint;
        var closed = smallTray.ClosedCabinetInTheWay();
        if (closed is null) return insideHint;
        if (closed != namedCabinet)
        {
            namedCabinet = closed;
            namedHint = A.Format(closedHint, CabinetKey, closed.name.Contains("Drawer", StringComparison.OrdinalIgnoreCase) ? "drawer" : "door");
        }
        return namedHint;
    }
}
