namespace Courtside.Client.UI.Profile.Actions;

/// <summary>The three value-item commands as the steps send them; each calls back with a success flag once the account took the reply.</summary>
public interface IValueItemCommands
{
    void Exchange(int[] valueItemIndices, int[] stackIndices, Action<bool> callback);

    void AddInlay(int valueItemKind, int materialItemIndex, Action<bool> callback);

    void Upgrade(int valueItemKind, Action<bool> callback);
}
