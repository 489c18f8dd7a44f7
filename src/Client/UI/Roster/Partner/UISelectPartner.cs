/*
 * Lists partner candidates and lets one be placed in the line-up slot being filled. InitMemberList
 * comes first: it stores the slot index and builds the rows in two groups, friends and mercenaries
 * ahead of the rest, with a rent row under the first title outside PVP. A row click goes through
 * OnSelectPartner to UISelectRole, then refreshes marks and skill cards. A rental goes from OnRent
 * through askRent to waitRent, which writes the account data and refreshes the locks. Row, icon
 * and card objects carry their position or item ID in their names, which the click handlers parse
 * back.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>
/// The line-up's partner popup: every candidate as a row (name, level, power, matches, up to six value items),
/// the marks of those standing in the line-up, the skill cards of the candidate last looked at, the choice into the
/// slot being filled, and the day's rental of mercenary-kind candidates for 50 diamonds.
/// </summary>
public sealed class UISelectPartner : UIBase
{
    public const string UIName = "UISelectPartner";
    public const string ClosePath = UIName + "/Window/Close";
    public const string PagePath = UIName + "/Window/Page0/ScrollView";
    public const string SkillNamePath = UIName + "/Window/SkillName";
    public const string SkillViewPath = UIName + "/Window/SkillView";
    public const string TitleTemplate = "Prefab/UI/Items/ItemScrollViewLine";
    public const string RentTemplate = "Prefab/UI/Items/ItemRentPartener";
    public const string RowTemplate = "Prefab/UI/Items/ItemSelectPartner";
    public const string SkillTemplate = "Prefab/UI/Items/ItemSelectPartnerSkill";
    public const int pageNum = 1;
    public const int RentPrice = 50;
    public const int MaxItemIcons = 6;

    /// <summary>Definitions up to this one are the created roles, whose skills are their own cards only.</summary>
    public const int LastRoleID = 3;
    public const float RowStep = 125f;
    public const float ExtraStep = 80f;
    public const float TitleTop = 55f;
    public const float RowTop = 35f;
    public const float SkillStep = 70f;
    public const float IconScale = 0.35f;
    private const int MainStageEvent = 56;
    private const int InstanceEvent = 105;
    private static readonly Color Gold = new(240 / 255f, 203 / 255f, 127 / 255f, 1f);

    private static readonly ScreenSlot<UISelectPartner> Slot = new(UIName);

    /// <summary>
    /// The caller's own array, kept by reference, so slot changes made in it later are seen by
    /// initSkillList.
    /// </summary>
    private TPlayer[] tempSelectAy = Array.Empty<TPlayer>();
    private List<TMember>?[] memberList = new List<TMember>?[pageNum];
    private readonly List<SceneObject> skillList = new();
    private readonly List<SceneObject> titleList = new();
    private TRentMercenary? rentMercenaryDaily;
    private int selectIndex;
    private int nowPage;
    /// <summary>
    /// Counts the titles and the rent row, which take ExtraStep of height each where a member row
    /// takes RowStep.
    /// </summary>
    private int extandLine;
    /// <summary>
    /// Cached rental state read by the lock marks and OnSelectPartner; refreshed from GameData.Team
    /// by InitMemberList and updateRentDate.
    /// </summary>
    private bool rentExpire;
    private Transform? page;
    private Transform? skillView;
    private UILabel? skillName;

    public static UISelectPartner? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public IReadOnlyList<TMember> Rows => memberList[0] ?? new List<TMember>();

    public IReadOnlyList<SceneObject> Titles => titleList;

    public TRentMercenary? RentRow => rentMercenaryDaily;

    public string SkillName => skillName?.Text ?? string.Empty;

    /// <summary>The skill cards shown, as (skill, level, locked).</summary>
    public IEnumerable<(int Skill, int Lv, bool Locked)> Cards => skillList.Where(c => c.ActiveSelf).Select(c => c.GetComponent<PartnerSkillCard>()!).Select(c => (c.SkillID, c.Lv, c.Locked));

    /// <summary>
    /// Stores the slot to fill, but builds the rows only on the first call. Later calls keep the
    /// existing rows and use only selectAy and index, leaving playerList and isPVP unread.
    /// </summary>
    public void InitMemberList(IReadOnlyList<TPlayer> playerList, TPlayer[] selectAy, int index, bool isPVP)
    {
        selectIndex = index;
        tempSelectAy = selectAy;
        // Read before any row is built, because addMember uses it to decide whether a mercenary
        // row shows its lock.
        rentExpire = GameData.Team.RentExpire;
        if (memberList[0] is not null)
        {
            initSkillList();
            return;
        }
        for (var p = 0; p < pageNum; p++)
        {
            memberList[p] = new List<TMember>();
        }
        // The second test negates the first, so each candidate lands in exactly one group, and a
        // group without candidates gets no title.
        var first = playerList.Any(IsFirstGroup);
        var second = playerList.Any(c => !IsFirstGroup(c));
        if (first)
        {
            addTitle(isPVP ? PartnerTexts.FriendsPVP : PartnerTexts.FriendsTitle);
            if (!isPVP)
            {
                addRent();
            }
            foreach (var candidate in playerList.Where(IsFirstGroup))
            {
                addMember(0, candidate);
            }
        }
        if (second)
        {
            addTitle(isPVP ? PartnerTexts.OpponentsPVP : PartnerTexts.OwnTitle);
            foreach (var candidate in playerList.Where(c => !IsFirstGroup(c)))
            {
                addMember(0, candidate);
            }
        }
        checkSelected(selectAy);
        // The first build fills the cards through a delayed Invoke; the lambda reads selectIndex
        // and the rows when it runs, not now.
        Invoke(() => initSkillList(), 1f);
    }

    /// <summary>The marks of the candidates standing in a slot of the line-up.</summary>
    public void checkSelected(IReadOnlyList<TPlayer> slots)
    {
        foreach (var row in Rows)
        {
            if (row.LabelSelected is not null)
            {
                row.LabelSelected.Text = string.Empty;
            }
            row.UISelected?.SetActive(false);
            for (var l = 0; l < slots.Count; l++)
            {
                // An ID of 0 or less matches no row. Candidates are compared by RoleIndex, not by
                // list position, and a match in slot 2 shows text 9513.
                if (slots[l].ID > 0 && slots[l].RoleIndex == row.Player.RoleIndex)
                {
                    row.UISelected?.SetActive(true);
                    if (row.LabelSelected is not null)
                    {
                        row.LabelSelected.Text = TextConst.S(PartnerTexts.SelectedBase + l);
                    }
                }
            }
        }
    }

    /// <summary>The skills of the row standing in the slot being filled, else of the first row.</summary>
    public void initSkillList()
    {
        // The RoleIndex standing in the slot, or -1 when the array is too short. If no row has it,
        // row 0 is used, and with no rows at all the range check in the overload returns early.
        var held = tempSelectAy.Length > selectIndex ? tempSelectAy[selectIndex].RoleIndex : -1;
        var at = Rows.ToList().FindIndex(r => r.Player.RoleIndex == held);
        initSkillList(at < 0 ? 0 : at);
    }

    /// <summary>
    /// Shows the candidate's own skill cards first, then the skills of its definition that it has
    /// not reached yet. n counts the cards used, so both parts fill one unbroken run.
    /// </summary>
    public void initSkillList(int position)
    {
        if (position < 0 || position >= Rows.Count)
        {
            return;
        }
        var player = Rows[position].Player;
        if (skillName is not null)
        {
            skillName.Text = TextMarkup.Escape(player.Name ?? string.Empty);
        }
        var n = 0;
        foreach (var card in player.SkillCards ?? Array.Empty<TSkill>())
        {
            if (GameData.DSkillData.ContainsKey(card.ID))
            {
                Card(n++).Show(card.ID, card.Lv, false, 0);
            }
        }
        if (player.ID > LastRoleID && GameData.DPlayers.TryGetValue(player.ID, out var row) && player.Lv < row.Lv)
        {
            var ids = row.SkillIDs;
            var lvs = row.SkillLvs;
            // Skill j needs level j + 1, so the loop starts at the player's level: level 2 with
            // five skill IDs shows j = 2, 3 and 4 as locked, passing 3, 4 and 5 as the levels
            // needed. A skill without an entry in lvs is shown at level 1.
            for (var j = Math.Max(0, player.Lv); j < ids.Length; j++)
            {
                Card(n++).Show(ids[j], j < lvs.Length ? lvs[j] : 1, player.Lv < j + 1, j + 1);
            }
        }
        // Cards left over from a candidate with more skills would otherwise stay visible.
        for (var i = n; i < skillList.Count; i++)
        {
            skillList[i].SetActive(false);
        }
    }

    /// <summary>
    /// Places the clicked candidate in the slot being filled and shows its skills. Does nothing
    /// unless the line-up screen is visible, since that screen carries out the choice.
    /// </summary>
    public void OnSelectPartner(SceneObject rowObject)
    {
        if (!UISelectRole.Visible || UISelectRole.Instance is not { } lineup)
        {
            return;
        }
        // addMember names rows page-position, so 0-3 is the fourth row of page 0. Any other shape
        // is ignored.
        var parts = rowObject.Name.Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var p)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var position) || p < 0 || p >= pageNum)
        {
            return;
        }
        nowPage = p;
        var held = lineup.GetSelectedListIndex(selectIndex);
        // Filling slot 1 checks slot 2, and filling any other checks slot 1. A candidate already
        // in either is not placed again.
        var other = lineup.GetSelectedListIndex(selectIndex == 1 ? 2 : 1);
        if (position >= 0 && position < Rows.Count)
        {
            var candidate = Rows[position].Player;
            if (candidate.RoleIndex != held && candidate.RoleIndex != other)
            {
                if (candidate.FriendKind == (int)EFriendKind.Mercenary && rentExpire)
                {
                    UIHint.ShowHint(TextConst.S(PartnerTexts.Locked), UIHint.Red, true);
                }
                else
                {
                    lineup.SelectPartner(selectIndex, candidate.RoleIndex);
                    if (lineup.Team is { } team)
                    {
                        checkSelected(team.Slots);
                    }
                }
            }
        }
        // Runs for locked and already placed candidates too, so their skills can be viewed without
        // choosing them.
        initSkillList(position);
    }

    public void OnItemHint(SceneObject icon)
    {
        if (!int.TryParse(icon.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var itemID) || !GameData.DItemData.TryGetValue(itemID, out var item))
        {
            return;
        }
        // The icon's parent is the Equipment node and its grandparent the row, whose name holds
        // the position.
        var row = icon.Transform.Parent?.Parent?.SceneObject;
        var parts = row?.Name.Split('-') ?? Array.Empty<string>();
        if (parts.Length != 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var position) || position < 0 || position >= Rows.Count)
        {
            return;
        }
        var player = Rows[position].Player;
        // ValueItems is looked up by item kind, so the hint opens only when the candidate has an
        // entry of that kind.
        if (player.ValueItems is { } items && items.ContainsKey(item.Kind))
        {
            UIItemHint.Get?.OnShowPartnerItem(itemID, player);
        }
    }

    public void OnRent() => CheckDiamond(RentPrice, true, TextFormat.Format(TextConst.S(PartnerTexts.RentAsk), RentPrice), askRent, updateRentPrice);

    public void OnClose()
    {
        UISelectRole.Instance?.InitPartnerPosition();
        Show(false);
    }

    protected override void InitCom()
    {
        SetBtnFun(ClosePath, OnClose);
        page = SceneObject.Find(PagePath)?.Transform;
        skillView = SceneObject.Find(SkillViewPath)?.Transform;
        skillName = SceneObject.Find(SkillNamePath)?.GetComponent<UILabel>();
    }

    private static bool IsFirstGroup(TPlayer candidate) => candidate.FriendKind is (int)EFriendKind.Friend or (int)EFriendKind.Mercenary;

    /// <summary>
    /// Gives the y of the next element from the rows and extra lines already placed. Outside PVP
    /// the first title is at 55, the rent row at 35 - 80 = -45 and the first member at 35 - 160 =
    /// -125; after two members the second title lands at 55 - 250 - 160 = -355.
    /// </summary>
    private float RowY(float top) => top - (RowStep * Rows.Count) - (ExtraStep * extandLine);

    private void addTitle(int text)
    {
        if (page is null || UIPrefabPath.LoadUI(TitleTemplate, page, new Vector3(0f, RowY(TitleTop), 0f)) is not { } title)
        {
            return;
        }
        if (title.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
        {
            label.Text = TextConst.S(text);
        }
        titleList.Add(title);
        // Counted only once the title exists, so a failed load leaves no gap.
        extandLine++;
    }

    private void addRent()
    {
        if (rentMercenaryDaily is not null || page is null || UIPrefabPath.LoadUI(RentTemplate, page, new Vector3(0f, RowY(RowTop), 0f)) is not { } rent)
        {
            return;
        }
        rent.Name = "RentMercenaryDaily";
        rentMercenaryDaily = new TRentMercenary
        {
            Item = rent,
            LabelMercenary = rent.Transform.Find("Status")?.SceneObject.GetComponent<UILabel>(),
            LabelRentDiamond = rent.Transform.Find("RentBtn/Price")?.SceneObject.GetComponent<UILabel>(),
            SpriteRentBG = rent.GetComponent<UISprite>(),
        };
        SetBtnFun(rent.Transform.Find("RentBtn")?.SceneObject.GetComponent<UIButton>(), OnRent);
        updateRentDate();
        updateRentPrice();
        extandLine++;
    }

    private void addMember(int p, TPlayer candidate)
    {
        var list = memberList[p]!;
        if (page is null || UIPrefabPath.LoadUI(RowTemplate, page, new Vector3(0f, RowY(RowTop), 0f)) is not { } item)
        {
            return;
        }
        var n = list.Count;
        // OnSelectPartner and OnItemHint parse this name back, so n must be the place the row
        // takes in the list.
        item.Name = string.Format(CultureInfo.InvariantCulture, "{0}-{1}", p, n);
        var member = new TMember(item, n, candidate);
        SetBtnFun(member.ButtonBG, () => OnSelectPartner(item));
        if (member.UILocked?.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } lockLabel)
        {
            lockLabel.Text = TextConst.S(PartnerTexts.Locked);
        }
        AddIcons(member, candidate);
        Set(member.LabelTeamName, TextMarkup.Escape(candidate.Name ?? string.Empty));
        Set(member.LabelPower, Profile.CombatPowerText.Of(candidate));
        if (member.SpriteFace is not null)
        {
            member.SpriteFace.SpriteName = candidate.FacePicture;
        }
        if (member.SpritePosition is not null)
        {
            member.SpritePosition.SpriteName = candidate.PositionPicture;
        }
        // The frame comes from the quality of the item that the definition's BuyUpgradeItemID
        // points to, not from the candidate itself; if either lookup fails, the sprite is left as
        // loaded.
        if (GameData.DPlayers.TryGetValue(candidate.ID, out var definition) && GameData.DItemData.TryGetValue(definition.BuyUpgradeItemID, out var quality) && member.SpriteQuality is not null)
        {
            member.SpriteQuality.SpriteName = EquipTexts.Frame + quality.Quality.ToString(CultureInfo.InvariantCulture);
        }
        member.UILocked?.SetActive(candidate.FriendKind == (int)EFriendKind.Mercenary && rentExpire);
        if (member.ButtonBG is not null)
        {
            // One tint serves the default, hover and pressed states, so the group color stays the
            // same while the row is used.
            var tint = IsFirstGroup(candidate) ? Gold : Color.White;
            member.ButtonBG.DefaultColor = tint;
            member.ButtonBG.HoverColor = tint;
            member.ButtonBG.PressedColor = tint;
        }
        // A candidate with a level below 1 is shown at the account player's level and without a
        // match count.
        if (candidate.Lv >= 1)
        {
            Set(member.LabelLv, candidate.Lv.ToString(CultureInfo.InvariantCulture));
            Set(member.LabelFightCount, candidate.FightCount >= 1 ? TextConst.S(PartnerTexts.Matches) + candidate.FightCount.ToString(CultureInfo.InvariantCulture) : string.Empty);
        }
        else
        {
            Set(member.LabelLv, GameData.Team.Player.Lv.ToString(CultureInfo.InvariantCulture));
            Set(member.LabelFightCount, string.Empty);
        }
        member.UISelected?.SetActive(false);
        Set(member.LabelSelected, string.Empty);
        // Added last, because RowY and n both rely on the count of rows already placed.
        list.Add(member);
    }

    private void AddIcons(TMember member, TPlayer candidate)
    {
        if (candidate.ValueItems is null || member.UIEquiptment is null)
        {
            return;
        }
        var k = 0;
        foreach (var worn in candidate.ValueItems.Values)
        {
            if (k >= MaxItemIcons)
            {
                break;
            }
            // Unknown items do not advance k, so they leave no gap and do not count toward the
            // limit of six. Icons start at x = -12 in steps of 50, which puts the sixth at 238.
            if (!GameData.DItemData.TryGetValue(worn.ID, out var row))
            {
                continue;
            }
            var at = new Vector3((50 * k) - 12, -26, 0);
            if (UIPrefabPath.LoadUI(UIPrefabPath.UIEquipItem, member.UIEquiptment, at, new Vector3(IconScale, IconScale, 1f))?.GetComponent<UIEquipItem>() is { } icon)
            {
                icon.SceneObject.Name = worn.ID.ToString(CultureInfo.InvariantCulture);
                icon.Set(UIValueItemDataBuilder.Build(row, worn.InlayItemIDs, worn.Num), false, false);
                var clicked = icon.SceneObject;
                icon.OnClickListener += () => OnItemHint(clicked);
            }
            k++;
        }
    }

    private PartnerSkillCard Card(int i)
    {
        // Creates the missing cards in order up to i, so a card's name, list index and height
        // agree: card 2 is named 2 and sits at y = -140.
        while (skillList.Count <= i)
        {
            var index = skillList.Count;
            var made = skillView is null ? new SceneObject(index.ToString(CultureInfo.InvariantCulture)) : UIPrefabPath.LoadUI(SkillTemplate, skillView, new Vector3(0f, -SkillStep * index, 0f))!;
            made.Name = index.ToString(CultureInfo.InvariantCulture);
            var card = made.GetComponent<PartnerSkillCard>() ?? made.AddComponent<PartnerSkillCard>();
            SetBtnFun(made.GetComponent<UIButton>(), () => OnSkillHint(made));
            skillList.Add(made);
        }
        skillList[i].SetActive(true);
        return skillList[i].GetComponent<PartnerSkillCard>()!;
    }

    private void OnSkillHint(SceneObject card)
    {
        // The skill is read from the card at click time, not captured at creation, because one
        // card serves different candidates in turn.
        if (int.TryParse(card.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index < skillList.Count
            && skillList[index].GetComponent<PartnerSkillCard>() is { } shown && ScreenServices.Features.HasSkillInfo)
        {
            ScreenServices.Features.ShowSkillInfo(shown.SkillID, shown.Lv);
        }
    }

    private void updateRentDate()
    {
        // Without a rent row, as in a PVP list, this returns before touching rentExpire, which
        // then keeps the value InitMemberList read.
        if (rentMercenaryDaily?.LabelMercenary is not { } label)
        {
            return;
        }
        if (GameData.Team.RentExpire)
        {
            label.Text = TextFormat.Format(TextConst.S(PartnerTexts.RentEnded), 1);
            if (!rentExpire)
            {
                initRentPlayer();
            }
            rentExpire = true;
            return;
        }
        rentExpire = false;
        label.Text = TextFormat.Format(TextConst.S(PartnerTexts.Rented), TextConst.SecondString(GameData.Team.RentPlayerTime));
    }

    private void updateRentPrice()
    {
        if (rentMercenaryDaily?.LabelRentDiamond is { } label)
        {
            label.Text = RentPrice.ToString(CultureInfo.InvariantCulture);
            // Exactly 50 diamonds count as enough, 49 do not.
            label.Color = GameData.CoinEnoughTextColor(GameData.Team.Diamond > RentPrice - 1, (int)ECoinKind.Diamond);
        }
    }

    private void initRentPlayer()
    {
        foreach (var row in Rows)
        {
            row.UILocked?.SetActive(row.Player.FriendKind == (int)EFriendKind.Mercenary && rentExpire);
        }
    }

    private void askRent() => ScreenServices.Server.Command(URLConst.RentPlayer, waitRent, null, true);

    /// <summary>
    /// Takes the reply to a rental. A failed request, a reply that does not pass the server check
    /// or one that cannot be decoded returns before the account data changes.
    /// </summary>
    private void waitRent(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || !PopupReply.TryDecode<TRentPlayerResult>(reply, UIName, out var result))
        {
            return;
        }
        // The ref makes the writes below land in GameData.Team itself.
        ref var team = ref GameData.Team;
        if (GameData.IsMainStage || GameData.IsInstance)
        {
            // Logged before Diamond is overwritten, since the amount is old minus new: 120 held
            // and 70 returned gives 50. The main stage event is used when both flags are set.
            ScreenServices.Server.LogEvent(GameData.IsMainStage ? MainStageEvent : InstanceEvent, null, team.Diamond - result.Diamond);
        }
        team.Diamond = result.Diamond;
        team.RentPlayerTime = result.RentPlayerTime;
        updateRentDate();
        updateRentPrice();
        // Must follow updateRentDate, which refreshes the rentExpire value the locks are drawn
        // from.
        initRentPlayer();
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
