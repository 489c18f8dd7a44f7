using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// The offers priced in real money (diamond packs, bundles and memberships): nothing is sold for money here, so each
/// shows its price and answers a tap with a message that says so, never with silence.
/// </summary>
public static class RealMoneyOffer
{
    public static string PriceText(float price) =>
        TextConst.Format(RechargeTexts.RealPrice, price.ToString("0.00", CultureInfo.InvariantCulture));

    public static void Tapped() => UIHint.ShowHint(TextConst.S(RechargeTexts.NotSoldHere), UIHint.Black, true);
}
