using Engine;

namespace Game;

/// <summary>
/// Shows its notice while the preference store cannot write the player's progress (it keeps trying, and the notice
/// goes once a write succeeds). It sits on an object that stays active, so it also watches while the notice is hidden.
/// </summary>
public sealed class SaveNotice : MB
{
    public SceneObject? notice;

    protected override void Update()
    {
        bool failing = Prefs.saveFailing;
        if (Alive(notice) && notice.activeSelf != failing) notice.SetActive(failing);
    }
}
