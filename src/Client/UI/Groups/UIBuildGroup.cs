using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Groups;

/// <summary>
/// The group dialog: founds a group (300 diamonds), edits the own group's settings (500 for each changed name, area or
/// logo), lets a member leave and the leader hand the lead over. The server's answers carry the new diamonds, which
/// the device takes as they are.
/// </summary>
public sealed class UIBuildGroup : UIBase
{
    public const string UIName = "UIBuildGroup";
    public const string WindowPath = "UIBuildGroup/Center/Window";
    public const string BuildGroupCommand = "buildgroup";
    public const string EditGroupCommand = "editgroup";
    public const string QuitGroupCommand = "quitgroup";
    public const string DemiseCommand = "demise";
    public const string TeamDataField = "TeamData";
    public const string GroupField = "Group";
    public const string LeftReply = "5081";
    public const string OkReply = "ok";
    public const int LogoToggleGroup = 7;
    public const int MaxShortReply = 6;
    public const float LogoStep = 128f;
    public const float LogoStart = -369f;
    public const float LogoPanelX = -305f;
    public const int LogoScrollStart = 3;
    public const int LogoScrollLast = 27;
    public const int LogoScrollLead = 2;
    private static readonly Vector3 Place = new(0, 0, -800);
    private static readonly Engine.Mathematics.Color Blue = new(0f, 0.45f, 1f, 1f);

    private static readonly ScreenSlot<UIBuildGroup> Slot = new(UIName);

    private TGroup buildTeam;
    private UIInput? inputName;
    private UIInput? inputExplain;
    private UILabel? labelLv;
    private UILabel? labelPrice;
    private UILabel? labelBuild;
    private UISlider? sliderLv;
    private UIPanel? panelLogo;
    private UIPopupList? popupListDemise;
    private readonly Dictionary<string, string> nameDicID = new(StringComparer.Ordinal);
    private SceneObject? uiQuit;
    private SceneObject? uiBuild;
    private readonly UIToggle?[] toggleJoin = new UIToggle?[2];
    private readonly UIToggle?[] toggleArea = new UIToggle?[2];
    private readonly List<UIToggle> toggleLogos = [];
    private TGroup teamData;
    private int editDiamond;
    private string demiseName = string.Empty;
    private bool filling;

