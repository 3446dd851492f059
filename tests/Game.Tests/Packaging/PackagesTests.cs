/*
 * Opens the packages that the shared PackedFolder fixture has packed and checks their entries,
 * manifest, assembly metadata and embedded symbols, without loading the packed assemblies.
 * Metadata and Value read the manifest, while Copy feeds zip entries to PEReader. One test also
 * installs the code generator from the same folder and runs it on a small project. Its output goes
 * into subfolders, which PackedFolder.Open does not search, so the tests do not disturb each
 * other.
 */
using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using Game.Tests.Toolkit.Generator;

namespace Game.Tests.Packaging;

/// <summary>What a maker gets from the engine, frame and code generator packages, read from the packed files themselves.</summary>
public sealed class PackagesTests(PackedFolder packed) : IClassFixture<PackedFolder>
{
    /// <summary>The furniture game's own vocabulary: none of it may ship in the frame.</summary>
    static readonly string[] FurnitureTypes =
    [
        "Player", "Furniture", "FurnitA", "InsideFur", "Tavtsan", "SmallTavtsan", "TrayGrid", "Vending", "Room",
        "RoomFurniture", "PlacementPoints", "HouseSpawner", "FurnitureHub", "MainScene", "StartScene",
        "FurnitureCatalog", "Houses", "LevelTemplates", "AutoPlayer", "FirstPlacementHint", "RoomMoment",
    ];

    /// <summary>
    /// Columns are package id, licence and dependencies. The dependency names must be listed in
    /// sorted order, because the test sorts what it finds and compares the whole sequence.
    /// </summary>
    public static TheoryData<string, string, string[]> Packages => new()
    {
        { "Furnish.Engine", "MIT", ["Jitter2", "Raylib-cs"] },
        { "Furnish.Frame", "MIT AND OFL-1.1", ["Furnish.Engine"] },
    };

    [Theory]
    [MemberData(nameof(Packages))]
    public void A_package_holds_its_assembly_docs_readme_and_icon_under_the_shared_version_and_depends_on_what_it_uses(string id, string licence, string[] dependencies)
    {
        using var package = packed.Open(id);
        var files = package.Entries.Select(e => e.FullName).ToList();
        // Assert.Subset takes the larger set first: these four entries must be present, and others
        // may be. The line after it is stricter, as a second dll, such as a bundled dependency,
        // fails.
        Assert.Subset(files.ToHashSet(), new HashSet<string> { $"lib/net10.0/{id}.dll", $"lib/net10.0/{id}.xml", "README.md", "icon.png" });
        Assert.Single(files, f => f.EndsWith(".dll", StringComparison.Ordinal));

        var meta = Metadata(package);
        Assert.Equal(SharedVersion(), Value(meta, "version"));
        Assert.Equal(licence, Value(meta, "license"));
        Assert.False(string.IsNullOrWhiteSpace(Value(meta, "description")));
        var named = meta.Descendants(meta.Name.Namespace + "dependency").ToList();
        Assert.Equal(dependencies, named.Select(d => (string)d.Attribute("id")!).Order());
        // A dependency on one of our own packages must name the shared version. The engine has
        // none, and Assert.All passes on an empty list.
        Assert.All(named.Where(d => d.Attribute("id")!.Value.StartsWith("Furnish.", StringComparison.Ordinal)),
            d => Assert.Equal(SharedVersion(), d.Attribute("version")!.Value));
    }

    [Fact]
    public void The_frame_ships_the_frame_and_the_hud_s_face_and_no_type_of_the_furniture_game()
    {
        using var package = packed.Open("Furnish.Frame");
        // Type names are compared without their namespace, so a furniture type moved to another
        // namespace would still be caught.
        var types = TypeNames(package.GetEntry("lib/net10.0/Furnish.Frame.dll")!);
        Assert.Subset(types, new HashSet<string> { "GameController", "LevelSpawner", "HudContent", "CanvasController", "Character" });
        Assert.Empty(types.Intersect(FurnitureTypes));
        var fonts = package.Entries.Where(e => e.FullName.StartsWith("contentFiles/any/any/fonts/", StringComparison.Ordinal)).Select(e => e.Name);
        Assert.Equal(["Fredoka-Bold.ttf", "Fredoka-SemiBold.ttf", "OFL.txt"], fonts.Order());
    }

