using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Engine.Logging;

namespace Courtside.App.Smoke;

/// <summary>
/// Moves the road's account past the tutorials through the local server's developer words, sent on the client's
/// command channel one after the other: the role's level (auto play and speed-up open at level 4), the next
/// campaign stage and, when asked, stamina, money and diamonds. Each reply is the whole account, which the client takes as a reply of account members.
/// </summary>
public sealed class AccountAdvance
{
    public const string LevelField = "Lv";
    public const string StageField = "StageID";
    public const string ValueField = "Value";

    private readonly Queue<(string Word, (string Field, int Value)[] Fields)> words = new();

    /// <summary>The level and the next stage asked for, and stamina, money and diamonds added when their amounts are above zero.</summary>
    public AccountAdvance(int level, int nextStage, int addedStamina = 0, int addedMoney = 0, int addedDiamonds = 0)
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
    }

    /// <summary>One more developer word with its fields, sent after those queued before it.</summary>
    public AccountAdvance Then(string word, params (string Field, int Value)[] fields)
    {
        words.Enqueue((word, fields));
        return this;
    }

    public int Level { get; }

    public int NextStage { get; }

    /// <summary>Every word was answered and its account taken.</summary>
    public bool Done { get; private set; }

    /// <summary>Why the advance stopped: a word the server refused or an account that did not decode; none while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>The account as the replies left it has the level and the next stage asked for.</summary>
    public static bool Reached(int level, int nextStage) =>
        GameData.Team.Player.Lv == level && GameData.Team.Player.NextMainStageID == nextStage;

    /// <summary>Sends the first word; each reply sends the next.</summary>
    public void Start() => SendNext();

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
}
