using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The player card: the personal view, the skill cards, the group badge and the 3D model, and for a real player his
/// three cells (himself and his two mercenaries). From it the viewer sends a friend request or opens a card's details.
/// In a match the pause screen shows it as a side panel with the anger bar.
/// </summary>
public sealed partial class UIGamePlayerInfo : UIBase
{
    public const string UIName = "UIGamePlayerInfo";
    public const string Root = "UIGamePlayerInfo/Window/Right/";
    public const string ListPath = Root + "View/SkillView/CardScroll/List";
    public const string MakeFriendPath = Root + "View/MakeFriend";
    public const string ForcebarPath = Root + "Forcebar";
    public const string ForceNumPath = Root + "Forcebar/ForceNum";
    public const string GroupPath = Root + "View/PersonalView/Group";
    public const string MercenaryListPath = Root + "View/MercenaryList";
    public const string ClosePath = Root + "View/NoBtn";

    /// <summary>The dark cover that keeps the screen below from presses while the card is open over it.</summary>
    public const string CoverName = "Cover";
    public const string LookGroupCommand = "lookgroup";
    public const float CardTop = 153f;
    public const float CardStep = 80f;
    public static readonly Vector3 Depth = new(0, 0, -1000);
    public static readonly Vector3 FriendDepth = new(0, 0, -520);
    public static readonly Vector3 MatchPanelPlace = new(720, 0, 0);

    private static readonly ScreenSlot<UIGamePlayerInfo> Slot = new(UIName);
    private static readonly Engine.Mathematics.Color NewsBlue = new(0f, 0.45f, 1f, 1f);

    private readonly List<SceneObject> skillList = new();
    private readonly PlayerMercenary[] playerMercenary = new PlayerMercenary[3];
    private readonly TFriend[] mFriend = FriendSetup.Blanks(3);
    private readonly TTeam[] mTeam = TTeam.Blanks(3);
    private UIGamePlayerInfoView? gamePersonalView;
    private TGamePersonalValue gamePersonalvalue;
    private Transform? scrollView;
    private UIButton? buttonMakeFriend;
    private UISprite? spriteLogo;
    private UILabel? labelGroupName;
    private UILabel? labelGroupKind;
    private SceneObject? uiAnger;
    private UIProgressBar? sliderAnger;
    private UILabel? labelAnger;
    private TSkill[]? skillCards;
    private SceneObject? itemSkill;
    private bool isFriend;
    private bool isShowFriend;
    private string playerID = string.Empty;
    private int groupID;
    private SceneObject? mercenaryList;
    private SceneObject? cover;

