/*
 * Loads a building's skins into the strip and handles the presses on them. setScrollView must run
 * after mBuildIndex is set; it fills rows and binds the buttons. A choice goes through
 * OnChooseBuildType to changeType, which swaps the court model and sends the change if the skin is
 * owned, while a purchase goes through OnBuyBuildType to ConfirmBuyBuildType. Two indexes are kept
 * apart: curItemGymObjIndex is the row last chosen or put up for purchase, SelectedRow the row
 * last previewed. Replies reload rows, and DrawSkins then paints them.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>The building window's skin strip: a choice previews on the court and wears an owned skin; a purchase does not wear it until chosen or closed.</summary>
public sealed partial class UIGymEngage
{
    private void setScrollView()
    {
        rows = ClubSkins.Rows(mBuildIndex);
        // FindIndex gives -1 when no row is marked as selected, so the first row stands in.
        curItemGymObjIndex = Math.Max(0, rows.FindIndex(r => r.Selected));
        mAvatarIndex = rows.Count > 0 ? rows[curItemGymObjIndex].Data.Avatar : ClubModels.FirstSkin;
        for (var i = 0; i < UIGymEngageTemplate.SkinSlots; i++)
        {
            // The handlers need their own copy: a for loop has one shared i, which would be
            // SkinSlots by the time a button is pressed.
            var row = i;
            SetBtnFun(Transform.Find(SkinPath(i))?.SceneObject.GetComponent<UIButton>(), () => OnChooseBuildType(row));
            SetBtnFun(Transform.Find(SkinPath(i) + "/Buy")?.SceneObject.GetComponent<UIButton>(), () => OnBuyBuildType(row));
        }
    }

    private static string SkinPath(int row) => "Window/Skins/" + row.ToString(CultureInfo.InvariantCulture);

    public void OnChooseBuildType(int row)
    {
        if (row < 0 || row >= rows.Count || row == SelectedRow)
        {
            return;
        }
        curItemGymObjIndex = row;
        changeType(row);
    }

    /// <summary>
    /// Stays -1 until changeType first runs, so the first press on the row already worn is not
    /// dropped as a repeat.
    /// </summary>
    private int SelectedRow { get; set; } = -1;

    public void changeType(int row)
    {
        if (row < 0 || row >= rows.Count || GameData.Team.GymBuild is not { } club || mBuildIndex < 0 || mBuildIndex >= club.Length)
        {
            return;
        }
        var skin = rows[row].Data;
        // The skin already worn is not sent again and leaves isRealChange as it was; only the
        // preview and the mark are renewed.
        if (skin.ID != club[mBuildIndex].ItemID)
        {
            isRealChange = GameData.Team.IsGymOwn(skin.ID);
            if (isRealChange)
            {
                SendChangeBuildType(skin.ID);
            }
        }
        UI3DMainLobby.Instance?.View.ReplaceObj(mBuildIndex, skin.Avatar);
        SelectedRow = row;
        DrawSkins();
    }

    public void OnBuyBuildType(int row)
    {
        if (row < 0 || row >= rows.Count)
        {
            return;
        }
        // Set before the question, because ConfirmBuyBuildType reads the row from here, and
        // OnClose later passes the same index to changeType, which wears the bought skin.
        curItemGymObjIndex = row;
        var skin = rows[row].Data;
        if (CheckDiamond(skin.Buy, true, TextConst.Format(SkinAskText, skin.Buy, skin.Name), ConfirmBuyBuildType, DrawSkins))
        {
            ConfirmBuyBuildType();
        }
    }

    public void ConfirmBuyBuildType() => GymSkinCommands.BuyBuildType(rows[curItemGymObjIndex].Data.ID, () =>
    {
        // Until a row is chosen the worn skin stays marked; a purchase wears nothing by itself.
        rows = ClubSkins.Rows(mBuildIndex).Select((r, i) => SelectedRow < 0 ? r : r with { Selected = i == SelectedRow }).ToList();
        DrawSkins();
    });

    private void SendChangeBuildType(int itemID) => GymSkinCommands.ChangeBuildType(itemID, mBuildIndex, () =>
    {
        rows = ClubSkins.Rows(mBuildIndex);
        // The flag is read when the reply arrives, not when the command is sent, so OnClose can
        // still set it after changeType has returned.
        if (isNeedCollectMoney)
        {
            OnCollectMoney();
        }
        else
        {
            RefreshUI();
        }
    });

    private void DrawSkins()
    {
        for (var i = 0; i < UIGymEngageTemplate.SkinSlots; i++)
        {
            var path = SkinPath(i);
            var shown = i < rows.Count;
            Transform.Find(path)?.SceneObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            var row = rows[i];
            // Label and Active add "Window/" themselves, so it is cut off here: "Window/Skins/2"
            // becomes "Skins/2".
            Label(path["Window/".Length..] + "/NameLabel", row.Data.Name);
            Label(path["Window/".Length..] + "/Lock/ConditionLabel", TextConst.Format(LevelText, row.Data.LV));
            Label(path["Window/".Length..] + "/Buy/BtnLabel", row.Data.Buy.ToString(CultureInfo.InvariantCulture));
            Active(path["Window/".Length..] + "/Lock", row.Locked);
            Active(path["Window/".Length..] + "/Buy", row.CanBuy && !GameData.Team.IsGymOwn(row.Data.ID));
            // Before any choice the row's own mark counts; afterwards the local choice overrides
            // it, even for a skin that is only previewed.
            Active(path["Window/".Length..] + "/Selected", SelectedRow < 0 ? row.Selected : i == SelectedRow);
            if (Transform.Find(path + "/" + PreviewName)?.SceneObject.GetComponent<UITexture>() is { } preview
                && SceneObject.GetComponent<SkinPreviews>() is { } previews)
            {
                // The enum value is one above the building index, so building 0 asks for value 1.
                preview.Source = previews.Show(i, (EBildsType)(mBuildIndex + 1), row.Data.Avatar);
            }
        }
    }
}
