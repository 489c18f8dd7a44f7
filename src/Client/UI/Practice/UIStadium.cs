/*
 * Wires the practice buttons to StadiumController and draws what comes back about the ball, the
 * anger and the skills. InitCom finds the widgets and adds the handlers once; AttachJoystick then
 * binds the hero, and until it has run the skill buttons and covers do nothing.
 * PracticeScreenAnswers brings changes in through ChangeControl, OnUIAnger, OnReviveAnger and
 * RefreshSkillUI. FixedUpdate refreshes the skill lights and fires the delayed shot that OnShoot
 * arms. OnBack hides the controls at once, and its coroutine closes the screen itself last.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Practice;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;

namespace Courtside.Client.UI.Practice;

/// <summary>
/// The practice court's overlay: the stick that walks the hero, shoot and the pass buttons while somebody holds the
/// ball, block and steal while it is free, push always, up to three skill buttons with their uses, charge and
/// range previews, the anger bar, the morale hint and the way back to the club court. Every control forwards to
/// the practice controller; the screen keeps no rules of its own.
/// </summary>
public sealed class UIStadium : UIBase
{
    public const string UIName = "UIStadium";
    public const string BackPath = "TopLeft/BackBtn";
    public const string BottomRightPath = "BottomRight";
    public const string AttackPath = "BottomRight/ViewAttack";
    public const string DefencePath = "BottomRight/ViewDefance";
    public const string PassMePath = "BottomRight/ViewAttack/ViewPass/PassMe";
    public const string PassAPath = "BottomRight/ViewAttack/ViewPass/PassA";
    public const string PassBPath = "BottomRight/ViewAttack/ViewPass/PassB";
    public const string AlleyoopAPath = "BottomRight/ViewAttack/ViewPass/AlleyoopA";
    public const string AlleyoopBPath = "BottomRight/ViewAttack/ViewPass/AlleyoopB";
    public const string ShootPath = "BottomRight/ViewAttack/Shoot";
    public const string BlockPath = "BottomRight/ViewDefance/Block";
    public const string StealPath = "BottomRight/ViewDefance/Steal";
    public const string PushPath = "BottomRight/Push";
    public const string JoystickPath = "BottomLeft/GameJoystick";
    /// <summary>
    /// Seconds between an edge of the shoot button and the shot request that FixedUpdate sends.
    /// </summary>
    public const float timeFakeSeconds = 0.08f;
    /// <summary>
    /// A shoot press counts as a tap only when it is held for less than this many seconds.
    /// </summary>
    public const float ClickSeconds = 0.3f;
    public const float BackDelay = 1f;
    public static readonly System.Numerics.Vector3 PassAForHero = new(168f, -134f, 0f);
    public static readonly System.Numerics.Vector3 PassAForG = new(43f, -134f, 0f);

    private static readonly ScreenSlot<UIStadium> Slot = new(UIName);

    public GameJoystick? gameJoystick;
    public StadiumPlayer? mJoysticker;
    public SceneObject? uiBottomRight;
    public SceneObject? TopRight;
    public SceneObject? uiAttack;
    public SceneObject? uiDefance;
    public SceneObject? uiPassMe;
    public SceneObject? uiPassA;
    public SceneObject? uiPassB;
    public SceneObject? uiAlleyoopA;
    public SceneObject? uiAlleyoopB;
    public readonly TGameTopRight uiTopRight = new();
    /// <summary>
    /// The skill taken at the last press; showRange measures its reach and the release hands it to
    /// the controller.
    /// </summary>
    public TSkill tempSkill;
    /// <summary>
    /// The basket anchor being marked, or null whenever no basket range is shown.
    /// </summary>
    public Transform? skillRangeTarget;
    public float timeFake = timeFakeSeconds;
    /// <summary>
    /// Seconds left until the armed shot is sent; zero or less means none is waiting.
    /// </summary>
    public float timePressShoot;
    /// <summary>
    /// Anger as a fraction of its maximum. It is raised to 0 when negative in SetAngerUI but not
    /// capped at 1, so 120 of 100 stays 1.2.
    /// </summary>
    public float newForceValue;
    /// <summary>
    /// Anger in points from the last OnReviveAnger, which FixedUpdate passes to the skill hint.
    /// </summary>
    public float mJoystickAnger;
    /// <summary>
    /// Unscaled time of the shoot press still being held, or -1 when there is none.
    /// </summary>
    private float shootPressedAt = -1f;
    /// <summary>
    /// Carries the outcome of a block press over to its release, by which time the timing bar may
    /// have gone.
    /// </summary>
    private bool blockStoppedBar;

    public static UIStadium? Get => Slot.Get;

    public static UIStadium? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.UIShow(value);
    }

    /// <summary>
    /// Paths are relative to this screen's transform. A missing path gives null, and the wiring
    /// helpers then skip that button.
    /// </summary>
    private SceneObject? Find(string path) => Transform.Find(path)?.SceneObject;

    private TouchButton? Button(string path) => Find(path)?.GetComponent<TouchButton>();

    protected override void InitCom()
    {
        SetBtnFun(Find(BackPath)?.GetComponent<UIButton>(), OnBack);
        uiBottomRight = Find(BottomRightPath);
        uiAttack = Find(AttackPath);
        uiDefance = Find(DefencePath);
        uiPassMe = Find(PassMePath);
        uiPassA = Find(PassAPath);
        uiPassB = Find(PassBPath);
        uiAlleyoopA = Find(AlleyoopAPath);
        uiAlleyoopB = Find(AlleyoopBPath);
        // The pass numbers match the roles in ChangeControl: the holder with role 1 loses PassA,
        // the button that passes to 1. Each alley-oop button sends the same number as its plain
        // pass.
        Click(PassMePath, () => StadiumController.Get.DoPass(0));
        Click(PassAPath, () => StadiumController.Get.DoPass(1));
        Click(AlleyoopAPath, () => StadiumController.Get.DoPass(1));
        Click(PassBPath, () => StadiumController.Get.DoPass(2));
        Click(AlleyoopBPath, () => StadiumController.Get.DoPass(2));
        Edges(BlockPath, OnBlock);
        if (Button(ShootPath) is { } shoot)
        {
            shoot.OnDown.Add(() => OnShoot(true));
            shoot.OnUp.Add(() => OnShoot(false));
        }
        // Steal and push ignore which edge it was, so the controller is asked on the press and
        // again on the release.
        Edges(StealPath, _ => StadiumController.Get.DoSteal());
        Edges(PushPath, _ => StadiumController.Get.DoPush());
        // The starting layout agrees with ChangeControl for role 0: no defence view and no PassMe
        // button.
        uiDefance?.SetActive(false);
        uiPassMe?.SetActive(false);
        uiAlleyoopA?.SetActive(false);
        uiAlleyoopB?.SetActive(false);
        // The widgets must be found before TopRight is copied and the skill buttons are wired
        // below.
        uiTopRight.Find(Transform);
        TopRight = uiTopRight.TopRight;
        for (var i = 0; i < TGameTopRight.SlotCount; i++)
        {
            // The handlers need their own copy: a for loop shares one variable, so they would all
            // see i at its final value, SlotCount.
            var slot = i;
            if (uiTopRight.ButtonSkill[i]?.GetComponent<TouchButton>() is { } skill)
            {
                skill.OnDown.Add(() => DoSkill(slot, true));
                skill.OnUp.Add(() => DoSkill(slot, false));
            }
            uiTopRight.HideCDDone(i);
        }
        if (Find(HudPaths.ShowMoraleBtn)?.GetComponent<TouchButton>() is { } morale)
        {
            morale.OnDown.Add(() => OnShowMorale(true));
            morale.OnUp.Add(() => OnShowMorale(false));
        }
        uiTopRight.Init();
        gameJoystick = Find(JoystickPath)?.GetComponent<GameJoystick>();
    }

    private void Click(string path, Action act)
    {
        if (Button(path) is { } button)
        {
            // Acts on release only, so one tap makes one pass.
            button.OnUp.Add(act);
        }
    }

    private void Edges(string path, Action<bool> act)
    {
        if (Button(path) is { } button)
        {
            button.OnDown.Add(() => act(true));
            button.OnUp.Add(() => act(false));
        }
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            // With no hero bound yet the skill corner is shown; otherwise it depends on whether he
            // has active skills. The two lines below bring back what OnBack hid.
            TopRight?.SetActive(mJoysticker?.Data.IsHaveActiveSkill ?? true);
            uiBottomRight?.SetActive(true);
            gameJoystick?.SceneObject.SetActive(true);
        }
    }

    /// <summary>Binds the stick and the skill widgets to the hero, who enters with a full meter and every skill's uses refilled.</summary>
    public void AttachJoystick(StadiumPlayer player)
    {
        // The meter is filled through the player, and his skill uses are refilled afterwards in
        // InitSkillUI.
        player.ReviveAnger(player.TotalMaxAnger);
        mJoysticker = player;
        gameJoystick?.Attach(player.OnJoystickStart, player.OnJoystickMove, player.OnJoystickMoveEnd);
        uiTopRight.ActiveSkills = player.Data.ActiveSkills ?? [];
        InitSkillUI(player);
    }

    private void InitSkillUI(StadiumPlayer player)
    {
        if (!player.Data.IsHaveActiveSkill || player.Data.ActiveSkills is not { } skills)
        {
            TopRight?.SetActive(false);
            return;
        }
        TopRight?.SetActive(true);
        foreach (var button in uiTopRight.ButtonSkill)
        {
            // All the buttons go dark first, so slots without a skill, or whose skill has no table
            // row, stay hidden.
            button?.SetActive(false);
        }
        for (var i = 0; i < skills.Count; i++)
        {
            if (!GameData.DSkillData.TryGetValue(skills[i].ID, out var row))
            {
                continue;
            }
            var skill = skills[i];
            skill.UseCount = row.UseCount;
            // The changed skill is put back into the hero's list, because runSkillValue and
            // ShowSkillEnableUI read the use count from there.
            skills[i] = skill;
            // Skills beyond the last slot still get their uses refilled but have no button.
            if (i < TGameTopRight.SlotCount)
            {
                FreshSkillUseCount(i, row.UseCount);
                uiTopRight.ButtonSkill[i]?.SetActive(true);
                uiTopRight.SetSkillPic(i, row.MiniPicture);
            }
        }
    }

    /// <summary>The attack view while somebody holds the ball, with the holder's own pass button hidden; the defence view when it is free.</summary>
    public void ChangeControl(StadiumPlayer? holder)
    {
        // Exactly one of the two views is on. A free ball leaves the pass buttons as they were,
        // since their parent view is hidden.
        uiAttack?.SetActive(holder is not null);
        uiDefance?.SetActive(holder is null);
        if (holder is null)
        {
            return;
        }
        // For roles 0 to 2 the holder's own button goes and the other two stay: role 2 shows
        // PassMe and PassA. PassA has a different place for role 0 and role 2, and needs none for
        // role 1, where it is hidden. Any other role changes nothing.
        switch (StadiumController.RoleOf(holder.SceneObject))
        {
            case 0:
                uiPassMe?.SetActive(false);
                uiPassA?.SetActive(true);
                uiPassB?.SetActive(true);
                MovePassA(PassAForHero);
                break;
            case 1:
                uiPassMe?.SetActive(true);
                uiPassA?.SetActive(false);
                uiPassB?.SetActive(true);
                break;
            case 2:
                uiPassMe?.SetActive(true);
                uiPassA?.SetActive(true);
                uiPassB?.SetActive(false);
                MovePassA(PassAForG);
                break;
        }
    }

    private void MovePassA(System.Numerics.Vector3 at)
    {
        if (uiPassA is not null)
        {
            uiPassA.Transform.LocalPosition = at;
        }
    }

    public void OnUIAnger(float max, float anger, int count) => SetAngerUI(max, anger, count);

    public void SetAngerUI(float max, float anger, int count)
    {
        // The full mark is cleared on each call and set again only when the fraction reaches 1, so
        // it goes out as soon as anger is spent.
        uiTopRight.SpriteFull?.SetActive(false);
        TopRight?.SetActive(mJoysticker?.Data.IsHaveActiveSkill ?? false);
        // Guards the division. With a maximum of zero or less the last fraction stays, and the
        // covers are redrawn from it.
        if (max > 0f)
        {
            AngerNumber(max, anger);
            newForceValue = anger / max;
            if (newForceValue >= 1f)
            {
                uiTopRight.SpriteFull?.SetActive(true);
            }
            else if (newForceValue <= 0f)
            {
                newForceValue = 0f;
                uiTopRight.SetFill(0f);
            }
        }
        runSkillValue();
    }

    public void OnReviveAnger(float max, float anger, int count)
    {
        // Without a positive maximum there is no fraction, so the meter keeps what it shows.
        if (max <= 0f)
        {
            return;
        }
        newForceValue = anger / max;
        mJoystickAnger = anger;
        if (uiTopRight.SpriteForce is { } force)
        {
            force.FillAmount = newForceValue;
        }
        AngerNumber(max, anger);
        runSkillValue();
    }

    private void AngerNumber(float max, float anger)
    {
        if (uiTopRight.LabelForceNum is { } label)
        {
            // Only the current anger is rounded: 42.6 of 100 reads 43/100, with mark-up round the
            // maximum. The invariant culture keeps the number format the same in every locale.
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/[13CECEFF]{1}[-]", (int)MathF.Round(anger), max);
        }
    }

    /// <summary>Each skill button's cover shows the part of its cost not yet charged; none once its uses are gone.</summary>
    private void runSkillValue()
    {
        if (mJoysticker is not { } hero || !hero.Data.IsHaveActiveSkill || hero.Data.ActiveSkills is not { } skills)
        {
            return;
        }
        for (var i = 0; i < skills.Count && i < TGameTopRight.SlotCount; i++)
        {
            // Buttons that InitSkillUI left hidden, and slots without a cover, are passed over.
            if (uiTopRight.ButtonSkill[i] is not { ActiveSelf: true } || uiTopRight.SpriteEmptys[i] is not { } cover)
            {
                continue;
            }
            // The fraction is turned back into points before the skill's share is asked for. At
            // 0.5 of a 200 maximum that is 100 points; if these make up 0.75 of the cost, the
            // cover fills 0.25.
            cover.FillAmount = skills[i].UseCount >= 1 ? 1f - hero.Data.MaxAngerPercent(skills[i].ID, newForceValue * hero.TotalMaxAnger, skills[i].Lv) : 0f;
        }
    }

    public void FreshSkillUseCount(int index, int count)
    {
        // An index outside the slots is ignored, so a skill without a button can be reported too.
        if (index is >= 0 and < TGameTopRight.SlotCount && uiTopRight.LabelUseCounts[index] is { } label)
        {
            label.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void RefreshSkillUI()
    {
        if (mJoysticker is { } hero)
        {
            SetAngerUI(hero.TotalMaxAnger, hero.AngerValue, 0);
        }
    }

    /// <summary>A skill button lights when the hero may use the skill now and his anger pays for it.</summary>
    public void ShowSkillEnableUI()
    {
        // Runs on each fixed step, so it stops early while the skill corner is hidden or no hero
        // is bound.
        if (TopRight is not { ActiveInHierarchy: true } || mJoysticker is not { } hero || hero.Data.ActiveSkills is not { } skills)
        {
            return;
        }
        for (var i = 0; i < skills.Count && i < TGameTopRight.SlotCount; i++)
        {
            var skill = skills[i];
            // The controller is asked about the situation only when the hero himself may use the
            // skill.
            var usable = hero.CanUseActiveSkill(skill) && StadiumController.Get.CheckSkillBaseSituation(hero, skill);
            var charged = hero.IsAngerFull(skill);
            uiTopRight.SkillEnables[i]?.SetActive(usable && charged);
            // This mark needs uses left and enough anger, but not the right situation: a charged
            // skill that cannot be used at the moment shows it while its light stays off.
            uiTopRight.ShowCDDone(i, skill.UseCount > 0 && charged);
        }
    }

    /// <summary>Either edge of the shoot button: it stops an open timing bar, else arms the shot; a quick release also asks for the fake.</summary>
    public void OnShoot(bool pressed)
    {
        var now = Engine.Timing.Time.UnscaledTime;
        // A press at 10.0 s released at 10.2 s is a tap, as 0.2 is below 0.3; at 10.5 s it is not.
        // This must be worked out before the next line overwrites the press time.
        var tapped = !pressed && shootPressedAt >= 0f && now - shootPressedAt < ClickSeconds;
        shootPressedAt = pressed ? now : -1f;
        if (UIStadiumDoubleClick.Visible)
        {
            UIStadiumDoubleClick.Instance?.ClickStop();
        }
        else
        {
            // Both edges set the timer, so a release while it is still running starts the wait
            // afresh.
            timePressShoot = timeFake;
        }
        if (tapped)
        {
            // Sent at once, without the timer, and also when this release has just stopped a bar.
            StadiumController.Get.OnShoot(false);
        }
    }

    /// <summary>
    /// The block button sits where the shoot button was: once the shot is released the defence view replaces the
    /// attack view while the shooter's timing bar still runs, so a tap there stops the bar; otherwise it blocks.
    /// </summary>
    public void OnBlock(bool pressed)
    {
        if (pressed)
        {
            // Remembered from the press, so that the release of a tap that stopped the bar does
            // not also ask for a block.
            blockStoppedBar = UIStadiumDoubleClick.Visible;
            if (blockStoppedBar)
            {
                UIStadiumDoubleClick.Instance?.ClickStop();
            }
        }
        else if (!blockStoppedBar)
        {
            StadiumController.Get.DoBlock();
        }
    }

    /// <summary>A skill button: the press previews its reach, the release asks the controller to use it.</summary>
    public void DoSkill(int index, bool pressed)
    {
        // Without a hero, or for a slot past the end of his skills, the button does nothing.
        if (mJoysticker?.Data.ActiveSkills is not { } skills || index < 0 || index >= skills.Count)
        {
            return;
        }
        if (pressed)
        {
            // Must be set before showRange, which reads the skill's number and level from it.
            tempSkill = skills[index];
        }
        else
        {
            StadiumController.Get.DoSkill(mJoysticker, tempSkill);
        }
        showRange(pressed);
        // Comes after showRange, which can switch the hint off, so the state of this button is the
        // one that lasts.
        uiTopRight.ShowSkillHint(pressed, index);
    }

    private void showRange(bool pressed)
    {
        // Cleared first, so every way out except the basket branch leaves no target behind.
        skillRangeTarget = null;
        if (mJoysticker is not { } hero || hero.RangeMgr is not { } marks)
        {
            return;
        }
        // A release clears the marks, and so does a press while the hero is off the ground or
        // already using an active skill.
        if (!pressed || !hero.IsInGround || hero.IsUseActiveSkill)
        {
            marks.Reset();
            uiTopRight.ShowSkillHint(false, 0);
            return;
        }
        if (!GameData.DSkillData.TryGetValue(tempSkill.ID, out var row))
        {
            return;
        }
        var reach = row.Distance(tempSkill.Lv);
        // The kind is tested before the target, so a push-through skill gets the arrow even if it
        // aims at a basket. Skills that aim at neither basket get a circle.
        if (row.Kind == Client.Match.ESkillKind.PushThrough)
        {
            marks.ShowArrowRange(true, reach);
        }
        else if (row.TargetKind is Client.Match.ESkillTarget.OwnBasket or Client.Match.ESkillTarget.OtherBasket)
        {
            // When the controller names no anchor, no mark is drawn and the target stays null.
            if (StadiumController.Get.GetSkillRangeTarget(tempSkill.ID) is { } anchor)
            {
                skillRangeTarget = anchor.Transform;
                marks.ShowBasketRange(true, anchor.Transform, reach);
            }
        }
        else
        {
            marks.ShowCircleRange(true, reach);
        }
    }

    public void OnShowMorale(bool pressed) => uiTopRight.OnShowMorale(pressed, true, mJoysticker?.ReviveAngerValue ?? 0f);

    protected override void FixedUpdate()
    {
        var step = Engine.Timing.Time.FixedDeltaTime;
        uiTopRight.SkillHintUpdate(mJoystickAnger, step);
        ShowSkillEnableUI();
        if (timePressShoot > 0f)
        {
            // The request goes out on the step that takes the timer from above zero to zero or
            // below. After that the outer test fails until OnShoot arms it again, so each arming
            // sends one shot.
            timePressShoot -= step;
            if (timePressShoot <= 0f)
            {
                StadiumController.Get.OnShoot(true);
            }
        }
    }

    /// <summary>Back to the club court: the controls go at once, the club's camera and menu come back, the rest a second later.</summary>
    public void OnBack()
    {
        StadiumController.Visible = false;
        TopRight?.SetActive(false);
        uiBottomRight?.SetActive(false);
        gameJoystick?.SceneObject.SetActive(false);
        UIMainLobby.Instance?.View.SetMenu(true);
        // The club court is restored only if it is showing; the rest of the way back runs without
        // it.
        if (UI3DMainLobby.Visible && UI3DMainLobby.Instance is { } club)
        {
            club.View.InitLobbyPlayer();
            club.CameraVisible = true;
            club.View.StadiumBuildVisible = true;
            club.View.OnSelect(UIGym.Practice, false);
        }
        // The screen itself stays open with its controls hidden until this coroutine has finished.
        StartCoroutine(showGymCenter());
    }

    private System.Collections.IEnumerator showGymCenter()
    {
        yield return new Engine.Routines.WaitForSeconds(BackDelay);
        UIResource.Get?.Show(UIMainLobby.ResourceMode, null);
        if (UIGym.Instance is { } gym)
        {
            gym.CenterVisible = true;
        }
        UI3DMainLobby.Get?.Show();
        // Closing comes last, once the resource bar, the gym's centre and the club court have been
        // shown again.
        Visible = false;
    }

    protected override void OnDestroy()
    {
        // The corner's widgets are cleaned up before the base class tears down the screen.
        uiTopRight.Clean();
        base.OnDestroy();
    }
}
