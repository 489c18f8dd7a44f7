/*
 * Holds the constants the group commands share, in three sets: limits and prices, the codes
 * written into feed events, and the replies. There is no state; handlers compare against these
 * values and store some of them, such as role and event kinds, in group records. The role numbers
 * are ordered as well as distinct, and CanManage depends on that order.
 */
namespace Courtside.Server.Commands.Group;

/// <summary>The numbers of groups: size, roles, settings, prices, requests and donations.</summary>
public static class GroupRules
{
    /// <summary>
    /// Applying is refused once the member count reaches this, so the 40th member still gets in.
    /// </summary>
    public const int MaxMembers = 40;
    public const int LeaderKind = 100;
    public const int ViceLeaderKind = 99;
    public const int MemberKind = 1;

    /// <summary>
    /// Counted in text elements, not in chars, by GroupSettingsForm; so is the length of Explain.
    /// </summary>
    public const int MaxNameLength = 22;
    public const int MaxExplainLength = 120;
    public const int MinJoinLevel = 10;
    public const int MaxJoinLevel = 40;
    /// <summary>
    /// Logo numbers run from 1 to this value, both included.
    /// </summary>
    public const int Logos = 30;
    public const int FreeJoin = 0;
    public const int ByApproval = 1;

    public const int BuildPrice = 300;
    /// <summary>
    /// Multiplied by the number of changes among name, area and logo: a new name and a new logo
    /// cost 1000.
    /// </summary>
    public const int EditPricePerChange = 500;

    /// <summary>The most groups "lookgroup" lists for joining, and the most events one "lookgroupevent" answers.</summary>
    public const int ListedGroups = 20;
    public const int MaxEvents = 100;

    public static readonly TimeSpan RequestCoolDown = TimeSpan.FromHours(8);
    public const int CardsAsked = 3;
    /// <summary>
    /// GroupRequestOffers clamps need minus have to 1 through this: 30 needed and 5 held asks for
    /// 10, not 25.
    /// </summary>
    public const int MaxFragmentsAsked = 10;
    /// <summary>
    /// Counted per donor and request, so a request for 3 cards needs three different donors.
    /// </summary>
    public const int CardLimitPerDonor = 1;
    public const int FragmentLimitPerDonor = 3;
    public const int CardSocialCoins = 15;
    public const int CardMoney = 300;
    public const int FragmentSocialCoins = 5;
    public const int FragmentMoney = 100;

    /// <summary>The most experience a bag card may hold to be given away when the donor names none.</summary>
    public const int GivenCardMaxExp = 1000;

    /// <summary>
    /// Leader (100) and vice-leader (99) pass, a member (1) does not; a new role numbered 99 or
    /// higher would gain these rights too.
    /// </summary>
    public static bool CanManage(int kind) => kind >= ViceLeaderKind;
}

/// <summary>Event kinds and news causes of a group's feed.</summary>
public static class GroupEventKinds
{
    /// <summary>
    /// The kind decides how an event's other numbers are read. News puts one of the causes below in
    /// Cause; RoleChange puts the new role in Value and the old one in Num; Request puts the item
    /// in Value, the number asked in Cause and the number given in Num.
    /// </summary>
    public const int News = 1;
    public const int RoleChange = 2;
    public const int Request = 3;

    /// <summary>
    /// These causes share numbers with the kinds above, so swapping the two arguments of
    /// GroupCaller.EventOf would still compile.
    /// </summary>
    public const int Applied = 1;
    public const int Joined = 2;
    public const int Refused = 3;
    public const int Removed = 4;
    public const int NewLeader = 5;
}

/// <summary>The short replies the client acts on, and the messages of the other refusals.</summary>
public static class GroupReplies
{
    public const string Left = "5081";
    public const string Applied = "5085";
    public const string Accepted = "5099";
    public const string RequestClosed = "5133";
    public const string Ok = "ok";

    public const string InGroup = "The account is already in a group.";
    public const string NotInGroup = "The account is not in a group.";
    public const string NoSuchGroup = "No such group.";
    public const string GroupFull = "The group is full.";
    public const string LevelTooLow = "The role's level is below the group's join level.";
    public const string NotAllowed = "The account's role in the group does not allow that.";
    public const string NoSuchApplication = "No such application is waiting.";
    public const string ApplicantTaken = "The applicant is in a group already.";
    public const string NotAMember = "That account is not a member of the group.";
    /// <summary>
    /// Also the answer when a leader tries to hand the lead to himself.
    /// </summary>
    public const string LeaderTarget = "The leader cannot be changed or removed.";
    public const string SelfTarget = "An account cannot remove itself.";
    public const string NameTaken = "Another group has that name.";
    /// <summary>
    /// The 22 is written out here and must follow GroupRules.MaxNameLength.
    /// </summary>
    public const string BadName = "A group name has 1 to 22 characters and no word that is not allowed.";
    public const string NoDiamonds = "Not enough diamonds.";
    public const string LeaderNotAlone = "A leader leaves only when alone; hand the lead over first.";
    public const string CoolDown = "The next request is not allowed yet.";
    public const string NotOffered = "That item cannot be asked for.";
    public const string OwnRequest = "An account cannot donate to its own request.";
    public const string DonationLimit = "The donation limit of this request is reached.";
    public const string NoStock = "The account holds none of that item.";
    public const string NotDonatable = "That item cannot be donated.";
}
