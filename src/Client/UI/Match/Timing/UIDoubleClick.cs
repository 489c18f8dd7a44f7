using System.Collections;
using System.Globalization;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Timing;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>
/// The timing bars of a match, one slot per player of the list: a bar opened over a player climbs for its duration
/// and is stopped by the shoot button; where its marker stops grades the action. The grade goes to the referee and to
/// the bar's handler, with a grade effect, a sound and, for shots, the combo. The match tutorial may hook the moment
/// a bar enters the perfect window (<see cref="PerfectAppear"/>): every bar then holds until the next press.
/// </summary>
public sealed class UIDoubleClick : UIBase
{
    public const string UIName = "UIDoubleClick";
    public const int Slots = 6;
    public const float HideSeconds = 1f;

    /// <summary>The marker height past which the perfect-moment hook fires.</summary>
    public const float PerfectAppearY = 10f;

    private const int WeakEffect = 0;
    private const int GoodEffect = 1;

    private static readonly ScreenSlot<UIDoubleClick> Slot = new(UIName);

    public readonly TDoubleClick[] DoubleClicks = new TDoubleClick[Slots];

    /// <summary>The perfect-moment hook; called once, cleared before the call so that it may arm the next one.</summary>
    public Action? PerfectAppear;

    /// <summary>The perfect-moment pause holds every bar.</summary>
    public bool eventPause;

    /// <summary>The last grade shown.</summary>
    public int Lv = -1;

    /// <summary>Shot presses in a row that were good.</summary>
    public int Combo;

    private readonly GradeFlash?[] lvEffect = new GradeFlash?[2];
    private SceneObject? BottomRight;

    public static UIDoubleClick? Get => Slot.Get;

    public static UIDoubleClick? Instance => Slot.Instance;

    /// <summary>The destroying form: true builds when needed and shows, false destroys.</summary>
    public static bool Exists
    {
        get => Slot.Instance is not null;
        set => Slot.SetVisible(value);
    }

