using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.Protocols;

/// <summary>"createrole": the new account's first role with the chosen definition and parts; the reply's role and items replace the account's.</summary>
public sealed class CreateRoleProtocol : Protocol
{
    private Action<bool>? mCallback;
    private int mBody;
    private int mHair;
    private int mCloth;
    private int mPants;
    private int mShoes;

    /// <summary>The eight avatar parts in their order: body, hair, head dress, cloth, pants, shoes, hand dress, back; the three dresses are 0.</summary>
    public static string ItemIDs(int body, int hair, int cloth, int pants, int shoes) =>
        JsonConvertWrapper.SerializeObject(new[] { body, hair, 0, cloth, pants, shoes, 0, 0 });

    public void Send(int playerID, int body, int hair, int cloth, int pants, int shoes, Action<bool> callback)
    {
        mCallback = callback;
        (mBody, mHair, mCloth, mPants, mShoes) = (body, hair, cloth, pants, shoes);
        var form = new WWWForm();
        form.AddField("PlayerID", playerID);
        form.AddField("ItemIDs", ItemIDs(body, hair, cloth, pants, shoes));
        Send(URLConst.CreateRole, waitCreateRole, form);
    }

    private void waitCreateRole(bool ok, HttpReply reply)
    {
        if (!TryRead<TTeam>(URLConst.CreateRole, ok, reply, out var team))
        {
            mCallback?.Invoke(false);
            return;
        }
        ref var account = ref GameData.Team;
        account.Player = team.Player;
        account.Items = team.Items;
        account.GotItemCount = team.GotItemCount;
        account.GotAvatar = team.GotAvatar;
        account.PlayerInit();
        if (team.PlayerBank is not null)
        {
            account.PlayerBank = team.PlayerBank;
        }
        var parts = new[] { mBody, mHair, mCloth, mPants, mShoes };
        for (var i = 0; i < parts.Length; i++)
        {
            LogEvent(ProtocolConst.EventsCreateRoleParts[i], parts[i]);
        }
        mCallback?.Invoke(true);
    }
}
