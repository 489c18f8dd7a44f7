/*
 * Every list builder here ends in BuildMercenary, which joins one table row with the account's
 * fragments and the verification codes into a single record. Owned mercenaries come from the team
 * and carry NoBuyIndex, while Offered walks the current offer and passes each entry's index there.
 * The upgrade and recruit codes are worked out once per build and fixed into button sprites,
 * notice marks and click actions. A record therefore keeps showing the state of its build, and the
 * lists have to be built again after money, fragments or ownership change.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using static Courtside.Client.UI.Roster.Mercenary.MercenaryVerification;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// Turns the account and the tables into the mercenary screen's view records: the four lists and, for each mercenary,
/// its head, model, attributes with the next level's gain, upgrade block and recruit cell, with what their buttons do.
/// </summary>
public static class UIMercenaryBuilder
{
    /// <summary>
    /// The id is appended to this prefix, so each mercenary's model gets its own object name, such
    /// as UIMercenaryPlayer12 for id 12.
    /// </summary>
    public const string ModelPrefix = "UIMercenaryPlayer";
    /// <summary>
    /// Marks a record that does not come from the offer; real offer indexes start at 0.
    /// </summary>
    public const int NoBuyIndex = -1;

    /// <summary>The two mercenaries in use, slot 0 then slot 1.</summary>
    public static List<UIMercenaryView.Mercenary> BuildUsingMercenaries(SceneObject? parent, Action<int>? upgradeAction, Action? refresh) =>
        Known(GameData.Team.Player.Mercenaries).Select(id => BuildMercenary(id, parent, upgradeAction, refresh, null, NoBuyIndex)).ToList();

    /// <summary>The other owned mercenaries, the best quality first; equal qualities keep the account's order.</summary>
    public static List<UIMercenaryView.Mercenary> BuildStorageMercenaries(SceneObject? parent, Action<int>? upgradeAction, Action? refresh)
    {
        // The pair in use is taken out of the owned ids, so that a mercenary listed by
        // BuildUsingMercenaries does not appear again in storage.
        var rest = GameData.Team.Mercenaries;
        foreach (var used in GameData.Team.Player.Mercenaries)
        {
            rest.Remove(used);
        }
        // Known has to run before the sort, because the sort key indexes DPlayers directly and an
        // id without a row would fail there.
        return Known(rest).OrderByDescending(id => GameData.DPlayers[id].Quality)
            .Select(id => BuildMercenary(id, parent, upgradeAction, refresh, null, NoBuyIndex)).ToList();
    }

    /// <summary>The offer's mercenaries of series not owned that may be recruited now.</summary>
    public static List<UIMercenaryView.Mercenary> BuildBuyableMercenaries(SceneObject? parent, Action<int>? buyAction, Action? refresh) =>
        Offered(EBuyCode.Buyable, parent, buyAction, refresh);

    /// <summary>The offer's mercenaries of series not owned that still lack fragments.</summary>
    public static List<UIMercenaryView.Mercenary> BuildCandidateMercenaries(SceneObject? parent, Action<int>? buyAction, Action? refresh) =>
        Offered(EBuyCode.NoFragment, parent, buyAction, refresh);

    /// <summary>
    /// Builds the record for one id, and the same shape serves owned and offered mercenaries. A
    /// null upgradeAction or buyAction is accepted: the button that would call it then does
    /// nothing. An id without a table row gives a record made from a default row instead of an
    /// exception.
    /// </summary>
    public static UIMercenaryView.Mercenary BuildMercenary(int id, SceneObject? parent, Action<int>? upgradeAction, Action? refresh, Action<int>? buyAction, int buyIndex)
    {
        var row = GameData.DPlayers.TryGetValue(id, out var found) ? found : default;
        // The next level is the row at id + 1, so hasNext decides together the attribute gains,
        // the level text and whether the fragment bar shows.
        var hasNext = !isMaxLv(id);
        var upgradeCode = IsUpgradable(id);
        var fragments = GameData.Team.GetFragmentNum(row.BuyUpgradeItemID);
        var item = GameData.DItemData.TryGetValue(row.BuyUpgradeItemID, out var itemRow) ? itemRow : default;
        // A missing fragment item is only logged; building goes on with a default item, so one bad
        // row does not stop the whole list.
        if (!GameData.DItemData.ContainsKey(row.BuyUpgradeItemID))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't find BuyUpgradeItemID:{0}, GreatPlayerID:{1}", row.BuyUpgradeItemID, id));
        }
        // The head's notice mark also lights when only the money is missing, whereas the upgrade
        // block below lights its mark for Pass alone.
        var mercenary = new UIMercenaryView.Mercenary
        {
            GreatPlayerID = id,
            Name = row.Name,
            Postion = row.BodyType,
            HeadData = new UIMercenaryHead.Data
            {
                Name = row.Name,
                HeadIcon = row.HeadTexture,
                Lv = row.Lv,
                Quality = row.Quality,
                PosIcon = row.PosIcon,
                RedPointVisible = upgradeCode is EUpgradeCode.HasFragmentsNoMoney or EUpgradeCode.Pass,
            },
            Model = new MercenaryModel(ModelPrefix + id.ToString(CultureInfo.InvariantCulture), parent, row),
            Attrs = buildAttrs(row, hasNext ? GameData.DPlayers[id + 1] : null),
            CombatPower = row.CombatPower,
        };
        // Sprite, notice mark and action all come from the same upgradeCode, which keeps the
        // button's look in step with what a click does. At the last level the bar is hidden,
        // though the numbers are still filled in from the row.
        mercenary.Upgrade = new UIMercenaryPageInfo.UpgradeData
        {
            ItemData = item,
            Lv = buildUpgradeLv(row, hasNext ? GameData.DPlayers[id + 1] : null),
            SliderVisible = hasNext,
            HaveFragmentNum = fragments,
            RequireFragmentNum = row.UpgradeItemNum,
            Money = row.UpgradeMoney,
            ButtonSpriteName = UIBase.ButtonBG(upgradeCode == EUpgradeCode.Pass),
            RedPointVisible = upgradeCode == EUpgradeCode.Pass,
            UpgradeAction = UpgradeActionOf(id, upgradeCode, upgradeAction, refresh),
        };
        // For an owned mercenary the bar counts towards the next upgrade, otherwise towards
        // recruiting. With 15 fragments, an UpgradeItemNum of 20 and a BuyItemNum of 50, the cell
        // reads 15/20 when owned and 15/50 when not.
        var buyCode = IsBuyable(id);
        mercenary.Buy = new UIMercenaryBuy.BuyData
        {
            HaveFragmentNum = fragments,
            RequireFragmentNum = GameData.Team.HasMercenary(id) ? row.UpgradeItemNum : row.BuyItemNum,
            BuyIndex = buyIndex,
            BuyStatus = (int)StatusOf(buyCode),
            BuyAction = BuyActionOf(id, buyCode, item, buyAction),
        };
        return mercenary;
    }

    /// <summary>Each attribute cut to a whole number, with the gain of the next level (0 at the last level).</summary>
    public static Dictionary<EAttribute, UIMercenaryPageInfo.AttrData> buildAttrs(in TGreatPlayer row, TGreatPlayer? next)
    {
        var attrs = new Dictionary<EAttribute, UIMercenaryPageInfo.AttrData>();
        // Each value of the enum gets an entry, so a lookup by any defined attribute finds one.
        foreach (EAttribute kind in Enum.GetValues<EAttribute>())
        {
            // Both levels are cut before subtracting, so the gain matches the whole numbers on
            // screen. Going from 70.9 to 71.1 gives 70 and a gain of 1, while 70.1 to 70.9 gives
            // 70 and a gain of 0.
            var value = (int)GameFunction.DefinitionValue(row, kind);
            var diff = next is { } n ? (int)GameFunction.DefinitionValue(n, kind) - value : 0;
            attrs[kind] = new UIMercenaryPageInfo.AttrData { Value = value, DiffValue = diff };
        }
        return attrs;
    }

    /// <summary>"Max" at the last level, else the current and the next level.</summary>
    public static string buildUpgradeLv(in TGreatPlayer row, TGreatPlayer? next) =>
        next is { } n ? TextConst.Format(MercenaryTexts.UpgradeLevels, row.Lv, n.Lv) : MercenaryTexts.MaxLevelText;

    /// <summary>
    /// Relies on the table numbering the levels of one mercenary with consecutive ids and leaving
    /// the id after the last level free; a row of another mercenary there would be taken for the
    /// next level.
    /// </summary>
    public static bool isMaxLv(int id) => !GameData.DPlayers.ContainsKey(id + 1);

    /// <summary>
    /// Codes without a case of their own, NoFragment among them, end as NoResource, so the cell
    /// always receives a status it can draw.
    /// </summary>
    public static UIMercenaryBuy.EStatus StatusOf(EBuyCode code) => code switch
    {
        EBuyCode.Buyable => UIMercenaryBuy.EStatus.Enough,
        EBuyCode.Upgradeable => UIMercenaryBuy.EStatus.Upgradable,
        EBuyCode.Joined => UIMercenaryBuy.EStatus.Joined,
        _ => UIMercenaryBuy.EStatus.NoResource,
    };

    /// <summary>
    /// Drops ids without a table row, keeping the order of the rest; ToList runs the filter at
    /// once.
    /// </summary>
    private static IEnumerable<int> Known(IEnumerable<int> ids) => ids.Where(GameData.DPlayers.ContainsKey).ToList();

    /// <summary>
    /// Shared by the buyable and candidate lists, which differ only in the wanted code. Entries
    /// with any other code are left out, so the two lists cannot share an offer entry.
    /// </summary>
    private static List<UIMercenaryView.Mercenary> Offered(EBuyCode wanted, SceneObject? parent, Action<int>? buyAction, Action? refresh)
    {
        var offer = CurrentOffer();
        var list = new List<UIMercenaryView.Mercenary>();
        for (var i = 0; i < offer.Count; i++)
        {
            // The table check comes first, so the series and recruit checks only see ids that have
            // a row.
            var id = offer[i];
            if (GameData.DPlayers.ContainsKey(id) && !GameData.Team.HasSameSeriesMercenary(id) && IsBuyable(id) == wanted)
            {
                // The index passed on is the place in the whole offer, not in the filtered list:
                // if only the third entry qualifies, the list holds one record with BuyIndex 2.
                list.Add(BuildMercenary(id, parent, null, refresh, buyAction, i));
            }
        }
        return list;
    }

    /// <summary>
    /// The code picks the action at build time, and a click does not check again. Only Pass reaches
    /// the caller's upgradeAction.
    /// </summary>
    private static Action UpgradeActionOf(int id, EUpgradeCode code, Action<int>? upgradeAction, Action? refresh) => code switch
    {
        EUpgradeCode.Pass => () => upgradeAction?.Invoke(id),
        EUpgradeCode.HasFragmentsNoMoney => () =>
        {
            // Lack of money leads to the coin recharge instead of a hint; refresh is stored with
            // the shop here and not run.
            ScreenServices.Shop.ShowRecharge((int)ERechargeType.Coin, false, true);
            ScreenServices.Shop.FreshUICallback = refresh;
        },
        EUpgradeCode.NoFragment => () => RedHint(MercenaryTexts.NoFragment),
        EUpgradeCode.MaxLv => () => RedHint(MercenaryTexts.MaxLevel),
        _ => () => RedHint(MercenaryTexts.DataError),
    };

    /// <summary>
    /// Only Buyable uses the index that the cell hands over, since buyAction works on the offer.
    /// The other cases ignore it and work from the captured fragment or id: missing fragments and
    /// Joined open the item's sources, and Upgradeable goes to the Info page.
    /// </summary>
    private static Action<int> BuyActionOf(int id, EBuyCode code, TItemData fragment, Action<int>? buyAction) => code switch
    {
        EBuyCode.Buyable => index => buyAction?.Invoke(index),
        EBuyCode.NoFragment or EBuyCode.Joined => _ => OpenSources(fragment),
        EBuyCode.Upgradeable => _ => UIMercenary.Instance?.View?.GoToInfo(id),
        _ => _ => RedHint(MercenaryTexts.DataError),
    };

    /// <summary>The fragment's sources; leaving for one of them closes the mercenary screen.</summary>
    private static void OpenSources(TItemData fragment) =>
        UIItemSource.Get?.ShowMercenary(fragment, left =>
        {
            if (left)
            {
                UIMercenary.Hide();
            }
        });

    /// <summary>
    /// Takes the number of a text, which TextConst.S turns into the string shown.
    /// </summary>
    private static void RedHint(int text) => UIHint.ShowHint(TextConst.S(text), UIHint.Red, true);
}
