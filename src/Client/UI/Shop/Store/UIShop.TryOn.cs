using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Store;

public sealed partial class UIShop
{
    /// <summary>An avatar part's <c>Position</c> that fits every body type.</summary>
    private const int AnyBodyType = 3;

    /// <summary>Kind 0 is the body, which is not tried on; kinds 1 to 7 are the parts worn over it.</summary>
    private const int FirstWornKind = 1;

    private TAvatar equipAvatar;

    /// <summary>The cell of an avatar row: puts the part on the try-on model, or takes it off again.</summary>
    private void OnSuit(TShopItemObj row)
    {
        nowIndex = row.Index;
        if (!GameData.DItemData.TryGetValue(row.Data.ID, out var item))
        {
            return;
        }
        ref var team = ref GameData.Team;
        if (item.Kind is < FirstWornKind or >= FirstNonAvatarKind)
        {
            return;
        }
        if (item.Position != AnyBodyType && item.Position != team.Player.BodyType)
        {
            UIHint.ShowHint(TextConst.S(ShopTexts.OtherPosition), UIHint.Black, true);
            return;
        }
        var marked = !(row.UISuit?.ActiveSelf ?? false);
        row.UISuit?.SetActive(marked);
        if (marked)
        {
            row.UISoldout?.SetActive(false);
            checkOtherSuit(row, item.Kind);
            equipAvatar.SetPart(item.Kind, item.Avatar);
        }
        else
        {
            row.UISoldout?.SetActive(row.Data.Num == 0);
            equipAvatar.SetPart(item.Kind, team.Player.Avatar.Part(item.Kind));
        }
        LoadModel();
    }

    /// <summary>Takes the mark off the first other marked row of the same part kind, on any page.</summary>
    private void checkOtherSuit(TShopItemObj clicked, int kind)
    {
        foreach (var rows in shopItemList)
        {
            foreach (var other in rows ?? [])
            {
                if (other != clicked && other.UISuit is { ActiveSelf: true }
                    && GameData.DItemData.TryGetValue(other.Data.ID, out var item) && item.Kind == kind)
                {
                    other.UISuit.SetActive(false);
                    other.UISoldout?.SetActive(other.Data.Num < 1);
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Puts on the item just bought when it is the one tried on: the server appended it to the wardrobe, so it is the
    /// last entry, and the try-on model wears its part.
    /// </summary>
    private void sendChangeAvatar(int id)
    {
        ref var team = ref GameData.Team;
        if (!GameData.DItemData.TryGetValue(id, out var item) || item.Kind is < 0 or >= FirstNonAvatarKind
            || team.Items is not { Length: > 0 } items || items[^1].ID != id || equipAvatar.Part(item.Kind) != item.Avatar)
        {
            return;
        }
        var form = new Dictionary<string, string> { [AddIndexsField] = "[" + (items.Length - 1).ToString(CultureInfo.InvariantCulture) + "]" };
        ScreenServices.Server.Command(URLConst.ChangeAvatar, waitEquipPlayerItem, form, true);
    }

    private void waitEquipPlayerItem(bool ok, string reply)
    {
        ref var team = ref GameData.Team;
        if (!ok || !team.ApplyReply(reply))
        {
            Log.Warning("Protocol:" + URLConst.ChangeAvatar);
            UIHint.ShowHint(TextConst.S(ShopTexts.OutfitFailed), UIHint.Red, true);
            return;
        }
        if (team.Player.Items is { } worn)
        {
            GameFunction.ItemIdTranslateAvatar(ref team.Player.Avatar, worn);
        }
        team.PlayerInit();
        UIHint.ShowHint(TextConst.S(ShopTexts.OutfitSaved), UIHint.Black, true);
    }

    /// <summary>A card row's cell: the card's view.</summary>
    private void OnSkillInfo(TShopItemObj row)
    {
        nowIndex = row.Index;
        if (row.Data.Num < 1 || !GameData.DItemData.TryGetValue(row.Data.ID, out var item))
        {
            return;
        }
        if (ScreenServices.Features.HasSkillInfo)
        {
            ScreenServices.Features.ShowSkillInfo(item.Avatar, item.LV);
            return;
        }
        OnBuy(row);
    }

    /// <summary>A row's suit counter: the suit album at the item's suit, when that part of the album is open.</summary>
    private void OnSuitItem(UIButton? button)
    {
        if (button is null || !int.TryParse(button.SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || !GameData.DItemData.TryGetValue(id, out var item))
        {
            return;
        }
        var feature = item.Kind == ItemAwardGroup.KindSkillCard ? EOpenID.SuitCard : item.Kind < FirstNonAvatarKind ? EOpenID.SuitItem : (EOpenID?)null;
        if (feature is not { } open)
        {
            return;
        }
        if (!GameData.IsOpenUIEnable(open))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(open), UIHint.Red, true);
            return;
        }
        if (open == EOpenID.SuitCard)
        {
            ScreenServices.Features.ShowSuitAvatar(0, 0, item.SuitCard, suitToSource);
        }
        else
        {
            ScreenServices.Features.ShowSuitAvatar(item.SuitItem, 1, 0, suitToSource);
        }
    }

    /// <summary>The album's item-source jump: the shop closes unless a jump opened it, in which case it stays once.</summary>
    private void suitToSource()
    {
        if (!isFromSource)
        {
            Visible = false;
            return;
        }
        isFromSource = false;
    }

    private void LoadModel()
    {
        ref var team = ref GameData.Team;
        var preview = UIPlayerAvatar.Get;
        preview.ShowUIPlayer(EUIPlayerMode.UIShop, team.Player.BodyType, equipAvatar);
        if (modelParent is not null)
        {
            modelParent.Source = preview.Picture;
        }
    }
}
