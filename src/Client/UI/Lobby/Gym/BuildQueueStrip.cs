/*
 * Builds the queue button and its three rows, and keeps them in step with the queues and buildings
 * held in GameData.Team. Create assembles the widgets and wires the clicks. After that, OnEnable
 * and FixedUpdate refresh the lock cover, and Redraw rewrites the rows on a click and while they
 * are open. Buying the third queue and opening the second both go through server commands, whose
 * replies are written to the account before the lobby is told to refresh. The strip keeps no copy
 * of the queues, so Redraw always starts from the account.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The lobby's build-queue strip: a button opens three rows with the running upgrades and their countdowns, the
/// empty queues, the level-locked second queue and the third queue for sale (1000 diamonds). It opens the second
/// queue with the server once the level allows.
/// </summary>
public sealed class BuildQueueStrip : Component
{
    public const string StripName = "BuildQueueStrip";
    private const int EmptyText = 11002;
    private const int LockedText = 11003;
    private const int ForSaleText = 11004;
    private const int BuyAskText = 11008;
    /// <summary>
    /// Formatted with the row number counted from 1, so row 0 is shown as 1.
    /// </summary>
    private const int RowName = 11018;

    /// <summary>The rows' panel is see-through; it is a sibling of the rows so that their text and buttons stay opaque.</summary>
    private const float BackAlpha = 0.85f;

    /// <summary>The cover of the strip's button while the queues are locked by level: the button still tells the level.</summary>
    public const string LockName = "Lock";
    private const float LockAlpha = 0.8f;

    /// <summary>The strip's button stands beside the lobby's gym button in the left column; its rows open to its right.</summary>
    public static readonly Vector2 Place = new(168, -410);

    /// <summary>
    /// Relative to the strip's root, so the rows move along when Place changes.
    /// </summary>
    private static readonly Vector2 RowsPlace = new(170, 0);

    private SceneObject? group;
    /// <summary>
    /// Indexed by row like times; the entries stay null until Create fills them.
    /// </summary>
    private readonly UILabel?[] names = new UILabel?[QueueRows.Count];
    private readonly UILabel?[] times = new UILabel?[QueueRows.Count];
    private UIButton? lockButton;
    private SceneObject? queueLock;
    /// <summary>
    /// True while the request for the second queue awaits its reply, so that enabling the strip
    /// again does not send another.
    /// </summary>
    private bool checkedSecond;

    public static BuildQueueStrip? Find(UIMainLobby lobby) => lobby.SceneObject.GetComponentInChildren<BuildQueueStrip>(true);

    public bool IsQueueOpen => group is { } g && g.ActiveSelf;

    public static BuildQueueStrip Create(Transform parent)
    {
        var root = UIBuild.Child(parent, StripName);
        var anchor = root.AddComponent<UIAnchor>();
        anchor.Side = UIPivot.TopLeft;
        anchor.PixelOffset = Place;
        var strip = root.AddComponent<BuildQueueStrip>();
        var toggle = UIBuild.Button(root.Transform, "QueueButton", "button_round_blue", string.Empty, Vector2.Zero, 64, 64, strip.OnClickQueue, 3);
        UIBuild.Sprite(toggle.Transform, "Icon", "Icon_Queue", Vector2.Zero, 36, 36, 4, UISpriteType.Simple);
        var locked = UIBuild.Sprite(toggle.Transform, LockName, "button_round_gray", Vector2.Zero, 64, 64, 5, UISpriteType.Simple);
        locked.Alpha = LockAlpha;
        UIBuild.Sprite(locked.Transform, "Icon", "Icon_lock", Vector2.Zero, 30, 30, 6, UISpriteType.Simple);
        strip.queueLock = locked.SceneObject;
        // Has to follow the assignment of queueLock, because ShowLock does nothing while that
        // field is null.
        strip.ShowLock();
        var group = UIBuild.Child(root.Transform, "QueueGroup", RowsPlace);
        var back = UIBuild.Sprite(group.Transform, "Back", "panel_dark", Vector2.Zero, 250, 170, 3);
        back.Color = UIStyle.Night.WithAlpha(BackAlpha);
        strip.group = group;
        for (var i = 0; i < QueueRows.Count; i++)
        {
            // Rows 0, 1 and 2 get y = 52, 0 and -52; the buy button below is placed at -52 to sit
            // on the third row, so change both together.
            var y = 52 - (52 * i);
            strip.names[i] = FrameBuild.Outlined(UIBuild.Label(group.Transform, "Name" + i, string.Empty, new Vector2(-40, y + 10), UIStyle.TextCaption, UIStyle.Gold, 4));
            strip.times[i] = UIBuild.Label(group.Transform, "Time" + i, string.Empty, new Vector2(-20, y - 12), UIStyle.TextCaption, Color.White, 4);
        }
        strip.lockButton = UIBuild.Button(group.Transform, "QueueLockObj", "button_orange1", ThirdQueuePrice, new Vector2(80, -52), 112, 34, strip.OnClickLock, 5);
        // Moves the price right to make room for the gem at -36; it relies on the button having a
        // child named "Label".
        strip.lockButton.Transform.Find("Label")!.LocalPosition += new Vector3(12, 0, 0);
        UIBuild.Sprite(strip.lockButton.Transform, "Gem", "Icon_Gem", new Vector2(-36, 0), 24, 24, 7, UISpriteType.Simple);
        group.SetActive(false);
        return strip;
    }

    private static string ThirdQueuePrice => UIMainLobby.ThirdQueueDiamonds.ToString(CultureInfo.InvariantCulture);

    public void OnClickQueue()
    {
        // Below the required level the click only shows the hint, and the rows keep their state.
        if (!GameData.IsOpenUIEnable(EOpenID.OperateQueue))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.OperateQueue), UIHint.Red, true);
            return;
        }
        if (group is null)
        {
            return;
        }
        group.SetActive(!group.ActiveSelf);
        if (UIGym.Instance is { } overlay)
        {
            // The overlay's centre gives way while the rows are open and returns when this button
            // closes them.
            overlay.CenterVisible = !group.ActiveSelf;
        }
        Redraw();
    }

    public void Hide() => group?.SetActive(false);

    /// <summary>
    /// The price on the button, the amount checked and the amount in the question share one
    /// constant, so they stay equal.
    /// </summary>
    public void OnClickLock()
    {
        var lobby = UIMainLobby.Instance;
        if (lobby is not null && lobby.CheckDiamond(UIMainLobby.ThirdQueueDiamonds, true, TextConst.Format(BuyAskText, UIMainLobby.ThirdQueueDiamonds), BuyQueue, Redraw))
        {
            BuyQueue();
        }
    }

    private void BuyQueue() =>
        ScreenServices.Server.Command(URLConst.GymBuyQueue, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            // The balance is taken from the reply instead of subtracting the price locally.
            GameData.Team.Diamond = result.Diamond;
            // A reply without queues keeps those already held.
            GameData.Team.GymQueue = result.GymQueue ?? GameData.Team.GymQueue;
            UIMainLobby.Instance?.RefreshQueue();
            UIMainLobby.Instance?.UpdateUI();
        }, null, true);

    /// <summary>The strip's button wears its lock while the player's level keeps the queues closed.</summary>
    public bool LockShown => queueLock is { ActiveSelf: true };

    private void ShowLock() => queueLock?.SetActive(!GameData.IsOpenUIEnable(EOpenID.OperateQueue));

    protected override void OnEnable()
    {
        ShowLock();
        CheckSecondQueue();
        UIMainLobby.Instance?.CheckUpdate();
    }

    /// <summary>Asks the server to open the second queue once the player's level reaches it.</summary>
    private void CheckSecondQueue()
    {
        // The length test comes before queues[1] is read, so a missing or differently sized array
        // ends here without an index error.
        if (checkedSecond || GameData.Team.GymQueue is not { Length: QueueRows.Count } queues || queues[1].IsOpen
            || GameData.Team.Player.Lv < LimitTable.Ins.GetLv(EOpenID.OperateQueue))
        {
            return;
        }
        // Set before sending: set afterwards, it would stay true if the reply came back during the
        // call, and block later requests.
        checkedSecond = true;
        ScreenServices.Server.Command(URLConst.GymCheckQueue, (ok, reply) =>
        {
            // Cleared before the result is examined, so a failed request can be repeated the next
            // time the strip is enabled.
            checkedSecond = false;
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            GameData.Team.GymQueue = result.GymQueue ?? GameData.Team.GymQueue;
            UIMainLobby.Instance?.RefreshQueue();
        }, null, true);
    }

    protected override void FixedUpdate()
    {
        // Repeated here so that the cover disappears when the level is reached while the strip is
        // already enabled.
        ShowLock();
        if (IsQueueOpen && UIMainLobby.Instance is { IsCheckUpdateOnLoad: true })
        {
            Redraw();
        }
    }

    public void Redraw()
    {
        // Running rows need the buildings for their countdown, so with either array missing the
        // previous texts stay.
        if (GameData.Team.GymQueue is not { } queues || GameData.Team.GymBuild is not { } club)
        {
            return;
        }
        var rows = QueueRows.Build(queues);
        // The button shows only when the third queue exists and is closed; the length test also
        // guards queues[2].
        lockButton?.SceneObject.SetActive(queues.Length == QueueRows.Count && !queues[2].IsOpen);
        // Stops at the shorter of the two arrays, so extra rows without labels are skipped.
        for (var i = 0; i < rows.Length && i < names.Length; i++)
        {
            var row = rows[i];
            // BuildIndex picks the building whose name and remaining time are shown. The last case
            // is the queue for sale, whose time stays empty because the button carries the price.
            var (name, time) = row.State switch
            {
                EQueueRow.Running => (GameFunction.GetBuildName(row.BuildIndex), ClubClock.LeftText(club[row.BuildIndex].Time)),
                EQueueRow.Empty => (TextConst.Format(RowName, i + 1), TextConst.S(EmptyText)),
                EQueueRow.LockedByLevel => (TextConst.Format(RowName, i + 1), TextConst.Format(LockedText, LimitTable.Ins.GetLv(EOpenID.OperateQueue))),
                _ => (TextConst.S(ForSaleText), string.Empty),
            };
            names[i]!.Text = name;
            times[i]!.Text = time;
        }
    }
}
