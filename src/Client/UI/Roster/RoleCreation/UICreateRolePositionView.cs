/*
 * Runs the position step of role creation: it keeps one appearance per position, dresses the
 * stage's three figures from them and hands the chosen one to the style step. Wake binds the
 * widgets once and draws a first suit, so appearances exist before Show dresses the stage. A
 * toggle press ends in Select, which sets CurrentPosition, rewrites the labels and tells the
 * stage. A suit change replaces the stored appearances, and DressAll then carries them to the
 * figures. The custom and start buttons both fade the window out and pass a copy of the current
 * position's appearance on.
 */
using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The position choice: three candidates on the 3D stage, three toggles to pick one, its name, description and
/// attribute hexagon, the next ready-made suit, and the way on to the style choice.
/// </summary>
public sealed class UICreateRolePositionView : Component
{
    public const string WindowPath = "PositionView";
    public const string PosNamePath = WindowPath + "/Info/PosNameLabel";
    public const string PosDescriptionPath = WindowPath + "/Info/PosDescriptionLabel";
    public const string HexagonPath = WindowPath + "/Info/HexagonParent";
    public const string CenterTogglePath = WindowPath + "/Positions/CenterToggle";
    public const string ForwardTogglePath = WindowPath + "/Positions/ForwardToggle";
    public const string GuardTogglePath = WindowPath + "/Positions/GuardToggle";
    public const string CustomPath = WindowPath + "/CustomAvatarButton";
    public const string NextSuitPath = WindowPath + "/ShowAvatarButton";
    public const string StartPath = WindowPath + "/StartButton";
    public const string BackPath = WindowPath + "/BackButton";

    /// <summary>
    /// The order here decides which position a random draw gives; see Show.
    /// </summary>
    private static readonly EPlayerPostion[] Positions = { EPlayerPostion.C, EPlayerPostion.F, EPlayerPostion.G };

    /// <summary>
    /// What each position wears. An entry is replaced as a whole, either by a suit or by an
    /// appearance handed to Show, and Appearance gives out copies so that callers can't change it.
    /// </summary>
    private readonly Dictionary<EPlayerPostion, Dictionary<UICreateRole.EPart, int>> mAppearances = new();
    /// <summary>
    /// Holds just the toggles that Bind found; Show picks nothing for a position that has no entry.
    /// </summary>
    private readonly Dictionary<EPlayerPostion, UIToggle> mToggles = new();
    private SceneObject? Window;
    private UILabel? PosNameLabel;
    private UILabel? PosDescriptionLabel;
    private UIAttributes? mHexagon;
    /// <summary>
    /// Counts from 1, not 0, and wraps back to 1 after the last suit.
    /// </summary>
    private int mCurrentSuitID = 1;
    private bool awake;

    /// <summary>
    /// Changed by Select once the view is bound, so the labels and the stage follow in the same
    /// step.
    /// </summary>
    public EPlayerPostion CurrentPosition { get; private set; } = EPlayerPostion.G;

    public UIAttributes? Hexagon => mHexagon;

    public string PosName => PosNameLabel?.Text ?? string.Empty;

    /// <summary>The current appearance of a position (a copy).</summary>
    public Dictionary<UICreateRole.EPart, int> Appearance(EPlayerPostion pos) =>
        mAppearances.TryGetValue(pos, out var parts) ? new Dictionary<UICreateRole.EPart, int>(parts) : new Dictionary<UICreateRole.EPart, int>();

    /// <summary>Setting it dresses every position in that suit's five parts.</summary>
    public int CurrentSuitID
    {
        get => mCurrentSuitID;
        set
        {
            mCurrentSuitID = value;
            foreach (var pos in Positions)
            {
                // A position without a row for this suit keeps what it wore. The setter changes
                // stored data alone; the figures follow when DressAll runs.
                if (CreateRoleTable.Ins.GetSuite(value, pos) is { } suit)
                {
                    mAppearances[pos] = new Dictionary<UICreateRole.EPart, int>
                    {
                        [UICreateRole.EPart.Body] = suit.Body,
                        [UICreateRole.EPart.Hair] = suit.Hair,
                        [UICreateRole.EPart.Cloth] = suit.Cloth,
                        [UICreateRole.EPart.Pants] = suit.Pants,
                        [UICreateRole.EPart.Shoes] = suit.Shoes,
                    };
                }
            }
        }
    }