    [Theory]
    [InlineData("Furnish.Engine", "Core/Application.cs")]
    [InlineData("Furnish.Frame", "levels/LevelSpawner.cs")]
    public void An_assembly_carries_its_symbols_and_its_sources_inside(string id, string source)
    {
        using var package = packed.Open(id);
        using var pe = new PEReader(Copy(package.GetEntry($"lib/net10.0/{id}.dll")!));
        // Single throws when the assembly has no embedded symbols, so this line is itself part of
        // the check.
        var embedded = pe.ReadDebugDirectory().Single(d => d.Type == DebugDirectoryEntryType.EmbeddedPortablePdb);
        using var pdb = pe.ReadEmbeddedPortablePdbDebugDirectoryData(embedded);
        var reader = pdb.GetMetadataReader();
        // Recorded paths may use either slash depending on the build machine, so they are
        // normalised. The leading slash makes the whole folder or file name match, not just its
        // ending.
        var document = reader.Documents.Single(h => reader.GetString(reader.GetDocument(h).Name).Replace('\\', '/').EndsWith("/" + source, StringComparison.Ordinal));
        // Checks that a source record is attached to the document; the text inside it is not
        // compared.
        Assert.Contains(reader.GetCustomDebugInformation(document), h => reader.GetGuid(reader.GetCustomDebugInformation(h).Kind) == EmbeddedSource);
    }

    [Fact]
    public void The_code_generator_installs_offline_as_a_tool_and_writes_a_maker_s_enumeration_predicates_into_the_project()
    {
        var tools = Path.Combine(packed.folder, "tools");
        PackedFolder.Dotnet("tool", "install", "Furnish.CodeGen", "--tool-path", tools, "--add-source", packed.folder);
        var project = Directory.CreateDirectory(Path.Combine(packed.folder, "MyGame")).FullName;
        // The three inputs differ on purpose: a one-line enumeration with an explicit value, one
        // spread over several lines, and one under obj.
        Write(project, "Colour.cs", "namespace MyGame;\n\npublic enum Colour { Red, Green = 2, Blue }\n");
        Write(project, "play/Speed.cs", "namespace MyGame.Play\n{\n    public enum Speed\n    {\n        Slow, Fast\n    }\n}\n");
        Write(project, "obj/Stale.cs", "public enum Stale { Old, Older }\n");

        PackedFolder.Run(Path.Combine(tools, "furnish-codegen"), project);

        var written = File.ReadAllText(Path.Combine(project, CodeGen.ProjectEnumFile));
        Assert.StartsWith("// Written by the toolkit's code generator (IO.ProjectEnum)", written);
        // Both namespaces are imported, although Speed yields no predicates. The literal \n also
        // requires the generated file to use plain line feeds.
        Assert.Contains("using MyGame;\nusing MyGame.Play;\n\nnamespace Game;\n\npublic static class ProjectEnum\n", written);
        var predicates = System.Text.RegularExpressions.Regex.Matches(written, @"public static bool (\w+)\(this (\w+) a\)").Select(m => m.Groups[1].Value + " " + m.Groups[2].Value);
        Assert.Equal(["IsRed Colour", "IsGreen Colour", "IsBlue Colour"], predicates);   // one-line enumerations only, none from obj/
        // Three inputs plus the generated file: the tool must leave nothing else in the project.
        // The installed tool lives in a sibling folder and is not counted.
        Assert.Equal(4, Directory.GetFiles(project, "*", SearchOption.AllDirectories).Length);
    }

    static void Write(string folder, string path, string text)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>The kind of a document's custom debug information that holds its text.</summary>
    static readonly Guid EmbeddedSource = new("0E8A571B-6926-466E-B4AD-8AB04611F5FE");

    /// <summary>
    /// Takes the XML namespace from the root element, so lookups do not depend on which manifest
    /// schema the pack command wrote.
    /// </summary>
    static XElement Metadata(ZipArchive package)
    {
        using var nuspec = package.Entries.Single(e => e.FullName.EndsWith(".nuspec", StringComparison.Ordinal)).Open();
        var root = XDocument.Load(nuspec).Root!;
        return root.Element(root.Name.Namespace + "metadata")!;
    }

    /// <summary>
    /// Gives null when the element is missing, which then fails the caller's assertion rather than
    /// throwing here.
    /// </summary>
    static string? Value(XElement meta, string name) => meta.Element(meta.Name.Namespace + name)?.Value;

    /// <summary>
    /// Single makes a missing or repeated VersionPrefix an error, so the tests cannot compare
    /// against an ambiguous version.
    /// </summary>
    static string SharedVersion()
    {
        var props = XDocument.Load(Path.Combine(GeneratedFilesTests.RepositoryRoot(), "Directory.Build.props"));
        return props.Descendants("VersionPrefix").Single().Value;
    }

    static HashSet<string> TypeNames(ZipArchiveEntry assembly)
    {
        using var pe = new PEReader(Copy(assembly));
        var reader = pe.GetMetadataReader();
        return reader.TypeDefinitions.Select(h => reader.GetString(reader.GetTypeDefinition(h).Name)).ToHashSet();
    }

    /// <summary>
    /// PEReader needs a seekable stream, which a compressed zip entry does not offer. The position
    /// is reset because copying leaves it at the end, and the reader closes the stream when it is
    /// disposed.
    /// </summary>
    static MemoryStream Copy(ZipArchiveEntry entry)
    {
        var copy = new MemoryStream();
        using (var s = entry.Open()) s.CopyTo(copy);
        copy.Position = 0;
        return copy;
    }
}
