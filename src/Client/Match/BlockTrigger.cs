using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Match;

/// <summary>
/// The block volume on a blocker's raised hands, open during his block: it knocks down a dunking opponent, or sends
/// a shot ball off in the blocker's facing. The player's template keeps it switched off until a block opens it.
/// </summary>
public sealed class BlockTrigger : Component
{
    private PlayerBehaviour? blocker;
    private PlayerBehaviour? faller;

    public PlayerBehaviour? Blocker => blocker ??= PushTrigger.PlayerTwoLevelsAbove(SceneObject);

    public PlayerBehaviour? Faller => faller;

    protected override void Awake()
    {
        if (GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GameController.IsExist || Blocker is not { } me)
        {
            return;
        }
        var game = GameController.Get;
        // The volume acts only for a blocker who is in a block, in play.
        if (!game.IsStart || !PlayerSituation.IsGameAttack((int)game.Situation) || !me.IsBlock)
        {
            return;
        }
        var touched = other.SceneObject;
        if (touched.Tag == WallTrigger.PlayerTag && touched.Layer == GameLayers.Of(ELayer.Shooter) && touched != me.SceneObject
            && game.ballState == EBallState.CanDunkBlock)
        {
            DunkBlock(game, me, touched.GetComponent<PlayerBehaviour>());
        }
        else if (touched.Tag == BallTrigger.TriggerTag && game.ballState == EBallState.CanBlock)
        {
            ShotBlock(game, me);
        }
    }

    private void DunkBlock(GameController game, PlayerBehaviour me, PlayerBehaviour? dunker)
    {
        var r = game.Roll();
        var rates = me.Attr;
        if (rates.BlockPushRate > r)
        {
            faller = dunker;
            if (dunker is not null && dunker.Team != me.Team && dunker.IsDunk && !dunker.IsTee
                && game.DoPassiveSkill(dunker, ESkillSituation.KnockDown0, me.Transform.Position))
            {
                SceneObject.SetActive(false);
                dunker.SetAnger(GameConst.DelAnger_Blocked);
                me.SetAnger(GameConst.AddAnger_Block, dunker.SceneObject);
                game.RecordOf(me).Block++;
                game.IsGameFinish();
                game.ShowWord(EShowWordType.Block, 0, me.SceneObject);
            }
        }
        if (r > rates.BlockBePushRate)
        {
            game.DoPassiveSkill(me, ESkillSituation.KnockDown0, dunker?.Transform.Position ?? me.Transform.Position);
        }
    }

    /// <summary>
    /// A shot ball meets the hands: it flies off in the blocker's facing. A ball still in the shooter's hand is
    /// knocked out of it the same way, so a block always counts once against the shooter.
    /// </summary>
    private void ShotBlock(GameController game, PlayerBehaviour me)
    {
        faller = game.Shooter ?? game.BallOwner;
        faller?.SetAnger(GameConst.DelAnger_Blocked);
        me.SetAnger(GameConst.AddAnger_Block, faller?.SceneObject);
        if (game.HasBallOwner)
        {
            game.SetBall(null, true);
        }
        me.IsPerfectBlockCatch = true;
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(EPlayerState.Block0, me);
        }
        game.RecordOf(me).Block++;
        game.ShowWord(EShowWordType.Block, (int)me.Team, me.SceneObject);
        game.IsGameFinish();
        if (faller is not null)
        {
            game.RecordOf(faller).BeBlock++;
        }
    }
}
