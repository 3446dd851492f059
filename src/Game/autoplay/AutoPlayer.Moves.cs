using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Game;

/// <summary>The autoplayer's moves in play: choosing a copy, carrying it, the wrong drop, and the room buttons.</summary>
public sealed partial class AutoPlayer
{
    const float StartDelay = 0.4f;
    const float SettleLimit = 2f;
    const float SettledSpeed = 0.3f;
    /// <summary>Let go this close to the place, well inside the 2-unit snap radius.</summary>
    const float ReleaseWithin = 1.2f;
    /// <summary>A wrong drop lands at least this far from both places of the copy.</summary>
    const float WrongClearance = 4f;
    const int NudgeFrames = 8;
    const float AfterDrop = 0.15f;
    const float AfterWrongDrop = 0.6f;
    const float GlideLimit = 3f;
    /// <summary>Seconds an end screen is given to replay the scene by itself.</summary>
    const float ReplayPatience = 3f;

    /// <summary>Copies of this level already dropped wrong once: each is mended next and never dropped wrong again.</summary>
    readonly HashSet<Furniture> droppedWrong = new();
    /// <summary>The room the tray is on its way to; null when it stays.</summary>
    int? roomGoal;

    /// <summary>One decision in play: carry a copy of this room, or go to a room that still has copies.</summary>
    IEnumerable<bool> PlayTurn()
    {
        var player = scene.Player!;
        if (player.grabbingFur is not null || pointer.isHeld)
        {
            pointer.Release();
            yield return true;
            yield break;
        }
        // The close-up's piece may be the last copy: its items come first.
        if (scene.InCloseUp)
        {
            foreach (var step in CloseUpTurn()) yield return step;
            yield break;
        }
        var remaining = scene.Copies();
        if (remaining.Count == 0 || !scene.ViewStill) { yield return true; yield break; }
        var tray = scene.Tray!;
        var here = remaining.Where(c => BelongsHere(c, tray)).ToList();
        IEnumerable<bool> steps;
        if (roomGoal is { } goal && goal != tray.currentRoomIndex && remaining.Any(c => scene.RoomIndexOf(c) == goal)) steps = StepToward(goal, tray);
        else if (here.Count == 0) steps = GoToward(remaining, tray);
        else if (Pick(here) is ({ } copy, var press)) steps = Carry(copy, press);
        // Every copy of this room lies under others: furnish a room whose copies can be picked up, which clears the
        // pile. The nearest room with copies may be as buried as this one, and the tray would swing between the two.
        else if (here.All(scene.IsReady)) steps = GoToward(Free(remaining), tray);
        // Copies on their way back from a wrong drop: wait for them.
        else steps = Frames(1);
        foreach (var step in steps) yield return step;
    }

    /// <summary>A ready copy with a point to press it by: a copy dropped wrong comes first, then one at random.</summary>
    (Furniture, Vec2)? Pick(List<Furniture> here)
    {
        var order = here.Where(scene.IsReady).OrderBy(c => droppedWrong.Contains(c) ? 0 : 1).ThenBy(_ => random.Next());
        foreach (var copy in order)
            if (scene.PressPoint(copy) is { } press) return (copy, press);
        return null;
    }

    /// <summary>The copies that can be picked up now, or all of them when none can (then any room is as good).</summary>
    List<Furniture> Free(List<Furniture> copies)
    {
        var free = copies.Where(c => scene.IsReady(c) && scene.PressPoint(c) is not null).ToList();
        return free.Count > 0 ? free : copies;
    }

    /// <summary>The copy's room is the one in view; a copy of no known room counts when its place is on screen.</summary>
    bool BelongsHere(Furniture copy, Tavtsan tray)
    {
        int index = scene.RoomIndexOf(copy);
        if (index >= 0) return index == tray.currentRoomIndex;
        return Alive(copy.originalObject) && AutoPlayScene.OnScreen(scene.ScreenPoint(copy.originalObject.transform.position), 0.05f);
    }

    /// <summary>
    /// Sets out for the nearest other room that still has copies; the goal is kept until it is reached, so rooms
    /// that lie at the same distance on both sides do not make the tray swing back and forth.
    /// </summary>
    IEnumerable<bool> GoToward(List<Furniture> remaining, Tavtsan tray)
    {
        int current = tray.currentRoomIndex;
        var rooms = remaining.Select(scene.RoomIndexOf).Where(i => i >= 0 && i != current).ToList();
        if (rooms.Count == 0) return Frames(1);
        roomGoal = rooms.MinBy(i => Math.Abs(i - current));
        return StepToward(roomGoal.Value, tray);
    }

