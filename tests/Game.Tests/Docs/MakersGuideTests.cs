using System.Reflection;
using System.Text.RegularExpressions;
using Game.Tests.Toolkit.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Tests.Docs;

/// <summary>
/// Every C# block of docs/makers.md (fenced as ```csharp, ```cs or ```c#) is compiled against the project's built
/// assemblies, so the guide cannot fall behind the code. The convention of the samples: a block that declares a type
/// or a namespace, or has using directives, is a whole file and brings its own usings; the whole files together are
/// the files of one small game, so one may use what another declares. Any other block is statements, compiled as the
/// body of a static method of its own with <c>using Engine;</c> and <c>using Game;</c>, beside those files. Every
/// block has the usings the project's build gives each file (the implicit ones and the Vec2, Vec3, Vec4 and Quat
/// aliases), and must be free of warnings, as the project's code is.
/// </summary>
public partial class MakersGuideTests
{
    const string GuidePath = "docs/makers.md";

    const string Prelude = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Vec2 = System.Numerics.Vector2;
        global using Vec3 = System.Numerics.Vector3;
        global using Vec4 = System.Numerics.Vector4;
        global using Quat = System.Numerics.Quaternion;
        """;

    /// <summary>Unused locals and local functions are the nature of a short snippet, not a fault of it.</summary>
    static readonly string[] SnippetNoise = ["CS0168", "CS0219", "CS8321"];

    static readonly CSharpParseOptions Parsing = new(LanguageVersion.Latest);
    static readonly Lazy<MetadataReference[]> references = new(References);

    /// <summary>An extracted block: its text and the line of the guide its first line is on.</summary>
    sealed record Sample(string code, int line);

    [Fact]
    public void Every_csharp_sample_of_the_guide_compiles()
    {
        var guide = File.ReadAllText(Path.Combine(GeneratedFilesTests.RepositoryRoot(), GuidePath));
        Assert.NotEmpty(Samples(guide));
        var faults = Faults(guide);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<string, int, string> BrokenGuides => new()
    {
        // A statement block: the misspelt member is on the guide's line 4.
        { "Intro\n\n```csharp\nvar pick = Rnd.Rnng(1, 6);\n```\n", 4, "CS0117" },
        // A whole file, two blocks in: the missing type is on line 9.
        { "```csharp\nvar ok = M.Clamp01(2f);\n```\n\n```cs\nusing Engine;\nusing Game;\n\npublic class Spin : MB { public Spinner? s; }\n```\n", 9, "CS0246" },
        // A warning (a null passed where none may be) is a fault, as in the project's build.
        { "```csharp\nusing Engine;\n\npublic static class Make\n{\n    public static SceneObject Thing() => new(null);\n}\n```\n", 6, "CS8625" },
    };

    [Theory, MemberData(nameof(BrokenGuides))]
    public void A_broken_sample_is_reported_with_its_guide_line_and_the_compiler_error(string guide, int line, string error)
    {
        var fault = Assert.Single(Faults(guide));
        Assert.StartsWith($"{GuidePath}:{line}: {error}:", fault);
    }

    [Fact]
    public void Statements_use_what_the_files_declare_and_other_blocks_are_not_compiled()
    {
        var guide = "```\ndotnet run --project tools/CodeGen\n```\n```jsonc\n{ \"rooms\": [] }\n```\n" +
            "```csharp\nvar name = Greeting.For(\"maker\");\n```\n" +
            "```csharp\npublic static class Greeting\n{\n    public static string For(string who) => $\"Hello, {who}\";\n}\n```\n";
        Assert.Equal([8, 11], Samples(guide).Select(s => s.line));
        Assert.Empty(Faults(guide));
    }

    static List<Sample> Samples(string guide)
    {
        var samples = new List<Sample>();
        var lines = guide.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (!CSharpFence().IsMatch(lines[i])) continue;
            int first = i + 1, end = first;
            while (end < lines.Length && !lines[end].TrimStart().StartsWith("```", StringComparison.Ordinal)) end++;
            samples.Add(new Sample(string.Join("\n", lines[first..end]), first + 1));
            i = end;
        }
        return samples;
    }

    /// <summary>Each error or warning as "guide:line: id: message", the line being the guide's, and the block it is in.</summary>
    static List<string> Faults(string guide)
    {
        var samples = Samples(guide);
        var trees = samples.Select((s, i) => CSharpSyntaxTree.ParseText(Source(s, i), Parsing, GuidePath))
            .Prepend(CSharpSyntaxTree.ParseText(Prelude, Parsing));
        var compilation = CSharpCompilation.Create("MakersGuideSamples", trees, references.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        return compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error || d.Severity == DiagnosticSeverity.Warning && !SnippetNoise.Contains(d.Id))
            .Select(d => Describe(d, samples)).ToList();
    }

    static string Describe(Diagnostic d, List<Sample> samples)
    {
        int line = d.Location.GetMappedLineSpan().StartLinePosition.Line + 1;
        int block = samples.LastOrDefault(s => s.line <= line)?.line ?? line;
        return $"{GuidePath}:{line}: {d.Id}: {d.GetMessage()} (in the block from line {block})";
    }

    /// <summary>The sample as the compiler sees it, with a #line directive so that its lines are the guide's.</summary>
    static string Source(Sample sample, int index)
    {
        var at = $"#line {sample.line} \"{GuidePath}\"\n";
        if (IsWholeFile(sample.code)) return at + sample.code;
        return $"using Engine;\nusing Game;\n\nstatic class GuideStatements{index}\n{{\n    static void Run()\n    {{\n" +
            at + sample.code + "\n#line hidden\n    }\n}\n";
    }

    static bool IsWholeFile(string code)
    {
        var root = (CompilationUnitSyntax)CSharpSyntaxTree.ParseText(code, Parsing).GetRoot();
        return root.Usings.Count > 0 || root.Members.Any(m => m is not GlobalStatementSyntax);
    }

    /// <summary>
    /// The framework's assemblies, and the project's: Engine, Game and every Furnish one the test process references,
    /// with what they reference outside the framework in turn (so a part of them moved into an assembly of its own is
    /// still found, whatever its name). The executable is not among them: a game is built on the kit, not on it.
    /// </summary>
    static MetadataReference[] References()
    {
        string frameworkFolder = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var framework = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(p => Path.GetDirectoryName(p) == frameworkFolder).ToList();
        var frameworkNames = framework.Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var project = new Dictionary<string, Assembly>();
        var pending = new Stack<AssemblyName>(typeof(MakersGuideTests).Assembly.GetReferencedAssemblies().Where(IsProjectRoot));
        while (pending.TryPop(out var name))
        {
            if (frameworkNames.Contains(name.Name) || project.ContainsKey(name.Name!)) continue;
            var assembly = Assembly.Load(name);
            project[name.Name!] = assembly;
            foreach (var dependency in assembly.GetReferencedAssemblies()) pending.Push(dependency);
        }
        return framework.Concat(project.Values.Select(a => a.Location))
            .Select(path => (MetadataReference)MetadataReference.CreateFromFile(path)).ToArray();
    }

    static bool IsProjectRoot(AssemblyName name) =>
        name.Name is "Engine" or "Game" || name.Name!.StartsWith("Furnish", StringComparison.Ordinal);

    [GeneratedRegex(@"^\s*```\s*(csharp|cs|c#)\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex CSharpFence();
}
