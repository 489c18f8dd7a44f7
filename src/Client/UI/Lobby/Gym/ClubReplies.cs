using Courtside.Client.Data;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>How the club commands' replies go into the account.</summary>
public static class ClubReplies
{
    public static void TakeMoney(TGymResult result)
    {
        ref var team = ref GameData.Team;
        team.Money = result.Money;
        team.GymBuild = result.GymBuild ?? team.GymBuild;
    }

    /// <summary>The whole club after an upgrade: currencies, buildings, queues, the club level and the materials.</summary>
    public static void TakeAll(TGymResult result)
    {
        ref var team = ref GameData.Team;
        team.Money = result.Money;
        team.Diamond = result.Diamond;
        team.GymBuild = result.GymBuild ?? team.GymBuild;
        team.GymQueue = result.GymQueue ?? team.GymQueue;
        team.StatiumLv = result.StatiumLv;
        team.MaterialItems = result.MaterialItems ?? team.MaterialItems;
    }

    /// <summary>A queue refresh: the diamonds as the reply has them (0 included), the buildings and queues.</summary>
    public static void TakeQueues(TGymResult result)
    {
        ref var team = ref GameData.Team;
        team.Diamond = result.Diamond;
        team.GymBuild = result.GymBuild ?? team.GymBuild;
        team.GymQueue = result.GymQueue ?? team.GymQueue;
    }
}