    /// <summary>Presses the room button toward room <paramref name="goal"/>, then waits out the glide.</summary>
    IEnumerable<bool> StepToward(int goal, Tavtsan tray)
    {
        var button = goal > tray.currentRoomIndex ? tray.NextButton : tray.PrevButton;
        if (scene.ButtonPoint(button) is not { } p) { yield return true; yield break; }
        foreach (var f in Tap(p)) yield return f;
        foreach (var f in Frames(2)) yield return f;
        for (float t = 0f; t < GlideLimit && !scene.ViewStill; t += Time.unscaledDeltaTime) yield return true;
    }

    /// <summary>
    /// Presses on the copy, sometimes drops it on the wall first, then drags it to its place and lets go where the
    /// carried piece has landed close to it. Whatever goes wrong on the way ends in a release.
    /// </summary>
    IEnumerable<bool> Carry(Furniture copy, Vec2 press)
    {
        var target = copy.originalObject;
        if (!Alive(target)) { yield return true; yield break; }
        pointer.Press(press);
        yield return true;
        if (!IsCarrying(copy))
        {
            pointer.Release();
            yield return true;
            yield break;
        }
        carries++;
        // Items are never dropped wrong: the small tray has little room to catch one flying back.
        bool isItem = copy is InsideFur;
        bool wrongFirst = !isItem && !droppedWrong.Contains(copy) && wrongDropOdds > 0 && random.Next(wrongDropOdds) == 0;
        if (wrongFirst && scene.WrongDropPoint(copy, WrongClearance, random) is { } wall)
        {
            foreach (var f in Drag(wall)) yield return f;
            if (IsCarrying(copy) && AutoPlayScene.MissesBothPlaces(copy, copy.transform.position, WrongClearance - 1f) && !scene.OverTray(pointer.pointer))
            {
                pointer.Release();
                wrongDrops++;
                droppedWrong.Add(copy);
                foreach (var f in Seconds(AfterWrongDrop)) yield return f;
                yield break;
            }
        }
        float within = isItem ? ItemReleaseWithin : ReleaseWithin;
        var drop = scene.DropPoint(copy, target, within) ?? scene.ScreenPoint(target.transform.position);
        foreach (var f in Drag(drop)) yield return f;
        foreach (var f in Nudge(copy, target, within)) yield return f;
        pointer.Release();
        foreach (var f in Seconds(AfterDrop)) yield return f;
    }

    /// <summary>Moves the held pointer along a bowed, eased path to <paramref name="to"/>; stops early if the hold ends.</summary>
    IEnumerable<bool> Drag(Vec2 to)
    {
        var path = new DragPath(pointer.pointer, to, (float)(random.NextDouble() - 0.5) * 0.3f);
        float duration = Math.Clamp(0.2f + path.length / Math.Max(1, Screen.height) * 0.5f, 0.2f, 0.6f);
        for (float t = 0f; t < duration; t += Time.unscaledDeltaTime)
        {
            if (!A.IsPlaying || scene.Player?.grabbingFur is null) yield break;
            pointer.MoveTo(path.At(t / duration));
            yield return true;
        }
        pointer.MoveTo(to);
        yield return true;
    }

    /// <summary>
    /// The carried piece shows where the last pointer position put it: while it is not yet close to its place,
    /// the pointer moves by the piece's miss on screen.
    /// </summary>
    IEnumerable<bool> Nudge(Furniture copy, Furniture target, float within)
    {
        for (int i = 0; i < NudgeFrames && IsCarrying(copy); i++)
        {
            var place = target.transform.position;
            if (Vec3.Distance(copy.transform.position, place) < within) yield break;
            pointer.MoveTo(pointer.pointer + scene.ScreenPoint(place) - scene.ScreenPoint(copy.transform.position));
            yield return true;
        }
    }

    bool IsCarrying(Furniture copy) => A.IsPlaying && Alive(copy) && ReferenceEquals(scene.Player?.grabbingFur, copy);

    static bool Alive([NotNullWhen(true)] EngineObject? o) => EngineObject.Alive(o);
}
