/*
 * Holds the widgets of the currency bar and does the visual work for UIResource, which decides
 * what to show. The template fills the public fields; they may be null, and the setters and
 * methods skip a missing widget. Show switches the groups by mode bits and packs the visible ones
 * from the right, and Hide switches them off behind a short touch block. The Play methods all end
 * in Pulse, which scales a label up and back.
 */
using System.Collections;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

using Courtside.Client.Net.Power;

namespace Courtside.Client.UI.Frame;

/// <summary>The widgets of the resource bar: one group per currency with its amount and icon, stamina, home, the touch blocker.</summary>
public sealed class UIResourceView : Component
{
    private const float PulseScale = 1.35f;
    /// <summary>
    /// Length of one half of the pulse, so growing and shrinking take 0.36 s together.
    /// </summary>
    private const float PulseSeconds = 0.18f;

    /// <summary>Where the rightmost shown group stands, and the step to the next one on its left.</summary>
    public float FirstChipX;
    public float ChipStep;

    public SceneObject? FullScreenBlock;
    public SceneObject? MoneyObj;
    public UILabel? MoneyLabel;
    public UIWidget? MoneyIcon;
    public SceneObject? DiamondObj;
    public UILabel? DiamondLabel;
    public UIWidget? DiamondIcon;
    public SceneObject? SocialObj;
    public UILabel? SocialLabel;
    public UIWidget? SocialIcon;
    public SceneObject? PVPObj;
    public UILabel? PVPLabel;
    public UIWidget? PVPIcon;
    public SceneObject? PowerObj;
    public UILabel? PowerLabel;
    public UILabel? PowerCountDownLabel;
    public UIProgressBar? PowerSlider;
    public SceneObject? PowerHint;
    public UIWidget? PowerIcon;
    public UIButton? HomeButton;

    /// <summary>
    /// Gets one entry per requested pulse, so a label can occur many times; PulseCount counts its
    /// entries.
    /// </summary>
    private readonly List<UILabel> pulsed = new();

    public int Money
    {
        set => SetText(MoneyLabel, UIResource.Amount(value));
    }

    public int Diamond
    {
        set => SetText(DiamondLabel, UIResource.Amount(value));
    }

    public int PVPCoin
    {
        set => SetText(PVPLabel, UIResource.Amount(value));
    }

    public int SocialCoin
    {
        set => SetText(SocialLabel, UIResource.Amount(value));
    }

    /// <summary>
    /// Text and bar are set together so they cannot disagree. The cast to float keeps the fraction:
    /// with a maximum of 20, 5 gives 0.25, where whole-number division would give 0.
    /// </summary>
    public int Power
    {
        set
        {
            SetText(PowerLabel, UIResource.PowerText(value));
            PowerSlider?.Set(value / (float)ComputeTeamPowerCommand.FullPower, false);
        }
    }

    public string PowerCountDown
    {
        set => SetText(PowerCountDownLabel, value);
    }

    public bool PowerCountDownVisible
    {
        // Looks only at the label's own switch, so it can be true while the stamina group around
        // it is hidden.
        get => PowerCountDownLabel is { SceneObject.ActiveSelf: true };
        set => PowerCountDownLabel?.SceneObject.SetActive(value);
    }

    public bool PowerHintVisible
    {
        set => PowerHint?.SetActive(value);
    }

    public bool MoneyVisible
    {
        get => MoneyObj is { ActiveSelf: true };
        set => MoneyObj?.SetActive(value);
    }

    public bool DiamondVisible
    {
        get => DiamondObj is { ActiveSelf: true };
        set => DiamondObj?.SetActive(value);
    }