    public static bool Visible
    {
        get => Slot.Instance is { } live && live.SceneObject.ActiveInHierarchy && live.SceneObject.ActiveSelf;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>The tutorial hook is armed and has not fired: a press now is not taken.</summary>
    public bool WaitPauseEvent => PerfectAppear is not null && !eventPause;

    /// <summary>Binds a list place's slot to the player's bar object; nothing past the slots or without a bar object.</summary>
    public void InitDoubleClick(PlayerBehaviour player, int index)
    {
        if (index is < 0 or >= Slots || player.DoubleClick is not { } bar)
        {
            return;
        }
        ref var slot = ref DoubleClicks[index];
        slot.Init(bar, TimingBarLook.For(bar));
        slot.Team = (int)player.Team;
        slot.Index = index;
    }

    /// <summary>Starts the bar of a list place for <paramref name="speed"/> seconds, with the ring that asks for the press.</summary>
    public void SetData(EDoubleClick type, int playerIndex, float speed, Action<int>? intFunction, Action<int, PlayerBehaviour>? playerFunction, PlayerBehaviour? player)
    {
        if (playerIndex is < 0 or >= Slots)
        {
            return;
        }
        UIShow(true);
        DoubleClicks[playerIndex].SetData(type, speed, intFunction, playerFunction, player);
        BottomRight?.SetActive(true);
        AudioMgr.Get.PlaySound(SoundType.SD_DoubleClick);
    }

    /// <summary>
    /// A press on a slot's bar: ignored while the tutorial hook waits; otherwise it releases the perfect-moment pause,
    /// grades the bar when it shows, and hides that bar a second later unless a new one has started there.
    /// </summary>
    public void ClickStop(int index)
    {
        if (WaitPauseEvent)
        {
            return;
        }
        eventPause = false;
        if (index is < 0 or >= Slots)
        {
            return;
        }
        ref var slot = ref DoubleClicks[index];
        if (slot.ClickStop() is { } grade)
        {
            SetLv(index, grade);
        }
        StartCoroutine(HideLater(index, slot.Run));
    }

    /// <summary>The combo starts again.</summary>
    public void Reset() => Combo = 0;

    /// <summary>The grade effect, and for shots the combo: good presses add to it, a late one ends it, an early one leaves it.</summary>
    public void ShowLvEffect(int index, EDoubleClick type, int playerIndex)
    {
        Lv = index;
        BottomRight?.SetActive(false);
        ref var slot = ref DoubleClicks[playerIndex];
        var shot = type == EDoubleClick.Shoot;
        switch (index)
        {
            case TimingGrade.Late:
                lvEffect[WeakEffect]?.Play();
                if (shot)
                {
                    Combo = 0;
                }
                slot.DoubleClickEffect?.SetActive(false);
                break;
            case TimingGrade.Good or TimingGrade.Perfect:
                if (shot)
                {
                    Combo++;
                }
                lvEffect[GoodEffect]?.Play();
                ShowCombo(ref slot, shot);
                break;
            case TimingGrade.Early:
                ShowCombo(ref slot, shot);
                break;
        }
    }

    /// <summary>One physics step of every running bar, unless the perfect-moment pause holds them.</summary>
    public void StepBars(float dt)
    {
        if (eventPause)
        {
            return;
        }
        for (var i = 0; i < Slots; i++)
        {
            ref var slot = ref DoubleClicks[i];
            if (!slot.Enable || !slot.IsStart)
            {
                continue;
            }
            if (slot.ValueCalculation(dt))
            {
                if (slot.ClickStop() is { } grade)
                {
                    SetLv(i, grade);
                }
                slot.Enable = false;
            }
            if (slot.BarY > PerfectAppearY && PerfectAppear is { } hook)
            {
                PerfectAppear = null;
                eventPause = true;
                hook();
                return;
            }
        }
    }

    protected override void InitCom()
    {
        for (var i = 0; i < lvEffect.Length; i++)
        {
            lvEffect[i] = Transform.Find("Lv/" + i.ToString(CultureInfo.InvariantCulture))?.SceneObject.GetComponent<GradeFlash>();
            lvEffect[i]?.SceneObject.SetActive(false);
        }
        BottomRight = Transform.Find("BottomRight")?.SceneObject;
        BottomRight?.SetActive(false);
        for (var i = 0; i < Slots; i++)
        {
            DoubleClicks[i].CrtValue = TDoubleClick.FullValue;
            DoubleClicks[i].speed = 1f;
            DoubleClicks[i].FramSpeed = TDoubleClick.FullValue;
        }
    }

    protected override void FixedUpdate() => StepBars(Time.FixedDeltaTime);

    /// <summary>Records, shows and reports a grade: the referee's grade, the effect and the combo, the sound, then the handler.</summary>
    private void SetLv(int playerIndex, int index)
    {
        ref var slot = ref DoubleClicks[playerIndex];
        var type = index switch
        {
            TimingGrade.Good => EDoubleType.Good,
            TimingGrade.Perfect => EDoubleType.Perfect,
            _ => EDoubleType.Weak,
        };
        if (GameController.IsExist)
        {
            GameController.Get.DoubleClickType = type;
        }
        ShowLvEffect(index, slot.crtType, playerIndex);
        if (index == TimingGrade.Perfect)
        {
            AudioMgr.Get.PlaySound(SoundType.SD_DCPerfect);
        }
        else if (index != TimingGrade.Good)
        {
            AudioMgr.Get.PlaySound(SoundType.SD_DCWeak);
        }
        if (slot.finsh is { } finsh)
        {
            finsh(index);
        }
        else if (slot.crtPlayer is { } player && slot.finshPalyer is { } finshPalyer)
        {
            finshPalyer(index, player);
        }
    }

    private void ShowCombo(ref TDoubleClick slot, bool shot)
    {
        if (shot)
        {
            slot.SetComBoEffect(Combo);
        }
        else
        {
            slot.DoubleClickEffect?.SetActive(false);
        }
    }

    private IEnumerator HideLater(int index, int run)
    {
        yield return new WaitForSeconds(HideSeconds);
        ref var slot = ref DoubleClicks[index];
        if (slot.Run == run)
        {
            slot.Enable = false;
        }
    }
}
