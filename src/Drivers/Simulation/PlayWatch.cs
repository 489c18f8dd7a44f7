using System.Globalization;
using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Timing;
using Courtside.Wire;

namespace Courtside.Drivers.Simulation;

/// <summary>
/// Watches a running match, step by step on its game time, for play that has gone wrong without freezing: a ball
/// left loose in play that nobody fetches, a side attacking while the other holds the ball, and an AI-driven player
/// sitting on a full gauge with a card he could fire.
/// </summary>
public sealed class PlayWatch
{
    /// <summary>A loose ball in play is fetched well within this many game seconds.</summary>
    public const float LooseSeconds = 6f;

    /// <summary>The attack follows the ball's holder within this many game seconds of a change of hands.</summary>
    public const float WrongSideSeconds = 1f;

    /// <summary>
    /// An AI-driven player fires a card within this many game seconds of play in which his AI's own rules would fire
    /// one (his gauge, the card's fit, his AI level's lowest priority and the stage's goals allowing it).
    /// </summary>
    public const float UnusedCardSeconds = 5f;

    private float? looseSince;
    private float? wrongSideSince;
    private readonly float[] readyFor = new float[GameController.MaxPlayers];
    private readonly float[] anger = new float[GameController.MaxPlayers];
    private float? lastLook;
    private readonly (PlayerBehaviour Player, FireAttackSkillAction Attack, FireDefenseSkillAction Defence)?[] firing =
        new (PlayerBehaviour, FireAttackSkillAction, FireDefenseSkillAction)?[GameController.MaxPlayers];

    /// <summary>One look after a frame; what went wrong once it has lasted past its limit, else none.</summary>
    public string? Observe(GameController game)
    {
        if (!game.IsStart || game.IsFinish)
        {
            looseSince = null;
            wrongSideSince = null;
            Array.Clear(readyFor);
            lastLook = null;
            return null;
        }
        var now = Time.GameTime;
        return LooseBall(game, now) ?? WrongSide(game, now) ?? UnusedCards(game, now);
    }

    /// <summary>The ball is in play: an attack, or the scramble for a ball loose in one.</summary>
    private static bool InPlay(GameController game) => game.Situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall;

    private string? LooseBall(GameController game, float now)
    {
        if (!InPlay(game) || !LooseBallChase.IsLoose)
        {
            looseSince = null;
            return null;
        }
        looseSince ??= now;
        return now - looseSince.Value < LooseSeconds ? null : string.Format(
            CultureInfo.InvariantCulture, "the ball lay loose for {0:0.0} s in {1}", now - looseSince.Value, game.Situation);
    }

    private string? WrongSide(GameController game, float now)
    {
        var attacking = game.Situation switch
        {
            EGameSituation.GamerAttack or EGameSituation.GamerInbounds or EGameSituation.GamerPickBall => ETeamKind.Self,
            EGameSituation.NPCAttack or EGameSituation.NPCInbounds or EGameSituation.NPCPickBall => ETeamKind.Npc,
            _ => (ETeamKind?)null,
        };
        if (attacking is not { } side || game.BallOwner is not { } holder || holder.Team == side)
        {
            wrongSideSince = null;
            return null;
        }
        wrongSideSince ??= now;
        return now - wrongSideSince.Value < WrongSideSeconds ? null : string.Format(
            CultureInfo.InvariantCulture, "{0} held the ball for {1:0.0} s in {2}", holder.SceneObject.Name,
            now - wrongSideSince.Value, game.Situation);
    }

    private string? UnusedCards(GameController game, float now)
    {
        var step = lastLook is { } last ? now - last : 0f;
        lastLook = now;
        var inPlay = InPlay(game);
        for (var i = 0; i < game.PlayerList.Count && i < readyFor.Length; i++)
        {
            var player = game.PlayerList[i];
            var spent = player.AngerPower < anger[i];
            anger[i] = player.AngerPower;
            if (spent || !inPlay || !player.AIing || Fireable(player, i) is not { } card)
            {
                readyFor[i] = 0f;
                continue;
            }
            readyFor[i] += step;
            if (readyFor[i] >= UnusedCardSeconds)
            {
                return string.Format(
                    CultureInfo.InvariantCulture, "{0} left card {1} unfired for {2:0.0} s of play with his gauge at {3:0} ({4}, AI {5})",
                    player.SceneObject.Name, card.ID, readyFor[i], player.AngerPower, game.Situation, player.GetComponent<PlayerAI>()?.State);
            }
        }
        return null;
    }

    /// <summary>The card the player's AI would fire now by its own rules, for attack or defence as its state tries them.</summary>
    private TSkill? Fireable(PlayerBehaviour player, int index)
    {
        if (firing[index] is not { } known || known.Player != player)
        {
            known = (player, new FireAttackSkillAction(player), new FireDefenseSkillAction(player));
            firing[index] = known;
        }
        var (_, attack, defence) = known;
        return player.GetComponent<PlayerAI>()?.State switch
        {
            EPlayerAIState.Attack => attack.Usable(),
            EPlayerAIState.Defense or EPlayerAIState.ReturnToHome => defence.Usable(),
            EPlayerAIState.PickBall or EPlayerAIState.LookBall => attack.Usable() ?? defence.Usable(),
            _ => null,
        };
    }
}
