using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

/// <summary>
/// Runs the script of a tutorial stage inside the court: events place players and the ball, hold situations, show
/// messages, give scripted AI, change the goal and hand out skills. Events start at load, from one another, or when
/// the match reaches what they wait for (a situation, a ball owner, a player in the circle, the timing bar's perfect
/// window, the end of the match, a block moment). Each event runs at most once per load.
/// </summary>
public sealed partial class GamePlayTutorial : TSingleton<GamePlayTutorial>
{
    public const string TutorialsOffError = "Client and server version are not the same. Do not play tutorial";
    public const int LoggedStage = 4;
    public const int StageScreenBase = 1000;
    public const int ScreenBase = 10000;
    public const string ScreenName = "GameTutorial";

    /// <summary>The script's events not yet run or armed, in reverse file order (a scan from the end reads the file's order).</summary>
    private readonly List<TGamePlayEvent> eventList = new();

    private TGamePlayEvent changeConditationEvent;
    private TGamePlayEvent shootingEvent;
    private Action? stopEvent;
    private PlayerBehaviour? stopPlayer;
    private TToturialAction[]? moveActions;

    public int CurrentEventID { get; private set; }

    /// <summary>The event awaited by a situation or ball-owner wait; 0 when none.</summary>
    public int NextEventID { get; private set; }

    public int PerfectEventID { get; private set; } = -1;

    public int PerfectNextID { get; private set; } = -1;

    /// <summary>The awaited situation, or the player (team × 3 + index) who must walk into the circle.</summary>
    public int EventValue { get; private set; }

    /// <summary>The awaited ball owner (team × 3 + index); -1 any player; below -1 nobody is awaited.</summary>
    public int EventPlayer { get; private set; } = -2;

    public int BallOwnerTeam { get; private set; } = -1;

    public int BallOwnerIndex { get; private set; } = -1;

    /// <summary>The move-to circle; none until first needed.</summary>
    public EventTrigger? MoveToArea { get; private set; }

    /// <summary>The events not yet used, in file order.</summary>
    public IEnumerable<TGamePlayEvent> PendingEvents => Enumerable.Reverse(eventList);

    public bool HasGoalChangeArmed => changeConditationEvent.ID > 0;

    public bool HasShootingPauseArmed => shootingEvent.ID > 0;

    /// <summary>The player frozen by a shooting pause, or none.</summary>
    public PlayerBehaviour? StopPlayer => stopPlayer;

    private static GameController? Game => GameController.IsExist ? GameController.Get : null;

    /// <summary>Loads the script of a stage afresh and runs its start events.</summary>
    public void SetTutorialData(int stageID)
    {
        CurrentEventID = 0;
        NextEventID = 0;
        PerfectEventID = -1;
        PerfectNextID = -1;
        EventValue = 0;
        EventPlayer = -2;
        BallOwnerTeam = -1;
        BallOwnerIndex = -1;
        changeConditationEvent = default;
        shootingEvent = default;
        stopEvent = null;
        eventList.Clear();
        if (!GameData.OpenTutorial)
        {
            Log.Error(TutorialsOffError);
            return;
        }
        if (!GameData.DStageTutorial.TryGetValue(stageID, out var row) || row.Events is not { } events)
        {
            return;
        }
        for (var i = events.Length - 1; i >= 0; i--)
        {
            events[i].ID = i;
            eventList.Add(events[i]);
        }
        if (eventList.Exists(e => e.Kind == (int)ETutorialEventKind.Message))
        {
            MatchSeams.Screens.PrepareTutorial();
        }
        BegeingEvent();
    }

    /// <summary>The start events run in file order; the first perfect, goal-change and shooting events are armed.</summary>
    private void BegeingEvent()
    {
        for (var i = eventList.Count - 1; i >= 0; i--)
        {
            if (i >= eventList.Count)
            {
                continue;
            }
            var e = eventList[i];
            switch ((ETutorialCondition)e.ConditionKind)
            {
                case ETutorialCondition.AtLoad:
                    eventList.RemoveAt(i);
                    HandleEvent(e, null);
                    break;
                case ETutorialCondition.PerfectWindow when PerfectEventID < 0:
                    ArmPerfect(i);
                    break;
                case ETutorialCondition.GoalChange when changeConditationEvent.ID <= 0:
                    changeConditationEvent = e;
                    eventList.RemoveAt(i);
                    break;
                case ETutorialCondition.ShootingPause when shootingEvent.ID <= 0:
                    shootingEvent = e;
                    eventList.RemoveAt(i);
                    break;
            }
        }
    }

