/*
 * Drives the bar and the steps of a scene change from one coroutine. UIShow(true) prepares the
 * windows and shows the screen; OnShow then starts Run, which does the work of the kind and raises
 * the target through progressValue. FixedUpdate moves nowProgress and the fill towards that
 * target, so the bar's pace comes from the clock and not from the work. UIShow(false) hides a full
 * bar at once and otherwise leaves closeAfterFinished for FixedUpdate to act on. OnShow takes
 * loadingKind as it finds it, so the kind must be in place before Show.
 */
using System.Collections;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The screen over start-up, log-in and every scene change: a progress bar that runs towards the targets the work
/// sets, and per kind a timed run of steps that finishes the change (the lobby, role creation, the screen to return
/// to, or the court and its stage). Closing only hides it.
/// </summary>
public sealed partial class UILoading : UIBase
{
    public const string UIName = "UILoading";

    private const float DotSeconds = 0.4f;
    private const int MaxDots = 3;
    private const float FirstTarget = 0.3f;
    private const float LobbyTarget = 0.5f;
    private const float ReadyTarget = 0.7f;
    private const float StepWait = 0.5f;
    private const float CourtWait = 1.5f;
    private const float EndWait = 1f;
    private const int LoadingWord = 10106;
    private const int DownloadingText = 753;
    private const int LoadingScreenID = 1;

    private static readonly ScreenSlot<UILoading> Slot = new(UIName);

    private ELoading loadingKind = ELoading.Null;
    /// <summary>
    /// Grows by the fixed time step, so a whole bar takes at least one second and the stretch from
    /// 0.3 to 0.7 about 0.4 s.
    /// </summary>
    private float nowProgress;
    private float toProgress;
    private bool closeAfterFinished;
    private float loadingTimer;
    private int textCount;
    private string loadingText = string.Empty;

    public static UILoading? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public ELoading LoadingKind => loadingKind;

    /// <summary>The bar's fill; setting it raises the target, never lowers it.</summary>
    public float progressValue
    {
        // Reads the drawn fill, not the target: with the fill at 0.3, setting 0.7 still reads 0.3
        // until FixedUpdate moves the bar. Without a progress bar it reads 0, so loadingFinished
        // stays false.
        get => progressBar?.FillAmount ?? 0f;
        set => toProgress = MathF.Max(toProgress, value);
    }

    public bool loadingFinished => progressValue >= 1f;

    public string LoadingHint
    {
        set
        {
            if (waitHint is not null)
            {
                waitHint.Text = value;
            }
        }
    }

    /// <summary>Shows the screen for a kind and starts its steps; hiding waits until the bar is full.</summary>
    public static void UIShow(bool isShow, ELoading kind = ELoading.Null)
    {
        if (isShow)
        {
            if (Slot.Get is not { } screen)
            {
                return;
            }
            screen.PrepareWindows(kind);
            screen.Show(true);
            ScreenServices.Server.LogScreen(LoadingScreenID);
            return;
        }
        if (Slot.Instance is not { } shown)
        {
            return;
        }
        if (shown.loadingFinished)
        {
            shown.Show(false);
        }
        else
        {
            // FixedUpdate repeats the call while this is set, and the tick that fills the bar also
            // hides the screen.
            shown.closeAfterFinished = true;
        }
    }

