namespace Game;

/// <summary>
/// One member head of an extension family, read from a single source line that starts with "public static":
/// the head itself (without an expression body), the member name with its generic arguments, whether it returns
/// nothing, its receiver (type and name) and the names of its other parameters joined with ", ".
/// </summary>
public sealed record MethodHead(string head, string name, bool isVoid, string receiverType, string receiverName, string arguments)
{
    /// <summary>Whether the trimmed line is a member head at all.</summary>
    public static bool IsHead(string trimmed) => trimmed.StartsWith("public static", StringComparison.Ordinal);

    /// <summary>
    /// Reads a head: the name is the last word before the first "("; void when the third word is "void"; the
    /// parameters lie between the first "(" and the last ")", the first (the receiver) apart, and each one's name
    /// is its third word after "params" or an attribute in brackets, else its second.
    /// </summary>
    public static MethodHead Parse(string line)
    {
        string head = WithoutBody(line.Trim());
        int open = head.IndexOf('('), close = head.LastIndexOf(')');
        string name = head[..open].Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1];
        bool isVoid = head.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 2 } words && words[2] == "void";
        var parameters = head[(open + 1)..close].Split(',').Select(p => p.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var receiver = parameters[0];
        var names = parameters.Skip(1).Select(p => p[0] == "params" || p[0].StartsWith('[') ? p[2] : p[1]);
        return new MethodHead(head, name, isVoid, receiver[^2], receiver[^1], string.Join(", ", names));
    }

    /// <summary>The receiver's type without its nullable mark.</summary>
    public string receiverBase => receiverType.TrimEnd('?');

    public bool receiverNullable => receiverType.EndsWith('?');

    /// <summary>The head with the receiver's type (keeping its nullable mark) replaced by <paramref name="type"/>.</summary>
    public string WithReceiver(string type)
    {
        string receiver = "this " + receiverType + " " + receiverName;
        int at = head.IndexOf(receiver, StringComparison.Ordinal);
        return head[..at] + "this " + type + (receiverNullable ? "? " : " ") + receiverName + head[(at + receiver.Length)..];
    }

    /// <summary>The head under another member name.</summary>
    public string Renamed(string newName) => head.Replace(" " + name + "(", " " + newName + "(");

    /// <summary>The arguments after a leading first argument.</summary>
    public string ArgumentsAfter(string first) => arguments.Length == 0 ? first : first + ", " + arguments;

    /// <summary>A head line may carry its expression body ("=> ..."), or the opening brace of a block body.</summary>
    static string WithoutBody(string line)
    {
        int arrow = line.IndexOf("=>", StringComparison.Ordinal);
        if (arrow >= 0) line = line[..arrow];
        return line.TrimEnd().TrimEnd('{').TrimEnd();
    }
}
