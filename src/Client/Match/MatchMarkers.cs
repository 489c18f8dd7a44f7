using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>
/// The marks over the court that let the user find himself and read the play: the ring under the controlled player
/// with its arrow toward his basket or the opponent he marks, the target ring under that opponent, the arrow over the
/// ball owner's head and the pass badges over the controlled side. It sits on the referee's object and only reads
/// the referee: each frame it follows the controlled player, the ball owner and the situation.
/// </summary>
public sealed class MatchMarkers : Component
{
    public const string SelectMeEffect = "SelectMe";
    public const string SelectTargetEffect = "SelectTarget";
    public const string BallOwnerEffect = "PassBallOwner";
    public const string SelectArrowName = "SelectArrow";
    public const string AIName = "AI";

    /// <summary>The badges of the controlled side in list order: the controlled player first, then teammates A and B.</summary>
    public static readonly string[] passIconName = { "PassMe", "PassA", "PassB" };

    private GameController? game;
    private PlayerBehaviour? joysticker;

    public SceneObject? playerSelectMe { get; private set; }

    public SceneObject? PlayerSelectArrow { get; private set; }

    public SceneObject? ballOwnerIcon { get; private set; }

    /// <summary>The opponent the controlled player marks while his side defends; none while it attacks.</summary>
    public PlayerBehaviour? NpcSelectMe { get; private set; }

    /// <summary>Puts the marks on the running match for its controlled player; nothing without a match.</summary>
    public static MatchMarkers? Attach(PlayerBehaviour controlled)
    {
        if (!GameController.IsExist)
        {
            return null;
        }
        var referee = GameController.Get;
        var markers = referee.SceneObject.GetComponent<MatchMarkers>() ?? referee.SceneObject.AddComponent<MatchMarkers>();
        markers.Bind(referee, controlled);
        return markers;
    }

    /// <summary>Creates the marks that are missing and hands the controlled player's to him.</summary>
    public void Bind(GameController referee, PlayerBehaviour controlled)
    {
        game = referee;
        joysticker = controlled;
        var effects = EffectManager.Get;
        if (ballOwnerIcon is not { IsDestroyed: false })
        {
            ballOwnerIcon = effects.PlayEffect(BallOwnerEffect, Vector3.Zero, isNeedPool: false);
        }
        ballOwnerIcon?.SetActive(false);
        if (playerSelectMe is not { IsDestroyed: false })
        {
            playerSelectMe = effects.PlayEffect(SelectMeEffect, Vector3.Zero, followObj: controlled.SceneObject, isNeedPool: false);
        }
        else
        {
            playerSelectMe.GetComponent<FollowGameObject>()?.SetTarget(controlled.SceneObject);
        }
        PlayerSelectArrow = playerSelectMe?.Transform.FindChild(SelectArrowName)?.SceneObject;
        controlled.AIActiveHint = playerSelectMe?.Transform.FindChild(AIName)?.SceneObject;
        foreach (var player in referee.PlayerList)
        {
            if (player.SelectMe is not { IsDestroyed: false })
            {
                player.SelectMe = effects.PlayEffect(SelectTargetEffect, Vector3.Zero, followObj: player.SceneObject, isNeedPool: false);
            }
            player.SelectMe?.SetActive(false);
        }
        showPassIcon();
    }

    /// <summary>The badges over the controlled side: "PassMe" over the controlled player, then A and B over his teammates in list order.</summary>
    private void showPassIcon()
    {
        setPassIcon(passIconName[0], joysticker!);
        var next = 1;
        foreach (var player in game!.PlayerList)
        {
            if (player.Team == joysticker!.Team && !ReferenceEquals(player, joysticker) && next < passIconName.Length)
            {
                setPassIcon(passIconName[next++], player);
            }
        }
    }

    private static void setPassIcon(string name, PlayerBehaviour player)
    {
        if (player.SpriteHeadPic is { IsDestroyed: false } old)
        {
            if (old.Name == name)
            {
                return;
            }
            Destroy(old);
        }
        player.SpriteHeadPic = EffectManager.Get.PlayEffect(name, HeadTop(player), parent: player.SceneObject, isNeedPool: false);
    }

    protected override void LateUpdate()
    {
        if (game is null || joysticker is not { IsDestroyed: false } me)
        {
            return;
        }
        var inPlay = !game.IsFinish && game.Situation is not (EGameSituation.End or EGameSituation.Presentation);
        showBadges(inPlay);
        if (!inPlay)
        {
            playerSelectMe?.SetActive(false);
            ballOwnerIcon?.SetActive(false);
            showEnemySelect(null);
            return;
        }
        updateSelectMeDirection(me);
        setBallOwnerIcon(game.BallOwner, me);
    }