    public static UIGamePlayerInfo? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
            }
            else if (Slot.Instance is not null)
            {
                Slot.Destroy();
                if (UIPlayerAvatar.IsExist)
                {
                    UIPlayerAvatar.Get.Enable = false;
                }
            }
        }
    }

    public TGamePersonalValue PersonalValue => gamePersonalvalue;

    public bool IsFriend => isFriend;

    public bool MakeFriendShown => buttonMakeFriend is { SceneObject.ActiveSelf: true };

    public bool GroupShown => spriteLogo is { SceneObject.ActiveSelf: true };

    public string GroupName => labelGroupName?.Text ?? string.Empty;

    public string GroupKind => labelGroupKind?.Text ?? string.Empty;

    public bool AngerShown => uiAnger is { ActiveSelf: true };

    public string AngerText => labelAnger?.Text ?? string.Empty;

    public bool CellsShown => mercenaryList is { ActiveSelf: true };

    public string IdentityLine => gamePersonalView?.IDCheckLabel?.Text ?? string.Empty;

    public int ShownCards => skillList.Count(card => card.ActiveSelf);

    public TTeam Slot1Team => mTeam[1];

    public static void UIShow(bool isShow)
    {
        if (isShow && Get is { } card)
        {
            card.Show(true);
            card.spriteLogo?.SceneObject.SetActive(false);
            card.uiAnger?.SetActive(false);
        }
        else
        {
            Slot.Instance?.Show(false);
        }
    }

    public void ShowView(TTeam team, bool isPlayer)
    {
        UIShow(true);
        mercenaryList?.SetActive(isPlayer);
        isShowFriend = false;
        SetInfo(team, true);
    }

    public void ShowView(TFriend team, bool isPlayer)
    {
        UIShow(true);
        Transform.LocalPosition = FriendDepth;
        mercenaryList?.SetActive(isPlayer);
        isShowFriend = true;
        SetInfo(team, true);
    }

    /// <summary>A player definition (a mercenary): no cells, no friend request, its skill list.</summary>
    public void ShowView(int playerid)
    {
        UIShow(true);
        Transform.LocalPosition = Depth;
        mercenaryList?.SetActive(false);
        var team = new TTeam();
        team.DataFromGreatPlayer(playerid);
        playerID = string.Empty;
        isFriend = true;
        buttonMakeFriend?.SceneObject.SetActive(false);
        FillPersonal(team);
        ShowMercenarySkills(playerid);
        ShowModel(team.Player);
    }

    /// <summary>
    /// The match side panel: the centre part, the model and the cover hide (the pause screen beside it stays in use),
    /// the right part moves once this frame has drawn.
    /// </summary>
    public void SetViewPosition(Vector3 v)
    {
        PanelDepths.Raise(SceneObject, PlayerInfoTemplate.MatchPanelDepth);
        cover?.SetActive(false);
        gamePersonalView?.UICenter?.SetActive(false);
        if (UIPlayerAvatar.IsExist)
        {
            UIPlayerAvatar.Visible = false;
        }
        StartCoroutine(MoveRight(v));
    }

    public void ShowAnger(float anger, int maxAnger)
    {
        uiAnger?.SetActive(true);
        if (sliderAnger is not null && maxAnger > 0)
        {
            sliderAnger.Value = anger / maxAnger;
        }
        if (labelAnger is not null)
        {
            labelAnger.Text = string.Format(CultureInfo.InvariantCulture, "{0:f0} / {1}", anger, maxAnger);
        }
    }

    public void OnShowInfo(int index)
    {
        switch (index)
        {
            case 1 or 2:
                SetInfo(mTeam[index], false);
                break;
            case 0 when isShowFriend:
                SetInfo(mFriend[0], false);
                break;
            case 0:
                SetInfo(mTeam[0], false);
                break;
            default:
                return;
        }
        for (var i = 0; i < playerMercenary.Length; i++)
        {
            playerMercenary[i]?.SelectVisible(i == index);
        }
    }

    /// <summary>
    /// A press while a request is under way only clears the flag; otherwise the request goes out. A refused or
    /// failed request clears the flag, so the next press asks again.
    /// </summary>
    public void OnMakeFriend()
    {
        if (isFriend)
        {
            isFriend = false;
            return;
        }
        isFriend = true;
        var shown = playerID;
        ScreenServices.Server.Command(URLConst.MakeFriend, (ok, reply) => MakeFriendAnswered(shown, ok, reply), new Dictionary<string, string>
        {
            ["Identifier"] = GameData.Team.Identifier ?? string.Empty,
            ["Name"] = GameData.Team.Player.Name ?? string.Empty,
            ["FriendID"] = shown,
        }, true);
    }

    public void CheckFriendLike()
    {
        buttonMakeFriend?.SceneObject.SetActive(false);
        UIHint.ShowHint(TextConst.Format(PopupTexts.Followed, gamePersonalvalue.Name), NewsBlue, true);
    }

    /// <summary>The group badge opens the shown player's group, as far as it is known.</summary>
    public void OnGroup()
    {
        var known = Data.GameData.DGroup.TryGetValue(groupID, out var group);
        Visible = false;
        if (known)
        {
            Groups.UIGroupInfo.Open(group);
        }
    }

    public void OnClose() => Visible = false;

    public void OnSkillHint(int index)
    {
        if (skillCards is null || index < 0 || index >= skillList.Count || index >= skillCards.Length)
        {
            return;
        }
        var skill = skillCards[index];
        PopupScreens.Inner.ShowSkillInfo(skill.ID, skill.Lv);
        // The card popup is built lower than the player card: it is lifted to show above the card and its cover.
        if (SceneObject.Find(SkillCards.Info.UISkillInfo.UIName) is { } info && GetComponent<Engine.UI.UIPanel>() is { } root)
        {
            PanelDepths.Raise(info, root.Depth + 1);
        }
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            Transform.LocalPosition = Depth;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var card in skillList)
        {
            RemoveUI(card);
        }
        base.OnDestroy();
    }

    private static System.Collections.IEnumerator MoveRight(Vector3 v)
    {
        yield return new WaitForEndOfFrame();
        if (Slot.Instance?.gamePersonalView?.UIRight is { } right)
        {
            right.Transform.LocalPosition = v;
        }
    }

    private void MakeFriendAnswered(string shown, bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || !TryDecode<TFriend>(reply, out var friend) || string.IsNullOrEmpty(friend.Identifier))
        {
            if (shown == playerID)
            {
                isFriend = false;
            }
            return;
        }
        ref var team = ref GameData.Team;
        team.Friends ??= new Dictionary<string, TFriend>();
        friend.PlayerInit();
        team.Friends[friend.Identifier] = friend;
        if (!IsDestroyed)
        {
            CheckFriendLike();
        }
    }
}
