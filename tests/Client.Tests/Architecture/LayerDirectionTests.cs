using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Net;

namespace Courtside.Client.Tests.Architecture;

public class LayerDirectionTests
{
    private const string DataLayer = "Courtside.Client.Data";
    private const string NetLayer = "Courtside.Client.Net";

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
