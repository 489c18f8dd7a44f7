/*
 * Fills a read-only popup from a TGroup. Open shows the popup and hands the group to SetData,
 * which writes the labels, empties the member list and builds one row per member in the order
 * GroupSettings.ByScore returns. InitCom finds the scene objects by path; a lookup may give null,
 * and later writes skip that target. memberData and memberList are refilled by SetData and emptied
 * together by ClearRows, which also runs on destruction. Each row's object name carries the
 * player's ID to the shared click handler.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// One group shown read-only: logo, name, description, join setting, join level, area, score and member count, and
/// its members by score; pressing a member looks the player up. Filling it again replaces the member rows.
/// </summary>
public sealed class UIGroupInfo : UIBase
{
    public const string UIName = "UIGroupInfo";
    public const string CenterPath = "UIGroupInfo/Center";
    /// <summary>
    /// With RowStep this gives a row's height in the scroll view: 140 for the first, then 35, then
    /// -70.
    /// </summary>
    public const float FirstRowY = 140f;
    public const float RowStep = 105f;
    private static readonly Vector3 Place = new(0, 0, -1000);

    private static readonly ScreenSlot<UIGroupInfo> Slot = new(UIName);

    private SceneObject? itemMember;
    private SceneObject? uiScrollView;
    private UISprite? spriteLogo;
    private UILabel? labelName;
    private UILabel? labelExplain;
    private UILabel? labelJoin;
    private UILabel? labelLv;
    private UILabel? labelArea;
    private UILabel? labelScore;
    private UILabel? labelNum;
    /// <summary>
    /// Sorted members behind the rows. Entry i belongs to memberList entry i, unless addMember had
    /// no template or scroll view, in which case this list is filled and memberList stays empty.
    /// </summary>
    private readonly List<TGroupMember> memberData = [];
    private readonly List<SceneObject> memberList = [];

    public static UIGroupInfo? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            // Hiding ends here when no popup exists, so SetVisible is reached only to show one or
            // to hide an existing one.
            if (!value && Slot.Instance is null)
            {
                return;
            }
            Slot.SetVisible(value);
            // The instance is read again after SetVisible, because showing can be what creates it.
            // The position is set on every show, not just the first.
            if (value && Slot.Instance is { } popup)
            {
                popup.Transform.LocalPosition = Place;
            }
        }
    }

    /// <summary>The member rows in shown order.</summary>
    public IReadOnlyList<SceneObject> Rows => memberList;

    public IReadOnlyList<TGroupMember> Shown => memberData;

    /// <summary>Opens the popup with a group.</summary>
    public static void Open(TGroup group)
    {
        Visible = true;
        Get?.SetData(group);
    }

    protected override void InitCom()
    {
        SetBtnFun(CenterPath + "/NoBtn", OnClose);
        itemMember = World.Resources.Load<SceneObject>(GroupTemplates.ItemMember);
        uiScrollView = SceneObject.Find(CenterPath + "/ScrollView");
        spriteLogo = SceneObject.Find(CenterPath + "/Logo")?.GetComponent<UISprite>();
        labelName = Label("Name");
        labelExplain = Label("Explain");
        labelJoin = Label("Join/Value");
        labelLv = Label("Lv/Value");
        labelArea = Label("Area/Value");
        labelScore = Label("Score/Value");
        labelNum = Label("Num/Value");
    }

    private static UILabel? Label(string path) => SceneObject.Find(CenterPath + "/" + path)?.GetComponent<UILabel>();

    public void SetData(TGroup group)
    {
        // Repeats what Open has done, so that a direct call to SetData shows the popup as well.
        Visible = true;
        if (spriteLogo is not null)
        {
            spriteLogo.SpriteName = UIGamePlayerInfo.GroupLogo + group.Logo.ToString(CultureInfo.InvariantCulture);
        }
        // Name and description are escaped so that markup characters in them appear as plain text;
        // null becomes an empty label.
        Set(labelName, TextMarkup.Escape(group.Name ?? string.Empty));
        Set(labelExplain, TextMarkup.Escape(group.Explain ?? string.Empty));
        // Only 0 means free joining; any other value reads as joining by approval. Area below
        // follows the same zero or non-zero split.
        Set(labelJoin, TextConst.S(group.Apply != 0 ? GroupTexts.ByApproval : GroupTexts.FreeJoin));
        Set(labelLv, group.Lv.ToString(CultureInfo.InvariantCulture));
        Set(labelArea, TextConst.S(group.Area != 0 ? GroupTexts.AreaLocal : GroupTexts.AreaAnywhere));
        Set(labelScore, group.Score.ToString(CultureInfo.InvariantCulture));
        Set(labelNum, (group.Members?.Count ?? 0).ToString(CultureInfo.InvariantCulture) + " / " + GameConst.Max_GroupMember.ToString(CultureInfo.InvariantCulture));
        // Must run before the null check, or a group without a member list would keep the previous
        // group's rows, and before AddRange, which appends.
        ClearRows();
        if (group.Members is null)
        {
            return;
        }
        memberData.AddRange(GroupSettings.ByScore(group.Members));
        for (var i = 0; i < memberData.Count; i++)
        {
            // The shown number is the place in the sorted list counted from 1, so members with
            // equal scores still get different numbers.
            addMember(i + 1, memberData[i]);
        }
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void addMember(int number, TGroupMember member)
    {
        if (itemMember is null || uiScrollView is null)
        {
            return;
        }
        var row = World.Instantiate(itemMember);
        // OnClickPlayer sends this object name as the player ID, so it must stay the bare ID and
        // not become a display name.
        row.Name = member.ID ?? string.Empty;
        var t = row.Transform;
        SetRow(t, "Window/No", number.ToString(CultureInfo.InvariantCulture));
        SetRow(t, "Window/Kind", TextMarkup.Escape(TextConst.GroupIdentity(member.Kind, member.JoinTime)));
        SetRow(t, "Window/Name", TextMarkup.Escape(member.Name ?? string.Empty));
        SetRow(t, "Window/Level", member.Lv.ToString(CultureInfo.InvariantCulture));
        SetRow(t, "Window/Donate/Label", TextConst.S(GroupTexts.Donated));
        SetRow(t, "Window/Donate/Value", member.Donated.ToString(CultureInfo.InvariantCulture));
        SetRow(t, "Window/Score/Value", member.Score.ToString(CultureInfo.InvariantCulture));
        // The icon follows the PVP level that GetPVPLv derives from the score, not the raw score.
        if (t.Find("Window/Score/RankIcon")?.SceneObject.GetComponent<UISprite>() is { } icon)
        {
            icon.SpriteName = UIGroup.RankSprite + GameFunction.GetPVPLv(member.Score).ToString(CultureInfo.InvariantCulture);
        }
        SetBtnFun(row.GetComponent<UIButton>(), OnClickPlayer);
        t.SetParent(uiScrollView.Transform, false);
        // memberList.Count is still the number of earlier rows here, so the Add must stay last.
        // For the third row it is 2, giving 140 - 105 * 2 = -70.
        t.LocalPosition = new Vector3(0, FirstRowY - RowStep * memberList.Count, 0);
        t.LocalScale = Vector3.One;
        memberList.Add(row);
    }

    private static void SetRow(Transform row, string path, string text) => Set(row.Find(path)?.SceneObject.GetComponent<UILabel>(), text);

    /// <summary>
    /// Shared by all member rows; UIButton.Current tells which one was pressed, and without a
    /// current button nothing is sent.
    /// </summary>
    public void OnClickPlayer()
    {
        if (UIButton.Current is { } button)
        {
            LookPlayerProtocol.SendID(button.SceneObject.Name);
        }
    }

    public void OnClose() => Visible = false;

    private void ClearRows()
    {
        memberData.Clear();
        foreach (var row in memberList)
        {
            // Rows already destroyed elsewhere are skipped rather than destroyed twice.
            if (!row.IsDestroyed)
            {
                row.World.DestroyImmediate(row);
            }
        }
        // Emptying the list also resets the row position: the next addMember sees a count of 0 and
        // starts again at FirstRowY.
        memberList.Clear();
    }

    protected override void OnDestroy()
    {
        ClearRows();
        base.OnDestroy();
    }
}
