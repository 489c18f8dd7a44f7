/*
 * Holds the client to a map of which layer may use which, checked from two sides. Reflection over
 * the assembly of GameData finds the types that compiled code names through TypeReferences, while
 * a text scan of the source files finds imports and misplaced namespaces. Both sides reduce a
 * namespace to its layer with LayerOf and ask Allowed for the verdict, so a change to MayUse or
 * Allowed affects them together. The last two tests work the other way and require certain links
 * between layers to exist.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.Architecture;

/// <summary>
/// The client's layer map (docs/ARCHITECTURE.md, "The client's layers"): each top folder of src/Client, which is the
/// second part of its namespaces, and the folders its code may name besides its own.
/// </summary>
public class LayerDirectionTests
{
    /// <summary>
    /// Comparisons add a dot to this prefix, so a namespace that merely begins with the same
    /// letters isn't taken for part of the client.
    /// </summary>
    private const string Client = "Courtside.Client";

    /// <summary>The engine's widget kit, which the records, the connection, the referee and the AI never name.</summary>
    private const string WidgetKit = "Courtside.Engine.UI";

    private static readonly string[] Base = ["Foundation", "Data"];
    private static readonly string[] MatchDomain = ["Match", "Players", "AI"];

    /// <summary>
    /// The keys are also the exact list of folders expected under src/Client, so a new folder needs
    /// an entry here. A layer doesn't list itself, because Allowed accepts that case first. Match,
    /// Players and AI may use one another, Practice may not use Net, and no entry lists UI.
    /// </summary>
    private static readonly Dictionary<string, string[]> MayUse = new(StringComparer.Ordinal)
    {
        ["Foundation"] = ["Data"],
        ["Data"] = ["Foundation"],
        ["Avatar"] = Base,
        ["Net"] = Base,
        ["Match"] = [.. Base, "Avatar", "Net", "Players", "AI"],
        ["Players"] = [.. Base, "Avatar", "Net", "Match", "AI"],
        ["AI"] = [.. Base, "Avatar", "Net", "Match", "Players"],
        ["Practice"] = [.. Base, "Avatar", .. MatchDomain],
        ["UI"] = [.. Base, "Avatar", "Net", .. MatchDomain, "Practice"],
    };

    /// <summary>
    /// Allowed looks here for the widget kit only; a layer that isn't listed may name it.
    /// </summary>
    private static readonly string[] WithoutWidgets = ["Data", "Net", "Match", "AI"];

    [Fact]
    public void Every_folder_of_the_client_is_on_the_map_and_its_files_declare_namespaces_of_their_own_folder()
    {
        var root = ClientSource();
        var folders = Directory.EnumerateDirectories(root).Select(Path.GetFileName).Where(name => name is not ("bin" or "obj")).ToList();
        // Compares the first folder of the path with the layer of the declared namespace:
        // UI/Match/X.cs declaring Courtside.Client.UI.Match gives UI on both sides. A file
        // directly in the root has its own file name as first segment, so it is reported.
        var misplaced = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !InBuildOutput(root, file))
            .Select(file => (File: Path.GetRelativePath(root, file), Namespace: DeclaredNamespace(file)))
            .Where(f => f.Namespace is null || LayerOf(f.Namespace) != f.File.Split(Path.DirectorySeparatorChar)[0])
            .Select(f => $"{f.File} declares {f.Namespace ?? "no namespace"}")
            .ToList();

        // Both sides are sorted because neither dictionary keys nor directory listings promise an
        // order.
        Assert.Equal(MayUse.Keys.Order(StringComparer.Ordinal), folders.Order(StringComparer.Ordinal));
        Assert.Empty(misplaced);
    }

    [Fact]
    public void No_type_of_the_client_names_a_type_of_a_folder_its_own_folder_may_not_use()
    {
        // References are reduced to outermost types on both ends, so several uses of nested types
        // give one line in the message.
        var against = typeof(GameData).Assembly.GetTypes()
            .Select(TypeReferences.Outermost)
            .Distinct()
            .SelectMany(t => TypeReferences.Of(t).Select(r => (From: t, To: TypeReferences.Outermost(r))))
            .Where(r => !Allowed(LayerOf(r.From.Namespace), LayerOf(r.To.Namespace)))
            .Select(r => $"{r.From.FullName} ({LayerOf(r.From.Namespace)}) names {r.To.FullName} ({LayerOf(r.To.Namespace)})")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(against.Count == 0, "Against the layer map:\n" + string.Join("\n", against));
    }

    [Fact]
    public void No_file_of_the_client_imports_a_namespace_of_a_folder_its_own_folder_may_not_use()
    {
        var root = ClientSource();
        // Imports are read from the text because a using directive leaves no trace in the compiled
        // assembly. A using statement such as "using var log = Log.Capture();" also passes the
        // first filter, but what ImportedNamespace makes of it doesn't start with the client
        // prefix and is dropped.
        var against = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !InBuildOutput(root, file))
            .SelectMany(file => File.ReadLines(file)
                .Select(line => line.Trim())
                .Where(line => line.StartsWith("using ", StringComparison.Ordinal))
                .Select(ImportedNamespace)
                .Where(imported => imported.StartsWith(Client + ".", StringComparison.Ordinal))
                .Where(imported => !Allowed(Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0], LayerOf(imported)))
                .Select(imported => $"{Path.GetRelativePath(root, file)} imports {imported}"))
            .ToList();

        Assert.True(against.Count == 0, "Against the layer map:\n" + string.Join("\n", against));
    }

    [Fact]
    public void The_data_layer_is_reached_by_the_network_layer_through_the_file_transfer_seam()
    {
        // These pairs must be present, so the test fails if Net stops going through them; it
        // doesn't limit what else Net may name in Data.
        var fromNet = References("Net", "Data");

        Assert.Contains((typeof(SendHttp), typeof(FileManager)), fromNet);
        Assert.Contains((typeof(HttpFileTransfer), typeof(IFileTransfer)), fromNet);
        Assert.Contains((typeof(SendHttp), typeof(GameData)), fromNet);
    }

    [Fact]
    public void The_screens_answer_the_match_seams_through_which_the_referee_reaches_its_display_and_its_server()
    {
        var fromScreens = References("UI", "Match");

        Assert.Contains((typeof(HudMatchScreens), typeof(IMatchScreens)), fromScreens);
        Assert.Contains((typeof(MatchServerConnection), typeof(IMatchServer)), fromScreens);
    }

    private static bool Allowed(string from, string to)
    {
        // This check must come first: the kit isn't a key of MayUse, so the rule below would let
        // every layer name it.
        if (to == WidgetKit || to.StartsWith(WidgetKit + ".", StringComparison.Ordinal))
        {
            return !WithoutWidgets.Contains(from);
        }
        // A target off the map, such as an engine namespace, is open to all. A source off the map
        // may use no mapped layer but itself. For Net naming Match, Match is a key and Net's list
        // holds only Foundation and Data, so the answer is false.
        return from == to || !MayUse.ContainsKey(to) || (MayUse.TryGetValue(from, out var allowed) && allowed.Contains(to));
    }

    /// <summary>The client folder of a namespace; a namespace outside the client (the engine, the wire) is its own name.</summary>
    private static string LayerOf(string? name)
    {
        if (name is null || !name.StartsWith(Client + ".", StringComparison.Ordinal))
        {
            return name ?? string.Empty;
        }
        // Skips the prefix and its dot, then takes the next part: Courtside.Client.UI.Match gives
        // UI.
        return name[(Client.Length + 1)..].Split('.')[0];
    }

    private static string ImportedNamespace(string line)
    {
        // Reduces the three forms of the directive to the name they import. "using static
        // Courtside.Client.Data.GameData;" loses its static keyword, and "using D =
        // Courtside.Client.Data;" keeps only what follows the equals sign.
        var imported = line["using ".Length..].TrimEnd(';').Trim();
        if (imported.StartsWith("static ", StringComparison.Ordinal))
        {
            imported = imported["static ".Length..].Trim();
        }
        var alias = imported.IndexOf('=');
        return alias < 0 ? imported : imported[(alias + 1)..].Trim();
    }

    /// <summary>
    /// Takes the first namespace line, in file-scoped or block form, and gives null if there is
    /// none, which the caller reports as misplaced.
    /// </summary>
    private static string? DeclaredNamespace(string file) =>
        File.ReadLines(file)
            .Select(line => line.Trim())
            .Where(line => line.StartsWith("namespace ", StringComparison.Ordinal))
            .Select(line => line["namespace ".Length..].TrimEnd(';', ' ', '{'))
            .FirstOrDefault();

    /// <summary>
    /// Looks at the first path segment only, so a deeper folder named bin is still scanned.
    /// </summary>
    private static bool InBuildOutput(string root, string file) =>
        Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj";

    private static string ClientSource() => Path.Combine(Path.GetDirectoryName(ClientHost.RepositoryContent())!, "src", "Client");

    /// <summary>
    /// Lists the distinct type pairs that lead from one layer to the other, by the same walk as the
    /// layer test but without asking Allowed.
    /// </summary>
    private static List<(Type From, Type To)> References(string fromLayer, string toLayer) =>
        typeof(GameData).Assembly.GetTypes()
            .Select(TypeReferences.Outermost)
            .Distinct()
            .Where(t => LayerOf(t.Namespace) == fromLayer)
            .SelectMany(t => TypeReferences.Of(t).Select(r => (From: t, To: TypeReferences.Outermost(r))))
            .Where(r => LayerOf(r.To.Namespace) == toLayer)
            .Distinct()
            .ToList();
}