    /// <summary>Sets the bar at once (it may go down), for the download progress.</summary>
    public void UpdateProgress(float progress)
    {
        // Written directly because the progressValue setter would ignore a lower value;
        // nowProgress is left as it was.
        toProgress = progress;
        SetFill(progress);
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            StartCoroutine(Run(loadingKind));
        }
        else
        {
            // The target has to be cleared here: Run resets only nowProgress and the fill, and the
            // setter only raises, so a target of 1 left behind would send the next bar straight to
            // full.
            nowProgress = 0f;
            toProgress = 0f;
            SetFill(0f);
        }
    }

    protected override void FixedUpdate()
    {
        var dt = World.Clock.FixedDeltaTime;
        // A running download takes over the bar, the word and the hint. A progress of 0.456 shows
        // as 46%, and the return holds back the dots, the move towards the target and a pending
        // close until the download ends.
        if (FileManager.IsExist && FileManager.Get.AssetBundleDownloader is { isStop: false, isDownloading: true } download)
        {
            SetFill(download.progress);
            SetWord(((int)MathF.Round(download.progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%");
            LoadingHint = TextConst.Format(DownloadingText, download.FileName);
            return;
        }
        loadingTimer += dt;
        if (loadingTimer >= DotSeconds)
        {
            // Subtracting the interval instead of zeroing the timer carries the remainder over, so
            // the rhythm does not drift. The dot count runs 1, 2, 3 and then 1 again.
            loadingTimer -= DotSeconds;
            textCount = (textCount % MaxDots) + 1;
            loadingText = TextConst.S(LoadingWord) + new string('.', textCount);
            SetWord(loadingText);
        }
        if (loadingFinished || loadingKind == ELoading.Login)
        {
            return;
        }
        if (nowProgress < toProgress)
        {
            nowProgress = MathF.Min(nowProgress + dt, toProgress);
            SetFill(nowProgress);
        }
        if (closeAfterFinished)
        {
            UIShow(false);
        }
    }

    private IEnumerator Run(ELoading kind)
    {
        nowProgress = 0f;
        SetFill(0f);
        if (kind != ELoading.Login)
        {
            progressValue = FirstTarget;
        }
        yield return WaitForEndOfFrame.Instance;
        switch (kind)
        {
            case ELoading.Login:
                if (GameData.IsLogout)
                {
                    SDKLoginUI();
                }
                break;
            case ELoading.CreateRole:
                ScreenServices.Lineup.ShowPositionView();
                progressValue = ReadyTarget;
                yield return new WaitForSeconds(StepWait);
                AudioMgr.Get.PlayMusic(EMusicType.MU_Create);
                break;
            case ELoading.Lobby:
                progressValue = LobbyTarget;
                yield return new WaitForSeconds(StepWait);
                OpenLobby();
                progressValue = 1f;
                yield return new WaitForSeconds(EndWait);
                AudioMgr.Get.PlayMusic(EMusicType.MU_ThemeSong);
                break;
            case ELoading.Game:
                BeginStageLoad();
                progressValue = FirstTarget;
                yield return new WaitForSeconds(StepWait);
                // The stage lookup sits inside the lambda, so it runs as part of the guarded step
                // together with the court set-up. When a step returns false the routine ends:
                // EndStageLoad, the full target and the close below are not reached.
                if (!StageStep(() => ScreenServices.Court.InitCourtScene(StageTable.Ins.GetByID(GameData.StageID).CourtNo), "preparing the court"))
                {
                    yield break;
                }
                progressValue = ReadyTarget;
                yield return new WaitForSeconds(CourtWait);
                if (!StageStep(ScreenServices.Court.StageStart, "starting the stage"))
                {
                    yield break;
                }
                EndStageLoad();
                progressValue = 1f;
                yield return new WaitForSeconds(EndWait);
                break;
            // Other kinds only fill the bar; Run does not close the screen for them, so that is
            // left to a caller's UIShow(false).
            default:
                progressValue = FirstTarget;
                yield return new WaitForSeconds(StepWait);
                break;
        }
        // Cleared after the switch because the Login case reads it.
        GameData.IsLogout = false;
        if (kind == ELoading.Login)
        {
            yield break;
        }
        progressValue = 1f;
        if (kind is ELoading.CreateRole or ELoading.Lobby or ELoading.Game)
        {
            // For the lobby and the court, EndWait normally gives the bar time to fill, so this
            // hides at once. For role creation the target has only just gone from 0.7 to 1, so the
            // close stays pending for about 0.3 s.
            UIShow(false);
            Engine.Logging.StartupTimeline.Mark(kind == ELoading.Lobby ? "the lobby is open" : $"the loading screen of {kind} is closed");
        }
    }

    private static void OpenLobby()
    {
        if (GameData.Team.Player.Lv != 0)
        {
            if (OpenUI is { } open)
            {
                // Emptied before the call, so the callback serves one lobby opening and may itself
                // set a new one without losing it.
                OpenUI = null;
                open();
            }
            else
            {
                ScreenServices.Lobby.ShowMainLobby();
                OpenDailyLogin();
                StartNewFeatureTutorial();
            }
        }
        else
        {
            ScreenServices.Lineup.ShowPositionView();
        }
    }

    private void SetFill(float value)
    {
        if (progressBar is not null)
        {
            progressBar.FillAmount = Math.Clamp(value, 0f, 1f);
        }
    }

    private void SetWord(string text)
    {
        if (loadingWord is not null)
        {
            loadingWord.Text = text;
        }
    }
}
