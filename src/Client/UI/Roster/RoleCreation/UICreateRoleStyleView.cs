/*
 * Runs the style step of role creation: the player changes parts one by one or at random, and the
 * result is sent as a creation request. Show takes the worn items from the 3D stage into
 * mAppearance, hands each tab its rows and opens the body tab. A pick in the list reaches the tab,
 * the stage figure and mAppearance, while a random style updates the same three in one go. Start
 * and back both fade out through Leave before they act. The server's answer arrives in OnCreated,
 * which either turns the view into the created state or shows a hint.
 */
using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Data.Startup;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The style choice: five part tabs over one item list, a random style, and the creation command; after a created
/// role the way on to game-mode selection.
/// </summary>
public sealed class UICreateRoleStyleView : Component
{
    public const string WindowPath = "StyleView";
    public const string TabsPath = WindowPath + "/Tabs";
    public const string PartsWindowPath = WindowPath + "/PartsWindow";
    public const string BackPath = WindowPath + "/BackButton";
    public const string StartPath = WindowPath + "/StartButton";
    public const string RandomPath = WindowPath + "/RandomStyleButton";
    public const string GamePlayPath = WindowPath + "/GamePlayButton";
    public const string CreatedPath = WindowPath + "/CreatedLabel";

    /// <summary>The tabs by part, in the order the lists are handed out.</summary>
    public static readonly UICreateRole.EPart[] TabOrder =
    {
        UICreateRole.EPart.Hair, UICreateRole.EPart.Cloth, UICreateRole.EPart.Pants, UICreateRole.EPart.Shoes, UICreateRole.EPart.Body,
    };

    /// <summary>The parts the random style draws, in drawing order.</summary>
    public static readonly UICreateRole.EPart[] RandomOrder =
    {
        UICreateRole.EPart.Body, UICreateRole.EPart.Hair, UICreateRole.EPart.Cloth, UICreateRole.EPart.Pants, UICreateRole.EPart.Shoes,
    };

    /// <summary>
    /// Filled once in Wake from the tabs found under TabsPath; Tab returns null for a part that has
    /// none, and callers skip it.
    /// </summary>
    private readonly Dictionary<UICreateRole.EPart, UICreateRolePartButton> mTabs = new();
    /// <summary>
    /// The item worn on each part, and the source of what SendCreate sends. Whatever changes the
    /// stage figure has to change this too, or the created role differs from the one on show.
    /// </summary>
    private Dictionary<UICreateRole.EPart, int> mAppearance = new();
    private SceneObject? Window;
    private SceneObject? GamePlayButton;
    private SceneObject? BackButton;
    private SceneObject? StartButton;
    private SceneObject? CreatedLabel;
    private UICreateRoleStyleViewPartsWindow? PartsWindow;
    /// <summary>
    /// Kept so that OnBack can return to the same position.
    /// </summary>
    private EPlayerPostion mPos;
    private int mPlayerID;
    private bool awake;

    public UICreateRoleStyleViewPartsWindow? Parts => PartsWindow;

    public UICreateRolePartButton? Tab(UICreateRole.EPart part) => mTabs.GetValueOrDefault(part);

    public bool GamePlayVisible => GamePlayButton is { ActiveSelf: true };

    public bool BackVisible => BackButton is { ActiveSelf: true };

    public bool StartVisible => StartButton is { ActiveSelf: true };

    /// <summary>The part tabs and the item list show.</summary>
    public bool EditorsVisible => PartsWindow is { SceneObject.ActiveSelf: true };

    public int PlayerID => mPlayerID;

    /// <summary>The working appearance (a copy).</summary>
    public Dictionary<UICreateRole.EPart, int> Appearance => new(mAppearance);

    /// <summary>The offered items of a part for a position that the item table knows, in the table's order.</summary>
    public static List<TItemData> OfferedItems(UICreateRole.EPart part, EPlayerPostion pos)
    {
        var table = CreateRoleTable.Ins;
        // Shoes are the default branch, so a part outside the five tabs would be offered shoes as
        // well.
        var ids = part switch
        {
            UICreateRole.EPart.Body => table.GetBodies(pos),
            UICreateRole.EPart.Hair => table.GetHairs(pos),
            UICreateRole.EPart.Cloth => table.GetCloths(pos),
            UICreateRole.EPart.Pants => table.GetPants(pos),
            _ => table.GetShoes(pos),
        };
        var rows = new List<TItemData>();
        foreach (var id in ids.ToArray())
        {
            // Identifiers without an item row are dropped, so a row's index in the result can
            // differ from its place in the table. The list is empty when none is known.
            if (GameData.DItemData.TryGetValue(id, out var row))
            {
                rows.Add(row);
            }
        }
        return rows;
    }

