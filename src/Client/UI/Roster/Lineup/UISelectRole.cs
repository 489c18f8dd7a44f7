using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The pre-match line-up every stage start passes: it decides from the stage row whether it shows at all, builds
/// the team of three (the own role and two partners) and the opponents, shows them as figures on its 3D stage,
/// sends the start command of the stage kind and changes to the stage's court.
/// </summary>
public sealed partial class UISelectRole : UIBase
{
    public const string UIName = "UISelectRole";
    public const int LineupScreenID = 5;

    private static readonly ScreenSlot<UISelectRole> Slot = new(UIName);

    private readonly UILabel?[] nameLabels = new UILabel?[LineupTeam.PlayerNum];
    private readonly UILabel?[] powerLabels = new UILabel?[LineupTeam.PlayerNum];
    private readonly UISprite?[] positionIcons = new UISprite?[LineupTeam.PlayerNum];
    private readonly SceneObject?[] groups = new SceneObject?[LineupTeam.PlayerNum];
    private readonly SceneObject?[] changeButtons = new SceneObject?[LineupTeam.PlayerNum];
    private UILabel? titleLabel;
    private SceneObject? teamBar;
    private SceneObject? startButton;
    private LineupFigures? figures;
    private SceneObject? teammatesPool;

    public static UISelectRole? Get => Slot.Get;

    public static UISelectRole? Instance => Slot.Instance;