    /// <summary>Shows the view at a random position.</summary>
    public void Show()
    {
        // The product is cut to a whole number: 0.5 * 3 gives 1, which is F. The Min guards the
        // top end, where a value of 1 would give index 3, one past the last entry.
        var pos = Positions[Math.Min(Positions.Length - 1, (int)(GameRandom.Value * Positions.Length))];
        Show(pos, null);
    }

    /// <summary>
    /// Shows the view on a position; a given appearance becomes that position's. The back button, back to the role
    /// slots, shows only for an account that already has a role.
    /// </summary>
    public void Show(EPlayerPostion selectPos, Dictionary<UICreateRole.EPart, int>? newAppearance)
    {
        // Show may come before the engine calls Awake, so it makes sure of the bindings and the
        // first suit itself.
        Wake();
        AudioMgr.Get.PlayMusic(EMusicType.MU_Create);
        Window?.SetActive(true);
        Transform.Find(BackPath)?.SceneObject.SetActive(GameData.Team.Player.Lv > 0);
        var stage = UI3DCreateRole.Get;
        // The stage has to switch to its position side first, because DressAll and Select reach
        // the figures through that side.
        stage?.ShowPositionView();
        DressAll();
        UpdateLabels();
        mHexagon?.SetVisible(true);
        // Select runs directly when the toggle is already on, since there is no change to make.
        // Otherwise turning it on leads to Select through the handler added in Bind.
        if (mToggles.TryGetValue(selectPos, out var toggle))
        {
            if (toggle.Value)
            {
                Select(selectPos);
            }
            else
            {
                toggle.Set(true, true);
            }
        }
        // Comes after DressAll, so the given appearance replaces the stored one on this figure
        // while the other two keep theirs. The copy separates the stored entry from the caller's
        // dictionary. With null the position keeps its last appearance.
        if (newAppearance is not null)
        {
            mAppearances[selectPos] = new Dictionary<UICreateRole.EPart, int>(newAppearance);
            stage?.PositionView?.ChangeAppearance(selectPos, mAppearances[selectPos]);
        }
        ViewFade.Open(Window);
    }

    /// <summary>
    /// Switches the window off at once, without the fade that Leave plays; it does nothing until
    /// Wake has found the window.
    /// </summary>
    public void Hide() => Window?.SetActive(false);

    public void OnNextSuit()
    {
        var next = CurrentSuitID + 1;
        // With 3 suits, suit 3 gives 4, which is over the count and becomes 1. The setter must run
        // before DressAll, which reads the appearances it stores.
        CurrentSuitID = next > CreateRoleTable.Ins.GetSuiteNum() ? 1 : next;
        DressAll();
        ScreenServices.Server.LogEvent(RoleCreationConst.NextSuitEvent);
    }

    public void OnCustom() => Leave(GoToStyle);

    public void OnStart() => Leave(GoToStyle);

    protected override void Awake() => Wake();

