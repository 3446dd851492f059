using Engine;

namespace Game;

/// <summary>
/// Put on every interface button: its <see cref="type"/> decides what a click does. It answers the clicks of the
/// button on its own object (listeners do not survive template copies, so it binds itself when it starts).
/// </summary>
public class UIButton : MB
{
    public UIButtonType type;

    UIButtonConfirm? confirm;

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (Alive(button)) button.onClick.AddListener(Click);
        confirm = GetComponent<UIButtonConfirm>();
    }

    /// <summary>Does what <see cref="type"/> says; a button that asks first only arms on its first click.</summary>
    public void Click()
    {
        Sfx.Play(Sfx.Click);
        if (Alive(confirm) && !confirm.Confirmed()) return;
        switch (type)
        {
            case UIButtonType.Pause: A.CC.Pause(0); break;
            case UIButtonType.Settings: A.GS.Settings(); break;
            case UIButtonType.Replay: A.Replay(0); break;
            case UIButtonType.Resume: A.CC.Resume(0); break;
            case UIButtonType.Play: A.CC.Play(); break;
            case UIButtonType.Save: A.GS.Save(); break;
            case UIButtonType.Done: A.GS.Done(); break;
            case UIButtonType.Clear: A.GS.Clear(); break;
            case UIButtonType.NextRoom: A.LS.StepRoom(1); break;
            case UIButtonType.PrevRoom: A.LS.StepRoom(-1); break;
        }
    }
}
