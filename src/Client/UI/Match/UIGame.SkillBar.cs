using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Client.Players.AngerPoints;
using Courtside.Client.UI.Match.Skills;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGame
{
    public const string ForceCapColour = "/[13CECEFF]";
    public const string ColourEnd = "[-]";

    public readonly TGameTopRight topRight = new();
    public float oldForceValue;
    public float newForceValue;
    public float timeForce;
    public int dcCount;
    public float baseForceValue;
    public float mJoystickAnger;

    /// <summary>The card of the held skill button.</summary>
    public TSkill ActiveSkillUsedTemp;

    /// <summary>Called once for every anger point that reaches the gauge.</summary>
    public Func<bool>? onSkillDCComplete;

    private PlayerBehaviour? skillPlayer;
    private bool skillBarInPlay;
    private readonly bool[] slotReady = new bool[TGameTopRight.SlotCount];

    /// <summary>Where the skill buttons read the controlled player's cards and whether a skill may fire.</summary>
    public ISkillSlotSource SkillSlots { get; set; } = new PlayerSkillSlots();

    /// <summary>The gauge's caption: the anger rounded, a slash and the cap in the cap colour.</summary>
    public static string ForceLabel(float anger, float max) =>
        MathF.Round(anger, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + ForceCapColour
        + max.ToString(CultureInfo.InvariantCulture) + ColourEnd;

    /// <summary>
    /// The controlled player of the skill panel: his anger moves the gauge and his cards fill the buttons. The
    /// previous player's anger callbacks are let go.
    /// </summary>
    public void InitPlayerSkillUI(PlayerBehaviour? p)
    {
        if (skillPlayer is { } old && old != p)
        {
            old.OnUIAnger = null;
            old.OnReviveAnger = null;
        }
        skillPlayer = p;
        for (var i = 0; i < TGameTopRight.SlotCount; i++)
        {
            Active(topRight.ButtonSkill.ElementAtOrDefault(i), false);
        }
        if (p is null)
        {
            return;
        }
        p.OnUIAnger = OnPlayerAnger;
        p.OnReviveAnger = AddForceReviveValue;
        foreach (var player in Match?.PlayerList ?? Array.Empty<PlayerBehaviour>())
        {
            SkillHudDisplay.ViewOf(player);
        }
        FollowActiveSkills(p);
        if (topRight.ActiveSkills.Count == 0)
        {
            Active(topRight.TopRight, false);
            return;
        }
        Active(topRight.TopRight, true);
        for (var i = 0; i < topRight.ActiveSkills.Count && i < TGameTopRight.SlotCount; i++)
        {
            if (SkillSlotView.Of(topRight.ActiveSkills[i], p.angerValue, false) is { } view)
            {
                FreshSkillUseCount(i, view.UseCount);
                topRight.SetSkillPic(i, view.Icon);
            }
        }
        RefreshSkillUI();
    }

    public void RefreshSkillUI()
    {
        if (skillPlayer is { } me)
        {
            SetAngerUI(me.TotalMaxAnger, me.angerValue, 0);
        }
    }

    /// <summary>Anger gained or spent: the caption and full marker at once, the fill rising within a second or dropping at once.</summary>
    public void SetAngerUI(float max, float anger, int count)
    {
        timeForce = 0f;
        Active(topRight.SpriteFull, false);
        showViewForceBar(Match?.IsStart ?? false);
        if (max > 0f)
        {
            Text(topRight.LabelForceNum, ForceLabel(anger, max));
            oldForceValue = topRight.Fill;
            newForceValue = anger / max;
            if (count != 0)
            {
                if (!SkillDCExplosion.IsExist || !SkillDCExplosion.Get.IsHaveDC)
                {
                    dcCount = 0;
                }
                dcCount += count;
                baseForceValue = (newForceValue - topRight.Fill) / dcCount;
            }
            if (newForceValue >= 1f)
            {
                Active(topRight.SpriteFull, true);
            }
            else if (newForceValue <= 0f)
            {
                oldForceValue = newForceValue = 0f;
                topRight.SetFill(0f);
            }
        }
        runSkillValue();
    }

    /// <summary>Regeneration: the gauge stands at the new value at once.</summary>
    public void AddForceReviveValue(float max, float anger, int count)
    {
        mJoystickAnger = anger;
        if (max <= 0f)
        {
            return;
        }
        oldForceValue = newForceValue = anger / max;
        if (topRight.SpriteForce is { } fill)
        {
            fill.FillAmount = newForceValue;
        }
        Text(topRight.LabelForceNum, ForceLabel(anger, max));
        Active(topRight.SpriteFull, newForceValue >= 1f);
        runSkillValue();
    }

    /// <summary>One anger point reached the gauge: it moves one share; the last one leaves the exact value.</summary>
    public bool AddForceValue()
    {
        PlayGetDCSoul();
        oldForceValue += baseForceValue;
        if (dcCount >= 0)
        {
            dcCount -= 1;
        }
        oldForceValue = Math.Clamp(oldForceValue, 0f, Math.Max(0f, newForceValue));
        if (topRight.SpriteForce is { } fill)
        {
            fill.FillAmount = oldForceValue;
        }
        if (!SkillDCExplosion.Get.IsHaveDC)
        {
            dcCount = 0;
            if (topRight.SpriteForce is { } last)
            {
                last.FillAmount = newForceValue;
            }
        }
        runSkillValue();
        return true;
    }

    public void PlayGetDCSoul() => topRight.PlayGetDCSoul();

    /// <summary>The ready glow of a slot, and the flash the first time anger is full.</summary>
    public void ShowSkillEnableUI(bool isShow, int index, bool isAngerFull, bool canUse)
    {
        if (skillPlayer is null || index < 0 || index >= topRight.ActiveSkills.Count || index >= topRight.SkillEnables.Length)
        {
            return;
        }
        var glow = topRight.SkillEnables[index];
        if (!isShow || Match is not { IsStart: true })
        {
            Active(glow, false);
            return;
        }
        if (isAngerFull && topRight.ActiveSkills[index].UseCount <= 0)
        {
            Active(glow, false);
            return;
        }
        Active(glow, isAngerFull && canUse);
        topRight.ShowCDDone(index, isAngerFull);
    }

    public void FreshSkillUseCount(int index, int count)
    {
        if (index >= 0 && index < topRight.LabelUseCounts.Length)
        {
            Text(topRight.LabelUseCounts[index], count.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void showViewForceBar(bool isShow) => Active(topRight.TopRight, isShow && topRight.ActiveSkills.Count > 0);

    /// <summary>The morale hint shows the anger regained per second while the morale button is held.</summary>
    public void OnShowMorale(SceneObject? go, bool state) =>
        topRight.OnShowMorale(state, skillPlayer is not null, skillPlayer?.ReviveAngerValue ?? 0f);

    /// <summary>
    /// A skill button: the press takes its card and starts the hint's hold, the release fires the card. The slot is
    /// the button's name.
    /// </summary>
    public void DoSkill(SceneObject? go, bool state)
    {
        if (go is null || skillPlayer is null || !int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index < 0 || index >= topRight.ActiveSkills.Count)
        {
            return;
        }
        if (state)
        {
            ActiveSkillUsedTemp = topRight.ActiveSkills[index];
        }
        else
        {
            UIControllerState(EUIControl.Skill, null, false);
        }
        showRange(EUIRangeType.Skill, state);
        topRight.ShowSkillHint(state, index);
    }

    /// <summary>The gamepad's skill button: the first slot whose skill was ready at the last step fires.</summary>
    public void FireFirstReadySkill()
    {
        for (var i = 0; i < topRight.ActiveSkills.Count && i < topRight.ButtonSkill.Length; i++)
        {
            if (slotReady[i] && topRight.ButtonSkill[i] is { } button)
            {
                DoSkill(button, true);
                DoSkill(button, false);
                return;
            }
        }
    }

    /// <summary>The anger callback of the controlled player: the gauge (the earned points fly from where they were earned).</summary>
    private void OnPlayerAnger(float max, float anger, int count) => SetAngerUI(max, anger, count);

    /// <summary>One physics step of the panel: its player, his cards, the gauge's rise, the covers, glows and the hint.</summary>
    private void SkillBarStep(IHudMatch m, float dt)
    {
        if (m.Joysticker != skillPlayer)
        {
            InitPlayerSkillUI(m.Joysticker);
        }
        if (skillPlayer is not { } me)
        {
            return;
        }
        if (!skillBarInPlay)
        {
            skillBarInPlay = true;
            showViewForceBar(true);
        }
        FollowActiveSkills(me);
        runForceValue(dt);
        runSkillValue();
        for (var i = 0; i < topRight.ActiveSkills.Count && i < TGameTopRight.SlotCount; i++)
        {
            var skill = topRight.ActiveSkills[i];
            var canUse = SkillSlots.CanUse(me, skill);
            slotReady[i] = false;
            if (SkillSlotView.Of(skill, me.angerValue, canUse) is { } view)
            {
                FreshSkillUseCount(i, view.UseCount);
                ShowSkillEnableUI(true, i, view.IsAngerFull, canUse);
                slotReady[i] = view.IsReady;
            }
        }
        topRight.SkillHintUpdate(me.angerValue, dt);
    }

    private void FollowActiveSkills(PlayerBehaviour me)
    {
        topRight.ActiveSkills.Clear();
        topRight.ActiveSkills.AddRange(SkillSlots.ActiveSkills(me));
    }

    /// <summary>A rising gauge moves from its start to its target over a second; a falling one drops at once.</summary>
    private void runForceValue(float dt)
    {
        timeForce += dt;
        if (oldForceValue < newForceValue)
        {
            var t = Math.Clamp(timeForce, 0f, 1f);
            topRight.SetFill(oldForceValue + ((newForceValue - oldForceValue) * t));
        }
        else
        {
            topRight.SetFill(newForceValue);
        }
    }

    /// <summary>Each button's cover hides the share of the cost the gauge does not pay yet; a card without uses has none.</summary>
    private void runSkillValue()
    {
        if (skillPlayer is not { } me)
        {
            return;
        }
        var anger = newForceValue * me.TotalMaxAnger;
        for (var i = 0; i < topRight.ActiveSkills.Count && i < topRight.SpriteEmptys.Length; i++)
        {
            if (topRight.ButtonSkill[i] is not { ActiveSelf: true } || topRight.SpriteEmptys[i] is not { } cover)
            {
                continue;
            }
            cover.FillAmount = SkillSlotView.Of(topRight.ActiveSkills[i], anger, false)?.Cover ?? 0f;
        }
    }

    /// <summary>A reset of the match: no points in flight, no covers, glows or flashes.</summary>
    private void ResetSkillBar()
    {
        Skills.UIPassiveEffect.Instance?.Reset();
        skillBarInPlay = false;
        Array.Clear(slotReady);
        dcCount = 0;
        oldForceValue = newForceValue = 0f;
        topRight.Init();
        for (var i = 0; i < topRight.SkillEnables.Length; i++)
        {
            Active(topRight.SkillEnables[i], false);
            topRight.HideCDDone(i);
            topRight.CDDoneShow[i] = false;
            topRight.CDTime[i] = 0f;
            if (topRight.SpriteEmptys[i] is { } cover)
            {
                cover.FillAmount = 0f;
            }
        }
        topRight.ShowSkillHint(false, 0);
    }

    private void BindSkillButtons(Transform root)
    {
        topRight.Find(root);
        topRight.Init();
        foreach (var button in topRight.ButtonSkill)
        {
            if (button?.GetComponent<Engine.UI.Controls.TouchButton>() is not { } touch)
            {
                continue;
            }
            touch.OnDown.Add(() => DoSkill(button, true));
            touch.OnUp.Add(() => DoSkill(button, false));
            UIEventListener.Get(button).DragStart = DoButtonOut;
        }
        if (Obj(root, HudPaths.ShowMoraleBtn)?.GetComponent<Engine.UI.Controls.TouchButton>() is { } morale)
        {
            morale.OnDown.Add(() => OnShowMorale(morale.SceneObject, true));
            morale.OnUp.Add(() => OnShowMorale(morale.SceneObject, false));
        }
        onSkillDCComplete = AddForceValue;
    }
}
