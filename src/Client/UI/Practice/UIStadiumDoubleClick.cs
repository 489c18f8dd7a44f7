using System.Collections;
using System.Globalization;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Practice;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Practice;

/// <summary>The result callback of a timing bar: the level of the stop and its grade.</summary>
public delegate void CallbackDoubleClick(int lv, int kind);

/// <summary>
/// The practice timing bar's screen: it opens a player's bar, shows the grade effects and the prompt, keeps the combo
/// of good or perfect shot stops, reports each run's grade once and closes that run's bar a second after its stop.
/// </summary>
public sealed class UIStadiumDoubleClick : UIBase
{
    public const string UIName = "UIStadiumDoubleClick";
    public const string BottomRightPath = "BottomRight";
    public const string BarPath = "Bar";
    public const string MarkerPath = "Bar/Marker";
    public const string ComboPath = "Bar/Combo";
    public const float CloseSeconds = 1f;
    public const float MarkerScale = 2f;

    private static readonly ScreenSlot<UIStadiumDoubleClick> Slot = new(UIName);

    public int Combo;
    public readonly SceneObject?[] lvEffect = new SceneObject?[2];
    public SceneObject? BottomRight;
    public int mDoubleClickKind;
    public StadiumDoubleClick? playerDoubleClick;
    public CallbackDoubleClick? onDoubleClick;
    private SceneObject? marker;
    private UILabel? comboLabel;
    private int reportedRun = -1;

    public static UIStadiumDoubleClick? Get => Slot.Get;

    public static UIStadiumDoubleClick? Instance => Slot.Instance;

    public static bool Exists => Slot.Instance is not null;

    public static bool Visible
    {
        get => Slot.Instance is { } live && live.SceneObject.ActiveInHierarchy && live.SceneObject.ActiveSelf;
        set => Slot.UIShow(value);
    }

    protected override void InitCom()
    {
        for (var i = 0; i < lvEffect.Length; i++)
        {
            lvEffect[i] = Transform.Find("Lv/" + i.ToString(CultureInfo.InvariantCulture))?.SceneObject;
            lvEffect[i]?.SetActive(false);
        }
        BottomRight = Transform.Find(BottomRightPath)?.SceneObject;
        BottomRight?.SetActive(false);
        marker = Transform.Find(MarkerPath)?.SceneObject;
        comboLabel = Transform.Find(ComboPath)?.SceneObject.GetComponent<UILabel>();
    }

    /// <summary>Opens a bar: the screen and its prompt show, the run starts, and its stop will be reported to the callback.</summary>
    public void SetData(int kind, float speed, CallbackDoubleClick clickCallback, StadiumDoubleClick player)
    {
        Show(true);
        BottomRight?.SetActive(true);
        foreach (var effect in lvEffect)
        {
            effect?.SetActive(false);
        }
        mDoubleClickKind = kind;
        playerDoubleClick = player;
        onDoubleClick = clickCallback;
        player.SetData(speed);
        AudioMgr.Get.PlaySound(SoundType.SD_DoubleClick);
    }

    /// <summary>Stops the open bar and reports its grade, once per run; a second stop of the same run does nothing.</summary>
    public void ClickStop()
    {
        if (playerDoubleClick is not { } bar || reportedRun == bar.Run)
        {
            return;
        }
        reportedRun = bar.Run;
        var lv = bar.ClickStop();
        var grade = setLv(lv);
        onDoubleClick?.Invoke(lv, (int)grade);
        StartCoroutine(DelayToCloseUI(bar, bar.Run));
    }

    public void Reset() => Combo = 0;

    private EDoubleType setLv(int lv)
    {
        ShowLvEffect(lv, mDoubleClickKind);
        switch (lv)
        {
            case StadiumDoubleClick.LevelPerfect:
                AudioMgr.Get.PlaySound(SoundType.SD_DCPerfect);
                return EDoubleType.Perfect;
            case StadiumDoubleClick.LevelGood:
                return EDoubleType.Good;
            default:
                AudioMgr.Get.PlaySound(SoundType.SD_DCWeak);
                return EDoubleType.Weak;
        }
    }

    private void ShowLvEffect(int lv, int kind)
    {
        BottomRight?.SetActive(false);
        var shot = kind == (int)EDoubleClick.Shoot;
        if (lv == StadiumDoubleClick.LevelWeak)
        {
            lvEffect[0]?.SetActive(true);
            if (shot)
            {
                Combo = 0;
            }
            playerDoubleClick?.SetComBoEffect(0);
        }
        else if (lv is StadiumDoubleClick.LevelGood or StadiumDoubleClick.LevelPerfect)
        {
            if (shot)
            {
                Combo++;
            }
            lvEffect[1]?.SetActive(true);
            playerDoubleClick?.SetComBoEffect(shot ? Combo : 0);
        }
        else
        {
            playerDoubleClick?.SetComBoEffect(shot ? Combo : 0);
        }
        if (comboLabel is not null)
        {
            comboLabel.Text = playerDoubleClick?.ComboSprite ?? string.Empty;
        }
    }

    /// <summary>A second after a stop its own run closes; a newer run opened meanwhile stays open.</summary>
    private IEnumerator DelayToCloseUI(StadiumDoubleClick bar, int run)
    {
        yield return new WaitForSeconds(CloseSeconds);
        if (bar.Run != run)
        {
            yield break;
        }
        bar.Enable = false;
        if (playerDoubleClick == bar)
        {
            Visible = false;
        }
    }

    protected override void Update()
    {
        if (marker is not null && playerDoubleClick is { } bar)
        {
            marker.Transform.LocalPosition = new System.Numerics.Vector3(0f, bar.BarY * MarkerScale, 0f);
        }
    }
}
