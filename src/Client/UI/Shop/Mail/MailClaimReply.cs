using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>What a mail claim answers: the account's lists whole and its balances after it.</summary>
public abstract class MailClaimReply
{
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
    public int Diamond;
    public int Money;
    public int Power;
    public int SocialCoin;
    public int PVPCoin;

    /// <summary>Replaces the account's lists (each only when the reply carries it) and sets its balances.</summary>
    public void Apply()
    {
        ref var team = ref GameData.Team;
        team.Items = Items ?? team.Items;
        team.ValueItems = ValueItems ?? team.ValueItems;
        team.MaterialItems = MaterialItems ?? team.MaterialItems;
        if (SkillCards is not null)
        {
            team.SkillCards = SkillCards;
            team.InitSkillCardCount();
        }
        team.Diamond = Diamond;
        team.Money = Money;
        team.Power = Power;
        team.SocialCoin = SocialCoin;
        team.PVPCoin = PVPCoin;
        team.FragmentItems = FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = MercenaryIDs ?? team.MercenaryIDs;
        team.GotItemCount = GotItemCount ?? team.GotItemCount;
        team.GotAvatar = GotAvatar ?? team.GotAvatar;
    }
}

/// <summary>One claimed mail ("getmailgift" answers an array of them).</summary>
public sealed class TMailGetGiftResult : MailClaimReply
{
    public string? _id;
    public int MailKind;
    public TMailGift[]? Gifts;
    public int Cause;
}

/// <summary>One mail of a claim-all.</summary>
public sealed class TGetMailGift
{
    public string? _id;
    public TMailGift[]? Gifts;
    public int Cause;
}

/// <summary>The reply of "getallmail".</summary>
public sealed class TMailGetAllGiftResult : MailClaimReply
{
    public int MailKind;
    public TGetMailGift[]? Mails;
}
