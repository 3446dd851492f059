// Written by the toolkit's code generator (IO.ExtensionEnum): edit the one-line enumerations, not this file.
#nullable enable

namespace Game;

public static class ExtensionEnum
{
	///<summary>GameState нь Starting байна уу шалгана</summary>
	public static bool IsStarting(this GameState a)
	{
		return a == GameState.Starting;
	}

	///<summary>GameState нь Playing байна уу шалгана</summary>
	public static bool IsPlaying(this GameState a)
	{
		return a == GameState.Playing;
	}

	///<summary>GameState нь Pause байна уу шалгана</summary>
	public static bool IsPause(this GameState a)
	{
		return a == GameState.Pause;
	}

	///<summary>GameState нь LevelCompleted байна уу шалгана</summary>
	public static bool IsLevelCompleted(this GameState a)
	{
		return a == GameState.LevelCompleted;
	}

	///<summary>GameState нь GameOver байна уу шалгана</summary>
	public static bool IsGameOver(this GameState a)
	{
		return a == GameState.GameOver;
	}

	///<summary>GameState нь Settings байна уу шалгана</summary>
	public static bool IsSettings(this GameState a)
	{
		return a == GameState.Settings;
	}

	///<summary>GameState нь Shifting байна уу шалгана</summary>
	public static bool IsShifting(this GameState a)
	{
		return a == GameState.Shifting;
	}

	///<summary>Vib нь Success байна уу шалгана</summary>
	public static bool IsSuccess(this Vib a)
	{
		return a == Vib.Success;
	}

	///<summary>Vib нь Warning байна уу шалгана</summary>
	public static bool IsWarning(this Vib a)
	{
		return a == Vib.Warning;
	}

	///<summary>Vib нь Error байна уу шалгана</summary>
	public static bool IsError(this Vib a)
	{
		return a == Vib.Error;
	}

	///<summary>Vib нь Light байна уу шалгана</summary>
	public static bool IsLight(this Vib a)
	{
		return a == Vib.Light;
	}

	///<summary>Vib нь Medium байна уу шалгана</summary>
	public static bool IsMedium(this Vib a)
	{
		return a == Vib.Medium;
	}

	///<summary>Vib нь Heavy байна уу шалгана</summary>
	public static bool IsHeavy(this Vib a)
	{
		return a == Vib.Heavy;
	}

	///<summary>Wave нь Sine байна уу шалгана</summary>
	public static bool IsSine(this Wave a)
	{
		return a == Wave.Sine;
	}

	///<summary>Wave нь Triangle байна уу шалгана</summary>
	public static bool IsTriangle(this Wave a)
	{
		return a == Wave.Triangle;
	}

	///<summary>Wave нь Soft байна уу шалгана</summary>
	public static bool IsSoft(this Wave a)
	{
		return a == Wave.Soft;
	}

	///<summary>UIButtonType нь Pause байна уу шалгана</summary>
	public static bool IsPause(this UIButtonType a)
	{
		return a == UIButtonType.Pause;
	}

	///<summary>UIButtonType нь Settings байна уу шалгана</summary>
	public static bool IsSettings(this UIButtonType a)
	{
		return a == UIButtonType.Settings;
	}

	///<summary>UIButtonType нь Replay байна уу шалгана</summary>
	public static bool IsReplay(this UIButtonType a)
	{
		return a == UIButtonType.Replay;
	}

	///<summary>UIButtonType нь Resume байна уу шалгана</summary>
	public static bool IsResume(this UIButtonType a)
	{
		return a == UIButtonType.Resume;
	}

	///<summary>UIButtonType нь Play байна уу шалгана</summary>
	public static bool IsPlay(this UIButtonType a)
	{
		return a == UIButtonType.Play;
	}

	///<summary>UIButtonType нь Save байна уу шалгана</summary>
	public static bool IsSave(this UIButtonType a)
	{
		return a == UIButtonType.Save;
	}

	///<summary>UIButtonType нь Done байна уу шалгана</summary>
	public static bool IsDone(this UIButtonType a)
	{
		return a == UIButtonType.Done;
	}

	///<summary>UIButtonType нь Clear байна уу шалгана</summary>
	public static bool IsClear(this UIButtonType a)
	{
		return a == UIButtonType.Clear;
	}

	///<summary>UIButtonType нь NextRoom байна уу шалгана</summary>
	public static bool IsNextRoom(this UIButtonType a)
	{
		return a == UIButtonType.NextRoom;
	}

	///<summary>UIButtonType нь PrevRoom байна уу шалгана</summary>
	public static bool IsPrevRoom(this UIButtonType a)
	{
		return a == UIButtonType.PrevRoom;
	}

	///<summary>StageState нь None байна уу шалгана</summary>
	public static bool IsNone(this StageState a)
	{
		return a == StageState.None;
	}

	///<summary>StageState нь Selected байна уу шалгана</summary>
	public static bool IsSelected(this StageState a)
	{
		return a == StageState.Selected;
	}

	///<summary>StageState нь Done байна уу шалгана</summary>
	public static bool IsDone(this StageState a)
	{
		return a == StageState.Done;
	}
}
