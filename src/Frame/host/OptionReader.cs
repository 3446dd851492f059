using System.Globalization;

namespace Game;

/// <summary>
/// One option of the command line as it is read: its name, and its value (after "=", else the next argument) read
/// only when the option takes one. Every reader throws <see cref="CommandLineException"/> with a one-line reason.
/// </summary>
public sealed class OptionReader
{
    readonly IReadOnlyList<string> args;
    readonly string? inline;
    int index;

    internal OptionReader(IReadOnlyList<string> args, int index)
    {
        this.args = args;
        this.index = index;
        (name, inline) = Split(args[index]);
    }

    public string name { get; }
    /// <summary>The index of the last argument this option used.</summary>
    internal int last => index;

    /// <summary>An option that takes no value.</summary>
    public bool Flag() => inline is null ? true : throw new CommandLineException($"{name} takes no value");

    /// <summary>The option's value, which may be empty only when given after "=".</summary>
    public string Value() => inline ?? NextValue();

    public string Text()
    {
        var v = Value();
        return v.Length > 0 ? v : throw new CommandLineException($"{name} needs a value");
    }

    public int Int() => Int(Value());

    public int PositiveInt()
    {
        var v = Value();
        int n = Int(v);
        return n > 0 ? n : throw new CommandLineException($"{name} must be at least 1, got '{Quote(v)}'");
    }

    /// <summary>The value as one of <paramref name="known"/>, which <paramref name="what"/> names in the reason.</summary>
    public string OneOf(IReadOnlyCollection<string> known, string what)
    {
        var v = Value();
        return known.Contains(v) ? v
            : throw new CommandLineException($"unknown {what} '{Quote(v)}'" + (known.Count > 0 ? $" (known: {string.Join(", ", known)})" : " (none exist)"));
    }

    /// <summary>Outside text in a reason, cut short: an argument may be of any length.</summary>
    public static string Quote(string v) => Engine.Log.Shorten(v, GameCommandLine.QuotedChars);

    int Int(string v) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n
            : throw new CommandLineException($"{name} expects an integer, got '{Quote(v)}'");

    /// <summary>The argument after an option is its value, unless it is itself an option ("--data-dir --headless").</summary>
    string NextValue()
    {
        if (index + 1 >= args.Count) throw new CommandLineException($"{name} needs a value");
        var next = args[index + 1];
        if (next.StartsWith("--", StringComparison.Ordinal))
            throw new CommandLineException($"{name} needs a value, got the option {Quote(Split(next).name)} (use {name}=VALUE for a value that starts with --)");
        index++;
        return next;
    }

    static (string name, string? inline) Split(string arg)
    {
        int eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
        return eq < 0 ? (arg, null) : (arg[..eq], arg[(eq + 1)..]);
    }
}
