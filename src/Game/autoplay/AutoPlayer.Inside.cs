using Engine;

namespace Game;

/// <summary>
/// The autoplayer in an inside-items close-up: it carries the items from the small tray into their places,
/// first those it can reach, and taps the piece's cabinets open (and others closed) when a place lies inside one.
/// </summary>
public sealed partial class AutoPlayer
{
    /// <summary>Let go this close to an item's place, inside its 0.3 snap radius.</summary>
    const float ItemReleaseWithin = 0.22f;
    const float CabinetLimit = 3f;

    bool wasInCloseUp;
    /// <summary>Close-ups opened so far.</summary>
    public int closeUps { get; private set; }

    void WatchCloseUp()
    {
        bool now = scene.InCloseUp;
        if (now && !wasInCloseUp)
        {
            closeUps++;
            var piece = scene.ItemCopies().Select(c => c.owner).OfType<Furniture>().FirstOrDefault();
            Log.Info($"Autoplay: close-up of {piece?.name ?? "a piece"} at frame {Time.frameCount}");
        }
        wasInCloseUp = now;
    }

    /// <summary>One decision in a close-up: carry an item whose place is free, else tap the cabinet in its way.</summary>
    IEnumerable<bool> CloseUpTurn()
    {
        if (!scene.ViewStill) return Frames(1);
        var items = scene.ItemCopies().Where(c => scene.IsReady(c) && Alive(c.originalObject))
            .Select(c => (copy: c, cabinet: scene.CabinetInTheWay(c.originalObject!)))
            .OrderBy(x => x.cabinet is null ? 0 : 1).ThenBy(_ => random.Next()).ToList();
        foreach (var (copy, cabinet) in items)
        {
            if (cabinet is not null) return TapCabinet(copy, cabinet);
            if (scene.PressPoint(copy) is { } press) return Carry(copy, press);
        }
        return Frames(1);
    }

    /// <summary>
    /// Opens the cabinet in the item's way, or closes it when it is open. A closed one with another of the piece's
    /// cabinets open (which may cover it) waits: that one is closed first.
    /// </summary>
    IEnumerable<bool> TapCabinet(InsideFur copy, Vending cabinet)
    {
        if (!cabinet.Moved && copy.owner is Furniture piece
            && piece.GetComponentsInChildren<Vending>().FirstOrDefault(c => c.Moved && c != cabinet) is { } open)
            cabinet = open;
        if (cabinet.Moving || scene.PointOn(cabinet.sceneObject) is not { } p) { yield return true; yield break; }
        foreach (var f in Tap(p)) yield return f;
        foreach (var f in Frames(2)) yield return f;
        for (float t = 0f; t < CabinetLimit && (cabinet.Moving || !scene.ViewStill); t += Time.unscaledDeltaTime) yield return true;
    }
}
