using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>A side of a league result as the win screen reads it: points, league coins, diamonds, the item won.</summary>
public readonly record struct PVPSide(int PVPIntegral, int PVPCoin, int Diamond, int ItemID, int PickupScore);

public sealed partial class UIGameResult
{
    public const float LevelFxSeconds = 0.6f;

    private readonly TPVPRank pvpRank = new();
    private readonly TPVPValue pvpValue = new();
    private TPVPObj pvpObj = new();
    private int beforeLeagueLv;
    private int afterLeagueLv;

    /// <summary>The league rank view: badge, running points and bar, next level, league place.</summary>
    public TPVPObj RankView => pvpObj;

    public TPVPValue RankCount => pvpValue;

    /// <summary>The league's rank number shown, once "mypvprank" has answered.</summary>
    public string LeagueRank { get; private set; } = string.Empty;

    /// <summary>
    /// A won league or king match: the item, league-coin and diamond cells, and for the league the rank change. A late league reply calls it
    /// again; its cells replace those of the first call, so each shows once, and show at once when the reveal is over.
    /// </summary>
    public void SetPVPData(PVPSide before, PVPSide after)
    {
        DropLeagueCells();
        var index = 0;
        if (GameData.DItemData.TryGetValue(after.ItemID, out var item) && addItemToAward(index, after.ItemID) is { } won)
        {
            won.Show(item, false);
            LeagueCell(won, 1, after.ItemID);
            index++;
        }
        if (after.PVPCoin > before.PVPCoin && addItemToAward(index, 0) is { } coins)
        {
            LeagueCell(coins, after.PVPCoin - before.PVPCoin, TGameResultAwardParam.LeagueCoins);
            index++;
        }
        if (after.Diamond > before.Diamond && addItemToAward(index, 0) is { } gems)
        {
            LeagueCell(gems, after.Diamond - before.Diamond, TGameResultAwardParam.Diamonds);
        }
        beforeLeagueLv = GameFunction.GetPVPLv(before.PVPIntegral);
        afterLeagueLv = GameFunction.GetPVPLv(after.PVPIntegral);
        isLevelUp = beforeLeagueLv < afterLeagueLv;
        if (pvpRank.Set(before, after))
        {
            pvpValue.SetValue(pvpRank);
            pvpObj.SetValue(pvpRank, false);
        }
        pvpObj.HideLevelUp();
        if (GameData.IsLeagueStanding)
        {
            ScreenServices.Server.Command(URLConst.MyPVPRank, waitMyRank, null, false);
        }
    }

    private void LeagueCell(ItemAwardGroup cell, int value, int id)
    {
        resultAwardParam.SetPVPAward(cell, value, id);
        pvpCells.Add(cell);
        if (revealEnded)
        {
            ShowCell(cell, id);
        }
    }

    private void DropLeagueCells()
    {
        if (pvpCells.Count == 0)
        {
            return;
        }
        var p = resultAwardParam;
        foreach (var cell in pvpCells)
        {
            var at = p.AlreadyGetItems.IndexOf(cell);
            if (at >= 0)
            {
                p.AlreadyGetItems.RemoveAt(at);
                p.AwardItemTempIDs.RemoveAt(at);
            }
            RemoveUI(cell.SceneObject);
        }
        p.AwardIndex -= pvpCells.Count;
        p.AwardMax -= pvpCells.Count;
        pvpCells.Clear();
    }

    private void waitMyRank(bool ok, string reply)
    {
        if (!ok || !int.TryParse(reply.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var rank))
        {
            return;
        }
        var best = GameData.Team.NoteLeagueRank(rank);
        LeagueRank = rank.ToString(CultureInfo.InvariantCulture);
        pvpObj.SetMyRank(rank, best);
    }

    /// <summary>One step of the league count: a point up, or the bar moves into the new level with a flash.</summary>
    private void LeagueCountStep()
    {
        switch (pvpValue.StepUp(pvpRank))
        {
            case ECountStep.Point:
                pvpObj.SetValue(pvpValue);
                break;
            case ECountStep.Level:
                pvpObj.SetLevel(pvpValue, pvpRank);
                Invoke(pvpObj.HideLevelFx, LevelFxSeconds);
                break;
        }
    }
}
