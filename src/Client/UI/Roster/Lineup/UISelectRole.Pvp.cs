/*
 * Fills the points panel of the line-up and handles the paid search for new opponents. InitPvp
 * caches the widgets, after which showPVPUI decides by stage kind what is visible and calls
 * computePower and refreshOpponetUI for the texts. A press on refresh goes through the money gate
 * to SendGetEnemy, whose successful reply redraws the opponents and runs showPVPUI again. Account,
 * opponents and league rows are read from GameData on each pass.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The league face of the line-up: the own points against the opponents' mean, the points a win adds and a loss
/// takes, and on league stages the opponent refresh for money ("pvpgetenemy"). Friendly and live stages show the
/// points without the refresh.
/// </summary>
public sealed partial class UISelectRole
{
    public const int RefreshKind = 1;

    private SceneObject? pvpCentre;
    private UILabel? ownPointsLabel;
    private UILabel? enemyPointsLabel;
    private UILabel? winLabel;
    private UILabel? loseLabel;
    private SceneObject? refreshButton;
    private UILabel? refreshPrice;
    private SceneObject? refreshIcon;

    public bool PvpCentreVisible => pvpCentre is { ActiveSelf: true };

    public bool RefreshVisible => refreshButton is { ActiveSelf: true };

    public string OwnPointsText => ownPointsLabel?.Text ?? string.Empty;

    public string EnemyPointsText => enemyPointsLabel?.Text ?? string.Empty;

    public string WinText => winLabel?.Text ?? string.Empty;

    public string LoseText => loseLabel?.Text ?? string.Empty;

    public string RefreshPriceText => refreshPrice?.Text ?? string.Empty;

    /// <summary>The refresh button: a new opponent, free or behind the money gate.</summary>
    public void OnRefreshOpponent()
    {
        if (!GameData.DPVPData.TryGetValue(GameData.Team.PVPLV, out var row))
        {
            return;
        }
        // A cost below 1 means free: the left side of the test already holds, so the money gate is
        // not called and the request goes out at once.
        if (row.SearchCost < 1 || CheckMoney(row.SearchCost, true, TextConst.Format(LineupTexts.RefreshConfirm, row.SearchCost), SendGetEnemy, refreshOpponetUI))
        {
            SendGetEnemy();
        }
    }

    private void InitPvp()
    {
        pvpCentre = Find(PvpFaceTemplate.CentrePath);
        ownPointsLabel = Find(PvpFaceTemplate.OwnPointsPath)?.GetComponent<UILabel>();
        enemyPointsLabel = Find(PvpFaceTemplate.EnemyPointsPath)?.GetComponent<UILabel>();
        winLabel = Find(PvpFaceTemplate.WinPath)?.GetComponent<UILabel>();
        loseLabel = Find(PvpFaceTemplate.LosePath)?.GetComponent<UILabel>();
        refreshButton = Find(PvpFaceTemplate.RefreshPath);
        refreshPrice = Find(PvpFaceTemplate.PricePath)?.GetComponent<UILabel>();
        refreshIcon = Find(PvpFaceTemplate.PriceIconPath);
        Wire(PvpFaceTemplate.RefreshPath, OnRefreshOpponent);
    }

    /// <summary>The league, friendly and live stages show the points; the refresh only on league stages.</summary>
    private void showPVPUI(TStageData stage)
    {
        // King stages share the PVP IDKind and differ only in SubKind, so they have to be excluded
        // by name.
        var shown = stage.IDKind == TStageData.EKind.PVP && stage.SubKind != TStageData.EKind.King;
        pvpCentre?.SetActive(shown);
        if (!shown)
        {
            return;
        }
        refreshButton?.SetActive(stage.SubKind == TStageData.EKind.PVP);
        computePower(stage);
        refreshOpponetUI();
    }

    private void computePower(TStageData stage)
    {
        ref var team = ref GameData.Team;
        Set(ownPointsLabel, team.PVPIntegral.ToString(CultureInfo.InvariantCulture));
        // Summing as double avoids integer overflow and keeps the fraction until the text is
        // rounded. Opponents with 1000, 1100 and 1201 points give 3301 / 3 = 1100.33, shown as
        // 1100.
        var mean = GameData.EnemyMembers.Take(LineupTeam.PlayerNum).Sum(m => (double)m.PVPIntegral) / LineupTeam.PlayerNum;
        Set(enemyPointsLabel, mean.ToString("F0", CultureInfo.InvariantCulture));
        // Zero stands for stages without league scoring and for a missing league row, so friendly
        // and live stages show +0 and -0.
        var (win, loss) = (0, 0);
        if (stage.SubKind == TStageData.EKind.PVP && GameData.DPVPData.TryGetValue(team.PVPLV, out var row))
        {
            (win, loss) = LeaguePoints.Compute(team.PVPIntegral, team.PVPEnemyIntegral, row.BasicScore, row.Calculate);
        }
        Set(winLabel, TextConst.S(LineupTexts.WinPoints) + "+" + win.ToString(CultureInfo.InvariantCulture));
        Set(loseLabel, TextConst.S(LineupTexts.LosePoints) + "-" + loss.ToString(CultureInfo.InvariantCulture));
    }

    private void refreshOpponetUI()
    {
        // Also serves as the refresh callback of the money gate, so it checks for itself that a
        // league stage is loaded.
        if (Team is not { Stage.SubKind: TStageData.EKind.PVP } || !GameData.DPVPData.TryGetValue(GameData.Team.PVPLV, out var row))
        {
            return;
        }
        var free = row.SearchCost < 1;
        refreshIcon?.SetActive(!free);
        Set(refreshPrice, free ? string.Empty : row.SearchCost.ToString(CultureInfo.InvariantCulture));
        if (!free && refreshPrice is not null)
        {
            // The colour is chosen from the money held now: at a cost of 500, holding exactly 500
            // counts as enough.
            refreshPrice.Color = GameData.CoinEnoughTextColor(GameData.Team.Money >= row.SearchCost, (int)ECoinKind.Money);
        }
    }

    private void SendGetEnemy() => new PVPGetEnemyProtocol().Send(RefreshKind, (ok, _) =>
    {
        if (IsDestroyed || !ok || Team is not { } team)
        {
            return;
        }
        // The own figures already stand, so initPVPTeammate replaces only the opponents. The
        // points follow, because the mean and the win and loss values depend on the new opponents.
        initPVPTeammate();
        showPVPUI(team.Stage);
    });
}
