namespace Courtside.Client.UI.Popups;

/// <summary>The text identifiers of the player card, the quit dialog, the notice and the help popup.</summary>
public static class PopupTexts
{
    public const int Checking = 9524;
    public const int Computer = 9525;
    public const int Mercenary = 9526;
    public const int Followed = 5027;
    public const int ExitDay = 664;
    public const int BillboardTitle = 602;
    public const int ExitQuestion = 12071;
    public const int ExitTitle = 12072;
    public const int NoticeOpenPage = 12073;
    public const int NoticeDaily = 12074;

    /// <summary>The notice's check box, built in: the notice opens before any download from the update screen.</summary>
    public const int NoticeNotToday = 603;
    public const int Follow = 12075;
    public const int Combat = 12106;
    public const int League = 12107;
    public const int Skills = 12101;
}
