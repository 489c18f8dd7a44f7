/*
 * Handles the windows of the loading screen: the bare loading window, the stage window with its
 * tip and recommended skill, and the player-versus-player window with its slots. InitCom looks up
 * the widgets once by path, and the other methods work on those fields. PrepareWindows hides what
 * an earlier load left open, then picks one window by the kind of load and, for a match, by the
 * kind of stage. The log-in entry points share ShowLoginOnly, which leaves just the bare window
 * up.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

public sealed partial class UILoading
{
    public const int PlayerSlots = 6;

    private const int DefaultTipA = 301;
    private const int DefaultTipB = 302;
    private const char TipSeparator = '=';
    /// <summary>
    /// The three HintCode values are positions in a stage's HintBit. The entries at the third and
    /// fourth positions are compared with row numbers directly, while the second holds a code that
    /// has to be translated.
    /// </summary>
    private const int HintCodeSecond = 1;
    private const int HintCodeThird = 2;
    private const int HintCodeFourth = 3;
    /// <summary>
    /// Translation of that code: 3 selects row 9 of GameData.SkillRecommends, and 2 selects row 8.
    /// </summary>
    private const int ShootRow = 9;
    private const int ShootCode = 3;
    private const int DunkRow = 8;
    private const int DunkCode = 2;
    private const int Percent = 100;

    private static readonly Color OwnName = new Color32(0, 230, 255, 255);

    /// <summary>
    /// Working list of ShowRecommendedSkill, kept between calls and therefore cleared before each
    /// draw.
    /// </summary>
    private readonly List<int> skillIDs = new();
    private SceneObject? abilityDisc;
    private readonly SkillCards.Views.TActiveSkillCard skillCard = new();
    private SceneObject? loadingPic;
    private UISprite? progressBar;
    private UILabel? loadingWord;
    private SceneObject? windowLoading;
    private UILabel? waitHint;
    private SceneObject? stageInfo;
    private UILabel? stageName;
    private UILabel? stageExplain;
    private UILabel? stageTip;
    private UISprite? stageTipIcon;
    private Match.UIStageHint? stageHint;
    private SceneObject? pvpLoading;
    private UILabel? pvpTip;
    private UISprite? pvpTipIcon;
    /// <summary>
    /// Entries are structs, so before InitCom they hold nulls and SlotName returns null rather than
    /// failing.
    /// </summary>
    private readonly PlayerSlot[] slots = new PlayerSlot[PlayerSlots];

    /// <summary>The recommended skill shown on the ability disc, 0 when none.</summary>
    public int RecommendedSkill { get; private set; }

    public bool StageWindowShown => stageInfo is { ActiveSelf: true };

    public bool PVPWindowShown => pvpLoading is { ActiveSelf: true };

    public bool LoadingWindowShown => windowLoading is { ActiveSelf: true };

    public string StageTipText => stageTip?.Text ?? string.Empty;

    /// <summary>A PVP slot's name label, or none while hidden.</summary>
    public UILabel? SlotName(int i) => slots[i].Root is { ActiveSelf: true } ? slots[i].Name : null;

    /// <summary>Opens the log-in screen over the bare loading window.</summary>
    public void SDKLoginUI() => ShowLoginOnly(string.Empty);

    /// <summary>After a log-out: the log-in screen with the social identity to use.</summary>
    public void LoginHandle(string id) => ShowLoginOnly(id);

    /// <summary>
    /// A path that finds nothing leaves its field null, and the methods below pass over null
    /// widgets, so a renamed object shows up as a missing text or window and not as an error.
    /// </summary>
    protected override void InitCom()
    {
        abilityDisc = SceneObject.Find("UILoading/ShowAbilityDisc");
        skillCard.Init(SceneObject.Find("UILoading/ShowAbilityDisc/SkillCard"), null, false);
        loadingPic = SceneObject.Find("UILoading/LoadingPic");
        progressBar = SceneObject.Find("UILoading/LoadingPic/UIProgressBar")?.GetComponent<UISprite>();
        loadingWord = SceneObject.Find("UILoading/LoadingPic/UIWord")?.GetComponent<UILabel>();
        windowLoading = SceneObject.Find("UILoading/WindowLoading");
        waitHint = SceneObject.Find("UILoading/WindowLoading/WaitingTip/Label")?.GetComponent<UILabel>();
        stageInfo = SceneObject.Find("UILoading/StageInfo");
        stageName = SceneObject.Find("UILoading/StageInfo/Center/SingalStage/StageNameLabel")?.GetComponent<UILabel>();
        stageExplain = SceneObject.Find("UILoading/StageInfo/Center/SingalStage/StageExplainLabel")?.GetComponent<UILabel>();
        stageTip = SceneObject.Find("UILoading/StageInfo/Bottom/Tip")?.GetComponent<UILabel>();
        stageTipIcon = SceneObject.Find("UILoading/StageInfo/Bottom/Tip/Tip_Icon")?.GetComponent<UISprite>();
        stageHint = SceneObject.Find("UILoading/StageInfo/Center/StageHint")?.GetComponent<Match.UIStageHint>();
        pvpLoading = SceneObject.Find("UILoading/PVPLoading");
        pvpTip = SceneObject.Find("UILoading/PVPLoading/Bottom/Tip")?.GetComponent<UILabel>();
        pvpTipIcon = SceneObject.Find("UILoading/PVPLoading/Bottom/Tip/Tip_Icon")?.GetComponent<UISprite>();
        for (var i = 0; i < PlayerSlots; i++)
        {
            var slot = string.Format(CultureInfo.InvariantCulture, "UILoading/PVPLoading/PlayerInfo/Player{0}", i);
            slots[i] = new PlayerSlot(
                SceneObject.Find(slot),
                SceneObject.Find(slot + "/PlayerNameLabel")?.GetComponent<UILabel>(),
                SceneObject.Find(slot + "/CombatLabel")?.GetComponent<UILabel>(),
                SceneObject.Find(slot + "/PlayerInGameBtn/PlayerIcon")?.GetComponent<UISprite>(),
                SceneObject.Find(slot + "/PlayerInGameBtn/PlayerIcon/PositionIcon")?.GetComponent<UISprite>(),
                SceneObject.Find(slot + "/PlayerInGameBtn/PlayerIcon/Hair")?.GetComponent<UISprite>());
        }
    }

    private void ShowLoginOnly(string openID)
    {
        try
        {
            // The identity is set before the log-in screen opens, so it is in place when that
            // screen starts; SDKLoginUI passes an empty one.
            ScreenServices.Server.OpenID = openID;
            // Opened before the windows are switched: if this throws one of the two caught types,
            // the windows stay as they were and the message appears as a hint. Other exceptions go
            // on to the caller.
            ScreenServices.Server.ShowLogin(true);
            LoadingHint = string.Empty;
            loadingPic?.SetActive(false);
            abilityDisc?.SetActive(false);
            stageInfo?.SetActive(false);
            pvpLoading?.SetActive(false);
            windowLoading?.SetActive(true);
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException)
        {
            UIHint.ShowHint(e.Message, UIHint.Black, true);
        }
    }

    /// <summary>
    /// Resets the screen for a new load and opens the window that fits it. The picture with the
    /// progress bar stays on for each kind; a load other than a match needs only the bare window
    /// and ends early.
    /// </summary>
    private void PrepareWindows(ELoading kind)
    {
        closeAfterFinished = false;
        loadingKind = kind;
        abilityDisc?.SetActive(false);
        stageInfo?.SetActive(false);
        windowLoading?.SetActive(false);
        pvpLoading?.SetActive(false);
        loadingPic?.SetActive(true);
        if (kind != ELoading.Game)
        {
            windowLoading?.SetActive(true);
            return;
        }
        var stage = StageTable.Ins.GetByID(GameData.StageID);
        if (stage.IDKind == TStageData.EKind.PVP)
        {
            // The slots are filled while the window is still hidden. This branch stands outside
            // the try below, so a failure here reaches the caller.
            FillPlayerSlots();
            pvpLoading?.SetActive(true);
            ShowTip(stage, pvpTip, pvpTipIcon);
            return;
        }
        // The stage details are decoration: a missing table entry or widget is logged and the load
        // carries on. The steps after the one that threw are skipped, while texts already set
        // remain.
        try
        {
            stageInfo?.SetActive(true);
            abilityDisc?.SetActive(true);
            if (stageName is not null)
            {
                stageName.Text = stage.Name;
            }
            if (stageExplain is not null)
            {
                stageExplain.Text = stage.Explain;
            }
            ShowTip(stage, stageTip, stageTipIcon);
            stageHint?.UpdateUI(GameData.StageID);
            ShowRecommendedSkill(stage);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or NullReferenceException or KeyNotFoundException)
        {
            Log.Message("Loading stage window: " + e.Message);
        }
    }

    private void FillPlayerSlots()
    {
        var own = GameData.Team.Identifier;
        for (var i = 0; i < PlayerSlots; i++)
        {
            var slot = slots[i];
            slot.Root?.SetActive(false);
            // The first Max_GamePlayer slots show the own team and the rest the opponents, counted
            // from 0 again. If Max_GamePlayer were 3, slot 4 would read EnemyMembers[1].
            var member = i < GameData.Max_GamePlayer ? GameData.TeamMembers[i] : GameData.EnemyMembers[i - GameData.Max_GamePlayer];
            // An ID below 1 marks an empty seat; its slot was hidden just above and stays so.
            if (member.Player.ID < 1)
            {
                continue;
            }
            slot.Root?.SetActive(true);
            // The check for an empty identifier matters: without it, an account that has none
            // would match each member that has none and mark them all as the player's own.
            var isOwn = !string.IsNullOrEmpty(own) && member.Identifier == own;
            var name = isOwn ? GameFunction.OwnPlayerName(member.Player.Name) : member.Player.Name;
            if (slot.Name is not null)
            {
                // Escaped so that markup typed into a player's name is shown as plain characters
                // and does not style the label.
                slot.Name.Text = TextMarkup.Escape(name);
                slot.Name.Color = isOwn ? OwnName : Color.White;
            }
            if (slot.Power is not null)
            {
                slot.Power.Text = Profile.CombatPowerText.Of(member.Player);
            }
            if (slot.Face is not null)
            {
                slot.Face.SpriteName = member.Player.FacePicture;
            }
            PortraitHair.Apply(slot.Hair, member.Player);
            if (slot.Position is not null)
            {
                slot.Position.SpriteName = member.Player.PositionPicture;
            }
        }
    }

    /// <summary>A random tip of the stage, or of the two general tips; "icon=text" puts the icon's sprite beside the text.</summary>
    private static void ShowTip(TStageData stage, UILabel? label, UISprite? icon)
    {
        var tips = stage.Tips is { Length: > 0 } own ? own : new[] { DefaultTipA, DefaultTipB };
        var text = TextConst.S(tips[RandomIndex(tips.Length)]);
        // Only the first separator counts: "ball=Pass = win" gives the sprite "ball" and the text
        // "Pass = win". A text without one is shown whole and leaves the icon unchanged.
        var split = text.IndexOf(TipSeparator);
        if (split >= 0 && icon is not null)
        {
            icon.SpriteName = text[..split];
            // Comes after the new sprite name, so that the icon takes the size of that sprite and
            // not of the previous one.
            icon.MakePixelPerfect();
            text = text[(split + 1)..];
        }
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Draws one skill to recommend, either from row 0 or from the rows that the stage's hints
    /// point to. It starts from "none" with the disc hidden, so each early return leaves both in
    /// that state.
    /// </summary>
    private void ShowRecommendedSkill(TStageData stage)
    {
        RecommendedSkill = 0;
        abilityDisc?.SetActive(false);
        if (GameData.SkillRecommends is not { Length: > 0 } rows)
        {
            return;
        }
        skillIDs.Clear();
        // The draw gives 0 to 99, so Rate is a percentage: with 30 the results 0 to 29 choose row
        // 0. A rate of 0 never does, and 100 always does.
        if (RandomIndex(Percent) < rows[0].Rate)
        {
            skillIDs.AddRange(rows[0].IDs ?? Array.Empty<int>());
        }
        else
        {
            var hints = stage.HintBit;
            for (var i = 0; i < rows.Length; i++)
            {
                // With 3, 4 and 6 at the second, third and fourth positions, rows 4, 6 and 9 are
                // taken. A row that meets two conditions is added once, and a hint beyond the last
                // row selects nothing.
                if (i == hints[HintCodeThird] || i == hints[HintCodeFourth] || (i == ShootRow && hints[HintCodeSecond] == ShootCode)
                    || (i == DunkRow && hints[HintCodeSecond] == DunkCode))
                {
                    skillIDs.AddRange(rows[i].IDs ?? Array.Empty<int>());
                }
            }
        }
        if (skillIDs.Count == 0)
        {
            return;
        }
        // Each list entry has the same chance, so an ID that stands in two chosen rows is twice as
        // likely as one that stands in a single row.
        var id = skillIDs[RandomIndex(skillIDs.Count)];
        // An ID without skill data is not replaced by another draw; the disc stays hidden.
        if (!GameData.DSkillData.TryGetValue(id, out var skill))
        {
            return;
        }
        RecommendedSkill = id;
        abilityDisc?.SetActive(true);
        // The card is shown at the skill's highest star, not at the level the player may own.
        skillCard.UpdateView(0, new TSkill { ID = id, Lv = skill.MaxStar });
    }

    /// <summary>
    /// Gives an index from 0 to count - 1. The cap covers a random value of exactly 1: for 6
    /// entries the product is 6, which is cut to 5. The count must be at least 1, since 0 would
    /// give -1; the callers see to that beforehand.
    /// </summary>
    private static int RandomIndex(int count) => Math.Min(count - 1, (int)(GameRandom.Value * count));

    private readonly record struct PlayerSlot(SceneObject? Root, UILabel? Name, UILabel? Power, UISprite? Face, UISprite? Position, UISprite? Hair);
}
