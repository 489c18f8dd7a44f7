using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Net.Protocols;

/// <summary>"deleterole": removes a stored role; the reply's current role, stored roles and cards replace the account's.</summary>
public sealed class DeleteRoleProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(int roleIndex, Action<bool> callback)
    {
        mCallback = callback;
        var form = new WWWForm();
        form.AddField("RoleIndex", roleIndex);
        Send(URLConst.DeleteRole, waitDeleteRole, form);
    }

    private void waitDeleteRole(bool ok, HttpReply reply)
    {
        if (!TryRead<Data>(URLConst.DeleteRole, ok, reply, out var data))
        {
            mCallback?.Invoke(false);
            return;
        }
        ref var team = ref GameData.Team;
        team.Player = data.Player;
        team.PlayerInit();
        team.PlayerBank = data.PlayerBank;
        team.SkillCards = data.SkillCards;
        team.InitSkillCardCount();
        mCallback?.Invoke(true);
    }

    /// <summary>The reply: the current role, the stored roles and the card bag after the removal.</summary>
    public sealed class Data
    {
        public TPlayer Player = new();
        public TPlayerBank[]? PlayerBank;
        public TSkill[]? SkillCards;
    }
}
