namespace Courtside.Client.Foundation.AI;

/// <summary>The global game message bus; the running AI controller pumps it once per frame.</summary>
public sealed class GameMsgDispatcher : MessageDispatcher<EGameMsg>
{
    private static readonly WorldLocal<GameMsgDispatcher> Instance = new(() => new GameMsgDispatcher());

    private GameMsgDispatcher()
    {
    }

    public static GameMsgDispatcher Ins => Instance.Value;
}
