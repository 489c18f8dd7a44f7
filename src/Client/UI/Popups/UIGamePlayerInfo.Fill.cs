/*
 * Resolves the player card's widgets and fills them from a team record, a friend entry or a player
 * definition. InitCom has to run first, since the fills write to the widgets it finds and skip
 * those that are missing. Both SetInfo overloads end in the same sequence of personal view, skill
 * cards, group badge and model, and on opening they also store the teams behind the three cells,
 * which OnShowInfo reads when a cell is pressed. The group badge may be completed later, when the
 * server answers a lookup; playerID and groupID carry the shown player's identity until then.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>The player card's fills: from a team record, a friend entry or a player definition, and its parts.</summary>
public sealed partial class UIGamePlayerInfo
{
    public const string GroupLogo = "Logo";

    protected override void InitCom()
    {
        gamePersonalView = GetComponent<UIGamePlayerInfoView>();
        scrollView = SceneObject.Find(ListPath)?.Transform;
        buttonMakeFriend = SetBtnFun(MakeFriendPath, OnMakeFriend);
        // The anger bar is built hidden, so it is looked up under the card rather than among the shown objects.
        uiAnger = Transform.Find(ForcebarPath[(UIName.Length + 1)..])?.SceneObject;
        sliderAnger = uiAnger?.GetComponent<UIProgressBar>();
        // Transform.Find starts at the card itself, so the leading "UIGamePlayerInfo/" (16
        // characters and the slash) is cut off, leaving Window/Right/Forcebar/ForceNum.
        labelAnger = Transform.Find(ForceNumPath[(UIName.Length + 1)..])?.SceneObject.GetComponent<UILabel>();
        spriteLogo = SetBtnFun(GroupPath, OnGroup)?.SceneObject.GetComponent<UISprite>();
        labelGroupName = SceneObject.Find(GroupPath + "/Name")?.GetComponent<UILabel>();
        labelGroupKind = SceneObject.Find(GroupPath + "/Kind")?.GetComponent<UILabel>();
        mercenaryList = SceneObject.Find(MercenaryListPath);
        cover = Transform.Find(CoverName)?.SceneObject;
        for (var i = 0; i < playerMercenary.Length; i++)
        {
            // A for loop shares one variable between its passes. Without this copy each handler
            // would see the final value 3, which OnShowInfo ignores.
            var index = i;
            var path = MercenaryListPath + "/" + i.ToString(CultureInfo.InvariantCulture);
            playerMercenary[i] = new PlayerMercenary(SceneObject.Find(path)?.Transform);
            SetBtnFun(path, () => OnShowInfo(index));
        }
        SetBtnFun(ClosePath, OnClose);
        // Loaded once here; AddSkillItem instantiates it for each new card.
        itemSkill = World.Resources.Load<SceneObject>(UIPrefabPath.ItemCardEquipped);
    }

    /// <summary>
    /// Names the card as the reader, so that a reply that does not decode is logged under it.
    /// </summary>
    private static bool TryDecode<T>(string text, out T value) => PopupReply.TryDecode(text, "The player card", out value);

    /// <summary>
    /// init is true when the card opens and false when one of its cells is pressed. In the second
    /// case the stored teams must stay as they are, or showing a mercenary would overwrite the
    /// owner in slot 0.
    /// </summary>
    private void SetInfo(TTeam team, bool init)
    {
        // Set before the fills below: the friend check and the member line of the group badge both
        // depend on it.
        playerID = team.Identifier ?? string.Empty;
        groupID = team.GroupID;
        isFriend = PlayerCardFill.IsFriend(playerID);
        skillCards = team.Player.SkillCards;
        buttonMakeFriend?.SceneObject.SetActive(!isFriend);
        FillPersonal(team);
        InitSkillList();
        SetGroup(groupID, true);
        ShowModel(team.Player);
        if (init)
        {
            mTeam[0] = team.Copy();
            FillCell(0, team, true);
            // Mercenaries holds player definition numbers and must have at least two entries, one
            // for each remaining cell.
            SetMercenaryData(1, team.Player.Mercenaries[0]);
            SetMercenaryData(2, team.Player.Mercenaries[1]);
        }
    }

    /// <summary>
    /// Converts the friend into a team record and reuses the team fill without init, then stores
    /// the cells itself. The friend entry is kept as well, because pressing cell 0 on a friend's
    /// card converts it afresh.
    /// </summary>
    private void SetInfo(TFriend friend, bool init)
    {
        var team = new TTeam();
        team.DataFromFriend(friend);
        SetInfo(team, false);
        if (init)
        {
            mFriend[0] = friend;
            mTeam[0] = team.Copy();
            // No quality frame is looked up for a friend's own cell, which keeps the sprite it
            // already has.
            FillCell(0, team, false);
            playerMercenary[0]?.SelectVisible(true);
            SetMercenaryData(1, team.Player.Mercenaries[0]);
            SetMercenaryData(2, team.Player.Mercenaries[1]);
        }
    }

    private void FillPersonal(TTeam team)
    {
        // Kept in a field because CheckFriendLike later takes the name for its hint from it.
        gamePersonalvalue = PlayerCardFill.PersonalValue(team);
        gamePersonalView?.UpdateView(gamePersonalvalue);
        PortraitHair.Apply(gamePersonalView?.spriteHair, team.Player);
        gamePersonalView?.UpdateNormalAttr(team.Player);
        gamePersonalView?.UpdateBuffAttr(team.Player, team.Player);
    }

    private void ShowModel(TPlayer player)
    {
        // SetViewPosition hides the centre part for the match panel, and then the preview must not
        // open. A missing view or centre does not match this pattern, so the preview is still
        // shown.
        if (gamePersonalView?.UICenter is { ActiveSelf: false })
        {
            return;
        }
        var preview = UIPlayerAvatar.Get;
        preview.ShowUIPlayer(EUIPlayerMode.UIAvatarFitted, player.BodyType, player.Avatar);
        if (gamePersonalView?.ModelPicture is { } picture)
        {
            picture.Source = preview.Picture;
        }
    }

    /// <summary>
    /// Builds a full team record from the definition so that a press on this cell can go through
    /// the same SetInfo as the owner.
    /// </summary>
    private void SetMercenaryData(int slot, int definition)
    {
        var team = new TTeam();
        team.DataFromGreatPlayer(definition);
        mTeam[slot] = team;
        FillCell(slot, team, true);
        playerMercenary[slot]?.SelectVisible(false);
    }

    private void FillCell(int slot, TTeam team, bool withQuality)
    {
        if (playerMercenary[slot] is not { } cell)
        {
            return;
        }
        if (cell.PlayerPic is not null)
        {
            cell.PlayerPic.SpriteName = team.Player.FacePicture;
        }
        if (cell.PositionIcon is not null)
        {
            cell.PositionIcon.SpriteName = team.Player.PositionPicture;
        }
        if (cell.LevelText is not null)
        {
            cell.LevelText.Text = team.Player.Lv.ToString(CultureInfo.InvariantCulture);
        }
        // The frame needs two lookups, from player to upgrade item and from item to quality;
        // quality 3 gives "MercenaryTrim_3". If either fails, the sprite stays unchanged.
        if (withQuality && cell.Quality is not null && GameData.DPlayers.TryGetValue(team.Player.ID, out var row)
            && GameData.DItemData.TryGetValue(row.BuyUpgradeItemID, out var item))
        {
            cell.Quality.SpriteName = "MercenaryTrim_" + item.Quality.ToString(CultureInfo.InvariantCulture);
        }
        // A freshly filled card starts with its owner marked; OnShowInfo moves the mark
        // afterwards.
        cell.SelectVisible(slot == 0);
    }

    /// <summary>
    /// Cards are reused between players: all are hidden first, then as many as needed are filled.
    /// Going from five skills to three leaves the last two hidden.
    /// </summary>
    private void InitSkillList()
    {
        foreach (var card in skillList)
        {
            card.SetActive(false);
        }
        if (skillCards is null)
        {
            return;
        }
        for (var i = 0; i < skillCards.Length; i++)
        {
            AddSkillItem(i, skillCards[i]);
        }
    }

    /// <summary>
    /// Indexes must arrive in ascending order from 0, because at most one card is appended per call
    /// before skillList[index] is read.
    /// </summary>
    private void AddSkillItem(int index, TSkill skill)
    {
        if (itemSkill is null || scrollView is null)
        {
            return;
        }
        if (index >= skillList.Count)
        {
            var obj = World.Instantiate(itemSkill);
            obj.Transform.SetParent(scrollView, false);
            // Added only on creation, so a reused card keeps a single handler. Its index stays
            // valid because skillCards and skillList share the same order.
            obj.GetComponent<UIButton>()?.OnClick.Add(() => OnSkillHint(index));
            skillList.Add(obj);
        }
        var card = skillList[index];
        card.Name = index.ToString(CultureInfo.InvariantCulture);
        // Places cards downwards from 153 in steps of 80, so index 2 lies at -7.
        card.Transform.LocalPosition = new Vector3(0, CardTop - (CardStep * index), 0);
        var known = GameData.DSkillData.TryGetValue(skill.ID, out var row);
        // A skill absent from the table hides its card, but the position stays reserved and leaves
        // a gap in the list.
        card.SetActive(known);
        if (known && card.Transform.Find("Name")?.SceneObject.GetComponent<UILabel>() is { } name)
        {
            name.Text = row.Name + " Lv." + skill.Lv.ToString(CultureInfo.InvariantCulture);
            name.Color = TextConst.Color(row.Quality);
        }
    }

    /// <summary>The mercenary's skill list as cards: its definition's skills at its last upgrade's levels.</summary>
    private void ShowMercenarySkills(int playerid)
    {
        foreach (var card in skillList)
        {
            card.SetActive(false);
        }
        if (!GameData.DPlayers.ContainsKey(playerid) || GameFunction.MercenarySkillIDs(playerid) is not { } ids)
        {
            // With null here, OnSkillHint ignores presses instead of using the previous player's
            // skills.
            skillCards = null;
            return;
        }
        // Each skill is given level 1, which is what both the card text and the skill details
        // show.
        skillCards = ids.Select(id => new TSkill { ID = id, Lv = 1 }).ToArray();
        for (var i = 0; i < skillCards.Length; i++)
        {
            AddSkillItem(i, skillCards[i]);
        }
    }

    /// <summary>The group badge: drawn from the cached groups, else looked up once; none for a group of 0 or less.</summary>
    private void SetGroup(int id, bool lookup)
    {
        if (id <= 0)
        {
            return;
        }
        if (GameData.DGroup.TryGetValue(id, out var group))
        {
            spriteLogo?.SceneObject.SetActive(true);
            if (spriteLogo is not null)
            {
                // Logo number 4 selects the sprite "Logo4".
                spriteLogo.SpriteName = GroupLogo + group.Logo.ToString(CultureInfo.InvariantCulture);
            }
            if (labelGroupName is not null)
            {
                // Escaped so that markup characters in the group's name appear as plain text.
                labelGroupName.Text = TextMarkup.Escape(group.Name ?? string.Empty);
            }
            // The member line is written only if the shown player is among the group's loaded
            // members.
            if (labelGroupKind is not null && group.Members is not null && group.Members.TryGetValue(playerID, out var member))
            {
                labelGroupKind.Text = TextMarkup.Escape(TextConst.GroupIdentity(member.Kind, member.JoinTime));
            }
            return;
        }
        // The redraw after a server reply passes false, so a group still missing from the cache
        // does not start another request.
        if (!lookup)
        {
            return;
        }
        ScreenServices.Server.Command(LookGroupCommand, WaitLookGroup, new Dictionary<string, string>
        {
            ["GroupID"] = id.ToString(CultureInfo.InvariantCulture),
        }, false);
    }

    /// <summary>
    /// Stores the groups even if the card has closed meanwhile, then redraws only a live card whose
    /// identity line still shows the checking text. It uses the current groupID, since another cell
    /// may have been chosen during the wait.
    /// </summary>
    private void WaitLookGroup(bool ok, string reply)
    {
        if (!ok || !TryDecode<TGroup[]>(reply, out var groups))
        {
            return;
        }
        TGroup[]? merged = groups;
        GameData.SetDGroup(ref merged);
        if (!IsDestroyed && IdentityLine == TextConst.S(PopupTexts.Checking))
        {
            SetGroup(groupID, false);
        }
    }
}
