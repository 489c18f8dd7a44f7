/*
 * Holds the numeric keys under which the mercenary screens look up their texts; the templates pass
 * them to FrameTexts.Id or to FrameBuild.Button and never show the numbers themselves.
 */
namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The text identifiers of the mercenary screens.</summary>
public static class MercenaryTexts
{
    public const int Title = 3901;
    public const int TabInfo = 3902;
    public const int TabChange = 3903;
    public const int TabAll = 3904;
    public const int Power = 3905;
    public const int Upgrade = 3906;
    public const int UpgradeLevels = 3907;
    public const int OpensAtLevel = 3908;
    public const int FragmentsReady = 3909;
    public const int Hire = 3910;
    public const int GetFragments = 3911;
    public const int Skills = 3912;
    public const int ChangeHint = 3913;
    public const int Joined = 3914;
    public const int MaxLevel = 3920;
    public const int NoFragment = 3921;
    public const int DataError = 3922;
    public const int NewMercenary = 3923;
    public const int SlotA = 9512;
    public const int SlotB = 9513;
    /// <summary>
    /// Literal text, unlike the numbers above, so it must not go through the identifier lookup.
    /// </summary>
    public const string MaxLevelText = "Max";
}