    private void ArmPerfect(int position)
    {
        var e = eventList[position];
        PerfectEventID = e.Value1;
        PerfectNextID = e.NextEventID;
        MatchSeams.Screens.OnPerfectWindow(HandlePerfectEvent);
        eventList.RemoveAt(position);
    }

    /// <summary>Runs an event that has left the list: arms what follows it, applies its effect, then chains on.</summary>
    private void HandleEvent(TGamePlayEvent e, SceneObject? player)
    {
        CurrentEventID = e.ID;
        if (GameData.StageID == LoggedStage && e.ConditionKind >= 1)
        {
            MatchSeams.Server.LogEvent(e.ID + (GameData.StageID * StageScreenBase) + ScreenBase, ScreenName);
        }
        var other = 0;
        switch ((ETutorialCondition)e.ConditionKind)
        {
            case ETutorialCondition.WaitForBall when Game is not null:
                NextEventID = e.NextEventID;
                EventPlayer = (e.ConditionValue * 3) + e.ConditionValue2;
                break;
            case ETutorialCondition.WaitForSituation when Game is not null:
                NextEventID = e.NextEventID;
                EventValue = e.ConditionValue;
                break;
            case ETutorialCondition.Chained:
                other = e.OtherEventID;
                break;
        }
        ApplyEffect(e, player);
        if (other >= 1 && other != e.ID)
        {
            CheckNextEvent(other, null);
        }
    }

    /// <summary>Runs the event with that identifier now; false for 0 and below or an event already used.</summary>
    public bool CheckNextEvent(int eventID, SceneObject? player)
    {
        if (eventID <= 0)
        {
            return false;
        }
        if (stopEvent is { } stop)
        {
            stopEvent = null;
            stop();
        }
        return RunListed(eventID, player);
    }

    private bool RunListed(int eventID, SceneObject? player)
    {
        var i = eventID <= 0 ? -1 : eventList.FindIndex(e => e.ID == eventID);
        if (i < 0)
        {
            return false;
        }
        var e = eventList[i];
        eventList.RemoveAt(i);
        HandleEvent(e, player);
        return true;
    }

    /// <summary>The match entered a situation: the awaited event runs when it is the one waited for.</summary>
    public bool CheckSituationEvent(EGameSituation situation)
    {
        if (NextEventID <= 0 || (int)situation != EventValue || !eventList.Exists(e => e.ID == NextEventID))
        {
            return false;
        }
        var id = NextEventID;
        EventValue = 0;
        NextEventID = 0;
        return RunListed(id, null);
    }

    /// <summary>The ball has a new owner: the awaited event runs when he is the one waited for.</summary>
    public bool CheckSetBallEvent(PlayerBehaviour player)
    {
        if (EventPlayer < -1 || NextEventID <= 0 || Game is not { IsStart: true })
        {
            return false;
        }
        if (EventPlayer >= 0 && ((int)player.Team != EventPlayer / 3 || player.Index != EventPlayer % 3))
        {
            return false;
        }
        if (!eventList.Exists(e => e.ID == NextEventID))
        {
            return false;
        }
        EventPlayer = -2;
        return RunListed(NextEventID, player.SceneObject);
    }

    /// <summary>A player touched the circle: its event runs when he is the awaited player.</summary>
    public bool CheckTriggerEvent(int eventID, SceneObject player)
    {
        if (eventID < 1 || Game is not { IsStart: true })
        {
            return false;
        }
        if (EventValue >= 0 && player.GetComponent<PlayerBehaviour>() is { } p
            && ((int)p.Team != EventValue / 3 || p.Index != EventValue % 3))
        {
            return false;
        }
        return RunListed(eventID, player);
    }

