using Engine;

namespace Game;

/// <summary>
/// What <see cref="GameHost"/> needs of a game to make it a program: its name, the scenes it registers, the one
/// it starts in and its built-in player; a game with options of its own adds them here.
/// </summary>
public abstract class HostedGame
{
    /// <summary>The program's name in its usage text and the reasons it prints ("name: reason"), and its data folder's.</summary>
    public abstract string Name { get; }

    /// <summary>Registers the game's resources and scenes and sets its services up, once, before the first scene loads.</summary>
    public abstract void Boot(GameOptions options);

    /// <summary>The scene the run starts in.</summary>
    public abstract string StartScene(GameOptions options);

    /// <summary>
    /// The built-in player of <c>--autoplay</c>, which should quit after <see cref="GameOptions.levels"/> completed
    /// levels; null when the game has none. A player that gives a run up (<see cref="IAutoPlayer.stalled"/>) makes
    /// the run exit with 1.
    /// </summary>
    public virtual IInputSource? CreateAutoPlayer(GameOptions options) => null;

    /// <summary>The options record the command line fills in: a game with options of its own gives its derived one.</summary>
    public virtual GameOptions NewOptions() => new();

    /// <summary>Reads one of the game's own options; null when the option is not the game's.</summary>
    public virtual GameOptions? Option(GameOptions options, OptionReader option) => null;

    /// <summary>Throws <see cref="CommandLineException"/> when the game's options do not go together.</summary>
    public virtual void Check(GameOptions options) { }

    /// <summary>The usage lines of the game's own options, listed after <c>--levels</c> ("--name VALUE   what").</summary>
    public virtual IEnumerable<string> OptionUsage => [];

    /// <summary>Text after the usage (such as the names an option accepts), starting with a line break.</summary>
    public virtual string UsageEnd => "";
}
