using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    /// <summary>Missions of this kind count a hidden counter and are never offered.</summary>
    public const int HiddenMissionKind = 28;

    /// <summary>The mission is offered in the missions window: a known kind, a level of its own, and shown now.</summary>
    public bool IsMissionListed(TMission mission) => mission.Kind != HiddenMissionKind && mission.Lv >= 1 && IsMissionShown(mission);

    /// <summary>
    /// The current player reaches the mission's level, the mission before it (looked up in this mission's period) is
    /// complete, and a level is left to claim unless the mission stays listed when complete.
    /// </summary>
    public bool IsMissionShown(TMission mission)
    {
        if (Player.Lv < mission.Lv || IsPreviousMissionOpen(mission))
        {
            return false;
        }
        var levels = mission.Value?.Length ?? 0;
        return mission.Final > 0 || Math.Min(FindMissionLv(mission.ID, mission.TimeKind), levels) < levels;
    }

    private bool IsPreviousMissionOpen(TMission mission) =>
        GameData.DMissionData.TryGetValue(mission.PrivousID, out var previous)
        && FindMissionLv(previous.ID, mission.TimeKind) < (previous.Value?.Length ?? 0);
}
