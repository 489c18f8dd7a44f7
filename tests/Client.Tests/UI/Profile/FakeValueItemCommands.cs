using Courtside.Client.UI.Profile.Actions;

namespace Courtside.Client.Tests.UI.Profile;

/// <summary>Records the value-item commands and answers each at once with the next flag of its list (true when none is left).</summary>
public sealed class FakeValueItemCommands : IValueItemCommands
{
    public List<string> Sent { get; } = new();

    public Queue<bool> Answers { get; } = new();

    public List<(int[] Exchange, int[] Stacks)> Exchanges { get; } = new();

    /// <summary>Holds the answers back until <see cref="Answer"/> is called.</summary>
    public bool Hold { get; set; }

    private readonly List<Action<bool>> held = new();

    public void Exchange(int[] valueItemIndices, int[] stackIndices, Action<bool> callback)
    {
        Exchanges.Add((valueItemIndices, stackIndices));
        Reply("exchange", callback);
    }

    public void AddInlay(int valueItemKind, int materialItemIndex, Action<bool> callback) => Reply($"inlay {valueItemKind} {materialItemIndex}", callback);

    public void Upgrade(int valueItemKind, Action<bool> callback) => Reply($"upgrade {valueItemKind}", callback);

    /// <summary>Answers every held command.</summary>
    public void Answer()
    {
        var waiting = held.ToArray();
        held.Clear();
        foreach (var callback in waiting)
        {
            callback(Answers.Count == 0 || Answers.Dequeue());
        }
    }

    private void Reply(string word, Action<bool> callback)
    {
        Sent.Add(word);
        if (Hold)
        {
            held.Add(callback);
            return;
        }
        callback(Answers.Count == 0 || Answers.Dequeue());
    }
}
