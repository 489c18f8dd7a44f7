/*
 * Runs the mailbox skin list of the mail window. LoadDecoration finds the list's objects, then
 * setDecoScrollView builds one cell for each skin row; a cell's position in itemGymObjs is also
 * its object name, which is how a click is traced back to its skin. Choosing a skin changes the
 * lobby model at once and tells the server only if the skin is owned but not worn. Otherwise
 * isRealChange records whether a preview is showing, and OnExitGroup1 uses it to decide whether to
 * put the worn skin back.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>
/// The second group: the mailbox's skins. Choosing an owned skin wears it (the server is told); choosing another only
/// previews it on the lobby's mailbox; leaving the group after a preview shows again the skin the server holds.
/// </summary>
public sealed partial class UIMail
{
    public const string itemBuild = "Prefab/UI/Items/ItemGymEngage";
    public const float CellStep = 170f;
    public const int SkinKind = 59;
    public const int BuyAskText = 11016;

    private readonly List<TITemGymObj> itemGymObjs = [];
    private Transform? uiOffset;
    private SceneObject? uiView;
    private SkinPreviews? previews;
    /// <summary>
    /// The cell last chosen or last asked to be bought; the purchase steps read it because they run
    /// after the click.
    /// </summary>
    private int mItemGymObjIndex;
    /// <summary>
    /// Model of the skin worn when the list was built, used by RestoredModel when the account's
    /// current skin can't be looked up.
    /// </summary>
    private int mAvatarIndex;
    /// <summary>
    /// False only while the lobby shows a skin the account did not own when it was chosen.
    /// </summary>
    private bool isRealChange = true;

    public IReadOnlyList<TITemGymObj> SkinCells => itemGymObjs;

    public bool IsRealChange => isRealChange;

    /// <summary>The position in the work queue of the first open, idle slot; -1 when there is none.</summary>
    public static int getIdleIndex => UpgradeCheck.getIdleIndex();

    public static int getNowCDIndex(int buildIndex) => UpgradeCheck.getNowCDIndex(buildIndex);

    public void setDecoScrollView()
    {
        // ToList takes a copy, so the loop does not depend on the child collection while children
        // are being destroyed.
        foreach (var child in uiOffset?.Children.ToList() ?? [])
        {
            World.Destroy(child.SceneObject);
        }
        itemGymObjs.Clear();
        var n = 0;
        foreach (var row in GameData.DBuildData)
        {
            if (row.Kind == SkinKind)
            {
                // The counter moves only for skin rows, so kinds 59, 3, 59 give cells 0 and 1,
                // matching their places in the list.
                itemGymObjs.Add(addItems(n++, row));
            }
        }
    }

    public TITemGymObj addItems(int index, TItemData row)
    {
        // The length check also covers a missing array: with no building entry for the mailbox, no
        // skin counts as worn.
        var inUse = GameData.Team.GymBuild is { Length: > MailBuilding } club && club[MailBuilding].ItemID == row.ID;
        if (inUse)
        {
            mAvatarIndex = row.Avatar;
        }
        var cell = new TITemGymObj();
        if (UIPrefabPath.LoadUI(itemBuild, uiOffset, new Vector3(CellStep * index, 0, 0)) is { } obj)
        {
            cell.Init(obj, EBildsType.Mail, previews);
            cell.UpdateUI(index, row, inUse, GameData.Team.IsGymOwn(row.ID));
            SetBtnFun(obj.GetComponent<UIButton>(), OnChooseBuildType);
            SetBtnFun(obj.Transform.Find("Buy")?.Children.FirstOrDefault()?.SceneObject.GetComponent<UIButton>(), OnBuyBuildType);
        }
        // Returned even if the prefab did not load, so that later cells keep an index equal to
        // their place in the list.
        return cell;
    }

    public void OnChooseBuildType() => OnChooseBuildType(UIButton.Current?.SceneObject);

    /// <summary>
    /// Handles a click on a cell. An unowned skin is only previewed; an owned one not yet worn is
    /// also sent to the server. Going back from a preview to the worn skin sends nothing, but
    /// restores its model and sets isRealChange to true again.
    /// </summary>
    public void OnChooseBuildType(SceneObject? clicked)
    {
        if (CellIndex(clicked) is not { } index || GameData.Team.GymBuild is not { Length: > MailBuilding } club)
        {
            return;
        }
        var item = itemGymObjs[index].ItemID;
        var worn = club[MailBuilding].ItemID == item;
        var owned = GameData.Team.IsGymOwn(item);
        // A selected cell is chosen again only when it was a preview the player has bought since.
        if (itemGymObjs[index].IsSelect && (worn || !owned))
        {
            return;
        }
        mItemGymObjIndex = index;
        if (!GameData.DItemData.TryGetValue(item, out var row))
        {
            return;
        }
        isRealChange = owned;
        if (owned && !worn)
        {
            SendChangeBuildType(item);
        }
        // The model changes without waiting for the server's answer.
        UI3DMainLobby.Instance?.View.ReplaceObj(MailBuilding, row.Avatar);
        refreshSelectBuild(index);
    }

    /// <summary>
    /// Marks one cell and unmarks the rest; an index outside the list, such as -1, unmarks them
    /// all.
    /// </summary>
    public void refreshSelectBuild(int index)
    {
        for (var i = 0; i < itemGymObjs.Count; i++)
        {
            itemGymObjs[i].SelectBuild(i == index);
        }
    }

    public void OnBuyBuildType() => OnBuyBuildType(UIButton.Current?.SceneObject);

    public void OnBuyBuildType(SceneObject? clicked)
    {
        if (CellIndex(clicked) is not { } index || !GameData.DItemData.TryGetValue(itemGymObjs[index].ItemID, out var row))
        {
            return;
        }
        mItemGymObjIndex = index;
        // The same confirm step is passed to CheckDiamond as a callback and called here when the
        // check returns true.
        if (CheckDiamond(row.Buy, true, TextConst.Format(BuyAskText, row.Buy, row.Name), ConfirmBuyBuildType, refreshLabelColor))
        {
            ConfirmBuyBuildType();
        }
    }

    public void ConfirmBuyBuildType()
    {
        // Checked again because the confirmation may come later, when the list could have been
        // rebuilt with fewer cells.
        if (mItemGymObjIndex >= 0 && mItemGymObjIndex < itemGymObjs.Count)
        {
            SendBuyBuildType(itemGymObjs[mItemGymObjIndex].ItemID);
        }
    }

    public void SendChangeBuildType(int item) => GymSkinCommands.ChangeBuildType(item, MailBuilding, () => { });

    public void SendBuyBuildType(int item) => GymSkinCommands.BuyBuildType(item, () =>
    {
        // The reply may come after the window is gone or the list has changed, so both are checked
        // before a cell is touched.
        if (!IsDestroyed && mItemGymObjIndex >= 0 && mItemGymObjIndex < itemGymObjs.Count)
        {
            itemGymObjs[mItemGymObjIndex].RefreshUI();
            // Every price is recoloured, since the purchase may leave too few diamonds for the
            // other skins.
            refreshLabelColor();
        }
    });

    public void refreshLabelColor()
    {
        foreach (var cell in itemGymObjs)
        {
            cell.RefreshColor();
        }
    }

    public void SendUpdateBuild()
    {
        var form = new Dictionary<string, string>
        {
            ["Index"] = getIdleIndex.ToString(CultureInfo.InvariantCulture),
            ["BuildIndex"] = MailBuilding.ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.GymUpdateBuild, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            // The reply is taken in before the lobby is refreshed, so that the lobby draws from
            // the new state.
            ClubReplies.TakeAll(result);
            UIMainLobby.Instance?.UpdateUI();
            UIMainLobby.Instance?.RefreshQueue();
        }, form, true);
    }

    /// <summary>
    /// After a preview of a skin the account does not own, the mailbox shows again the skin the server holds (which an
    /// earlier choice in this visit may have changed), or the one worn when the list was built.
    /// </summary>
    public void OnExitGroup1()
    {
        // Nothing to undo: either no skin was chosen or the last one chosen was owned.
        if (isRealChange)
        {
            return;
        }
        UI3DMainLobby.Instance?.View.ReplaceObj(MailBuilding, RestoredModel);
        isRealChange = true;
        var wornItem = GameData.Team.GymBuild is { Length: > MailBuilding } build ? build[MailBuilding].ItemID : 0;
        // If no cell holds the worn item, FindIndex gives -1 and no cell stays marked.
        refreshSelectBuild(itemGymObjs.FindIndex(c => c.ItemID == wornItem));
    }

    /// <summary>The model the mailbox takes back after a preview: the skin the server holds, else the one worn when the list was built.</summary>
    public int RestoredModel =>
        GameData.Team.GymBuild is { Length: > MailBuilding } club && GameData.DItemData.TryGetValue(club[MailBuilding].ItemID, out var row)
            ? row.Avatar
            : mAvatarIndex;

    /// <summary>
    /// Turns a clicked object's name into a cell index. With three cells, "2" gives 2, while "3",
    /// "Btn" or a missing object gives null.
    /// </summary>
    private int? CellIndex(SceneObject? clicked) =>
        clicked is not null && int.TryParse(clicked.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            && index >= 0 && index < itemGymObjs.Count
            ? index
            : null;

    /// <summary>
    /// Has to run before setDecoScrollView, which puts the cells under uiOffset and hands previews
    /// to each of them.
    /// </summary>
    private void LoadDecoration()
    {
        uiView = Transform.Find("Window/Center/Group1/BuildingView")?.SceneObject;
        uiOffset = Transform.Find("Window/Center/Group1/BuildingView/Offset");
        previews = SceneObject.GetComponent<SkinPreviews>();
    }

    private void SetDecorationFocus(bool focus) => uiView?.SetActive(focus);

    private void DestroyDecoration()
    {
        if (previews is not null)
        {
            World.Destroy(previews);
        }
    }
}