    /// <summary>True builds when needed, shows and reports the screen; false destroys it with its 3D stages and effects.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
                ScreenServices.Server.LogScreen(LineupScreenID);
                return;
            }
            Slot.Destroy();
            Partner.LineupPartners.CloseAll();
            UI3DSelectRole.Visible = false;
            UI3DPVP.Visible = false;
            UI3DKing.Visible = false;
            EffectManager.Get.Reset();
        }
    }

    /// <summary>The team being set up; none before the first stage.</summary>
    public LineupTeam? Team { get; private set; }

    public LineupFigures? Figures => figures;

    public string Title => titleLabel?.Text ?? string.Empty;

    public bool StartVisible => startButton is { ActiveSelf: true };

    public string NameText(int slot) => nameLabels[slot]?.Text ?? string.Empty;

    public string PowerText(int slot) => powerLabels[slot]?.Text ?? string.Empty;

    public bool GroupVisible(int slot) => groups[slot] is { ActiveSelf: true };

    /// <summary>The partner popup's choice: a copy of the candidate fills the slot and its figure is rebuilt in place.</summary>
    public void SelectPartner(int slot, int position)
    {
        if (Team is not { } team || !team.Select(slot, position))
        {
            return;
        }
        ShowPartner(slot);
        BuildFigure(slot, team.Slots[slot]);
        figures?.SetTrigger(slot, LineupFigures.ShowTrigger);
    }

    /// <summary>The candidate position of the slot's player, or -1 outside the team.</summary>
    public int GetSelectedListIndex(int slot) => Team?.SelectedListIndex(slot) ?? -1;

    /// <summary>After the partner popup or the skill-card deck: the bars and every figure come back.</summary>
    public void InitPartnerPosition()
    {
        teamBar?.SetActive(Team is not { Stage.SubKind: TStageData.EKind.King });
        figures?.SetAllActive(true);
        Partner.LineupPartners.Restore(this);
    }

    /// <summary>The account's role after a card or page change, into slot 0 and the match's first member.</summary>
    public void ResetPlayerSkill()
    {
        if (Team is not { } team)
        {
            return;
        }
        team.SetSlot(0, GameData.Team.Player);
        GameData.TeamMembers[0].Player = PlayerRecordCopy.Of(GameData.Team.Player);
    }

    protected override void InitCom()
    {
        titleLabel = Find(UISelectRoleTemplate.TitlePath)?.GetComponent<UILabel>();
        teamBar = Find(UISelectRoleTemplate.TeamBarPath);
        for (var slot = 0; slot < LineupTeam.PlayerNum; slot++)
        {
            var path = UISelectRoleTemplate.GroupPath(slot);
            groups[slot] = Find(path);
            nameLabels[slot] = Find(path + "/Name")?.GetComponent<UILabel>();
            powerLabels[slot] = Find(path + "/Power/Label")?.GetComponent<UILabel>();
            positionIcons[slot] = Find(path + "/Position")?.GetComponent<UISprite>();
            changeButtons[slot] = Find(path + "/" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Partner.LineupPartners.WireChange(this, slot, changeButtons[slot]);
        }
        var showPower = GameData.IsOpenUIVisible(EOpenID.PowerCombat);
        for (var slot = 0; slot < LineupTeam.PlayerNum; slot++)
        {
            Find(UISelectRoleTemplate.GroupPath(slot) + "/Power")?.SetActive(showPower);
        }
        Wire(UISelectRoleTemplate.BackPath, OnExit);
        Wire(UISelectRoleTemplate.StartPath, OnStart);
        startButton = Find(UISelectRoleTemplate.StartPath);
        teamBar?.SetActive(false);
        figures = SceneObject.AddComponent<LineupFigures>();
        InitKing();
        InitPvp();
        teammatesPool = LineupFigures.Pool();
        Partner.LineupBuffView.Attach(this);
        SkillCards.LineupCardButton.Wire(this, Find("BottomLeft/" + SkillCards.LineupCardButton.Name));
    }

    /// <summary>The skill-card button's red dot, after a deck change.</summary>
    public void UpdateRedPoint() => SkillCards.LineupCardButton.UpdateRedPoint(this);

    private SceneObject? Find(string path) => Transform.Find(path)?.SceneObject;

    private void Wire(string path, Action handler) => SetBtnFun(Find(path)?.GetComponent<UIButton>(), handler);

    /// <summary>The slot's group shows its player: the own name, or the partner heading and name; position and power.</summary>
    private void ShowPartner(int slot)
    {
        if (Team is not { } team)
        {
            return;
        }
        var player = team.Slots[slot];
        var name = TextMarkup.Escape(player.Name);
        if (nameLabels[slot] is { } label)
        {
            label.Text = slot switch
            {
                1 => TextConst.S(LineupTexts.PartnerA) + " " + name,
                2 => TextConst.S(LineupTexts.PartnerB) + " " + name,
                _ => name,
            };
        }
        if (powerLabels[slot] is { } power)
        {
            power.Text = Profile.CombatPowerText.Of(player);
        }
        if (positionIcons[slot] is { } icon)
        {
            icon.SpriteName = GameFunction.PositionIcon(player.BodyType);
        }
        groups[slot]?.SetActive(true);
    }

    /// <summary>The shown groups side by side from the left, so a smaller team leaves no gap.</summary>
    private void LayoutGroups()
    {
        var order = 0;
        foreach (var group in groups)
        {
            if (group is { ActiveSelf: true })
            {
                group.Transform.LocalPosition = new System.Numerics.Vector3(UISelectRoleTemplate.GroupPlace(order++), 0f);
            }
        }
    }

    private void BuildFigure(int slot, TPlayer player)
    {
        if (figures is null)
        {
            return;
        }
        var anchor = Team is { IsPVP: true } && UI3DPVP.Get is { } pvp ? pvp.PlayerAnchor[slot] : teammatesPool;
        figures.Build(slot, player, anchor);
        figures.OnTap(slot, OnClickPlayer);
    }

    /// <summary>A tap on an own figure: a partner's opens his popup; the own player's does nothing.</summary>
    public void OnClickPlayer(SceneObject figure)
    {
        if (int.TryParse(figure.Name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var slot) && slot is >= 1 and < LineupTeam.PlayerNum)
        {
            Partner.LineupPartners.openChangePlayer(this, slot);
        }
    }
}