    public static UIBuildGroup? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value && Slot.Instance is null)
            {
                return;
            }
            Slot.SetVisible(value);
            if (value && Slot.Instance is { } dialog)
            {
                dialog.Transform.LocalPosition = Place;
            }
        }
    }

    /// <summary>The settings as the widgets hold them now.</summary>
    public TGroup Settings => getGroupData();

    public int EditDiamond => editDiamond;

    public string PriceText => labelPrice?.Text ?? string.Empty;

    public bool QuitShown => uiQuit is { ActiveSelf: true };

    public bool DemiseShown => popupListDemise is { } list && list.SceneObject.ActiveSelf;

    protected override void InitCom()
    {
        SetBtnFun(WindowPath + "/NoBtn", OnClose);
        SetBtnFun(WindowPath + "/BuildBtn", OnBuild);
        SetBtnFun(WindowPath + "/QuitTeam", OnQuitTeam);
        uiBuild = SceneObject.Find(WindowPath + "/BuildBtn");
        uiQuit = SceneObject.Find(WindowPath + "/QuitTeam");
        labelBuild = SceneObject.Find(WindowPath + "/BuildBtn/Label")?.GetComponent<UILabel>();
        inputName = SceneObject.Find(WindowPath + "/TeamName/Edit")?.GetComponent<UIInput>();
        inputExplain = SceneObject.Find(WindowPath + "/Explain/Edit")?.GetComponent<UIInput>();
        labelLv = SceneObject.Find(WindowPath + "/Lv/Value")?.GetComponent<UILabel>();
        sliderLv = SceneObject.Find(WindowPath + "/Lv/Slider")?.GetComponent<UISlider>();
        labelPrice = SceneObject.Find(WindowPath + "/Price/Price")?.GetComponent<UILabel>();
        panelLogo = SceneObject.Find(WindowPath + "/Logo/ScrollView")?.GetComponent<UIPanel>();
        popupListDemise = SceneObject.Find(WindowPath + "/Demise")?.GetComponent<UIPopupList>();
        toggleJoin[0] = SceneObject.Find(WindowPath + "/Join/Free")?.GetComponent<UIToggle>();
        toggleJoin[1] = SceneObject.Find(WindowPath + "/Join/Agree")?.GetComponent<UIToggle>();
        toggleArea[0] = SceneObject.Find(WindowPath + "/Area/East")?.GetComponent<UIToggle>();
        toggleArea[1] = SceneObject.Find(WindowPath + "/Area/West")?.GetComponent<UIToggle>();
        foreach (var toggle in toggleJoin)
        {
            toggle?.OnChange.Add(OnJoin);
        }
        foreach (var toggle in toggleArea)
        {
            toggle?.OnChange.Add(getEditGroupDiamond);
        }
        inputName?.OnChange.Add(getEditGroupDiamond);
        inputExplain?.OnChange.Add(getEditGroupDiamond);
        popupListDemise?.OnChange.Add(OnDemise);
        MakeLogos();
        Defaults();
    }

    private void MakeLogos()
    {
        if (World.Resources.Load<SceneObject>(GroupTemplates.ItemLogo) is not { } template || panelLogo is null)
        {
            return;
        }
        for (var i = 1; i <= GroupConst.Logos; i++)
        {
            var item = World.Instantiate(template, panelLogo.Transform);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            if (item.Transform.Find("Logo")?.SceneObject.GetComponent<UISprite>() is { } sprite)
            {
                sprite.SpriteName = UIGamePlayerInfo.GroupLogo + item.Name;
            }
            item.Transform.LocalPosition = new Vector3(0, LogoStep * i + LogoStart, 0);
            item.Transform.LocalScale = Vector3.One;
            if (item.GetComponent<UIToggle>() is { } toggle)
            {
                toggle.OnChange.Add(getEditGroupDiamond);
                toggleLogos.Add(toggle);
            }
        }
    }

    private void Defaults()
    {
        popupListDemise?.SceneObject.SetActive(false);
        if (GameData.Team.GroupID < 1)
        {
            SetPrice(GroupConst.BuildPrice);
            uiQuit?.SetActive(false);
        }
        else
        {
            SetPrice(0);
            uiQuit?.SetActive(true);
            if (labelBuild is not null)
            {
                labelBuild.Text = TextConst.S(GroupTexts.Edit);
            }
            uiBuild?.SetActive(GameData.GroupMembership > 98);
        }
        filling = true;
        sliderLv?.Set(GroupSettings.SliderOf(GroupConst.MinJoinLevel), false);
        var join = Random.Shared.Next(2);
        var area = Random.Shared.Next(2);
        for (var i = 0; i < 2; i++)
        {
            toggleJoin[i]?.Set(i == join, false);
            toggleArea[i]?.Set(i == area, false);
        }
        var logo = Random.Shared.Next(GroupConst.Logos);
        for (var i = 0; i < toggleLogos.Count; i++)
        {
            toggleLogos[i].Set(i == logo, false);
        }
        scrollLogo(logo);
        filling = false;
    }

    /// <summary>Scrolls the logo strip so that the logo at a position (0-based) is in view.</summary>
    public void scrollLogo(int position)
    {
        if (position < LogoScrollStart || panelLogo is null)
        {
            return;
        }
        var n = Math.Min(position, LogoScrollLast) - LogoScrollLead;
        panelLogo.ClipOffset = new Vector2(0, LogoStep * n);
        panelLogo.Transform.LocalPosition = new Vector3(LogoPanelX, -LogoStep * n, 0);
    }

    protected override void FixedUpdate()
    {
        if (labelLv is not null && sliderLv is not null)
        {
            labelLv.Text = GroupSettings.LevelOf(sliderLv.Value).ToString(CultureInfo.InvariantCulture);
        }
    }

    private TGroup getGroupData()
    {
        teamData.Name = inputName?.Value ?? string.Empty;
        teamData.Explain = inputExplain?.Value ?? string.Empty;
        teamData.Apply = toggleJoin[0] is { Value: true } ? 0 : 1;
        teamData.Area = toggleArea[0] is { Value: true } ? 0 : 1;
        teamData.Lv = GroupSettings.LevelOf(sliderLv?.Value ?? 0f);
        var on = toggleLogos.FindIndex(t => t.Value);
        if (on >= 0)
        {
            teamData.Logo = on + 1;
        }
        return teamData;
    }

    private void OnJoin() => getGroupData();

    private void getEditGroupDiamond()
    {
        if (filling || GameData.Team.GroupID < 1)
        {
            return;
        }
        getGroupData();
        editDiamond = GroupSettings.EditPrice(GameData.Group, teamData);
        SetPrice(editDiamond);
    }

    private void SetPrice(int price)
    {
        if (labelPrice is not null)
        {
            labelPrice.Text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnBuild()
    {
        var name = inputName?.Value ?? string.Empty;
        if (name.Length == 0)
        {
            UIHint.ShowHint(TextConst.S(GroupTexts.EmptyName), UIHint.Red, true);
            return;
        }
        if (GroupSettings.NameLength(name) > GroupConst.MaxNameLength)
        {
            return;
        }
        if (GameData.Team.GroupID < 1)
        {
            CheckDiamond(GroupConst.BuildPrice, true, TextConst.S(GroupTexts.BuildConfirm), SendBuild, null);
        }
        else
        {
            CheckDiamond(editDiamond, true, TextConst.Format(GroupTexts.EditConfirm, editDiamond), SendEdit, null);
        }
    }

    private void SendBuild()
    {
        var settings = getGroupData();
        ScreenServices.Server.Command(BuildGroupCommand, waitBuild, new Dictionary<string, string> { [TeamDataField] = JsonConvertWrapper.SerializeObject(settings) }, true);
    }

    private void waitBuild(bool ok, string reply)
    {
        if (!ok)
        {
            GroupReply.ShowRefusal(reply);
            return;
        }
        if (reply.Length <= MaxShortReply)
        {
            Net.SendHttp.CheckServerMessage(reply);
            return;
        }
        if (!GroupReply.TryDecode<TGroup>(reply, out var group) || !GroupReply.TryDecode<TGroupBalance>(reply, out var balance))
        {
            return;
        }
        GameData.Team.GroupID = group.ID;
        GameData.Group = group;
        if (balance.Diamond is { } diamond)
        {
            GameData.Team.Diamond = diamond;
        }
        Visible = false;
        UIGroup.WaitBuild();
    }

    private void SendEdit()
    {
        var settings = getGroupData();
        ScreenServices.Server.Command(EditGroupCommand, waitEdit, new Dictionary<string, string> { [GroupField] = JsonConvertWrapper.SerializeObject(settings) }, true);
    }

    private void waitEdit(bool ok, string reply)
    {
        if (!ok)
        {
            GroupReply.ShowRefusal(reply);
            return;
        }
        if (reply.Length > MaxShortReply && GroupReply.TryDecode<TGroup>(reply, out var group) && GroupReply.TryDecode<TGroupBalance>(reply, out var balance))
        {
            ref var own = ref GameData.Group;
            own.Name = group.Name;
            own.Explain = group.Explain;
            own.Apply = group.Apply;
            own.Area = group.Area;
            own.Lv = group.Lv;
            own.Logo = group.Logo;
            if (balance.Diamond is { } diamond)
            {
                GameData.Team.Diamond = diamond;
            }
            UIGroup.WaitEdit();
        }
        else
        {
            Net.SendHttp.CheckServerMessage(reply);
        }
        Visible = false;
    }

    public void OnQuitTeam()
    {
        var self = GameData.Team.Identifier;
        if (GameData.Group.Members is not { } members || self is null || !members.TryGetValue(self, out var member))
        {
            return;
        }
        if (member.Kind == GroupConst.LeaderKind && members.Count > 1)
        {
            UIHint.ShowHint(TextConst.S(GroupTexts.HandOverFirst), UIHint.Red, true);
            return;
        }
        UIMessage.ShowMessage(TextConst.S(GroupTexts.LeaveTitle), TextConst.S(GroupTexts.LeaveConfirm),
            () => ScreenServices.Server.Command(QuitGroupCommand, waitQuit, null, true), null);
    }

    private void waitQuit(bool ok, string reply)
    {
        if (!ok)
        {
            GroupReply.ShowRefusal(reply);
            return;
        }
        if (reply == LeftReply)
        {
            GameData.Team.GroupID = 0;
            GameData.Group = default;
            UIGroup.QuitGroup();
        }
        else
        {
            Net.SendHttp.CheckServerMessage(reply);
        }
        Visible = false;
    }

    public void OnDemise()
    {
        if (popupListDemise is null || filling)
        {
            return;
        }
        demiseName = popupListDemise.Value;
        UIMessage.ShowMessage(TextConst.S(GroupTexts.HandOverTitle), TextConst.Format(GroupTexts.HandOverConfirm, TextMarkup.Escape(demiseName)), SendDemise, null);
    }

    private void SendDemise()
    {
        if (!nameDicID.TryGetValue(demiseName, out var id))
        {
            return;
        }
        ScreenServices.Server.Command(DemiseCommand, (ok, reply) => waitDemise(id, ok, reply), new Dictionary<string, string>
        {
            [UIGroup.IdField] = id,
            [UIGroup.NameField] = demiseName,
        }, true);
    }

    private void waitDemise(string id, bool ok, string reply)
    {
        var self = GameData.Team.Identifier;
        if (ok && reply == OkReply && GameData.Group.Members is { } members && self is not null
            && members.TryGetValue(self, out var own) && members.TryGetValue(id, out var leader))
        {
            own.Kind = GroupConst.MemberKind;
            leader.Kind = GroupConst.LeaderKind;
            members[self] = own;
            members[id] = leader;
            UIGroup.Demise();
            UIHint.ShowHint(GroupConst.NameColor + TextMarkup.Escape(leader.Name ?? string.Empty) + GroupConst.EndColor + " " + TextConst.S(GroupTexts.NewLeader), Blue, true);
        }
        Visible = false;
    }

    /// <summary>Fills the dialog with the own group for editing; members see it read-only, a leader with others sees the hand-over list.</summary>
    public void EditMode()
    {
        filling = true;
        buildTeam = GameData.Group;
        SetPrice(0);
        inputName?.SetValue(buildTeam.Name ?? string.Empty, false);
        inputExplain?.SetValue(buildTeam.Explain ?? string.Empty, false);
        toggleJoin[0]?.Set(buildTeam.Apply == 0, false);
        toggleJoin[1]?.Set(buildTeam.Apply != 0, false);
        toggleArea[0]?.Set(buildTeam.Area == 0, false);
        toggleArea[1]?.Set(buildTeam.Area != 0, false);
        sliderLv?.Set(GroupSettings.SliderOf(buildTeam.Lv), false);
        for (var i = 0; i < toggleLogos.Count; i++)
        {
            toggleLogos[i].Set(buildTeam.Logo == i + 1, false);
        }
        scrollLogo(buildTeam.Logo - 1);
        teamData = buildTeam;
        var role = GameData.GroupMembership;
        if (role <= 98)
        {
            ReadOnly();
        }
        else if (role == GroupConst.LeaderKind && buildTeam.Members is { Count: >= 2 } members && popupListDemise is { } list)
        {
            uiQuit?.SetActive(false);
            list.SceneObject.SetActive(true);
            list.Items.Clear();
            nameDicID.Clear();
            foreach (var (id, member) in members.Where(m => m.Value.Kind != GroupConst.LeaderKind))
            {
                var name = member.Name ?? string.Empty;
                list.AddItem(name);
                nameDicID[name] = id;
            }
        }
        filling = false;
    }

    private void ReadOnly()
    {
        var parts = new List<Engine.Core.Component?> { inputName, inputExplain, sliderLv, toggleJoin[0], toggleJoin[1], toggleArea[0], toggleArea[1] };
        parts.AddRange(toggleLogos);
        foreach (var part in parts)
        {
            if (part?.GetComponent<UIWidget>() is { } widget)
            {
                widget.CatchesInput = false;
            }
        }
        if (sliderLv?.Thumb?.SceneObject.GetComponent<UIWidget>() is { } thumb)
        {
            thumb.CatchesInput = false;
        }
    }

    /// <summary>Types a name and picks the join mode, as a player would before pressing the build button.</summary>
    public void Fill(string name, bool approval)
    {
        inputName?.SetValue(name, true);
        toggleJoin[0]?.Set(!approval, true);
        toggleJoin[1]?.Set(approval, true);
    }

    public void OnClose() => Visible = false;

    protected override void OnDestroy()
    {
        toggleLogos.Clear();
        base.OnDestroy();
    }
}
