using Courtside.Client.AI;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;

namespace Courtside.App.Scenes;

/// <summary>
/// Starts the stage of the state root on a loaded court with the teams the line-up handed over: the own side from
/// <see cref="GameData.TeamMembers"/>, the opponents from <see cref="GameData.EnemyMembers"/>, each player built
/// from his record's body type and parts. A slot whose player definition is unknown (left empty by the line-up)
/// gets the rookie of its position, who then stands in that slot of the team, so a side is always three. The heads-up display steers the first own player
/// (the AI plays him too while the AI setting is on) and starts play with the jump ball.
/// </summary>
public sealed class TeamCourtStarter : ICourtStarter
{
    /// <summary>The rookie definitions by court position, for slots the line-up left empty.</summary>
    private static readonly int[] DefaultIDs = { 1, 2, 3 };

    /// <summary>Puts the starter in place for the current world.</summary>
    public static void Install() => ScreenServices.Court = new TeamCourtStarter();

    /// <summary>
    /// Sets the loaded court up for the stage: its baskets, ball and camera. A next stage on the court of the last
    /// match finds the camera where that match's end show left it.
    /// </summary>
    public void InitCourtScene(int courtNo) => CourtMgr.Get.InitCourtScene(courtNo);

    public void StageStart()
    {
        var game = GameController.Get;
        // The next stage may be started on the court of the last one, whose players are still there.
        game.ClearPlayers();
        // The match AI listens for the players' creation, so it must exist before they are announced.
        _ = AIController.Get;
        AddSide(game, GameData.TeamMembers, ETeamKind.Self);
        AddSide(game, GameData.EnemyMembers, ETeamKind.Npc);
        foreach (var player in game.PlayerList)
        {
            player.DefPlayer = game.PlayerList.Find(p => p.Team != player.Team && p.Index == player.Index);
        }
        var joysticker = game.PlayerList[0];
        game.Joysticker = joysticker;
        joysticker.IsGameJoysticker = true;
        MissionChecker.Get.SetPlayer(joysticker);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, game.PlayerList.ToArray());
        game.LoadStage(GameData.StageID);
        game.SetBornPositions();
        if (UIGame.Get is not { } hud)
        {
            game.IsStart = true;
            game.StartGame(true);
            return;
        }
        if (Camera.Main is { } view)
        {
            hud.CameraYaw = view.Transform.EulerAngles.Y;
        }
        UIGame.UIShow(true);
        hud.SetJoystick(joysticker);
        hud.UIState(EUISituation.ShowTwo);
        hud.UIState(EUISituation.Opening);
        hud.UIState(EUISituation.Start);
        UIInGameMission.Get?.InitView(GameData.StageID, (int)joysticker.Team);
    }

    /// <summary>The record a slot plays with: its own, or the position's rookie when its definition is unknown.</summary>
    public static TPlayer SlotPlayer(in TTeam member, int index)
    {
        var player = member.Player;
        if (!GameData.DPlayers.ContainsKey(player.ID))
        {
            player = default;
            player.SetID(DefaultIDs[index], false);
        }
        return player;
    }

    private static void AddSide(GameController game, TTeam[] members, ETeamKind team)
    {
        for (var index = 0; index < GameController.PlayersPerSide; index++)
        {
            var record = SlotPlayer(members[index], index);
            if (record.ID != members[index].Player.ID)
            {
                // The stand-in joins the handed-over team, so the pause and result screens name who played.
                members[index].Player = record;
            }
            SceneObject? model = null;
            TAvatarLoader.Load(record.BodyType, TeamLooks.Dress(record.Avatar, team == ETeamKind.Npc), ref model, null, new TLoadParameter(
                ELayer.Player, team.ToString() + index, addDummyBall: true, isNPC: team == ETeamKind.Npc, shadow: true));
            var player = game.createGamePlayer(model!, team, index, default, record);
            // The referee rolls each shot with the shooter's own rates, derived from his record on creation.
            game.ShotRates[player.PlayerIndex] = new PlayerShotRates(player.Attr.PointRate2, player.Attr.PointRate3);
        }
    }
}