    public void Show(EPlayerPostion pos, int playerID, Dictionary<UICreateRole.EPart, int> appearance)
    {
        Wake();
        Window?.SetActive(true);
        var stage = UI3DCreateRole.Get;
        // The stage dresses its figure first, because the loop below reads the worn items back
        // from it.
        stage?.ShowStyleView(pos, playerID, appearance);
        mPlayerID = playerID;
        mPos = pos;
        mAppearance = new Dictionary<UICreateRole.EPart, int>();
        foreach (var part in RandomOrder)
        {
            // The stage's answer wins; without a stage the given appearance counts, and a part
            // missing there becomes 0.
            mAppearance[part] = stage?.StyleView?.PartItemID(part) ?? appearance.GetValueOrDefault(part);
        }
        foreach (var part in TabOrder)
        {
            // Each tab marks the row of the worn item, or its first row when that item is not
            // offered.
            Tab(part)?.SetData(OfferedItems(part, pos), mAppearance.GetValueOrDefault(part));
        }
        // Needs the rows from SetData, as selecting a tab fills the list with them. It also raises
        // SelectedListener, which points the camera at the body.
        Tab(UICreateRole.EPart.Body)?.SetSelected();
        ViewFade.Open(Window);
    }

    public void Hide() => Window?.SetActive(false);

    public void OnRandomStyle()
    {
        ScreenServices.Server.LogEvent(RoleCreationConst.RandomStyleEvent);
        // The two lists run in parallel: ids[i] is the item for parts[i]. If pants had no rows,
        // both would hold four entries and index 3 would be shoes.
        var parts = new List<UICreateRole.EPart>();
        var ids = new List<int>();
        foreach (var part in RandomOrder)
        {
            // RandomItemData would read index -1 on a tab without rows, so such a part is skipped
            // and keeps what it wears.
            if (Tab(part) is not { Items.Count: > 0 } tab)
            {
                continue;
            }
            var id = tab.RandomItemData().ID;
            mAppearance[part] = id;
            parts.Add(part);
            ids.Add(id);
        }
        // One call passes all drawn parts to the stage, instead of one model update per part.
        UI3DCreateRole.Get?.StyleView?.UpdateModels(parts, ids);
        for (var i = 0; i < parts.Count; i++)
        {
            // Moves each tab's mark to the drawn item; a tab that is open in the list also redraws
            // it.
            Tab(parts[i])?.MarkWorn(ids[i]);
        }
    }

    public void OnBack()
    {
        ScreenServices.Server.LogEvent(RoleCreationConst.StyleBackEvent);
        // The appearance is copied when the fade is over, and the position view stores it for this
        // position, so the edits survive the way back.
        Leave(() => UICreateRole.Get?.ShowPositionView(mPos, Appearance));
    }

    public void OnStart()
    {
        ScreenServices.Server.LogEvent(RoleCreationConst.StartEvent);
        Leave(SendCreate);
    }

    public void OnGamePlay() => ScreenServices.Lobby.ShowGameMode();

    protected override void Awake() => Wake();

    private void Wake()
    {
        // Show, ShowCreated and Awake all come through here. Without the guard, a repeat would
        // subscribe the listeners twice.
        if (awake)
        {
            return;
        }
        awake = true;
        Window = Transform.Find(WindowPath)?.SceneObject;
        GamePlayButton = Transform.Find(GamePlayPath)?.SceneObject;
        BackButton = Transform.Find(BackPath)?.SceneObject;
        StartButton = Transform.Find(StartPath)?.SceneObject;
        CreatedLabel = Transform.Find(CreatedPath)?.SceneObject;
        // Has to be found before the tabs are walked, since each tab is given this list to fill.
        PartsWindow = Transform.Find(PartsWindowPath)?.SceneObject.GetComponent<UICreateRoleStyleViewPartsWindow>();
        if (Transform.Find(TabsPath) is { } tabs)
        {
            foreach (var tab in tabs.SceneObject.GetComponentsInChildren<UICreateRolePartButton>(true))
            {
                tab.Window = PartsWindow;
                mTabs[tab.Part] = tab;
            }
        }
        if (PartsWindow is { } list)
        {
            foreach (var part in RandomOrder)
            {
                if (Tab(part) is { } tab)
                {
                    // Tabs subscribe ahead of OnItemSelected, so the tab has its new SelectedIndex
                    // before the figure changes. Every tab hears each pick and ignores those for
                    // other parts.
                    list.SelectListener += tab.OnPartItemSelected;
                }
            }
            list.SelectListener += OnItemSelected;
        }
        foreach (var tab in mTabs.Values)
        {
            tab.SelectedListener += OnPartSelected;
        }
        Button(GamePlayPath)?.OnClick.Add(OnGamePlay);
        Button(BackPath)?.OnClick.Add(OnBack);
        Button(StartPath)?.OnClick.Add(OnStart);
        Button(RandomPath)?.OnClick.Add(OnRandomStyle);
        // Both belong to the created state and stay off until ShowCreated.
        GamePlayButton?.SetActive(false);
        CreatedLabel?.SetActive(false);
    }

