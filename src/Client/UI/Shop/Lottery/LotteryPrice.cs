using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The price prompt of a paid draw in the box's own currency: diamonds and money through the screens' coin gates
/// (the buy-more prompt when short), league and social coins, which cannot be bought, with a red line when short;
/// when the balance suffices, the confirm box whose yes button sends the draw.
/// </summary>
public static class LotteryPrice
{
    public const int SkillBoxID = 4;
    public const int DiamondText = 252;
    public const int SkillBoxText = 265;
    public const int MoneyText = 253;
    public const int PvpCoinText = 4164;
    public const int SocialCoinText = 4165;
    public const int PvpCoinShortText = 4166;
    public const int SocialCoinShortText = 4167;
    public const int ConfirmTitle = 212;

    /// <summary>Asks for the price; false (and the warning sound) when the currency is short or unknown, nothing sent.</summary>
    public static bool Ask(UIBase host, TPickCost row, int price, Action confirm, Action refresh)
    {
        var kind = LotteryRules.Currency(row);
        var enough = GameData.Team.CoinEnough(row.SpendKind, price);
        switch (kind)
        {
            case ECoinKind.Diamond:
                host.CheckDiamond(price, true, TextConst.Format(row.ID == SkillBoxID ? SkillBoxText : DiamondText, price), confirm, refresh);
                break;
            case ECoinKind.Money:
                host.CheckMoney(price, true, TextConst.Format(MoneyText, price), confirm, refresh);
                break;
            case ECoinKind.PVP or ECoinKind.Social when enough:
                UIMessage.ShowMessage(TextConst.S(ConfirmTitle), TextConst.Format(kind == ECoinKind.PVP ? PvpCoinText : SocialCoinText, price), confirm, null);
                break;
            case ECoinKind.PVP or ECoinKind.Social:
                UIHint.ShowHint(TextConst.S(kind == ECoinKind.PVP ? PvpCoinShortText : SocialCoinShortText), Color.Red, true);
                break;
            default:
                enough = false;
                break;
        }
        if (!enough)
        {
            AudioMgr.Get.PlaySound(SoundType.SD_Prohibit);
        }
        return enough;
    }
}
