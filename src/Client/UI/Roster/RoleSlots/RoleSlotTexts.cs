/*
 * Keys for the texts that the role slots show, looked up through TextConst or FrameTexts;
 * UnlockAsk and UnlockForDiamonds are formatted with a price, so their texts need a place for it.
 */
namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>The text identifiers of the role slots.</summary>
public static class RoleSlotTexts
{
    public const int SlotTitle = 205;
    public const int DeleteAsk = 206;
    public const int UnlockAsk = 207;
    public const int SwitchTitle = 211;
    public const int SwitchAsk = 210;
    public const int NoDiamond = 233;
    public const int UnlockForDiamonds = 513;
    public const int Title = 3925;
    public const int Hint = 3926;
    public const int Center = 2102;
    public const int Forward = 2103;
    public const int Guard = 2104;
    public const int LevelPrefix = 9305;
}
