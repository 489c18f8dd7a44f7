using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.SkillCards.Reveal;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.Storage;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// The claim road: a claim tap either opens the screen that helps with a level not yet reached or sends
/// "missionfinish"; a good reply lights the level mark, updates the account, announces the rewards (a first card
/// revealed, the popup after it) and leads to the level-up popup when the player's level rose.
/// </summary>
public sealed partial class UIMission
{
    public const float MarkSeconds = 0.4f;
    public const float LastLevelSeconds = 0.8f;
    public const float FinishSeconds = 0.25f;
    public const float NextSeconds = 0.5f;

    private const float MarkPopScale = 1.6f;
    private const float MarkPopSeconds = 0.3f;
    private const float FoldScale = 0.05f;
    private const float UnfoldSeconds = 0.2f;

    private int finishID = -1;
    private int finishLv = -1;
    private int missionExp;
    private bool waitForAnimator;
    private TPlayer oldPlayer = new();

    /// <summary>A good claim reply is being presented: taps are ignored until the account is updated.</summary>
    public bool Busy => waitForAnimator;

    public void OnGetAward()
    {
        if (waitForAnimator || UIButton.Current is not { } button
            || !int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            return;
        }
        ClaimOrGo(id);
    }

    /// <summary>The claim button of mission <paramref name="id"/>: claims its next level, or leads to the screen that helps reach it.</summary>
    public void ClaimOrGo(int id)
    {
        finishID = -1;
        finishLv = -1;
        missionExp = 0;
        if (!GameData.DMissionData.TryGetValue(id, out var mission))
        {
            Log.Message("No mission id " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        finishID = id;
        ref var team = ref GameData.Team;
        finishLv = team.FindMissionLv(id, mission.TimeKind);
        var levels = mission.Value?.Length ?? 0;
        if (finishLv >= levels)
        {
            UIHint.ShowHint(TextConst.S(MissionTexts.AllClaimed), UIHint.Red, false);
            return;
        }
        if (team.GetMissionValue(mission.Kind, mission.TimeKind, mission.TimeValue) < mission.Value![finishLv])
        {
            if (!string.IsNullOrEmpty(mission.OpenUI) && UI2D.OpenUI(mission.OpenUI))
            {
                Slot.Destroy();
            }
            return;
        }
        missionExp = MissionLevels.At(mission.Exp, finishLv);
        var form = new Dictionary<string, string> { [MissionFinishField] = id.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.MissionFinish, waitMissionFinish, form, true);
    }

    public const string MissionFinishField = "MissionID";

    public void waitMissionFinish(bool ok, string reply)
    {
        if (!ok || !PopupReply.TryDecode<TMissionFinishResult>(reply, UIName, out var result))
        {
            UIHint.ShowHint(TextConst.S(MissionTexts.ClaimFailed), UIHint.Red, false);
            return;
        }
        if (IsDestroyed)
        {
            MissionClaimUpdate.Apply(ref GameData.Team, result, missionExp);
            return;
        }
        waitForAnimator = true;
        var seconds = checkAnimator(finishID, finishLv);
        StartCoroutine(waitUpdateMission(result, seconds));
    }

    /// <summary>Lights the claimed level's mark on the open tab's row; the seconds the account update waits for.</summary>
    public float checkAnimator(int id, int lv)
    {
        if (lv < 0 || lv >= LevelMarks || Rows(nowPage).FirstOrDefault(r => r.Mission.ID == id) is not { } row)
        {
            return 0f;
        }
        if (row.SpriteLvs[lv] is { } mark)
        {
            mark.SceneObject.SetActive(true);
            mark.SpriteName = MarkSprite + row.Mission.Color.ToString(CultureInfo.InvariantCulture);
        }
        if (row.AniLvs[lv] is { } target)
        {
            target.Transform.LocalScale = new Vector3(MarkPopScale, MarkPopScale, 1);
            Tween.Scale(target.Transform, 1f, MarkPopSeconds);
        }
        var levels = row.Mission.Value?.Length ?? 0;
        if (row.Mission.Final > 0 || lv < levels - 1)
        {
            return MarkSeconds;
        }
        StartCoroutine(waitFinish(row));
        return LastLevelSeconds;
    }

    /// <summary>The next mission of a chain opens after the last level of a mission that does not stay listed.</summary>
    public static bool haveNextMission(int id)
    {
        var table = GameData.DMissionData;
        if (!table.TryGetValue(id, out var mission) || mission.Final > 0 || !table.TryGetValue(id + 1, out var next) || next.PrivousID != id)
        {
            return false;
        }
        return GameData.Team.FindMissionLv(id, mission.TimeKind) >= (mission.Value?.Length ?? 0);
    }

    /// <summary>Destroys the tab's rows and drops its list, so that its next load builds and orders it anew.</summary>
    public void removeAllMission(int tab)
    {
        foreach (var row in Rows(tab))
        {
            RemoveUI(row.Item);
        }
        missionList[tab] = null;
    }

    private IEnumerator waitFinish(TMissionItem row)
    {
        yield return new WaitForSeconds(FinishSeconds);
        if (row.Item?.Transform.Find("Window") is { } window)
        {
            Tween.Scale(window, new Vector3(1, FoldScale, 1), FinishSeconds);
        }
        yield return new WaitForSeconds(NextSeconds);
        checkMission(row, row.Mission);
        if (row.Item?.Transform.Find("Window") is { } shown)
        {
            Tween.Scale(shown, 1f, UnfoldSeconds);
        }
    }

    private IEnumerator waitUpdateMission(TMissionFinishResult result, float seconds)
    {
        if (seconds > 0)
        {
            yield return new WaitForSeconds(seconds);
        }
        else
        {
            yield return null;
        }
        waitForAnimator = false;
        ref var team = ref GameData.Team;
        oldPlayer = team.Player.Copy();
        var update = MissionClaimUpdate.Apply(ref team, result, missionExp);
        if (update.NewCard)
        {
            ScreenServices.Features.ShowGetSkillCard(update.ItemID);
            yield return new WaitWhile(() => UIGetSkillCard.Visible);
        }
        if (update.ItemID != 0)
        {
            UIGetItem.AddItem(update.ItemID, update.ItemNum);
        }
        var label = result.MissionID.ToString(CultureInfo.InvariantCulture);
        foreach (var (kind, gain) in update.Gains)
        {
            UIGetItem.AddExp((int)kind, gain, 1);
            ScreenServices.Server.LogEvent(MissionTexts.FirstGainEvent + (int)kind, label, gain);
        }
        if (haveNextMission(result.MissionID))
        {
            removeAllMission(nowPage);
        }
        initMissionList(nowPage);
        for (var n = 0; n < pageNum; n++)
        {
            initRedPoint(n);
        }
        if (update.ExpChanged)
        {
            UIMainLobby.Instance?.UpdateExp();
        }
        if (!update.LevelRose)
        {
            yield break;
        }
        if (UIGetItem.Visible && UIGetItem.Get is { } popup)
        {
            popup.LevelupCallback = levelUP;
        }
        else
        {
            levelUP();
        }
    }

    /// <summary>The level-up popup after a claim raised the level; the window closes behind it.</summary>
    public void levelUP()
    {
        SendHttp.Get.SyncDailyRecord(false);
        ref var team = ref GameData.Team;
        var lv = team.Player.Lv;
        UILevelUp.Get?.Show(oldPlayer, team.Player, false);
        if (GameData.DExpData.TryGetValue(lv, out var row) && LimitTable.Ins.HasOpenIDByLv(lv))
        {
            Settings.SetInt(nameof(ESave.LevelUpFlag), row.UI);
        }
        if (UIMainLobby.Visible)
        {
            UIMainLobby.Instance?.UpdateButtonStatus();
        }
        Visible = false;
    }
}