    private void Wake()
    {
        // A second pass would add every click and toggle handler again, so that one press would
        // act twice.
        if (awake)
        {
            return;
        }
        awake = true;
        Window = Transform.Find(WindowPath)?.SceneObject;
        PosNameLabel = Find<UILabel>(PosNamePath);
        PosDescriptionLabel = Find<UILabel>(PosDescriptionPath);
        // The hexagon is loaded under its parent instead of being part of the window. If either is
        // missing, mHexagon stays null and the labels work without it.
        if (Transform.Find(HexagonPath) is { } parent && UIPrefabPath.LoadUI(UIPrefabPath.AttriuteHexagon, parent) is { } hexagon)
        {
            GameFunction.InitDefaultText(hexagon);
            mHexagon = hexagon.GetComponent<UIAttributes>();
        }
        CurrentPosition = EPlayerPostion.G;
        Bind(CenterTogglePath, EPlayerPostion.C);
        Bind(ForwardTogglePath, EPlayerPostion.F);
        Bind(GuardTogglePath, EPlayerPostion.G);
        Find<UIButton>(CustomPath)?.OnClick.Add(OnCustom);
        Find<UIButton>(NextSuitPath)?.OnClick.Add(OnNextSuit);
        Find<UIButton>(StartPath)?.OnClick.Add(OnStart);
        // Going back opens the role slots directly, without the fade and wait of the two buttons
        // that lead forward.
        Find<UIButton>(BackPath)?.OnClick.Add(() => RoleSlots.UICreateRoleFrameView.ShowFrameView(null, GameData.Team.Player.RoleIndex));
        var suits = CreateRoleTable.Ins.GetSuiteNum();
        // Draws the first suit: with 4 suits and a value of 0.5 it is 1 + 2 = 3. An empty table
        // gives 1. Going through the setter fills mAppearances, which the first DressAll needs.
        CurrentSuitID = suits > 0 ? 1 + Math.Min(suits - 1, (int)(GameRandom.Value * suits)) : 1;
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();

    private void Bind(string path, EPlayerPostion pos)
    {
        if (Find<UIToggle>(path) is not { } toggle)
        {
            return;
        }
        mToggles[pos] = toggle;
        toggle.OnChange.Add(() =>
        {
            // The change event also comes when the toggle goes off; that one is ignored, as the
            // toggle going on does the selecting.
            if (toggle.Value)
            {
                Select(pos);
            }
        });
    }

    private void Select(EPlayerPostion pos)
    {
        // Must be set first, because UpdateLabels reads it to find the texts and the player row.
        CurrentPosition = pos;
        UpdateLabels();
        UI3DCreateRole.Get?.PositionView?.Select(pos);
    }

    private void DressAll()
    {
        if (UI3DCreateRole.Get?.PositionView is not { } side)
        {
            return;
        }
        foreach (var pos in Positions)
        {
            // A position with no stored appearance is passed over, and its figure stays as it is.
            if (mAppearances.TryGetValue(pos, out var parts))
            {
                side.ChangeAppearance(pos, parts);
            }
        }
    }

    private void UpdateLabels()
    {
        var playerID = UI3DCreateRolePositionView.GetPlayerID(CurrentPosition);
        // A missing player row is logged and leaves the hexagon at its earlier values. The name
        // and description below come from PosInfos and are still written, for example texts 2104
        // and 2107 for a guard.
        if (!GameData.DPlayers.TryGetValue(playerID, out var row))
        {
            Log.Error($"Can't find Player by ID:{playerID}");
        }
        else if (mHexagon is { } hexagon)
        {
            hexagon.SetValue(EAttributeGroup.Block, row.Block / GameConst.AttributeMax, false);
            hexagon.SetValue(EAttributeGroup.Steal, row.Steal / GameConst.AttributeMax, false);
            hexagon.SetValue(EAttributeGroup.Point2, row.Point2 / GameConst.AttributeMax, false);
            hexagon.SetValue(EAttributeGroup.Dunk, row.Dunk / GameConst.AttributeMax, false);
            hexagon.SetValue(EAttributeGroup.Point3, row.Point3 / GameConst.AttributeMax, false);
            hexagon.SetValue(EAttributeGroup.Rebound, row.Rebound / GameConst.AttributeMax, false);
        }
        var info = UICreateRole.PosInfos[CurrentPosition];
        if (PosNameLabel is { } name)
        {
            name.Text = TextConst.S(info.TextIndex);
            name.Color = info.TextColor;
        }
        if (PosDescriptionLabel is { } description)
        {
            description.Text = TextConst.S(info.DescIndex);
        }
    }

    private void GoToStyle() =>
        UICreateRole.Get?.ShowStyleView(CurrentPosition, UI3DCreateRolePositionView.GetPlayerID(CurrentPosition), Appearance(CurrentPosition));

    private void Leave(Action next) => StartCoroutine(LeaveRoutine(next, RoleCreationConst.PositionHideSeconds));

    private IEnumerator LeaveRoutine(Action next, float seconds)
    {
        // The screen is kept in a local so that the block is lifted from the same instance it was
        // put on, whatever happens during the wait.
        var screen = UICreateRole.Get;
        screen?.EnableBlock(true);
        ViewFade.Close(Window, seconds);
        // Waits as long as the fade lasts, so the next view opens after this one has faded.
        // CurrentPosition is read by GoToStyle after this wait.
        yield return new WaitForSeconds(seconds);
        screen?.EnableBlock(false);
        next();
    }
}
