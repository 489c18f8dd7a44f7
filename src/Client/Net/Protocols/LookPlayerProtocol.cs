using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Protocols;

/// <summary>"playerdata": looks another player up by identifier or by name and opens the player card with the mercenary list; the account is not changed.</summary>
public sealed class LookPlayerProtocol : Protocol
{
    private LookPlayerProtocol()
    {
    }

    public static void SendID(string? identifier) => Send("Identifier", identifier);

    public static void SendName(string? name) => Send("Name", name);

    private static void Send(string field, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            Log.Error(ProtocolConst.EmptyContext);
            return;
        }
        var form = new WWWForm();
        form.AddField(field, value);
        Send(URLConst.PlayerData, waitLookPlayer, form);
    }

    private static void waitLookPlayer(bool ok, HttpReply reply)
    {
        if (!TryRead<TTeamRank>(URLConst.PlayerData, ok, reply, out var rank))
        {
            return;
        }
        var team = rank.Team;
        team.PlayerInit();
        NetFeatureScreens.Current.ShowPlayerCard(team, showMercenaries: true);
    }
}
