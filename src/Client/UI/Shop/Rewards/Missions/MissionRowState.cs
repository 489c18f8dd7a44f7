using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>
/// What a mission row shows for the account: the claimed levels, the level offered, whether it is claimable or
/// complete, the progress towards it and the reward of that level.
/// </summary>
public readonly record struct MissionRowState
{
    public const int SortStep = 100;

    private const int InstanceKind = 14;
    private const int MainStageKind = 11;
    private const int LeagueLevelKind = 4;
    private const float InstanceStep = 10f;

    /// <summary>
    /// Campaign progress counts stages from the campaign's first one, as the map numbers them: the campaign opens with
    /// its tutorial stages at 97, so stage 102, which the map shows as 1-6, reads 6.
    /// </summary>
    private const float MainStageBase = GameConst.Default_MainStageID - 1;

    /// <summary>Claimed levels L.</summary>
    public int Claimed { get; init; }

    public int Levels { get; init; }

    /// <summary>The level shown and offered next: min(L, levels - 1).</summary>
    public int Shown { get; init; }

    /// <summary>The progress value P.</summary>
    public int Progress { get; init; }

    /// <summary>A final mission with every level claimed: the completed mark, no claim button.</summary>
    public bool Completed { get; init; }

    /// <summary>The progress reaches the shown level's threshold.</summary>
    public bool Reached { get; init; }

    /// <summary>The progress text of the row.</summary>
    public string ProgressText { get; init; }

    /// <summary>The bar's fill, or none when the bar is left as it stands (a threshold below 1).</summary>
    public float? Fill { get; init; }

    /// <summary>The progress is beyond the target (drawn green).</summary>
    public bool Beyond { get; init; }

    public static MissionRowState Of(ref TTeam team, TMission mission)
    {
        var levels = mission.Value?.Length ?? 0;
        var claimed = team.FindMissionLv(mission.ID, mission.TimeKind);
        var shown = Math.Max(0, Math.Min(claimed, levels - 1));
        var progress = team.GetMissionValue(mission.Kind, mission.TimeKind, mission.TimeValue);
        var threshold = MissionLevels.At(mission.Value, shown);
        var reached = progress >= threshold;
        var state = new MissionRowState
        {
            Claimed = claimed,
            Levels = levels,
            Shown = shown,
            Progress = progress,
            Completed = mission.Final > 0 && claimed >= levels,
            Reached = reached,
            ProgressText = progress.ToString(CultureInfo.InvariantCulture),
        };
        if (threshold < 1)
        {
            return state;
        }
        var (current, target) = Adjusted(mission.Kind, progress, threshold, reached, team.PVPLv);
        var fill = current / target;
        return state with
        {
            ProgressText = current.ToString(CultureInfo.InvariantCulture) + " / " + target.ToString(CultureInfo.InvariantCulture),
            Fill = fill,
            Beyond = fill > 1f,
        };
    }

    /// <summary>The level at index L can be claimed now.</summary>
    public bool Claimable => Claimed < Levels && Reached;

    /// <summary>The sort key of the row: claimable rows first, complete ones last, then the row's own order.</summary>
    public int SortKey(TMission mission) => Completed ? mission.Order + SortStep : Reached ? mission.Order - SortStep : mission.Order;

    /// <summary>The current and target values shown for a kind: stages and instances count within their chapter.</summary>
    public static (float Current, float Target) Adjusted(int kind, int progress, int threshold, bool reached, int ownLeagueLevel)
    {
        float c = progress;
        float t = threshold;
        switch (kind)
        {
            case InstanceKind:
                var before = t - c;
                t = (t % InstanceStep) - 1;
                c = before < InstanceStep ? (c % InstanceStep) - 1 : 0;
                if (c > t || reached)
                {
                    c = t;
                }
                break;
            case MainStageKind:
                c -= MainStageBase;
                t -= MainStageBase;
                break;
            case LeagueLevelKind:
                c = ownLeagueLevel;
                break;
        }
        return (c, t);
    }

    /// <summary>
    /// The single reward shown for the level: its item when the item table has it, else the first currency or
    /// experience above 0; none when there is nothing.
    /// </summary>
    public static (int ItemID, int Count, ECoinKind Kind, int Amount) SingleReward(TMission mission, int level)
    {
        var item = MissionLevels.At(mission.AwardID, level);
        if (mission.AwardID is not null && GameData.DItemData.ContainsKey(item))
        {
            return (item, AwardCount(mission, level), ECoinKind.None, 0);
        }
        if (MissionLevels.At(mission.Diamond, level) is > 0 and var diamonds)
        {
            return (0, 0, (ECoinKind)mission.SpendKind, diamonds);
        }
        if (MissionLevels.At(mission.Money, level) is > 0 and var money)
        {
            return (0, 0, ECoinKind.Money, money);
        }
        return MissionLevels.At(mission.Exp, level) is > 0 and var exp ? (0, 0, ECoinKind.Exp, exp) : (0, 0, ECoinKind.None, 0);
    }

    /// <summary>The count of the level's item: 1 when the row lists no counts.</summary>
    public static int AwardCount(TMission mission, int level) => mission.AwardNum is null ? 1 : MissionLevels.At(mission.AwardNum, level);
}
