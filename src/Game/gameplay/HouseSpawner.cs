using Engine;

namespace Game;

/// <summary>
/// The furniture game's level spawner: it holds the two trays the rest of the game reaches through
/// <see cref="A.LS"/>, has the main tray set the copied house's rooms up, turns the HUD's room buttons into room
/// changes and tells the hint line what a close-up asks for.
/// </summary>
public class HouseSpawner : LevelSpawner
{
    public const string CabinetKey = "(cabinet)";

    public Tavtsan? Tavtsan;
    public SmallTavtsan? SmallTavtsan;
    /// <summary>"(cabinet)" becomes "door" or "drawer", after the cabinet's name.</summary>
    public string closedHint = "Tap the " + CabinetKey + " to open it";
    public string insideHint = "Place the items inside";

    /// <summary>The last cabinet named and its hint, so a close-up's frames do not format the same text again.</summary>
    Vending? namedCabinet;
    string namedHint = "";

    /// <summary>A house whose rooms cannot be set up is not played; one without a tray needs no setting up.</summary>
    protected override string? SetUp()
    {
        if (!Alive(Tavtsan)) return null;
        var problem = Tavtsan.SetUpProblem();
        if (problem is null) Tavtsan.Init();
        return problem;
    }

    public override void StepRoom(int step)
    {
        if (!Alive(Tavtsan)) return;
        if (step > 0) Tavtsan.GotoNextRoom();
        else Tavtsan.GotoPrevRoom();
    }

    /// <summary>In a close-up: to open the closed door or drawer an item's place waits behind, else to place the items.</summary>
    public override string? Hint()
    {
        if (!Alive(SmallTavtsan) || !SmallTavtsan.go.activeInHierarchy) return null;
        var closed = SmallTavtsan.ClosedCabinetInTheWay();
        if (closed is null) return insideHint;
        if (closed != namedCabinet)
        {
            namedCabinet = closed;
            namedHint = A.Format(closedHint, CabinetKey, closed.name.Contains("Drawer", StringComparison.OrdinalIgnoreCase) ? "drawer" : "door");
        }
        return namedHint;
    }
}