    /// <summary>
    /// Each group's active state follows its bit, stamina included: a player who cannot see his stamina cannot know
    /// why a start is refused. The shown groups close up from the right, so a hidden one leaves no gap.
    /// </summary>
    public void Show(int mode)
    {
        DiamondObj?.SetActive((mode & UIResource.Diamond) != 0);
        MoneyObj?.SetActive((mode & UIResource.Money) != 0);
        PowerObj?.SetActive((mode & UIResource.Power) != 0);
        PVPObj?.SetActive((mode & UIResource.PVP) != 0);
        SocialObj?.SetActive((mode & UIResource.Social) != 0);
        HomeButton?.SceneObject.SetActive((mode & UIResource.Home) != 0);
        // Each visible group takes the next place and a hidden one takes none. With mode 257,
        // diamonds and stamina, diamonds stand at 530 and stamina at 340, where coins would
        // otherwise be. Starting from FirstChipX each time keeps repeated shows from shifting the
        // bar.
        var x = FirstChipX;
        // The order of this array is the order on screen from right to left. Home is left out
        // because it does not stand in this row.
        foreach (var group in new[] { DiamondObj, MoneyObj, PowerObj, PVPObj, SocialObj })
        {
            if (group is { ActiveSelf: true })
            {
                var at = group.Transform.LocalPosition;
                group.Transform.LocalPosition = new Vector3(x, at.Y, at.Z);
                x -= ChipStep;
            }
        }
    }

    /// <summary>Blocks touches for half a second and empties the bar.</summary>
    public void Hide()
    {
        // Only the groups are switched off below, not this object, so the routine that lifts the
        // block can still run to its end.
        EnableFullScreenBlock(UIResource.HideBlockSeconds);
        DiamondObj?.SetActive(false);
        MoneyObj?.SetActive(false);
        PowerObj?.SetActive(false);
        PVPObj?.SetActive(false);
        SocialObj?.SetActive(false);
        HomeButton?.SceneObject.SetActive(false);
    }

    /// <summary>How many pulses an amount label has played.</summary>
    public int PulseCount(UILabel? label) => pulsed.Count(l => ReferenceEquals(l, label));

    public void EnableFullScreenBlock(float lockTime)
    {
        // The block is started only while this object is active in the scene, because a routine
        // has to run on it to switch the blocker off again; otherwise the request is dropped.
        if (SceneObject.ActiveSelf && SceneObject.ActiveInHierarchy)
        {
            StartCoroutine(Block(lockTime));
        }
    }

    public void PlayMoneyAnimation(float delay) => Pulse(MoneyLabel, delay);

    public void PlayDiamondAnimation(float delay) => Pulse(DiamondLabel, delay);

    public void PlayPowerAnimation(float delay) => Pulse(PowerLabel, delay);

    public void PlayPVPAnimation(float delay) => Pulse(PVPLabel, delay);

    public void PlaySocialAnimation(float delay) => Pulse(SocialLabel, delay);

    protected override void OnDestroy() => Tween.Kill(this);

    private void Pulse(UILabel? label, float delay)
    {
        if (label is null)
        {
            return;
        }
        // Counted when requested, before the delay has passed, and also if a later pulse cuts this
        // one short.
        pulsed.Add(label);
        var t = label.Transform;
        // A new pulse replaces a running or waiting one on the same label. The scale is reset
        // because a pulse stopped halfway would leave the label enlarged, and the new one would
        // start from there.
        Tween.Kill(t);
        t.LocalScale = Vector3.One;
        // The label's transform is set as the target of the sequence, which is how the Kill above
        // finds it next time.
        Tween.Sequence()
            .Append(Tween.Scale(t, PulseScale, PulseSeconds).SetEase(Ease.OutQuad))
            .Append(Tween.Scale(t, 1f, PulseSeconds).SetEase(Ease.InQuad))
            .SetDelay(delay)
            .SetTarget(t);
    }

    /// <summary>
    /// The blocker is on from the first step of the routine until the wait is over.
    /// </summary>
    private IEnumerator Block(float lockTime)
    {
        FullScreenBlock?.SetActive(true);
        yield return new WaitForSeconds(lockTime);
        FullScreenBlock?.SetActive(false);
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