    /// <summary>
    /// The timing bar's perfect window opened: the controlled player and the ball freeze while the armed message
    /// explains the bar; the next perfect event is armed for the bar's next window.
    /// </summary>
    public void HandlePerfectEvent()
    {
        if (PerfectEventID >= 0)
        {
            if (Game?.Joysticker is { } me)
            {
                me.Pause = true;
            }
            FreezeBall(true);
            MatchSeams.Screens.ShowTutorial(PerfectEventID, PerfectNextID);
            if (stopPlayer is not null)
            {
                stopPlayer.Pause = true;
            }
            PerfectEventID = -1;
            PerfectNextID = -1;
        }
        for (var i = eventList.Count - 1; i >= 0; i--)
        {
            if (eventList[i].ConditionKind == (int)ETutorialCondition.PerfectWindow)
            {
                ArmPerfect(i);
                break;
            }
        }
    }

    /// <summary>The controlled player is held by the perfect window's freeze.</summary>
    public bool HoldsJoysticker => Game?.Joysticker is { Pause: true } && HoldsBall;

    /// <summary>The ball is held where it is by a perfect window or a shooting pause, until the player's press or the line's end.</summary>
    public bool HoldsBall => CourtMgr.IsExist && CourtMgr.Get.RealBall.Stop;

    /// <summary>The match would end: an armed goal change absorbs it; true means the match goes on.</summary>
    public bool CheckChangeConditation()
    {
        var e = changeConditationEvent;
        if (e.ID <= 0 || e.Value1 <= 0)
        {
            return false;
        }
        MissionChecker.Get.ChangeCondition(e.Value1, e.Value2);
        MatchSeams.Screens.ChangeGoal(e.Value1, e.Value2);
        RunListed(e.NextEventID, null);
        changeConditationEvent = TakeNext(ETutorialCondition.GoalChange);
        return true;
    }

    /// <summary>In a tutorial no block moment blocks; an armed shooting pause freezes the shooter and the ball instead.</summary>
    public bool CheckShooting(PlayerBehaviour? player)
    {
        var e = shootingEvent;
        if (e.ID < 1 || e.Value1 < 1)
        {
            return false;
        }
        MatchSeams.Screens.ShowTutorial(e.Value1, e.NextEventID);
        stopEvent = UnlockStop;
        FreezeBall(true);
        stopPlayer = player;
        if (player is not null)
        {
            player.Pause = true;
        }
        RunListed(e.OtherEventID, null);
        shootingEvent = TakeNext(ETutorialCondition.ShootingPause);
        return true;
    }

    /// <summary>
    /// Releases the ball and the player frozen by a shooting pause. The paused shot was the lesson's block: once its
    /// dialog is read it counts as the controlled player's block, in his record and in the stage goals.
    /// </summary>
    public void UnlockStop()
    {
        FreezeBall(false);
        if (stopPlayer is not null)
        {
            stopPlayer.Pause = false;
        }
        Game?.CountTutorialBlock(stopPlayer);
    }

    /// <summary>Releases the controlled player and the ball held by the perfect window, as his press does.</summary>
    public void ReleaseJoysticker()
    {
        if (Game?.Joysticker is { } me)
        {
            me.Pause = false;
        }
        FreezeBall(false);
    }

    /// <summary>
    /// The match is over: the script's lines are for the court, so what it has left to run is dropped and a line still
    /// shown closes, never to stand over the result's buttons. A restart loads the script afresh.
    /// </summary>
    public void StopWithMatch()
    {
        eventList.Clear();
        stopEvent = null;
        changeConditationEvent = default;
        shootingEvent = default;
        NextEventID = 0;
        EventPlayer = -2;
        PerfectEventID = -1;
        PerfectNextID = -1;
        MatchSeams.Screens.CloseTutorial();
    }

    private TGamePlayEvent TakeNext(ETutorialCondition condition)
    {
        for (var i = eventList.Count - 1; i >= 0; i--)
        {
            if (eventList[i].ConditionKind == (int)condition)
            {
                var e = eventList[i];
                eventList.RemoveAt(i);
                return e;
            }
        }
        return default;
    }

    private static void FreezeBall(bool stop)
    {
        if (!CourtMgr.IsExist)
        {
            return;
        }
        CourtMgr.Get.RealBall.Stop = stop;
        TimerMgr.Get.PauseBall(stop);
    }

    protected override void OnDestroy()
    {
        stopPlayer = null;
        eventList.Clear();
        moveActions = null;
        if (MoveToArea is { } area)
        {
            Destroy(area.SceneObject);
        }
    }
}
