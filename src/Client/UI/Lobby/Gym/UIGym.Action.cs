/*
 * Takes the day's extreme action from the press to the battle. AskActionStart checks the day's
 * count and hands ActionStart to a question box; ActionStart sends the command and, on a readable
 * reply, stores the new count; StartAction then fills the team and enemy slots in GameData and
 * changes the level. A refused stage stops the path before any battle data is touched.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The daily extreme action: once a day its start is asked for; the server's stage is taken only when it is an
/// action stage of the table, otherwise nothing starts.
/// </summary>
public sealed partial class UIGym
{
    private const int ActionTitleText = 11914;
    private const int ActionAskText = 11913;
    private const int ActionUsedText = 11912;

    private void AskActionStart()
    {
        ref var daily = ref GameData.Team.DailyCount;
        if (daily.ActionCount < GameConst.Max_DailyAction)
        {
            // ExtremeNo counts from zero, so a stored 2 is shown as 3 of 10.
            UIMessage.ShowMessage(TextConst.S(ActionTitleText), TextConst.Format(ActionAskText, daily.ExtremeNo + 1, ExtremeActions), ActionStart, null);
            return;
        }
        UIHint.ShowHint(TextConst.S(ActionUsedText), UIHint.Red, true);
    }

    public void ActionStart() =>
        ScreenServices.Server.Command(URLConst.ActionStart, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TActionResult>(reply) is not { } result)
            {
                return;
            }
            // Taken before the stage check, so the count follows the server even when the stage is
            // refused.
            GameData.Team.DailyCount = result.DailyCount;
            if (!IsActionStage(result.StageID))
            {
                Log.Warning("The extreme action's stage is no action stage of the table: " + result.StageID);
                return;
            }
            StartAction(result.StageID);
        }, null, true);

    /// <summary>A stage of the table whose identifier is an action stage's.</summary>
    public static bool IsActionStage(int stageID) => StageTable.Ins.HasByID(stageID) && StageTable.Ins.GetByID(stageID).IDKind == TStageData.EKind.Action;

    private static void StartAction(int stageID)
    {
        GameData.StageID = stageID;
        GameData.ClearBattlePlayerData();
        GameData.TeamMembers[0] = GameData.Team.Copy();
        var mercenaries = GameData.Team.Player.Mercenaries;
        // Slot 0 holds the player's own team, so mercenary i goes to slot i + 1; with three slots
        // only the first two mercenaries fit.
        for (var i = 0; i < mercenaries.Length && i + 1 < GameData.TeamMembers.Length; i++)
        {
            GameData.TeamMembers[i + 1].Player.SetID(mercenaries[i], true);
        }
        var stage = StageTable.Ins.GetByID(stageID);
        var players = stage.PlayerID ?? [];
        for (var j = 0; j < players.Length && j < GameData.EnemyMembers.Length; j++)
        {
            // An unknown player is skipped without closing the gap: if the second is missing, the
            // third still goes to slot 2.
            if (GameData.DPlayers.ContainsKey(players[j]))
            {
                GameData.EnemyMembers[j].Player.SetID(players[j], false);
            }
        }
        SceneMgr.Get.ChangeLevel(stage.CourtNo);
    }
}
