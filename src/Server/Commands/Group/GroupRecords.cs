using Courtside.Wire;

namespace Courtside.Server.Commands.Group;

/// <summary>A group as the client reads it (its <c>TGroup</c>): settings, the score of its members and the members by identifier.</summary>
public sealed class GroupRecord
{
    public string Name = string.Empty;
    public string Explain = string.Empty;
    public DateTime BuildTime;
    public int ID;
    public int Apply;
    public int Area;
    public int Lv;
    public int Logo;
    public int Score;
    public Dictionary<string, GroupMemberRecord>? Members;

    /// <summary>The founder's or editor's diamonds after the price, on the replies of "buildgroup" and "editgroup" only.</summary>
    public int? Diamond;
}

/// <summary>One member (the client's <c>TGroupMember</c>); name, level and score are read from the member's account.</summary>
public struct GroupMemberRecord
{
    public DateTime JoinTime;
    public string ID;
    public string Name;
    public int Lv;
    public int Kind;
    public int Score;
    public int Donated;
}

/// <summary>One event of a group's feed (the client's <c>TGroupEvent</c>).</summary>
public class GroupEventRecord
{
    public DateTime Time;
    public string _id = string.Empty;
    public string PlayerID = string.Empty;
    public string Name = string.Empty;
    public string Name2 = string.Empty;
    public int Kind;
    public int Cause;
    public int Value;
    public int Num;
    public Dictionary<string, int>? DonateID;
}

/// <summary>The reply of "donateitem": the request after the donation and the donor's new balances and lists.</summary>
public sealed class DonateReply : GroupEventRecord
{
    public int SocialCoin;
    public int Money;
    public TSkill[] SkillCards = [];
    public Dictionary<int, int> FragmentItems = [];
}

/// <summary>The requester's own request as the feed answers it to him: with his item lists, which donations have filled.</summary>
public sealed class OwnRequestRecord : GroupEventRecord
{
    public TSkill[] SkillCards = [];
    public Dictionary<int, int> FragmentItems = [];

    public static OwnRequestRecord Of(GroupEventRecord e, Accounts.Records.TTeam team) => new()
    {
        Time = e.Time,
        _id = e._id,
        PlayerID = e.PlayerID,
        Name = e.Name,
        Name2 = e.Name2,
        Kind = e.Kind,
        Cause = e.Cause,
        Value = e.Value,
        Num = e.Num,
        DonateID = e.DonateID,
        SkillCards = team.SkillCards ?? [],
        FragmentItems = team.FragmentItems ?? [],
    };
}

/// <summary>The reply of "requestitem": when the player may ask again.</summary>
public sealed class RequestReply
{
    public DateTime RequestTime;
}
