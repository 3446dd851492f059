namespace Game;

/// <summary>The state of one stage marker of the level bar.</summary>
public enum StageState { None = 0, Selected = 1, Done = 2 }
