/*
 * Decides which action, pass and alley-oop buttons show at the bottom right of the match display
 * and where the pass buttons stand. Find fills the widget fields, then Init stores the player
 * count and lays out the buttons. SetPass reacts to a new ball holder and SetUIController to an
 * action. They share passType, which InitPass combines with playerCount to choose the pass
 * buttons; writing passType alone changes nothing on screen until InitPass next runs, directly or
 * through SetAlleyoop.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>The action and pass buttons at the bottom right: which set shows, who may be passed to, push or elbow (the attack picture is the whole button).</summary>
public sealed class TGameBottomRight
{
    /// <summary>
    /// InitPass compares the player total with these limits: up to 2 there is no passing, and PassB
    /// needs at least 5 players, or at least 6 when PassMe shows and the holder has Index 1.
    /// </summary>
    public const int NoPassPlayers = 2;
    public const int PassBPlayers = 4;
    public const int PassBFromTeammate = 5;
    public static readonly Vector3 PassAPosition = new(168f, -134f, 0f);
    /// <summary>
    /// Taken by PassB when PassA stands at its own place, and by the one teammate button in use
    /// when PassMe shows.
    /// </summary>
    public static readonly Vector3 MovedPassPosition = new(43f, -134f, 0f);
    public static readonly Color labelColorBlue = new Color32(12, 51, 80, 119);
    public static readonly Color labelColorRed = new Color32(119, 16, 12, 119);

    public const string MeAttackSprite = "B_elbow";
    public const string TeamPushSprite = "B_push";
    public const string DefencePushSprite = "A_push";
    private const string PushWord = "push";

    public SceneObject? BottomRight;
    public SceneObject? Shoot;
    public SceneObject? Pass;
    public SceneObject? PassMe;
    public SceneObject? PassA;
    public SceneObject? PassB;
    public SceneObject? AlleyoopA;
    public SceneObject? AlleyoopB;
    public UILabel? BtnLabel;
    public UILabel? LabelAttack;
    public SceneObject? ButtonAttack;
    public UISprite? SpriteAttack;
    public readonly SceneObject?[] DefenceGroup = new SceneObject?[2];
    public readonly SceneObject?[] ControlButtonGroup = new SceneObject?[2];
    public readonly UISprite?[] PassObjectGroup = new UISprite?[3];
    public EUIPassType passType = EUIPassType.None;
    public bool HidePushButtom;
    public int playerCount;

    /// <summary>The referee's ball holder, read by the pass layout.</summary>
    public Func<PlayerBehaviour?> BallOwner { get; set; } = () => null;

    public void Find(Transform root)
    {
        BottomRight = Obj(root, HudPaths.BottomRight);
        Shoot = Obj(root, HudPaths.SpriteShoot);
        Pass = Obj(root, HudPaths.ViewPass);
        PassMe = Obj(root, HudPaths.ButtonPass);
        PassA = Obj(root, HudPaths.ButtonObjectA);
        PassB = Obj(root, HudPaths.ButtonObjectB);
        AlleyoopA = Obj(root, HudPaths.AlleyoopA);
        AlleyoopB = Obj(root, HudPaths.AlleyoopB);
        BtnLabel = Get<UILabel>(root, HudPaths.AttackLabel);
        // Both fields hold the same label, so a change made through one shows through the other.
        LabelAttack = BtnLabel;
        ButtonAttack = Obj(root, HudPaths.ButtonAttack);
        SpriteAttack = Get<UISprite>(root, HudPaths.SpriteAttack);
        DefenceGroup[0] = Obj(root, HudPaths.SpriteSteal);
        DefenceGroup[1] = Obj(root, HudPaths.SpriteBlock);
        ControlButtonGroup[0] = Obj(root, HudPaths.ViewAttack);
        ControlButtonGroup[1] = Obj(root, HudPaths.ViewDefance);
        PassObjectGroup[0] = Get<UISprite>(root, HudPaths.SpriteMe);
        PassObjectGroup[1] = Get<UISprite>(root, HudPaths.SpriteA);
        PassObjectGroup[2] = Get<UISprite>(root, HudPaths.SpriteB);
    }

    public void Init(int count)
    {
        HidePushButtom = false;
        Active(AlleyoopA, false);
        Active(AlleyoopB, false);
        // Has to be stored before InitPass, which would otherwise lay out the buttons for the
        // previous match's total.
        playerCount = count;
        InitPass();
        if (BtnLabel is not null)
        {
            BtnLabel.EffectColor = labelColorBlue;
        }
    }

    public bool PassAVisible { set => Active(PassA, value); }

    public bool PassBVisible { set => Active(PassB, value); }

    public bool AlleyoopAVisible { set => Active(AlleyoopA, value); }

    public bool AlleyoopBVisible { set => Active(AlleyoopB, value); }

    /// <summary>The pass buttons for the number of players and who holds the ball.</summary>
    public void InitPass()
    {
        // Hiding the pass view is one-way here: with more players InitPass does not show it again,
        // SetPass does.
        if (playerCount <= NoPassPlayers)
        {
            Active(Pass, false);
            return;
        }
        Active(PassMe, passType is not (EUIPassType.None or EUIPassType.MeBallOwner));
        SceneObject? moved;
        // Asks the hierarchy and not passType, so a PassMe under a hidden parent counts as not
        // shown and the other layout is used.
        if (PassMe is { ActiveInHierarchy: true })
        {
            Active(PassA, false);
            Active(PassB, false);
            // Without a known holder neither teammate button can be chosen, so both stay hidden
            // and no position changes.
            if (BallOwner() is not { } owner)
            {
                return;
            }
            // A holder with Index 1 leaves only PassB as a choice, and only from 6 players: with
            // 5, PassMe stands alone. Any other holder gives PassA.
            if (owner.Index == 1)
            {
                Active(PassB, playerCount > PassBFromTeammate);
                moved = PassB;
            }
            else
            {
                Active(PassA, true);
                moved = PassA;
            }
        }
        else
        {
            Active(PassA, true);
            if (PassA is not null)
            {
                PassA.Transform.LocalPosition = PassAPosition;
            }
            // With 3 or 4 players only PassA shows; with 5, PassB joins it at MovedPassPosition.
            if (playerCount <= PassBPlayers)
            {
                Active(PassB, false);
                return;
            }
            Active(PassB, true);
            moved = PassB;
        }
        if (moved is not null)
        {
            moved.Transform.LocalPosition = MovedPassPosition;
        }
    }

    public void SetAlleyoop(bool isShow, EAlleyoop who)
    {
        // The plain layout comes first, so pass buttons hidden for an earlier alley-oop can
        // return, and PassA and PassB have their current places before ShowAt copies one of them.
        InitPass();
        if (!isShow)
        {
            Active(AlleyoopA, false);
            Active(AlleyoopB, false);
            return;
        }
        switch (who)
        {
            case EAlleyoop.B:
                Active(PassB, false);
                ShowAt(AlleyoopB, PassB);
                break;
            case EAlleyoop.A:
                Active(PassMe, false);
                Active(PassA, false);
                ShowAt(AlleyoopA, PassA);
                break;
        }
    }

    /// <summary>
    /// Values other than AttackA and AttackB hide both views, so SetUIController hands over
    /// AttackA, not its own value, after a pass.
    /// </summary>
    public void SetControlView(EUIControl control)
    {
        Active(ControlButtonGroup[0], control == EUIControl.AttackA);
        Active(ControlButtonGroup[1], control == EUIControl.AttackB);
    }

    /// <summary>
    /// The isShow flag counts only for None, where it shows or hides steal and block together;
    /// Steal and Block show their own button and hide the other whatever it says.
    /// </summary>
    public void SetDefenceView(EDefence defence, bool isShow)
    {
        switch (defence)
        {
            case EDefence.None:
                Active(DefenceGroup[0], isShow);
                Active(DefenceGroup[1], isShow);
                break;
            case EDefence.Steal:
                Active(DefenceGroup[0], true);
                Active(DefenceGroup[1], false);
                break;
            case EDefence.Block:
                Active(DefenceGroup[1], true);
                Active(DefenceGroup[0], false);
                break;
        }
    }

    /// <summary>
    /// The number is cast without a range check, and every value except None and MeBallOwner makes
    /// the next InitPass switch PassMe on.
    /// </summary>
    public void SetPassView(int type) => passType = (EUIPassType)type;

    /// <summary>The attack button and the pass view for the holder of the ball (0 the controlled player, 1 and 2 his teammates, -1 none of his team).</summary>
    public void SetPass(int who, EGameSituation situation)
    {
        // Any number other than 0, 1 or 2 takes the last arm: -1 gives the red push button, and
        // the pass view hides only during NPCAttack or NPCPickBall.
        var (type, sprite, colour, text, passShown) = who switch
        {
            0 => (EUIPassType.MeBallOwner, MeAttackSprite, labelColorBlue, MatchTexts.Elbow, true),
            1 => (EUIPassType.ABallOwner, TeamPushSprite, labelColorBlue, MatchTexts.Push, true),
            2 => (EUIPassType.BBallOwner, TeamPushSprite, labelColorBlue, MatchTexts.Push, true),
            _ => (EUIPassType.None, DefencePushSprite, labelColorRed, MatchTexts.Push,
                situation is not (EGameSituation.NPCAttack or EGameSituation.NPCPickBall)),
        };
        passType = type;
        if (SpriteAttack is not null)
        {
            SpriteAttack.SpriteName = sprite;
        }
        if (BtnLabel is not null)
        {
            BtnLabel.EffectColor = colour;
            BtnLabel.Text = TextConst.S(text);
        }
        // The order matters. AttackBtnVisible reads the sprite name set above, and SetAlleyoop
        // removes the alley-oop buttons and runs InitPass with the new passType. With 2 players
        // that InitPass hides the pass view again even if it was shown just before.
        Active(Pass, passShown);
        AttackBtnVisible = true;
        SetAlleyoop(false, EAlleyoop.None);
    }

    /// <summary>The attack button shows only when its feature (push or elbow) is visible and no tutorial keeps it hidden.</summary>
    public bool AttackBtnVisible
    {
        set
        {
            if (HidePushButtom || !value)
            {
                Active(ButtonAttack, false);
                return;
            }
            // The picture decides which feature is asked for: "B_push" and "A_push" contain the
            // word, "B_elbow" does not, and a missing sprite counts as elbow. A renamed push
            // sprite must keep the lower-case word.
            var push = SpriteAttack?.SpriteName.Contains(PushWord, StringComparison.Ordinal) ?? false;
            Active(ButtonAttack, GameData.IsOpenUIVisible(push ? EOpenID.UIPush : EOpenID.UIElbow));
        }
    }

    /// <summary>The button set after an action.</summary>
    public void SetUIController(EUIControl controllerState)
    {
        // Each case changes only what it names and the rest carries over: Steal leaves the attack
        // button alone, and Shoot leaves steal and block as they were. Values without a case
        // change nothing.
        switch (controllerState)
        {
            case EUIControl.Attack:
                AttackBtnVisible = true;
                SetDefenceView(EDefence.None, false);
                Active(Shoot, false);
                passType = EUIPassType.None;
                break;
            case EUIControl.Block:
                AttackBtnVisible = false;
                SetDefenceView(EDefence.Block, true);
                break;
            case EUIControl.Steal:
                SetDefenceView(EDefence.Steal, true);
                break;
            case EUIControl.Skill:
                AttackBtnVisible = false;
                SetDefenceView(EDefence.None, false);
                Active(Shoot, false);
                passType = EUIPassType.None;
                break;
            case EUIControl.Shoot:
                AttackBtnVisible = false;
                Active(Shoot, false);
                passType = EUIPassType.None;
                break;
            case EUIControl.Pass or EUIControl.PassA or EUIControl.PassB:
                AttackBtnVisible = true;
                SetControlView(EUIControl.AttackA);
                SetDefenceView(EDefence.None, false);
                Active(Shoot, true);
                // Ends any alley-oop display and lays the pass buttons out again from the current
                // passType, which this case does not change.
                SetAlleyoop(false, EAlleyoop.None);
                break;
            case EUIControl.AttackA:
                AttackBtnVisible = true;
                SetControlView(EUIControl.AttackA);
                SetDefenceView(EDefence.None, false);
                Active(Shoot, true);
                break;
            case EUIControl.AttackB:
                AttackBtnVisible = true;
                SetControlView(EUIControl.AttackB);
                SetDefenceView(EDefence.None, true);
                Active(Shoot, false);
                break;
        }
    }

    /// <summary>
    /// Without a place the button still shows, at the position it already had. Local positions are
    /// copied, so both objects need parents with matching coordinates to line up.
    /// </summary>
    private static void ShowAt(SceneObject? button, SceneObject? place)
    {
        if (button is null)
        {
            return;
        }
        if (place is not null)
        {
            button.Transform.LocalPosition = place.Transform.LocalPosition;
        }
        button.SetActive(true);
    }
}
