using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>The value-item commands of the current world: the server connection's wrappers unless a test put others in.</summary>
public static class ValueItemCommands
{
    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static IValueItemCommands Current
    {
        get => Holders.Value.Commands;
        set => Holders.Value.Commands = value;
    }

    private sealed class Holder
    {
        public IValueItemCommands Commands = new Protocols();
    }

    /// <summary>Each command through a fresh wrapper, which replaces the changed parts of the account from the reply.</summary>
    private sealed class Protocols : IValueItemCommands
    {
        public void Exchange(int[] valueItemIndices, int[] stackIndices, Action<bool> callback) =>
            new ValueItemExchangeProtocol().Send(valueItemIndices, stackIndices, callback);

        public void AddInlay(int valueItemKind, int materialItemIndex, Action<bool> callback) =>
            new ValueItemAddInlayProtocol().Send(valueItemKind, materialItemIndex, callback);

        public void Upgrade(int valueItemKind, Action<bool> callback) => new ValueItemUpgradeProtocol().Send(valueItemKind, callback);
    }
}
