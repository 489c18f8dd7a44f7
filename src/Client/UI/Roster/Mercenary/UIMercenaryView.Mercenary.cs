/*
 * Groups what the screen shows of one mercenary with its optional model, which UIMercenaryView
 * tears down through Destroy when its lists are replaced or the view itself is destroyed.
 */
using System.Globalization;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Roster.Mercenary;

public sealed partial class UIMercenaryView
{
    /// <summary>One mercenary on the screen: what its head, model, attribute cells, upgrade block and recruit cell show.</summary>
    public sealed class Mercenary
    {
        public int GreatPlayerID;
        public string Name = string.Empty;
        public int Postion;
        public UIMercenaryHead.Data HeadData = new();
        public MercenaryModel? Model;
        public Dictionary<EAttribute, UIMercenaryPageInfo.AttrData> Attrs = new();
        public UIMercenaryPageInfo.UpgradeData Upgrade = new();
        public UIMercenaryBuy.BuyData Buy = new();
        public float CombatPower;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "GreatPlayerID: {0}", GreatPlayerID);

        /// <summary>
        /// A record without a model is left alone. Model keeps its reference afterwards, so the
        /// record should be dropped once this has run.
        /// </summary>
        public void Destroy() => Model?.Destroy();
    }
}
