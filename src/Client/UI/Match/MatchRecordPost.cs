using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>"gamerecord": the record of every finished match goes to the server, which keeps it and counts it.</summary>
public static class MatchRecordPost
{
    public const string RecordField = "GameRecord";

    public static void Send(TGameRecord record)
    {
        if (string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.GameRecord, null,
            new Dictionary<string, string> { [RecordField] = JsonConvertWrapper.SerializeObject(record) }, false);
    }
}
