// Written by the toolkit's code generator (IO.EditorMenuItem): edit the interface templates, not this file.
#nullable enable

namespace Game;

public static partial class EditorMenuItem
{
	///<summary>The creation menu: menu path, template path, the copy's name, whether the copy stays an instance.</summary>
	public static readonly IReadOnlyList<MenuEntry> entries =
	[
		new("UI/CanvasController/CanvasController", "UI/CanvasController/CanvasController", "CanvasController", false),
		new("UI/Hud/Hud", "UI/Hud/Hud", "Hud", false),
		new("UI/Menu/Menu", "UI/Menu/Menu", "Menu", false),
		new("UI/LevelBar/LevelBar", "UI/LevelBar/LevelBar", "LevelBar", true),
		new("UI/LeaderBoard/LeaderBoard", "UI/LeaderBoard/LeaderBoard", "LeaderBoard", true),
		new("UI/Pause/Pause", "UI/Pause/Pause", "Pause", true),
		new("UI/LevelCompleted/LevelCompleted", "UI/LevelCompleted/LevelCompleted", "LevelCompleted", true),
		new("UI/GameOver/GameOver", "UI/GameOver/GameOver", "GameOver", true),
		new("UI/NewBest/NewBest", "UI/NewBest/NewBest", "NewBest", true),
	];
}
