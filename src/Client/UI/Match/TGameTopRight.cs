/*
 * Holds the anger gauge, skill slots, hint bubble and point glow, and runs their timers. Find
 * binds the widgets and hides the slots, then Init sets the opening state. Calls such as
 * ShowCDDone, ShowSkillHint and PlayGetDCSoul only start a countdown; SkillHintUpdate, called once
 * per step, runs the countdowns down and shows or hides what they control. The slot arrays run in
 * parallel, so one index means the same skill button in each.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Match.Skills;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The top-right panel of the display: the anger gauge with its number and full marker, the three skill buttons with
/// icon, uses left, cover, ready glow and ready flash, the skill hint bubble, the morale hint and the glow of an
/// arriving anger point.
/// </summary>
public sealed class TGameTopRight
{
    public const int SlotCount = 3;
    public const float CDDoneSeconds = 1f;
    public const float HintDelay = 0.3f;
    public const float DCSoulSeconds = 0.1f;
    public const int MoraleText = 9603;
    public static readonly Vector3 SkillHintPosition = new(-300f, -185f, 0f);

    public SceneObject? TopRight;
    public SceneObject?[] CDDone = new SceneObject?[SlotCount];
    /// <summary>
    /// True from the start of a slot's flash until ShowCDDone is told the anger is no longer full;
    /// the flash running out does not clear it.
    /// </summary>
    public bool[] CDDoneShow = new bool[SlotCount];
    /// <summary>
    /// Seconds of flash left per slot; zero or less means no flash is running.
    /// </summary>
    public float[] CDTime = new float[SlotCount];
    public SceneObject?[] ButtonSkill = new SceneObject?[SlotCount];
    public SceneObject?[] SkillEnables = new SceneObject?[SlotCount];
    public UISprite?[] SpriteSkills = new UISprite?[SlotCount];
    public UISprite?[] SpriteEmptys = new UISprite?[SlotCount];
    public UILabel?[] LabelUseCounts = new UILabel?[SlotCount];
    public UISprite? SpriteForce;
    public UISprite? SpriteForceFirst;
    public SceneObject? SpriteFull;
    public UILabel? LabelForceNum;
    public UILabel? LabelDouble;
    public SceneObject? DCs;
    public SceneObject? MoraleHint;
    public UILabel? LabelMoraleHint;
    public ItemSkillHint? SkillHint;
    /// <summary>
    /// Seconds left of the hold before the bubble shows; zero when no hold is running.
    /// </summary>
    public float SkillHintTime;
    public int SkillHintIndex;
    /// <summary>
    /// SkillHintIndex points into this list; without an entry there the bubble is neither shown nor
    /// refreshed.
    /// </summary>
    public List<TSkill> ActiveSkills = new();
    public float dcTime;

    /// <summary>Finds the panel's widgets; each skill button takes its slot number as its name, its children found under it.</summary>
    public void Find(Transform root)
    {
        TopRight = Obj(root, HudPaths.TopRight);
        for (var i = 0; i < SlotCount; i++)
        {
            var button = Obj(root, HudPaths.ButtonSkill + i.ToString(CultureInfo.InvariantCulture));
            ButtonSkill[i] = button;
            if (button is null)
            {
                // A missing button skips its slot alone; the other slots are still bound.
                continue;
            }
            button.Name = i.ToString(CultureInfo.InvariantCulture);
            var t = button.Transform;
            CDDone[i] = Obj(t, HudPaths.SkillCDDone);
            SkillEnables[i] = Obj(t, HudPaths.SkillFull);
            SpriteSkills[i] = Get<UISprite>(t, HudPaths.SkillIcon);
            SpriteEmptys[i] = Get<UISprite>(t, HudPaths.SkillEmpty);
            LabelUseCounts[i] = Get<UILabel>(t, HudPaths.SkillUseCount);
            // Slots start hidden, and SetSkillPic switches a button on once its slot has a skill.
            Active(button, false);
            Active(SkillEnables[i], false);
            Active(CDDone[i], false);
        }
        SpriteForce = Get<UISprite>(root, HudPaths.SpriteForce);
        SpriteForceFirst = Get<UISprite>(root, HudPaths.SpriteForceFirst);
        SpriteFull = Obj(root, HudPaths.ForcebarFull);
        LabelForceNum = Get<UILabel>(root, HudPaths.ForceNum);
        LabelDouble = Get<UILabel>(root, HudPaths.ForceDouble);
        DCs = Obj(root, HudPaths.GetDCSoul);
        MoraleHint = Obj(root, HudPaths.MoraleHint);
        LabelMoraleHint = Get<UILabel>(root, HudPaths.MoraleLabel);
        SkillHint = Get<ItemSkillHint>(root, HudPaths.ItemSkillHint);
    }

    public void Init()
    {
        if (SkillHint is { } hint && TopRight is { } panel)
        {
            // Position and scale are local values, so they are set after the move to the new
            // parent.
            hint.Transform.SetParent(panel.Transform, false);
            hint.Transform.LocalPosition = SkillHintPosition;
            hint.Transform.LocalScale = Vector3.One;
        }
        Active(SpriteFull, false);
        Active(MoraleHint, false);
        Active(DCs, false);
        Text(LabelDouble, string.Empty);
        SetFill(0f);
    }

    /// <summary>Forgets every widget, when the display goes.</summary>
    public void Clean()
    {
        // Empty arrays instead of null keep late calls harmless to the slots: IsSlot refuses each
        // index and the flash loop runs zero times.
        CDDone = Array.Empty<SceneObject?>();
        ButtonSkill = Array.Empty<SceneObject?>();
        SkillEnables = Array.Empty<SceneObject?>();
        SpriteSkills = Array.Empty<UISprite?>();
        SpriteEmptys = Array.Empty<UISprite?>();
        LabelUseCounts = Array.Empty<UILabel?>();
        CDDoneShow = Array.Empty<bool>();
        CDTime = Array.Empty<float>();
        SpriteForce = null;
        SpriteForceFirst = null;
        SpriteFull = null;
    }

    /// <summary>Both gauge fills at once.</summary>
    public void SetFill(float value)
    {
        if (SpriteForce is not null)
        {
            SpriteForce.FillAmount = value;
        }
        if (SpriteForceFirst is not null)
        {
            SpriteForceFirst.FillAmount = value;
        }
    }

    /// <summary>
    /// Reads the first gauge sprite only, as SetFill gives both the same value; 0 without that
    /// sprite.
    /// </summary>
    public float Fill => SpriteForce?.FillAmount ?? 0f;

    /// <summary>The one-second flash, once per period of full anger; a period that ends arms the next flash.</summary>
    public void ShowCDDone(int index, bool isAngerFull)
    {
        if (!IsSlot(index, CDDoneShow.Length))
        {
            return;
        }
        if (!isAngerFull)
        {
            // Only the mark is cleared here. A flash already running keeps its time and still ends
            // through SkillHintUpdate.
            CDDoneShow[index] = false;
            return;
        }
        if (CDDoneShow[index])
        {
            return;
        }
        // For example, full anger on slot 0 sets 1 second and the mark; further calls with full
        // anger return above, so the time is not refilled and the flash can end.
        CDTime[index] = CDDoneSeconds;
        CDDoneShow[index] = true;
        Active(CDDone[index], true);
    }

    public void HideCDDone(int index)
    {
        if (IsSlot(index, CDDone.Length))
        {
            Active(CDDone[index], false);
        }
    }

    public void SetSkillPic(int index, string name)
    {
        if (!IsSlot(index, ButtonSkill.Length))
        {
            return;
        }
        Active(ButtonSkill[index], true);
        if (SpriteSkills[index] is { } icon)
        {
            icon.SpriteName = name;
        }
    }

    /// <summary>One physics step: the bubble follows the anger and shows after its hold, the point glow and the flashes run out.</summary>
    public void SkillHintUpdate(float anger, float dt)
    {
        // Refreshes a bubble that was already visible before this step; one that appears below
        // gets its first update there.
        if (SkillHint is { IsVisible: true } shown && IsSlot(SkillHintIndex, ActiveSkills.Count))
        {
            shown.UpdateUI(ActiveSkills[SkillHintIndex], anger);
        }
        if (SkillHintTime > 0f)
        {
            SkillHintTime -= dt;
            // Acts only on the step that crosses zero. With a step of 0.2 the hold goes 0.3, 0.1,
            // -0.1, so the bubble shows on the second step, and the outer test then keeps it from
            // showing again.
            if (SkillHintTime <= 0f && SkillHint is { } hint && IsSlot(SkillHintIndex, ActiveSkills.Count))
            {
                hint.Show();
                hint.UpdateUI(ActiveSkills[SkillHintIndex], anger);
            }
        }
        if (dcTime > 0f)
        {
            dcTime -= dt;
            if (dcTime <= 0f)
            {
                hideDCSoul();
            }
        }
        for (var i = 0; i < CDTime.Length; i++)
        {
            // Idle slots are skipped, so each flash is hidden once, on the step its time reaches
            // zero or below.
            if (CDTime[i] > 0f)
            {
                CDTime[i] -= dt;
                if (CDTime[i] <= 0f)
                {
                    HideCDDone(i);
                }
            }
        }
    }

    /// <summary>A press starts the hold that shows the bubble; a release hides it.</summary>
    public void ShowSkillHint(bool isShow, int index)
    {
        SkillHintIndex = index;
        if (isShow)
        {
            // A new press restarts the whole hold, and the bubble will describe the index set
            // last.
            SkillHintTime = HintDelay;
            return;
        }
        SkillHint?.Hide();
        // Clearing the time also cancels a hold still running, so a press released before 0.3
        // seconds never brings up the bubble.
        SkillHintTime = 0f;
    }

    public void OnShowMorale(bool isShow, bool isPlayerMe, float value)
    {
        Active(MoraleHint, isShow);
        // The hint shows or hides for any player, but the text changes only for the player's own
        // value. At most two decimals are kept: 12.5 gives "12.5" and 3 gives "3".
        if (isPlayerMe)
        {
            Text(LabelMoraleHint, TextFormat.Format(TextConst.S(MoraleText), value.ToString("0.##", CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Restarts the glow of an arriving anger point.</summary>
    public void PlayGetDCSoul()
    {
        // Off before on, since switching on a glow that is still showing would change nothing.
        Active(DCs, false);
        Active(DCs, true);
        dcTime = DCSoulSeconds;
    }

    public void hideDCSoul() => Active(DCs, false);

    private static bool IsSlot(int index, int count) => index >= 0 && index < count;
}
