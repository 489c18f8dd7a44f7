using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>
/// The chat feed: while enabled (the lobby is up) it polls once a second, keeps the newest 100 lines of every
/// channel oldest first and announces each new one. After the newest lines, each poll asks from the time of the last
/// line held (whole seconds, so it asks again for that second) and drops the lines it already holds.
/// </summary>
public sealed class SentenceMgr
{
    public const float UpdateInterval = 1f;
    public const int MaxSentence = 100;
    public const int World = 1;
    public const int Group = 2;
    public const int Private = 3;

    private static readonly WorldLocal<SentenceMgr> Instance = new(() => new SentenceMgr());

    private readonly List<Sentence> mSentences = [];
    private readonly List<Sentence> mGetSentences = [];
    private readonly List<Action<Sentence>> handlers = [];
    private float mRemainTime;
    private bool mWatingServer;

    public static SentenceMgr Ins => Instance.Value;

    /// <summary>Polling allowed: on while the lobby is shown.</summary>
    public bool IsEnable { get; set; }

    /// <summary>The lines held, oldest first.</summary>
    public IReadOnlyList<Sentence> Sentences => mSentences;

    /// <summary>Where the next "querychat" starts: the send time of the newest line held.</summary>
    public DateTime QueryTime { get; private set; }

    /// <summary>Raised once for every line added; a handler added twice is called once.</summary>
    public event Action<Sentence> NewSentence
    {
        add
        {
            handlers.Remove(value);
            handlers.Add(value);
        }
        remove => handlers.Remove(value);
    }

    /// <summary>Runs the poll: at most one out at a time, one a second while enabled and an account is logged in.</summary>
    public void Update(float deltaTime)
    {
        if (!IsEnable || string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        mRemainTime -= deltaTime;
        if (mRemainTime > 0f || mWatingServer)
        {
            return;
        }
        mWatingServer = true;
        mRemainTime = UpdateInterval;
        if (mSentences.Count == 0)
        {
            new QueryNewestChatProtocol().Send(waitNewestQueryChat);
        }
        else
        {
            new QueryChatProtocol().Send(QueryTime, waitQueryChat);
        }
    }

    /// <summary>The channel's lines among the newest <paramref name="count"/>, oldest first, in a list the next call refills.</summary>
    public List<Sentence> GetSentences(int count, int kind)
    {
        mGetSentences.Clear();
        for (var i = Math.Max(0, mSentences.Count - count); i < mSentences.Count; i++)
        {
            if (Belongs(mSentences[i], kind))
            {
                mGetSentences.Add(mSentences[i]);
            }
        }
        return mGetSentences;
    }

    public static bool Belongs(Sentence sentence, int kind) => kind switch
    {
        World => sentence.GroupID == 0 && string.IsNullOrEmpty(sentence.ToID),
        Group => sentence.GroupID >= 1,
        Private => !string.IsNullOrEmpty(sentence.ToID),
        _ => true,
    };

    /// <summary>Empties the feed (after a change of language); the next poll asks for the newest lines.</summary>
    public void Reset()
    {
        mSentences.Clear();
        mGetSentences.Clear();
    }

    /// <summary>The newest lines, newest first: stored oldest first.</summary>
    public void waitNewestQueryChat(bool ok, QueryChatProtocol.Data[]? lines)
    {
        mWatingServer = false;
        if (ok && lines is { Length: > 0 })
        {
            Add(lines.Reverse());
        }
    }

    /// <summary>The lines since the query time, oldest first; those already held are dropped.</summary>
    public void waitQueryChat(bool ok, QueryChatProtocol.Data[]? lines)
    {
        mWatingServer = false;
        if (ok && lines is { Length: > 0 })
        {
            Add(lines);
        }
    }

    private void Add(IEnumerable<QueryChatProtocol.Data> lines)
    {
        var fresh = lines.Select(Sentence.Of).Where(s => !mSentences.Contains(s)).Distinct().ToList();
        var over = mSentences.Count + fresh.Count - MaxSentence;
        if (over > 0)
        {
            mSentences.RemoveRange(0, Math.Min(over, mSentences.Count));
        }
        foreach (var sentence in fresh.Skip(Math.Max(0, fresh.Count - MaxSentence)))
        {
            // A line the server stored late can come after a newer one; it takes its place by its send time.
            var at = mSentences.Count;
            while (at > 0 && mSentences[at - 1].UTCSendTime > sentence.UTCSendTime)
            {
                at--;
            }
            mSentences.Insert(at, sentence);
            if (sentence.UTCSendTime > QueryTime)
            {
                QueryTime = sentence.UTCSendTime;
            }
            foreach (var handler in handlers.ToArray())
            {
                handler(sentence);
            }
        }
    }

    /// <summary>One chat line: its sender, text, sender's portrait, addressee or group, and when it was sent (UTC).</summary>
    public sealed record Sentence(string Name, string Context, string ToID, int HeadTextureNo, int GroupID, DateTime UTCSendTime)
    {
        public static Sentence Of(QueryChatProtocol.Data data) => new(data.Name ?? string.Empty, data.Context ?? string.Empty, data.ToID ?? string.Empty,
            data.HeadTextureNo, data.GroupID, data.UTCSendTime.Kind == DateTimeKind.Local ? data.UTCSendTime.ToUniversalTime() : data.UTCSendTime);
    }
}
