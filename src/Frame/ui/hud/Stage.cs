using Engine;

namespace Game;

/// <summary>One stage marker of the level bar; a change of state plays the animator state "Stage" + the state's name.</summary>
public class Stage : MB
{
    public const string AnimPrefix = "Stage";

    public Text? levelTxt;
    public StageState state = StageState.None;

    public void SetState(StageState state)
    {
        if (state == this.state) return;
        this.state = state;
        var animator = GetComponent<Animator>();
        if (Alive(animator)) animator.Play(AnimPrefix + state);
    }
}