    /// <summary>
    /// The pass badges hang over the controlled side only while the match is played, not over its end show; in play,
    /// the controlled player's own badge follows the ball owner's arrow instead.
    /// </summary>
    private void showBadges(bool shown)
    {
        foreach (var player in game!.PlayerList)
        {
            if (shown && ReferenceEquals(player, joysticker))
            {
                continue;
            }
            if (player.SpriteHeadPic is { IsDestroyed: false } badge && badge.ActiveSelf != shown)
            {
                badge.SetActive(shown);
            }
        }
    }

    /// <summary>The ring shows while the players are on court outside the presentation, its arrow turned where he plays.</summary>
    private void updateSelectMeDirection(PlayerBehaviour me)
    {
        if (playerSelectMe is not { IsDestroyed: false } ring)
        {
            return;
        }
        var shown = me.SceneObject.ActiveInHierarchy && game!.Situation != EGameSituation.Presentation;
        if (ring.ActiveSelf != shown)
        {
            ring.SetActive(shown);
        }
        ring.GetComponent<FollowGameObject>()?.SetParticleColor(me.AIing);
        var defending = game!.Situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall
            && !game.IsPlayerSituation;
        NpcSelectMe = defending ? me.DefPlayer ?? FindNearNpc(me) : null;
        showEnemySelect(NpcSelectMe);
        var toward = NpcSelectMe?.Transform.Position ?? OwnHoop(me);
        if (toward is { } point && PlayerSelectArrow is { } arrow)
        {
            arrow.Transform.LocalEulerAngles = new Vector3(0f, MathUtils.FindAngle(me.Transform.Position, point), 0f);
        }
        if (NpcSelectMe?.SelectMe is { } target)
        {
            target.Transform.LocalEulerAngles = new Vector3(0f, MathUtils.FindAngle(NpcSelectMe.Transform.Position, me.Transform.Position), 0f);
        }
    }

    /// <summary>The nearest opponent of the controlled player, hidden ones included; the earlier in the list on a tie.</summary>
    private PlayerBehaviour? FindNearNpc(PlayerBehaviour me)
    {
        PlayerBehaviour? near = null;
        var best = float.MaxValue;
        foreach (var player in game!.PlayerList)
        {
            var d = Vector3.Distance(player.Transform.Position, me.Transform.Position);
            if (player.Team != me.Team && d < best)
            {
                best = d;
                near = player;
            }
        }
        return near;
    }

    private void showEnemySelect(PlayerBehaviour? marked)
    {
        foreach (var player in game!.PlayerList)
        {
            if (player.SelectMe is { IsDestroyed: false } ring && ring.ActiveSelf != ReferenceEquals(player, marked))
            {
                ring.SetActive(!ring.ActiveSelf);
            }
        }
    }

    private static Vector3? OwnHoop(PlayerBehaviour me) =>
        CourtMgr.IsExist && CourtMgr.Get.BasketHoop[CourtMgr.Get.SideIndex((int)me.Team)] is { } hoop ? hoop.Position : null;

    /// <summary>
    /// Where the marks over a player's head hang, in his own frame: on top of his figure. (His body-height anchor is the
    /// top of his body volume, which reaches well above the figure's head.)
    /// </summary>
    public static Vector3 HeadTop(PlayerBehaviour player) => new(0f, TAvatarLoader.FigureHeight(player.Attribute.BodyType), 0f);

    /// <summary>The arrow rides over the ball owner's head; over the controlled player it replaces his own badge.</summary>
    private void setBallOwnerIcon(PlayerBehaviour? owner, PlayerBehaviour me)
    {
        if (ballOwnerIcon is not { IsDestroyed: false } icon)
        {
            return;
        }
        var show = owner is not null;
        if (show && icon.Transform.Parent != owner!.Transform)
        {
            icon.Transform.SetParent(owner.Transform, worldPositionStays: false);
            icon.Transform.LocalPosition = HeadTop(owner);
            icon.Transform.LocalScale = Vector3.One;
        }
        if (icon.ActiveSelf != show)
        {
            icon.SetActive(show);
        }
        var ownBadge = !(show && ReferenceEquals(owner, me));
        if (me.SpriteHeadPic is { IsDestroyed: false } badge && badge.ActiveSelf != ownBadge)
        {
            badge.SetActive(ownBadge);
        }
    }
}
