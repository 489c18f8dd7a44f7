namespace Courtside.Client.UI.Groups;

/// <summary>The numbers of the group screens: roles, card places, prices, levels and donation limits.</summary>
public static class GroupConst
{
    public const int LeaderKind = 100;
    public const int ViceLeaderKind = 99;
    public const int MemberKind = 1;

    public const int MemberEventKind = 0;
    public const int NewsKind = 1;
    public const int RoleChangeKind = 2;
    public const int RequestKind = 3;

    public const int ApplicationCause = 1;
    public const int AcceptedCause = 2;
    public const int RefusedCause = 3;
    public const int RemovedCause = 4;
    public const int NewLeaderCause = 5;

    public const float CardStep = 390f;
    public const float CardStart = -370f;
    public const float CardY = 80f;

    public const int BuildPrice = 300;
    public const int EditPricePerChange = 500;
    public const int MaxNameLength = 22;
    public const int MinJoinLevel = 10;
    public const int JoinLevelSpan = 30;
    public const int Logos = 30;

    public const int CardItemKind = 21;
    public const int FragmentKind = 26;
    public const int CardLimit = 1;
    public const int FragmentLimit = 3;
    public const int CardSocialReward = 15;
    public const int CardMoneyReward = 300;
    public const int FragmentSocialReward = 5;
    public const int FragmentMoneyReward = 100;
    public const int GivenCardMaxExp = 1000;

    /// <summary>The resource bar's mode over the group screen: diamonds, coins and social coins.</summary>
    public const int ResourceMode = 65553;

    public const string NameColor = "[FDF2B3FF]";
    public const string BlueColor = "[0099ff]";
    public const string RedColor = "[ff0000]";
    public const string EndColor = "[-]";
    public const string GraySprite = "button_gray";
    public const string OrangeSprite = "button_orange1";

    /// <summary>The local x of a card at a position of its page.</summary>
    public static float CardX(int position) => CardStep * position + CardStart;
}
