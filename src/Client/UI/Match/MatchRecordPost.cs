using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;
using Newtonsoft.Json;

namespace Courtside.Client.UI.Match;

/// <summary>
/// "gamerecord": the record of every finished match goes to the server, which keeps it and counts it; its reply's
/// lifetime records replace the account's. The post shows no waiting overlay, and a refused record (the channel logs
/// the server's reason) leaves the account as it was.
/// </summary>
public static class MatchRecordPost
{
    public const string RecordField = "GameRecord";

    public static void Send(TGameRecord record)
    {
        if (string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.GameRecord, waitGameRecord,
            new Dictionary<string, string> { [RecordField] = JsonConvertWrapper.SerializeObject(record) }, false);
    }

    private static void waitGameRecord(bool ok, string reply)
    {
        if (!ok)
        {
            return;
        }
        Reply counted;
        try
        {
            counted = JsonConvertWrapper.DeserializeObject<Reply>(reply);
        }
        catch (JsonException e)
        {
            Log.Warning("The match record's reply does not decode: " + e.Message);
            return;
        }
        ref var team = ref GameData.Team;
        team.TeamRecord = counted.LifetimeRecord;
        team.Player.PlayerRecord = counted.Player.LifetimeRecord;
    }

    /// <summary>The reply of "gamerecord": the account's and the role's lifetime records after the match.</summary>
    public struct Reply
    {
        public TTeamRecord LifetimeRecord;
        public ReplyPlayer Player;
    }

    public struct ReplyPlayer
    {
        public TGamePlayerRecord LifetimeRecord;
    }
}
