/*
 * Lets the player pick a portrait and sends the pick to the server on closing. InitCom builds one
 * button per number listed by HeadPortraitList and marks the one worn now. OnSelected changes just
 * the local choice in equipTextureNo, or opens the card's sources when the portrait is locked.
 * OnReturn sends that choice if it differs from the account, and Answered writes the confirmed
 * number back, refreshes the lobby and the profile, and closes the screen.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Profile.Info;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Profile.Portraits;

/// <summary>
/// Chooses the portrait of the account's role among the free ones and those its skill cards unlocked; a locked one
/// shows where its card is found. The choice is sent when the screen closes.
/// </summary>
public sealed class UIHeadPortrait : UIBase
{
    public const string UIName = "UIHeadPortrait";
    public const string GridPath = UIName + "/Window/ScrollView/Grid";
    public const string ClosePath = UIName + "/Window/Close";
    public const string ButtonTemplate = "Prefab/UI/Items/SkillHeadBtn";
    public const string PortraitField = "HeadTextureNo";
    public const string UnlockField = "AddIndexs";
    private const float Depth = -10f;

    private static readonly ScreenSlot<UIHeadPortrait> Slot = new(UIName);

    /// <summary>
    /// Portrait number to the card items carrying it; an empty list marks a free portrait.
    /// </summary>
    private Dictionary<int, List<int>> DHeadTexture = new();
    private ItemHeadBtn[] headTexutres = Array.Empty<ItemHeadBtn>();
    /// <summary>
    /// The choice on this screen, which may differ from the account's HeadTextureNo until the
    /// server has answered.
    /// </summary>
    private int equipTextureNo;

    public static UIHeadPortrait? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                // Goes through UIShow rather than the slot, so that the depth is set as well.
                UIShow(true);
            }
            else
            {
                Slot.Destroy();
            }
        }
    }

    public IReadOnlyList<ItemHeadBtn> Buttons => headTexutres;

    public int EquipTextureNo => equipTextureNo;

    public static void UIShow(bool isShow)
    {
        if (!isShow)
        {
            Slot.Destroy();
            return;
        }
        if (Get is not { } screen)
        {
            return;
        }
        screen.Show(true);
        // Keeps x and y and replaces z alone with the fixed depth.
        var at = screen.Transform.LocalPosition;
        screen.Transform.LocalPosition = new Vector3(at.X, at.Y, Depth);
    }

    /// <summary>A button's portrait: an owned one becomes the choice; a locked one opens its first card's sources.</summary>
    public void OnSelected(SceneObject button)
    {
        // The object's name is the portrait number. Clicking the current choice again does
        // nothing.
        if (!int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n == equipTextureNo)
        {
            return;
        }
        // Free portraits, 0 to 2, pass this test without an item, so the branch for locked ones
        // below concerns card portraits.
        if (HeadPortraitList.HasItem(n))
        {
            foreach (var head in headTexutres)
            {
                head.Selected?.SetActive(head.ID == n);
            }
            equipTextureNo = n;
            return;
        }
        // The first item in the list is the first in item-table order, and its row is needed to
        // show the sources.
        if (DHeadTexture.TryGetValue(n, out var items) && items.Count > 0 && GameData.DItemData.TryGetValue(items[0], out var card))
        {
            UIItemSource.Get?.ShowSkill(card, followed =>
            {
                // When the player follows a source, this screen and the profile beneath it both
                // close; otherwise both stay open.
                if (followed)
                {
                    UIShow(false);
                    UIPlayerInfo.UIShow(false, GameData.Team);
                }
            });
        }
    }

    /// <summary>Sends a changed choice, then closes; an unchanged one closes at once.</summary>
    public void OnReturn()
    {
        // A number without an entry in the list is not sent either; the screen just closes.
        if (equipTextureNo == GameData.Team.Player.HeadTextureNo || !DHeadTexture.ContainsKey(equipTextureNo))
        {
            UIShow(false);
            return;
        }
        // A free portrait sends its own number, so 2 gives 2. A card portrait sends the ID of the
        // first obtained item that carries it, and its own number if no such item is found.
        var unlock = equipTextureNo < HeadPortraitList.FreePortraits ? equipTextureNo : HeadPortraitList.FirstGot(equipTextureNo) ?? equipTextureNo;
        var form = new Dictionary<string, string>
        {
            [PortraitField] = equipTextureNo.ToString(CultureInfo.InvariantCulture),
            [UnlockField] = unlock.ToString(CultureInfo.InvariantCulture),
        };
        // The screen stays open until Answered runs, which closes it.
        ScreenServices.Server.Command(Net.URLConst.ChangeHeadTexture, Answered, form, true);
    }

    protected override void InitCom()
    {
        SetBtnFun(ClosePath, OnReturn);
        var player = GameData.Team.Player;
        // A role without a chosen portrait starts with the one numbered like its body type.
        equipTextureNo = player.HeadTextureNo == TPlayer.NoHeadTexture ? player.BodyType : player.HeadTextureNo;
        DHeadTexture = HeadPortraitList.Build();
        var grid = SceneObject.Find(GridPath)?.Transform;
        var buttons = new List<ItemHeadBtn>();
        // Counts listed portraits, not created buttons, so a button that fails to load leaves its
        // place empty instead of shifting the rest. Index 3 is the first card portrait at (-270,
        // -60), and index 8 starts the next row at (-270, -200).
        var i = 0;
        foreach (var n in DHeadTexture.Keys)
        {
            if (grid is not null && UIPrefabPath.LoadUI(ButtonTemplate, grid) is { } made)
            {
                made.Name = n.ToString(CultureInfo.InvariantCulture);
                var place = HeadPortraitList.Place(i);
                made.Transform.LocalPosition = new Vector3(place, 0f);
                var head = new ItemHeadBtn(made, n);
                if (head.Portrait is not null)
                {
                    head.Portrait.SpriteName = string.Format(CultureInfo.InvariantCulture, "{0}s", n);
                }
                head.Locked?.SetActive(!HeadPortraitList.HasItem(n));
                head.Selected?.SetActive(n == equipTextureNo);
                // An incomplete button is logged and gets no click handler, but it stays visible
                // and is still added to the array.
                if (head.isInit)
                {
                    SetBtnFun(head.Button, () => OnSelected(made));
                }
                else
                {
                    Log.Error("InitError");
                }
                buttons.Add(head);
            }
            i++;
        }
        headTexutres = buttons.ToArray();
    }

    protected override void OnDestroy()
    {
        DHeadTexture.Clear();
        headTexutres = Array.Empty<ItemHeadBtn>();
        base.OnDestroy();
    }

    private void Answered(bool ok, string reply)
    {
        // The account changes only if the request succeeded, the server message passes the check
        // and the reply decodes. In the other cases the old portrait stays, and the screen closes
        // all the same.
        if (ok && Net.SendHttp.CheckServerMessage(reply) && PopupReply.TryDecode<TChangeHeadTextureResult>(reply, UIName, out var result))
        {
            // Takes the number from the reply, not the local choice.
            GameData.Team.Player.HeadTextureNo = result.HeadTextureNo;
            UIMainLobby.Instance?.UpdateUI();
            // Instance is tested so that a profile which is not open is left alone. Its teamdata
            // must be replaced before UpdatePage, which draws from it.
            if (UIPlayerInfo.Instance is { } info)
            {
                UIPlayerInfo.teamdata = GameData.Team.Copy();
                info.UpdatePage(0);
            }
        }
        UIShow(false);
    }
}
