/*
 * Binds the building widgets in InitCom and then keeps them current in two ways: RefreshBuild and
 * RefreshCollect redraw on demand, while FixedUpdate advances countdowns, gathered money and the
 * online poll, and LateUpdate places the buttons. Presses on the overlay and on the 3D court meet
 * in clickBuild, which checks range and lock before it branches. One building index ties together
 * the widgets, the GymBuild records, the feature identifiers and the names of the scene children.
 * RefreshCollect has to run before the collector's figures mean anything, because it caches the
 * speed and cap that UpdateCollector reuses; ShowView sees to that.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The buildings overlay over the club court: a button per building with its level, its upgrade countdown and its
/// notice mark, the collector's money and collect button, the live-hour hint and the online count; a click opens what
/// belongs to the building. The practice court, the league door and the mailbox lead to screens of later features
/// and stay hidden until those screens are part of the client.
/// </summary>
public sealed partial class UIGym : UIBase
{
    public const string UIName = "UIGym";
    /// <summary>
    /// InitCom looks for scene children named 0 to 9 under the centre, so a change here needs
    /// matching children and matching EOpenID values.
    /// </summary>
    public const int BuildingButtons = 10;
    public const int Collector = 1;
    public const int GymBuilding = 3;
    public const int Door = 4;
    public const int Mail = 8;
    public const int ExtremeAction = 9;
    public const int Practice = 0;
    public const float OnlinePollSeconds = 5f;
    /// <summary>
    /// Added to a building index to get its EOpenID: building 3 asks for feature 54. The feature
    /// values must therefore stay consecutive and in building order.
    /// </summary>
    private const int FirstFeature = 51;
    private const int CollectedEvent = 656;
    private const int LevelText = 11021;
    private const int FullText = 11215;
    private const int LiveStartText = 9910;
    private const int LiveEndText = 9911;
    /// <summary>
    /// World units added above a building's position before it is projected, so the button stands
    /// over the model and not in it.
    /// </summary>
    private const float ButtonLift = 2.2f;
    private const int ExtremeActions = 10;

    private static readonly ScreenSlot<UIGym> Slot = new(UIName);

    /// <summary>
    /// Filled by InitCom. Widgets missing from the scene stay null, which is why users of an entry
    /// test each widget before touching it.
    /// </summary>
    private readonly TGymObj[] gymObj = new TGymObj[BuildingButtons];
    private SceneObject? gymCenter;
    private UIButton? getMoneyAward;
    private int collectSpeed;
    private int collectMax;
    private int collectTimeMoney;
    /// <summary>
    /// The live-hour state last announced. It starts as false, so an overlay first updated during a
    /// live hour still shows the start hint once.
    /// </summary>
    private bool pickupStart;
    private float onlineTimer;
    private bool onlineInFlight;
    /// <summary>
    /// Keeps the missing-speed warning to one per overlay, since RefreshCollect runs again after
    /// each collection.
    /// </summary>
    private bool warnedSpeed;

    public static UIGym? Get => Slot.Get;

    public static UIGym? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Get?.Show(true);
            }
            else
            {
                Instance?.Show(false);
            }
        }
    }

    public int CollectTimeMoney => collectTimeMoney;

    /// <summary>An online poll is on its way.</summary>
    public bool OnlinePollInFlight => onlineInFlight;

    public TGymObj Building(int index) => gymObj[index];

    public static void ShowView()
    {
        // Without at least one building record and one queue the overlay is not shown at all.
        if (GameData.Team.GymBuild is not { Length: > 0 } || GameData.Team.GymQueue is not { Length: > 0 } || Get is not { } gym)
        {
            return;
        }
        gym.Show(true);
        for (var i = 0; i < BuildingButtons; i++)
        {
            // A button needs both a visible feature and an existing screen; a feature that is
            // visible but locked keeps its button, and RefreshBuild puts the lock on it.
            gym.gymObj[i].Obj?.SetActive(GameData.IsOpenUIVisible((EOpenID)(FirstFeature + i)) && HasScreen(i));
        }
        gym.RefreshBuild();
        gym.RefreshCollect();
    }

    /// <summary>The practice court, the door and the mailbox need screens that later features bring.</summary>
    public static bool HasScreen(int index) => index switch
    {
        Practice => LobbyRoutes.ScreenExists(LobbyRoutes.Practice),
        Door => LobbyRoutes.ScreenExists(LobbyRoutes.Matchmaking),
        Mail => LobbyRoutes.ScreenExists(LobbyRoutes.Mail),
        _ => true,
    };

    public bool CenterVisible
    {
        get => gymCenter is { } center && center.ActiveSelf;
        set
        {
            gymCenter?.SetActive(value);
            if (UIMainLobby.Instance is { } lobby)
            {
                // The settings button comes and goes with the centre, but stays hidden while its
                // screen does not exist.
                lobby.View.SettingsVisible = value && LobbyRoutes.ScreenExists(LobbyRoutes.Setting);
            }
        }
    }

    /// <summary>
    /// The labels hold finished, formatted text, so a change of language has to build them again.
    /// </summary>
    protected override void OnLanguageChanged() => RefreshBuild();

    public void RefreshBuild()
    {
        for (var b = 0; b < BuildingButtons; b++)
        {
            ref var obj = ref gymObj[b];
            var locked = IsLocked(b);
            obj.Lock?.SetActive(locked);
            // The collector uses its countdown bar for gathered money, so the level label goes off
            // and the bar depends on the feature, not on a running upgrade. Its notice mark is
            // left to UpdateCollector, hence the early continue.
            if (b == Collector)
            {
                obj.LevelLabel?.SceneObject.SetActive(false);
                obj.CDBar?.SceneObject.SetActive(GameData.IsOpenUIEnable(EOpenID.OperateAdvertisement));
                continue;
            }
            if (obj.LevelLabel is { } label)
            {
                // A locked building names its opening level before anything else. Unlocked, the
                // extreme action shows its progress, where a stored 4 reads "5 / 10", and the
                // others show their level.
                label.Text = locked ? TextConst.Format(LobbyTexts.OpensAtLevel, LimitTable.Ins.GetLv((EOpenID)(FirstFeature + b)))
                    : b == ExtremeAction
                    ? string.Format(CultureInfo.InvariantCulture, "{0} / {1}", GameData.Team.DailyCount.ExtremeNo + 1, ExtremeActions)
                    : TextConst.Format(LevelText, GameFunction.GetShownBuildLv(b));
                // The door and the mailbox show no level, so their label appears only to carry the
                // lock text.
                label.SceneObject.SetActive(locked || (b != Door && b != Mail));
            }
            obj.CDBar?.SceneObject.SetActive(isBuildRun(b));
            if (obj.RedPoint is { } mark)
            {
                GameFunction.SetGymRedPoint(mark, b);
            }
        }
        // Brings the buttons back after a refresh only when neither the building window nor the
        // open queue strip has taken their place.
        if (!UIGymEngage.Visible && !CenterVisible && !QueueStripOpen)
        {
            CenterVisible = true;
        }
    }

    private static bool QueueStripOpen => UIMainLobby.Instance is { } lobby && BuildQueueStrip.Find(lobby) is { IsQueueOpen: true };

    public void RefreshCollect()
    {
        var club = GameData.Team.GymBuild;
        // The collector's record sits at index 1, so the array needs at least two entries; a
        // shorter or null one falls back to skin 0 and, below, to no money.
        var skin = club is { Length: > Collector } ? club[Collector].ItemID : 0;
        collectSpeed = GameFunction.GetCollectValue(skin, ClubSkins.SpeedBonus);
        collectMax = GameFunction.GetCollectValue(skin, ClubSkins.CapBonus);
        if (collectSpeed <= 0 && !warnedSpeed)
        {
            warnedSpeed = true;
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "The collector skin {0} has no speed; it gathers nothing.", skin));
        }
        collectTimeMoney = club is { Length: > Collector } ? CollectorRules.Money(club[Collector].Time, collectSpeed) : 0;
    }

    /// <summary>
    /// Looks only at which building a queue names, not at whether its time is up, so a finished
    /// upgrade counts as running until the queue data changes. Null queues read as idle.
    /// </summary>
    public static bool isBuildRun(int b) => GameData.Team.GymQueue?.Any(q => q.BuildIndex == b) ?? false;

    /// <summary>
    /// The court can be clicked while this overlay is hidden; such clicks are dropped here.
    /// </summary>
    public void On3DClickBuild(int index)
    {
        if (Visible)
        {
            clickBuild(index);
        }
    }

    /// <summary>
    /// While this holds, the collector counts as unlocked whatever its feature says, and a press on
    /// it plays the video instead of opening the building window.
    /// </summary>
    private static bool VideoOn => !GameData.Setting.CloseVideo && GameData.Youtubeable;

    /// <summary>A building that answers a press with its lock hint; it shows a lock and its opening level instead of its own.</summary>
    public static bool IsLocked(int index) => !(index == Collector && VideoOn) && !GameData.IsOpenUIEnable((EOpenID)(FirstFeature + index));

    public void clickBuild(int index)
    {
        if (index < 0 || index >= BuildingButtons)
        {
            return;
        }
        var feature = (EOpenID)(FirstFeature + index);
        if (IsLocked(index))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(feature), UIHint.Red, true);
            return;
        }
        switch (index)
        {
            case Practice:
                OpenPractice();
                return;
            case Door:
                searchEnemy();
                return;
            case Mail:
                Shop.Mail.UIMail.OpenFromClub();
                return;
            // The guard matters: with video off the collector falls through to the default case
            // and opens the building window like an ordinary building.
            case Collector when VideoOn:
                if (UI3DMainLobby.Instance?.View.PlayVideo is { } billboard)
                {
                    // Read before the pause and passed on, so the video screen takes up the
                    // billboard's clip at the same moment.
                    var at = billboard.CurrentTime;
                    billboard.Pause();
                    UIVideo.Play(GameData.Setting.VideoIndex, at);
                }
                return;
            case ExtremeAction:
                AskActionStart();
                return;
            default:
                if (UI3DMainLobby.Visible)
                {
                    UI3DMainLobby.Instance!.View.OnSelect(index, false);
                }
                // The window opens a second later, while the strip and the buttons below are
                // hidden at once.
                StartCoroutine(ShowEngage(index));
                if (UIMainLobby.Instance is { } lobby)
                {
                    BuildQueueStrip.Find(lobby)?.Hide();
                }
                CenterVisible = false;
                return;
        }
    }

    /// <summary>The door leads straight into league matchmaking; the matchmaking screen itself asks for what a search costs.</summary>
    public void searchEnemy()
    {
        CenterVisible = false;
        ScreenServices.Features.ShowPVPMatch();
        UIResource.Get?.Hide();
        if (UIMainLobby.Instance is { } lobby)
        {
            BuildQueueStrip.Find(lobby)?.Hide();
            lobby.Hide(true);
        }
    }

    /// <summary>The practice building: today's practice is noted for the notice mark, the club turns to the court and the practice court opens a second later.</summary>
    private void OpenPractice()
    {
        CenterVisible = false;
        ref var setting = ref GameData.Setting;
        // Written to the settings in memory and to storage under the ESave names, so the two must
        // be changed together.
        setting.Pricticed = true;
        setting.PricticeDay = GameFunction.PracticeDayOf(ClubClock.Now());
        Engine.Storage.Settings.SetInt(nameof(Data.GameStruct.ESave.Pricticed), 1);
        Engine.Storage.Settings.SetInt(nameof(Data.GameStruct.ESave.PricticeDay), setting.PricticeDay);
        gymObj[Practice].RedPoint?.SetActive(false);
        UIResource.Get?.Show(false);
        if (UI3DMainLobby.Visible)
        {
            UI3DMainLobby.Instance!.View.OnSelect(Practice, false);
        }
        if (UIMainLobby.Instance is { } lobby)
        {
            lobby.View.SetMenu(false);
            BuildQueueStrip.Find(lobby)?.Hide();
        }
        global::Courtside.Client.UI.Practice.PracticeEntry.Open(this);
    }

    public void SendMoneyAward() =>
        ScreenServices.Server.Command(URLConst.GymMoneyAward, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            // The coins fly from the collect button even while the club's overview hides the bar's amounts.
            if (UIResource.Get is { } bar && getMoneyAward is { } from)
            {
                // The difference has to be taken before TakeMoney is given the reply: with 1200
                // held and 1500 in the reply, coins for 300 fly.
                bar.PlayAnimation([new ResDiff { WorldStartPoint = from.Transform.Position, Res = UIResourceAnimation.ERes.Money, DiffValue = result.Money - GameData.Team.Money }]);
            }
            ClubReplies.TakeMoney(result);
            // Logs at most the cap, so 900 gathered under a cap of 800 logs 800. It must come
            // before RefreshCollect, which overwrites the gathered sum.
            ScreenServices.Server.LogEvent(CollectedEvent, value: Math.Min(collectTimeMoney, collectMax));
            RefreshCollect();
            UIMainLobby.Instance?.UpdateUI();
        }, null, true);

    protected override void InitCom()
    {
        gymCenter = Transform.Find("Window/Center")?.SceneObject;
        for (var i = 0; i < BuildingButtons; i++)
        {
            var path = "Window/Center/" + i.ToString(CultureInfo.InvariantCulture);
            var obj = Transform.Find(path)?.SceneObject;
            gymObj[i] = new TGymObj
            {
                Obj = obj,
                LevelLabel = Transform.Find(path + "/LevelLabel")?.SceneObject.GetComponent<UILabel>(),
                CDBar = Transform.Find(path + "/CDBar")?.SceneObject.GetComponent<UIProgressBar>(),
                TimeLabel = Transform.Find(path + "/CDBar/TimeLabel")?.SceneObject.GetComponent<UILabel>(),
                RedPoint = Transform.Find(path + "/RedPoint")?.SceneObject,
                Lock = Transform.Find(path + "/Lock")?.SceneObject,
            };
            // All building buttons share one handler, which tells them apart by the name of the
            // pressed object.
            SetBtnFun(obj?.GetComponent<UIButton>(), OnClickBuild);
        }
        getMoneyAward = Transform.Find("Window/Center/1/CDBar/GetButton")?.SceneObject.GetComponent<UIButton>();
        SetBtnFun(getMoneyAward, SendMoneyAward);
    }

    private void OnClickBuild()
    {
        // The scene object's name is the building index: a press on the child named "4" becomes
        // clickBuild(4). A name that is no number is ignored.
        if (UIButton.Current is { } button && int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            clickBuild(index);
        }
    }

    private System.Collections.IEnumerator ShowEngage(int index)
    {
        yield return new Engine.Routines.WaitForSeconds(1f);
        UIGymEngage.ShowView(index);
    }

    protected override void FixedUpdate()
    {
        try
        {
            // The flag gates only the countdowns; UpdateCountdowns clears it once an upgrade is
            // due, so that the check is not asked for again on each fixed step.
            if (UIMainLobby.Visible && UIMainLobby.Instance!.IsCheckUpdateOnLoad)
            {
                UpdateCountdowns();
            }
            UpdateCollector();
            UpdateDoor();
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or NullReferenceException or ArgumentException)
        {
            Log.Error(e.ToString());
        }
    }

    protected override void LateUpdate() => FollowBuildings();

    /// <summary>Each building's button stands over its model on screen.</summary>
    private void FollowBuildings()
    {
        if (UI3DMainLobby.Instance is not { } court)
        {
            return;
        }
        // Stops before the extreme action, whose button keeps its place from the layout. BuildPos
        // is shifted by one against the buttons: button 0 follows entry 1, and button 8 needs ten
        // entries.
        for (var i = 0; i < ExtremeAction; i++)
        {
            if (gymObj[i].Obj is not { } obj || court.View.BuildPos.Length <= i + 1
                || !OverCourt(court.View.BuildPos[i + 1].Position + new Vector3(0f, ButtonLift, 0f), out var at))
            {
                continue;
            }
            obj.Transform.LocalPosition = at;
        }
    }

    /// <summary>The overlay's position over a point of the club court as its camera sees it; false while there is no court camera.</summary>
    public bool OverCourt(Vector3 world, out Vector3 overlay)
    {
        overlay = Vector3.Zero;
        if (UI3DMainLobby.Instance is not { } court || court.View.CameraObject?.GetComponent<Engine.Rendering.Camera>() is not { } camera
            || SceneObject.GetComponentInParent<UIRoot>(true) is not { } root)
        {
            return false;
        }
        var screen = camera.WorldToScreenPoint(world);
        var half = new Vector2(camera.TargetWidth, camera.TargetHeight) / 2f;
        // Moves the origin to the middle of the picture, flips Y and undoes the root's scale. With
        // a 1280 by 720 target and a scale of 2, screen point (960, 180) becomes (160, 90).
        overlay = new Vector3((screen.X - half.X) / root.PixelScale, (half.Y - screen.Y) / root.PixelScale, 0f);
        return true;
    }

    private void UpdateCountdowns()
    {
        var queues = GameData.Team.GymQueue;
        var club = GameData.Team.GymBuild;
        if (queues is null || club is null)
        {
            return;
        }
        // Two upgrades found due in the same pass ask for one check, not two.
        var asked = false;
        foreach (var queue in queues)
        {
            var b = queue.BuildIndex;
            // Skips closed queues, idle ones with a negative index, and indexes beyond either the
            // buttons or the building records.
            if (!queue.IsOpen || b < 0 || b >= BuildingButtons || b >= club.Length)
            {
                continue;
            }
            if (!ClubClock.IsDue(club[b].Time))
            {
                // The level makes room for the countdown bar while the upgrade runs; RefreshBuild
                // shows it again.
                gymObj[b].LevelLabel?.SceneObject.SetActive(false);
                var finish = club[b].Time;
                // The bar needs both ends of the upgrade; the start is worked back from the finish
                // time and the level less one, so level 5 passes 4.
                var start = GameFunction.GetOriTime(b, GameFunction.GetBuildLv(b) - 1, finish);
                if (gymObj[b].CDBar is { } bar)
                {
                    bar.Value = ClubClock.Share(start, finish);
                }
                if (gymObj[b].TimeLabel is { } time)
                {
                    time.Text = ClubClock.LeftText(finish);
                }
            }
            else if (!asked)
            {
                asked = true;
                UIMainLobby.Instance!.IsCheckUpdateOnLoad = false;
                UIMainLobby.Instance.CheckUpdate();
            }
        }
    }

    private void UpdateCollector()
    {
        // While the building window is open the gathered sum stands still at its last value.
        if (UIGymEngage.Visible || gymObj[Collector].Obj is null || GameData.Team.GymBuild is not { Length: > Collector } club)
        {
            return;
        }
        // The sum is worked out afresh from the record's time on each step, but with the cached
        // speed, so a changed skin counts only after RefreshCollect.
        collectTimeMoney = CollectorRules.Money(club[Collector].Time, collectSpeed);
        getMoneyAward?.SceneObject.SetActive(collectTimeMoney > 0);
        var unlocked = GameData.IsOpenUIEnable(EOpenID.OperateAdvertisement);
        var full = CollectorRules.Full(collectTimeMoney, collectMax);
        if (gymObj[Collector].TimeLabel is { } label)
        {
            // A negative sum is shown as 0, such as "0/500"; at the cap a fixed text replaces the
            // figures.
            label.Text = full ? TextConst.S(FullText) : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, collectTimeMoney), collectMax);
        }
        if (gymObj[Collector].CDBar is { } bar)
        {
            bar.Value = CollectorRules.Bar(collectTimeMoney, collectMax);
        }
        gymObj[Collector].RedPoint?.SetActive(CollectorRules.Mark(collectTimeMoney, collectMax, unlocked));
    }

    /// <summary>The live-hour hint, and the online count polled every five seconds with one poll on its way at most.</summary>
    private void UpdateDoor()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.OperateDoor) || gymObj[Door].Obj is not { ActiveInHierarchy: true } door)
        {
            return;
        }
        // Acts only on a change of state, so each start and end of the live hour gives one hint
        // rather than one per step.
        if (pickupStart != GameData.DuringRealTimeEvent)
        {
            pickupStart = GameData.DuringRealTimeEvent;
            UIHint.ShowHint(TextConst.S(pickupStart ? LiveStartText : LiveEndText), UIHint.Black, true);
            if (!pickupStart)
            {
                door.Transform.LocalScale = Vector3.One;
            }
        }
        // The timer also runs while a poll is under way: if a reply takes seven seconds, the next
        // poll leaves on the first step after it.
        onlineTimer += Time.FixedDeltaTime;
        if (onlineTimer < OnlinePollSeconds || onlineInFlight)
        {
            return;
        }
        onlineTimer = 0f;
        onlineInFlight = true;
        ScreenServices.Server.Command(URLConst.LookOnlineInfo, (ok, reply) =>
        {
            // Cleared before the result is looked at, so a failed poll does not block the
            // following ones.
            onlineInFlight = false;
            if (!ok)
            {
                return;
            }
            GameData.OnlineInfo = JsonConvertWrapper.DeserializeObject<TOnlineInfo>(reply);
            // Checked again because the overlay or the door may have been hidden while the reply
            // was on its way.
            if (Visible && gymObj[Door].RedPoint is { } mark && door.ActiveInHierarchy)
            {
                mark.SetActive(GameData.WaitingBattlePlayers > 0);
            }
        }, null, false);
    }
}
