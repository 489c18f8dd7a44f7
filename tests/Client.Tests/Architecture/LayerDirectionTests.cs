using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.Architecture;

public class LayerDirectionTests
{
    private const string DataLayer = "Courtside.Client.Data";
    private const string NetLayer = "Courtside.Client.Net";
    private const string MatchLayer = "Courtside.Client.Match";
    private static readonly string[] UILayers = ["Courtside.Client.UI", "Courtside.Engine.UI"];

    [Fact]
    public void The_data_layer_names_no_type_of_the_network_layer_which_reaches_the_data_layer_only_one_way()
    {
        var fromData = References(DataLayer, NetLayer);
        var fromNet = References(NetLayer, DataLayer);

        Assert.Empty(fromData);
        Assert.Contains((typeof(LobbyStart), typeof(FileManager)), fromNet);
        Assert.Contains((typeof(HttpFileTransfer), typeof(IFileTransfer)), fromNet);
        Assert.Contains((typeof(SendHttp), typeof(GameData)), fromNet);
    }

    [Fact]
    public void The_match_names_no_screen_and_reaches_the_display_and_the_server_only_through_its_seams()
    {
        var fromMatch = UILayers.SelectMany(ui => References(MatchLayer, ui)).ToList();
        var imports = Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src", "Client", "Match"), "*.cs", SearchOption.AllDirectories)
            .Where(file => File.ReadLines(file).Any(line => UILayers.Any(ui => line.StartsWith("using " + ui, StringComparison.Ordinal))))
            .Select(Path.GetFileName)
            .ToList();

        Assert.Empty(fromMatch);
        Assert.Empty(imports);
        Assert.Contains((typeof(HudMatchScreens), typeof(IMatchScreens)), References("Courtside.Client.UI", MatchLayer));
        Assert.Contains((typeof(MatchServerConnection), typeof(IMatchServer)), References(NetLayer, MatchLayer));
    }

    private static string RepositoryRoot() => Path.GetDirectoryName(ClientHost.RepositoryContent())!;

    private static List<(Type From, Type To)> References(string fromLayer, string toLayer) =>
        typeof(GameData).Assembly.GetTypes()
            .Where(t => In(TypeReferences.Outermost(t), fromLayer))
            .SelectMany(t => TypeReferences.Of(t).Select(r => (From: TypeReferences.Outermost(t), To: TypeReferences.Outermost(r))))
            .Where(r => In(r.To, toLayer))
            .Distinct()
            .ToList();

    private static bool In(Type type, string layer) =>
        type.Namespace is { } name && (name == layer || name.StartsWith(layer + ".", StringComparison.Ordinal));
}
