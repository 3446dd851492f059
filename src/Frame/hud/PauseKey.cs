using Engine;

namespace Game;

/// <summary>
/// The desktop's Escape key: on the start menu or in play it opens the pause menu, in the pause menu it resumes,
/// and it closes the settings panel back to where it was opened. While a text field is being typed in, Escape
/// belongs to the field (it undoes the edit). It runs before the fields, which end editing on Escape.
/// </summary>
[ExecutionOrder(-5000)]
public class PauseKey : MB
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || IsTyping()) return;
        if (IsPlaying || IsStarting) A.CC.Pause();
        else if (IsPause) A.CC.Resume();
        else if (IsSettings) A.GS.Done();
    }

    static bool IsTyping() => EventSystem.currentSelectedGameObject?.GetComponent<InputField>() is { isFocused: true };
}
