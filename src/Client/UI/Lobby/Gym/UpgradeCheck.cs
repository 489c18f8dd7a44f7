using Courtside.Client.Data;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>Why the building window refuses to start an upgrade, checked in the window's order.</summary>
public enum EUpgradeRefusal
{
    None = 0,
    NoIdleQueue = 11015,
    AboveGym = 11017,
    Material = 7652,
    NoPrice = -1,
}

/// <summary>The building window's checks before it asks for the price: an idle queue, the gym's level, the material.</summary>
public static class UpgradeCheck
{
    public const int GymIndex = 3;

    public static int getIdleIndex()
    {
        var queues = GameData.Team.GymQueue;
        return queues is null ? -1 : Array.FindIndex(queues, q => q.IsOpen && q.BuildIndex == TGymQueue.Free);
    }

    public static int getNowCDIndex(int b)
    {
        var queues = GameData.Team.GymQueue;
        return queues is null ? -1 : Array.FindIndex(queues, q => q.IsOpen && q.BuildIndex == b);
    }

    public static EUpgradeRefusal Check(in TBuildingValue data, int buildIndex)
    {
        if (getIdleIndex() < 0)
        {
            return EUpgradeRefusal.NoIdleQueue;
        }
        if (buildIndex < 0 || buildIndex >= TArchitectureExp.BuildingCount || data.Cost < 1)
        {
            return EUpgradeRefusal.NoPrice;
        }
        ref var team = ref GameData.Team;
        var aboveGym = buildIndex != GymIndex && team.GetGymLevel < data.Lv + 1;
        if (data.Material > 0 && team.getStorageMaterialNum(data.Material) < data.MaterialNum)
        {
            return EUpgradeRefusal.Material;
        }
        return aboveGym ? EUpgradeRefusal.AboveGym : EUpgradeRefusal.None;
    }
}
