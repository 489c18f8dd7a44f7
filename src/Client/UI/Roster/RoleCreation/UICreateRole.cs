using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// Role creation: the position choice and the style choice over the 3D stage of <see cref="UI3DCreateRole"/>, and
/// the model operations that dress the stage's preview figures. Every close destroys the screen.
/// </summary>
public sealed class UICreateRole : UIBase
{
    public const string UIName = "UICreateRole";
    public const string BlockPath = "FullScreenBlock";

    private static readonly ScreenSlot<UICreateRole> Slot = new(UIName);

    private UICreateRolePositionView? positionView;
    private UICreateRoleStyleView? styleView;
    private SceneObject? fullScreenBlock;

    /// <summary>The avatar parts an appearance maps to item identifiers; role creation edits the first five.</summary>
    public enum EPart
    {
        Body = 0,
        Hair = 1,
        Cloth = 2,
        Pants = 3,
        Shoes = 4,
        Head = 5,
        Hand = 6,
        Back = 7,
    }

    /// <summary>The name text, description text and colour of each position, guard first.</summary>
    public static IReadOnlyDictionary<EPlayerPostion, PosInfo> PosInfos { get; } = new Dictionary<EPlayerPostion, PosInfo>
    {
        [EPlayerPostion.G] = new(2104, 2107, new Color32(57, 94, 204, 255)),
        [EPlayerPostion.F] = new(2103, 2106, new Color32(56, 171, 66, 255)),
        [EPlayerPostion.C] = new(2102, 2105, new Color32(180, 33, 35, 255)),
    };

    public static UICreateRole? Get
    {
        get
        {
            if (Slot.Instance is { } live)
            {
                return live;
            }
            UI2D.UIShow(true);
            return Slot.Get;
        }
    }

    public static bool Visible => Slot.Visible;

    public UICreateRolePositionView? PositionView => positionView;

    public UICreateRoleStyleView? StyleView => styleView;

    public bool Blocked => fullScreenBlock is { ActiveSelf: true };

    /// <summary>The position choice with a random position, no appearance given.</summary>
    public void ShowPositionView() => ShowPositionView(null, null);

    public void ShowPositionView(EPlayerPostion? selectPos, Dictionary<EPart, int>? newAppearance)
    {
        Show(true);
        ScreenServices.Server.LogScreen(RoleCreationConst.PositionScreen);
        if (selectPos is { } pos)
        {
            positionView?.Show(pos, newAppearance);
        }
        else
        {
            positionView?.Show();
        }
        styleView?.Hide();
        GetComponent<RoleSlots.UICreateRoleFrameView>()?.Hide();
        ScreenServices.Lobby.HideMainLobby(false);
        if (UIResource.Visible)
        {
            UIResource.Get?.Hide();
        }
    }

    public void ShowStyleView(EPlayerPostion pos, int playerID, Dictionary<EPart, int> appearance)
    {
        Show(true);
        ScreenServices.Server.LogScreen(RoleCreationConst.StyleScreen);
        positionView?.Hide();
        GetComponent<RoleSlots.UICreateRoleFrameView>()?.Hide();
        styleView?.Show(pos, playerID, appearance);
        ScreenServices.Lobby.HideMainLobby(false);
        if (UIResource.Visible)
        {
            UIResource.Get?.Hide();
        }
    }

    /// <summary>Destroys the 3D stage and then this screen.</summary>
    public static void Hide()
    {
        UI3DCreateRole.Hide();
        Slot.Destroy();
    }

    public void EnableBlock(bool enable) => fullScreenBlock?.SetActive(enable);

    /// <summary>A new model under the anchor, dressed from the definition's defaults and the part items.</summary>
    public static SceneObject? CreateModel(Transform parent, string name, int playerID, IReadOnlyDictionary<EPart, int> partItemIDs)
    {
        var player = Dressed(playerID, partItemIDs, out var bodyType);
        var options = new TLoadParameter(ELayer.UI3D, name, combine: false, addSpin: false, addEvent: true, addDummyBall: true,
            asyncLoad: false, animatorType: EAnimatorType.TalkControl, isNPC: false, shadow: false);
        SceneObject? model = null;
        TAvatarLoader.Load(bodyType, player.Avatar, ref model, parent.SceneObject, options);
        return model;
    }

    /// <summary>Rebuilds a model's parts in place.</summary>
    public static void UpdateModel(SceneObject model, int playerID, IReadOnlyDictionary<EPart, int> partItemIDs)
    {
        var player = Dressed(playerID, partItemIDs, out var bodyType);
        var options = new TLoadParameter(ELayer.UI3D, string.Empty, animatorType: EAnimatorType.TalkControl);
        SceneObject? slot = model;
        TAvatarLoader.Load(bodyType, player.Avatar, ref slot, null, options);
    }

    /// <summary>Each known part item puts its item row's avatar part on; unknown items leave the part as it was.</summary>
    public static void extractAvatarData(ref TAvatar avatar, IReadOnlyDictionary<EPart, int> partItemIDs)
    {
        foreach (var (part, itemID) in partItemIDs)
        {
            if (!GameData.DItemData.TryGetValue(itemID, out var row))
            {
                continue;
            }
            switch (part)
            {
                case EPart.Body: avatar.Body = row.Avatar; break;
                case EPart.Hair: avatar.Hair = row.Avatar; break;
                case EPart.Cloth: avatar.Cloth = row.Avatar; break;
                case EPart.Pants: avatar.Pants = row.Avatar; break;
                case EPart.Shoes: avatar.Shoes = row.Avatar; break;
                case EPart.Head: avatar.AHeadDress = row.Avatar; break;
                case EPart.Hand: avatar.MHandDress = row.Avatar; break;
                case EPart.Back: avatar.ZBackEquip = row.Avatar; break;
            }
        }
    }

    protected override void InitCom()
    {
        base.InitCom();
        positionView = GetComponent<UICreateRolePositionView>();
        styleView = GetComponent<UICreateRoleStyleView>();
        fullScreenBlock = Transform.Find(BlockPath)?.SceneObject;
        fullScreenBlock?.SetActive(false);
        positionView?.Hide();
        styleView?.Hide();
        UILoading.UIShow(false, ELoading.Null);
    }

    private static TPlayer Dressed(int playerID, IReadOnlyDictionary<EPart, int> partItemIDs, out int bodyType)
    {
        var player = new TPlayer { ID = playerID };
        player.SetAvatar();
        extractAvatarData(ref player.Avatar, partItemIDs);
        bodyType = GameData.DPlayers.TryGetValue(playerID, out var row) ? row.BodyType : player.BodyType;
        return player;
    }

    /// <summary>How a position is named and coloured.</summary>
    public readonly record struct PosInfo(int TextIndex, int DescIndex, Color32 TextColor);
}
