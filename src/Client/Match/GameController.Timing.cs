using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float ShootBarSeconds = 1.3f;
    public const float BlockBarSeconds = 0.7f;
    public const float ReboundBarSeconds = 0.75f;
    public const float TimingAnger = 5f;
    public const int ComboRateStep = 4;
    public const int MaxComboRate = 20;
    public const float CommentReach = 30f;
    public const int CommentTexts = 10;

    /// <summary>The teammate's comment kind for each bar (rows) and grade (success, too early, too late).</summary>
    private static readonly int[,] CommentKinds =
    {
        { 3, 1, 2 },
        { 6, 4, 5 },
        { 9, 7, 8 },
    };

    /// <summary>The player over whom the last timing bar opened.</summary>
    public PlayerBehaviour? dcPlayer;

    public Random CommentRandom = new();

    /// <summary>
    /// The timing moment of a shot, lay-up, rebound or block of the controlled side in an attack situation: the bar
    /// of the kind opens over the player. A rebounder in the middle of an active skill gets none, though the moment is
    /// taken. Bars opened count in the controlled player's record.
    /// </summary>
    public bool OnDoubleClickMoment(PlayerBehaviour player, EPlayerState state)
    {
        if (Joysticker is not { } me || player.Team != me.Team || !IsAttackSituation)
        {
            return false;
        }
        dcPlayer = player;
        var bars = TimingBar.Current;
        switch (state)
        {
            case EPlayerState.Block0 or EPlayerState.Block1 or EPlayerState.Block2 or EPlayerState.Block20 or EPlayerState.BlockCatch:
                bars.SetData(EDoubleClick.Block, player.PlayerIndex, BlockBarSeconds, null, DoubleBlock, player);
                break;
            case (>= EPlayerState.Layup0 and <= EPlayerState.Layup3) or (>= EPlayerState.Shoot0 and <= EPlayerState.Shoot3) or EPlayerState.Shoot6:
                bars.SetData(EDoubleClick.Shoot, player.PlayerIndex, ShootBarSeconds, DoubleShoot, null, null);
                break;
            case EPlayerState.Rebound0 or EPlayerState.Rebound20:
                if (player.PlayerSkillController.IsActiveUse)
                {
                    return true;
                }
                bars.SetData(EDoubleClick.Rebound, player.PlayerIndex, ReboundBarSeconds, DoubleRebound, null, null);
                break;
            default:
                return false;
        }
        RecordOf(me).DoubleClickLaunch++;
        return true;
    }

    /// <summary>
    /// A shot bar's grade. A good press raises the shot rate by the perfect bonus and the combo, gives the controlled
    /// player anger flying from the bar's point, shows the combo word and, outside live stages, rolls the shot of the
    /// ball holder again with the new rate. A press too early or too late takes the bonus away.
    /// </summary>
    public void DoubleShoot(int grade)
    {
        if (TimingGrade.IsSuccess(grade))
        {
            Comment(EDoubleClick.Shoot, grade);
            var point = CameraMgr.IsExist ? CameraMgr.Get.DoubleClickDCBorn?.SceneObject : null;
            Joysticker?.SetAnger(TimingAnger, point, point);
            var combo = TimingBar.Current.Combo;
            extraScoreRate = GameData.ExtraPerfectRate + ComboRate(combo);
            doubleClickWord(combo);
            if (StageData.SubKind != TStageData.EKind.RealTimePVP && BallOwner is { } owner)
            {
                calculationScoreRate(owner, calculationScoreType(owner, false), false, true);
            }
        }
        else if (grade is TimingGrade.Late or TimingGrade.Early)
        {
            extraScoreRate = 0f;
            Comment(EDoubleClick.Shoot, grade);
        }
    }

    /// <summary>A block bar's grade: a good press puts the ball in the blocker's hands, whether or not his block touched it.</summary>
    public void DoubleBlock(int grade, PlayerBehaviour player)
    {
        if (TimingGrade.IsSuccess(grade))
        {
            Comment(EDoubleClick.Block, grade);
            SetBall(player, true);
            ShowWord(EShowWordType.Catch, (int)player.Team, player.SceneObject);
        }
        else if (grade is TimingGrade.Late or TimingGrade.Early)
        {
            Comment(EDoubleClick.Block, grade);
        }
    }

    /// <summary>A rebound bar's grade: a good press raises the shot rate by the great bonus and the combo and puts the ball back up.</summary>
    public void DoubleRebound(int grade)
    {
        if (TimingGrade.IsSuccess(grade))
        {
            Comment(EDoubleClick.Rebound, grade);
            extraScoreRate = GameData.ExtraGreatRate + ComboRate(TimingBar.Current.Combo);
            DoShoot();
        }
        else if (grade is TimingGrade.Late or TimingGrade.Early)
        {
            Comment(EDoubleClick.Rebound, grade);
            extraScoreRate = 0f;
        }
    }

    /// <summary>The combo word over the controlled player: DC5 up to one in a row, then DC10, DC15 and DC20 from four on.</summary>
    public void doubleClickWord(int combo)
    {
        var word = combo switch
        {
            <= 1 => EShowWordType.DC5,
            2 => EShowWordType.DC10,
            3 => EShowWordType.DC15,
            _ => EShowWordType.DC20,
        };
        ShowWord(word, (int)(Joysticker?.Team ?? ETeamKind.Self), Joysticker?.SceneObject);
    }

    /// <summary>A teammate of the bar's player near him, not the controlled player, who comments on the press.</summary>
    public PlayerBehaviour? findTeammate
    {
        get
        {
            dcPlayer ??= Joysticker;
            return dcPlayer is { } p ? tryFindNearPlayer(p, CommentReach, true, false, true) : null;
        }
    }

    /// <summary>A player of the controlled side shows his timing bar.</summary>
    public bool UsingDoubleClick =>
        Joysticker is { } me && PlayerList.Any(p => p.Team == me.Team && p.IsDoubleClick);

    /// <summary>
    /// A press of the shoot button may stop a timing bar: while the match tutorial holds the controlled player still,
    /// while the controlled side's ball holder shoots, lays up or rebounds, and while the controlled side's shot
    /// flies with its bar still showing (the perfect window opens after the release).
    /// </summary>
    public bool IsCanUseShootDoubleClick
    {
        get
        {
            if (Joysticker is not { } me)
            {
                return false;
            }
            if (MatchTutorial.Current.IsShown && me.AnimatorControl.Speed == 0f)
            {
                return true;
            }
            if (BallOwner is not { } owner)
            {
                return Shooter is { IsDoubleClick: true } shooter && shooter.Team == me.Team;
            }
            return owner.Team == me.Team
                && (owner.IsLayup || owner.CurrentState is EPlayerState.Shoot0 or EPlayerState.Shoot1 or EPlayerState.Shoot2
                    or EPlayerState.Shoot3 or EPlayerState.Shoot6 or EPlayerState.TipIn or EPlayerState.Rebound0);
        }
    }

    private static float ComboRate(int combo) => Math.Min(ComboRateStep * combo, MaxComboRate);

    private void Comment(EDoubleClick bar, int grade)
    {
        if (findTeammate is not { } mate)
        {
            return;
        }
        var column = grade switch
        {
            TimingGrade.Early => 1,
            TimingGrade.Late => 2,
            _ => 0,
        };
        SkillDisplay.Get.ShowDialog(mate, CommentRandom.Next(CommentTexts), CommentKinds[(int)bar, column]);
    }
}
