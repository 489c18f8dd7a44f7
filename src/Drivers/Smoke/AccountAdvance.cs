using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// Moves the road's account past the tutorials through the local server's developer words, sent on the client's
/// command channel one after the other: the role's level (auto play and speed-up open at level 4), the next
/// campaign stage and, when asked, stamina, money, diamonds, league tickets, items and worn part items, then any
/// words added with <see cref="Then"/>. Each reply is the whole account, which the client takes as a reply of account
/// members.
/// </summary>
public sealed class AccountAdvance
{
    public const string LevelField = "Lv";
    public const string StageField = "StageID";
    public const string ValueField = "Value";
    public const string ItemField = "ItemID";
    public const string NumField = "Num";
    public const string AddTicketsWord = "gmaddpvpticket";

    /// <summary>The developer word that puts a stored part item on the role.</summary>
    public const string WearValueItem = "gmwearvalueitem";

    private readonly Queue<(string Word, (string Field, int Value)[] Fields)> words = new();

    /// <summary>
    /// The level and the next stage asked for; stamina, money, diamonds and league tickets added when their amounts
    /// are above zero; each item given in its count; and the stored part items put on.
    /// </summary>
    public AccountAdvance(int level, int nextStage, int addedStamina = 0, int addedMoney = 0, int addedDiamonds = 0, int addedTickets = 0, (int ItemID, int Num)[]? items = null, int[]? worn = null)
    {
        Level = level;
        NextStage = nextStage;
        Then(URLConst.GMSetLv, (LevelField, level));
        Then(URLConst.GMSetNextMainStageID, (StageField, nextStage));
        if (addedStamina > 0)
        {
            Then(URLConst.GMAddPower, (ValueField, addedStamina));
        }
        if (addedMoney > 0)
        {
            Then(URLConst.GMAddMoney, (ValueField, addedMoney));
        }
        if (addedDiamonds > 0)
        {
            Then(URLConst.GMAddDiamond, (ValueField, addedDiamonds));
        }
        if (addedTickets > 0)
        {
            Then(AddTicketsWord, (ValueField, addedTickets));
        }
        foreach (var (item, num) in items ?? [])
        {
            WithItem(item, num);
        }
        foreach (var item in worn ?? [])
        {
            Then(WearValueItem, (ItemField, item));
        }
    }

    public int Level { get; }

    public int NextStage { get; }

    /// <summary>Every word was answered and its account taken.</summary>
    public bool Done { get; private set; }

    /// <summary>Why the advance stopped: a word the server refused or an account that did not decode; none while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>One more developer word with its fields, sent after those queued before it.</summary>
    public AccountAdvance Then(string word, params (string Field, int Value)[] fields)
    {
        words.Enqueue((word, fields));
        return this;
    }

    /// <summary>Gives the account an item (fragments, cards, materials) as a reward, after the words before it.</summary>
    public AccountAdvance WithItem(int itemID, int count) => Then(URLConst.GMAddItem, (ItemField, itemID), (NumField, count));

    /// <summary>The account as the replies left it has the level and the next stage asked for.</summary>
    public static bool Reached(int level, int nextStage) =>
        GameData.Team.Player.Lv == level && GameData.Team.Player.NextMainStageID == nextStage;

    /// <summary>Sends the first word; each reply sends the next.</summary>
    public void Start() => SendNext();

    /// <summary>
    /// A new role and then these words: the role's steps, the words sent once the game modes show after it, and
    /// <paramref name="taken"/> once every reply came; a refused word stops the road there.
    /// </summary>
    public IEnumerable<RoadStep> ForNewRole(Func<RoadContext, bool> taken) =>
    [
        .. RoadSteps.NewRole(),
        new RoadStep("account advanced", "the game modes after the role", c => c.CanPress(RoadSteps.StoryMode))
        {
            Act = _ =>
            {
                Start();
                return true;
            },
        },
        new RoadStep("advanced account taken", "the server's replies to the developer words", _ => Done || Failure is not null)
        {
            Act = c => Failure is { } failure ? c.Refuse(failure) : taken(c),
        },
    ];

    private void SendNext()
    {
        if (!words.TryDequeue(out var word))
        {
            Done = true;
            return;
        }
        var form = new WWWForm();
        foreach (var (field, value) in word.Fields)
        {
            form.AddField(field, value);
        }
        SendHttp.Get.Command(word.Word, (ok, reply) => Answered(word.Word, ok, reply), form, waiting: true);
    }

    private void Answered(string word, bool ok, HttpReply reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply.Text) || !GameData.Team.ApplyReply(reply.Text))
        {
            Failure = $"the server did not take \"{word}\" ({reply.Text})";
            Log.Error("Account advance: " + Failure);
            return;
        }
        SendNext();
    }

    /// <summary>Names the road's player through the client's command channel, as the naming dialog does, and takes the name into the account.</summary>
    public sealed class Naming(string name)
    {
        public const string Word = "changeplayername";
        public const string NameField = "NewPlayerName";

        public bool Done { get; private set; }

        public string? Failure { get; private set; }

        public void Start()
        {
            var form = new WWWForm();
            form.AddField(NameField, name);
            SendHttp.Get.Command(Word, (ok, reply) =>
            {
                if (!ok || !SendHttp.CheckServerMessage(reply.Text))
                {
                    Failure = $"the server did not take the name {name} ({reply.Text})";
                    return;
                }
                GameData.Team.Player.Name = name;
                Done = true;
            }, form, waiting: true);
        }
    }

    /// <summary>One word without fields, sent on the client's command channel; done when the server has answered.</summary>
    public sealed class Word(string word)
    {
        public bool Done { get; private set; }

        public string? Failure { get; private set; }

        public void Start() => SendHttp.Get.Command(word, (ok, reply) =>
        {
            if (!ok || !SendHttp.CheckServerMessage(reply.Text) && reply.Text.Length > 0)
            {
                Failure = $"the server did not take \"{word}\" ({reply.Text})";
                return;
            }
            Done = true;
        }, new WWWForm(), waiting: true);
    }
}
