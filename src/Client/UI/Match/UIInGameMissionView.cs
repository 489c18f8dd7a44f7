/*
 * Keeps a goal line's text, flash and finish animation in step with whether its object is active.
 * UpdateUI and UpdateFin act at once while the line is active in the hierarchy; otherwise they set
 * isRecordUpdate or isRecordFin, and OnEnable plays what was remembered and clears both flags.
 * RefreshMission reuses the line for another goal by running Hide, Show, UpdateUI and Flash in
 * that order.
 */
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>One line of the in-match goal panel: it flashes when its text changes and plays its finish once reached.</summary>
public sealed class UIInGameMissionView : Component
{
    public const float FlashSeconds = 0.5f;
    public const string FinishTrigger = "Finish";

    public bool IsUse;
    public bool IsFinish;
    public UIShowAnimator? UIAnimator;
    public UILabel? DescLabel;
    public SceneObject? AddTarget;
    public SceneObject? UIAction;
    public int HintBit;
    public int BitNum;
    public bool isRecordUpdate;
    public bool isRecordFin;

    /// <summary>How often the line flashed; a flash waits for the line to show.</summary>
    public int Flashes { get; private set; }

    public string Text => DescLabel?.Text ?? string.Empty;

    /// <summary>Clears the line for another goal: its reached mark goes, and nothing remembered for a later enable stays.</summary>
    public void Hide()
    {
        HintBit = 0;
        BitNum = 0;
        IsUse = false;
        IsFinish = false;
        isRecordUpdate = false;
        isRecordFin = false;
        // The mark is the child that SetTrigger shows for FinishTrigger. With a HoldSeconds of
        // zero it stays up, so it has to be switched off here.
        if (UIAnimator?.Transform.FindChild(FinishTrigger) is { } mark)
        {
            mark.SceneObject.SetActive(false);
        }
        if (UIAction is not null)
        {
            UIAction.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        }
        SceneObject.SetActive(false);
    }

    public void Show()
    {
        IsUse = true;
        SceneObject.SetActive(true);
    }

    public void UpdateUI(string desc)
    {
        if (DescLabel is null)
        {
            return;
        }
        // Compared before the assignment below, while the label still holds the old text.
        if (desc != DescLabel.Text)
        {
            if (SceneObject.ActiveInHierarchy)
            {
                Flash();
            }
            else
            {
                isRecordUpdate = true;
            }
        }
        DescLabel.Text = desc;
    }

    public void UpdateFin()
    {
        IsFinish = true;
        if (SceneObject.ActiveInHierarchy)
        {
            UIAnimator?.SetTrigger(FinishTrigger);
        }
        else
        {
            isRecordFin = true;
        }
    }

    public void RefreshMission(string desc)
    {
        Hide();
        Show();
        IsFinish = false;
        UpdateUI(desc);
        // Flashes even when the new goal's text equals the old one, which UpdateUI alone would not
        // do.
        Flash();
    }

    protected override void OnEnable()
    {
        // Goes first, since a remembered flash switches AddTarget on again.
        AddTarget?.SetActive(false);
        if (isRecordUpdate)
        {
            Flash();
        }
        if (isRecordFin)
        {
            UIAnimator?.SetTrigger(FinishTrigger);
        }
        isRecordUpdate = false;
        isRecordFin = false;
    }

    private void Flash()
    {
        Flashes++;
        AddTarget?.SetActive(true);
        // Drops the pending switch-off: a second flash 0.3 seconds after the first keeps AddTarget
        // up until 0.8, not 0.5.
        CancelInvoke();
        Invoke(() => AddTarget?.SetActive(false), FlashSeconds);
    }
}