    private UIButton? Button(string path) => Transform.Find(path)?.SceneObject.GetComponent<UIButton>();

    private static void OnPartSelected(UICreateRole.EPart part) => UI3DCreateRole.Get?.StyleView?.SetCamera(part);

    private void OnItemSelected(UICreateRole.EPart part, int index, int itemID)
    {
        // Figure and mAppearance change together here. The index is of use to the tab alone, which
        // remembers it as its marked row.
        UI3DCreateRole.Get?.StyleView?.UpdateModel(part, itemID);
        mAppearance[part] = itemID;
    }

    private void SendCreate()
    {
        // The parts go in the order body, hair, cloth, pants, shoes; all are plain numbers, so a
        // swapped pair would still compile. A part without an entry is sent as 0. The position
        // itself is not sent, just the player ID.
        new CreateRoleProtocol().Send(mPlayerID, mAppearance.GetValueOrDefault(UICreateRole.EPart.Body), mAppearance.GetValueOrDefault(UICreateRole.EPart.Hair),
            mAppearance.GetValueOrDefault(UICreateRole.EPart.Cloth), mAppearance.GetValueOrDefault(UICreateRole.EPart.Pants),
            mAppearance.GetValueOrDefault(UICreateRole.EPart.Shoes), OnCreated);
        // Outside the lobby scene the login loading screen goes up once the request is sent; scene
        // names are compared without regard to case.
        if (!string.Equals(SceneMgr.Get.CurrentScene, SceneMgr.Lobby, StringComparison.OrdinalIgnoreCase))
        {
            UILoading.UIShow(true, ELoading.Login);
        }
    }

    /// <summary>
    /// The view of a created role: the figure as it was made, without the editors, the way back or a second creation;
    /// the way on to game-mode selection where it exists.
    /// </summary>
    public void ShowCreated()
    {
        Wake();
        // The button depends on the lobby offering game modes, while the created label shows
        // either way.
        GamePlayButton?.SetActive(ScreenServices.Lobby.HasGameMode);
        CreatedLabel?.SetActive(true);
        // Tabs and list go off along with the buttons, so the figure can no longer be edited; a
        // path that isn't found is passed over.
        foreach (var editor in new[] { BackPath, StartPath, RandomPath, TabsPath, PartsWindowPath })
        {
            Transform.Find(editor)?.SceneObject.SetActive(false);
        }
        UI3DCreateRole.Get?.StyleView?.ShowHero();
    }

    private void OnCreated(bool ok)
    {
        // The answer can arrive after the screen was closed and destroyed, when its widgets must
        // not be touched.
        if (IsDestroyed)
        {
            return;
        }
        if (ok)
        {
            ShowCreated();
        }
        else
        {
            // A refusal changes neither the editors nor mAppearance, so the player's choices are
            // kept.
            UIHint.ShowHint(TextConst.S(RoleCreationConst.CreateFailedText), UIHint.Red, true);
        }
    }

    private void Leave(Action next) => StartCoroutine(LeaveRoutine(next));

    private IEnumerator LeaveRoutine(Action next)
    {
        // Held across the wait so that the block is lifted from the instance that got it.
        var screen = UICreateRole.Get;
        screen?.EnableBlock(true);
        ViewFade.Close(Window, RoleCreationConst.StyleHideSeconds);
        yield return new WaitForSeconds(RoleCreationConst.StyleHideSeconds);
        screen?.EnableBlock(false);
        // Start stays on this view after the fade: neither SendCreate nor ShowCreated opens the
        // window again. The panel is therefore set back to full alpha here, or the created state
        // and the refusal hint would come up over a faded view.
        if (Window?.GetComponent<Courtside.Engine.UI.UIPanel>() is { } panel)
        {
            panel.Alpha = 1f;
        }
        next();
    }
}
