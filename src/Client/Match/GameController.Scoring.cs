/*
 * Turns a ball through the hoop into points, shooter statistics, a word effect and the next
 * situation. PlusScore reads ShootDistance and Shooter, left by the shot release, and clears the
 * distance on every path so that it can't price a later basket. ShowWord keeps the effect's name
 * in LastWord and, for some words, runs the goal check.
 */
using Courtside.Client.AI;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float WordSeconds = 1f;
    public const float ScoreWordSeconds = 1.5f;
    public const float GameWinShotTime = 2f;

    public bool isGameWinShot;
    public PlayerBehaviour? Assistant { get; private set; }

    /// <summary>Counts a basket for the side: two points, three from the line; then the ball goes to the other side.</summary>
    public void PlusScore(ETeamKind team, bool isSkill, bool isChangeSituation)
    {
        if (!LiveBasket(team))
        {
            ShootDistance = 0f;
            return;
        }
        isPassing = false;
        Catcher = null;
        Passer = null;
        // On a half court the shooter's side replaces the one passed in, though LiveBasket has
        // already judged the latter; without a shooter the passed side stands.
        if (CourtMgr.IsExist && CourtMgr.Get.CourtMode == ECourtMode.Half && Shooter is { } halfShooter)
        {
            team = halfShooter.Team;
        }
        ballState = EBallState.None;
        var points = scoringFromServer ? serverBasketPoints : ShotRules.IsThreePointer(ShootDistance) ? 3 : 2;
        if (TestMode == EGameTest.None && IsStart)
        {
            // With no shooter the points below still count, but no record, word or winning-shot
            // flag is set.
            if ((scoringFromServer ? TakeServerBasketShooter(team) : Shooter) is { } shooter)
            {
                if (points == 3)
                {
                    RecordOf(shooter).FG3In++;
                }
                else
                {
                    RecordOf(shooter).FGIn++;
                }
                ShowWord(points == 3 ? EShowWordType.GetScoreThree : EShowWordType.GetScoreTwo, (int)team, null);
                if (Joysticker is { } joy && joy.Team == team && GameWinTime <= GameWinShotTime)
                {
                    isGameWinShot = true;
                }
                // calculationScoreRate raises ShotError when it rolls a make; a basket counted
                // while the shooter is still in his shot or lay-up lowers it again.
                if (shooter.IsShooting || shooter.IsLayup)
                {
                    RecordOf(shooter).ShotError--;
                }
            }
            Score.PlusScore((int)team, points);
            SaveAtScore();
            if (isChangeSituation)
            {
                var scorer = Shooter;
                Shooter = null;
                // Checked once the points are in: a finished match gets no SpecialAction.
                // Otherwise a Self basket hands the AI NPCAttack as what follows.
                if (!IsGameFinish())
                {
                    ChangeSituation(EGameSituation.SpecialAction);
                    AIController.Get.ChangeState(EGameSituation.SpecialAction, team == ETeamKind.Self ? EGameSituation.NPCAttack : EGameSituation.GamerAttack);
                }
            }
        }
        ShootDistance = 0f;
    }

    /// <summary>Shows a word effect; the words of blocks, steals and dunks are followed by the goal check.</summary>
    public void ShowWord(EShowWordType type, int team, SceneObject? parent)
    {
        _ = team;
        _ = parent;
        // GetScoreTwo keeps its bare name, while Block becomes ShowWord_Block.
        var name = type is EShowWordType.GetScoreTwo or EShowWordType.GetScoreThree ? type.ToString() : "ShowWord_" + type;
        LastWord = name;
        // Score words are left out because PlusScore shows them before it adds the points.
        if (type is EShowWordType.Block or EShowWordType.Punch or EShowWordType.Steal or EShowWordType.Turnover or EShowWordType.Resist or EShowWordType.Dunk)
        {
            IsGameFinish();
        }
    }

    /// <summary>The name of the last word effect shown.</summary>
    public string LastWord { get; private set; } = string.Empty;

}
