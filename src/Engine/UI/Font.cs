namespace Engine;

/// <summary>
/// A font family for interface text: a regular and a bold face, each the first of its TTF file names found under
/// the system font folders; a text's <see cref="FontStyle"/> picks the face. A family with neither face on the
/// system draws with <see cref="sans"/>.
/// </summary>
public sealed class Font : Asset
{
    internal readonly string[] regularFiles, boldFiles;

    public Font(string name, string[] regularFiles, string[] boldFiles)
    {
        this.name = name;
        this.regularFiles = regularFiles;
        this.boldFiles = boldFiles;
    }

    /// <summary>The interface's default family.</summary>
    public static readonly Font sans = new("Sans", ["DejaVuSans.ttf", "LiberationSans-Regular.ttf"],
                                           ["DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf"]);

    public static readonly Font serif = new("Serif", ["DejaVuSerif.ttf", "LiberationSerif-Regular.ttf"],
                                            ["DejaVuSerif-Bold.ttf", "LiberationSerif-Bold.ttf"]);

    public static readonly Font mono = new("Mono", ["DejaVuSansMono.ttf", "LiberationMono-Regular.ttf"],
                                           ["DejaVuSansMono-Bold.ttf", "LiberationMono-Bold.ttf"]);
}
