using Engine;

namespace Game;

/// <summary>
/// The desktop's quit button: it ends the game the way closing the window does, so the quit steps run and the
/// preference store is written before the window closes.
/// </summary>
public class QuitButton : MB
{
    protected override void Start()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(Click);
    }

    public void Click()
    {
        Sfx.Play(Sfx.Click);
        Log.Info("Quit");
        Application.Quit();
    }
}
