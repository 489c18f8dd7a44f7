/*
 * Works out the rows that UIItemSource lists for an item. Build passes each stage id to StageRow
 * and each feature code to FeatureRow; both return a filled row or null, and null is left out of
 * the list. A row carries its texts, its open state, a warning for the locked case and the action
 * for the open case, and Build adds the caller's callback. The open state is computed once from
 * the account's current data, so rows already built do not follow later progress.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Frame;

/// <summary>Turns an item's stage and feature sources into rows: stages first, then features, each in list order.</summary>
public static class UIItemSourceBuilder
{
    /// <summary>
    /// A feature's texts lie ten ids apart, at base + 10 * code: code 18 has its kind at 100180,
    /// its name at 100181 and its warning at 100189.
    /// </summary>
    private const int KindBase = 100000;
    private const int NameBase = 100001;
    private const int WarningBase = 100009;
    private const int CodeStep = 10;
    private const int MainStageKind = 9152;
    private const int InstanceKind = 9154;

    public static UIItemSourceElement.Data[] Build(TItemData item, Action<bool>? startCallback)
    {
        var rows = new List<UIItemSourceElement.Data>();
        // A null source list counts as empty, so an item without sources gives an empty array.
        foreach (var stageID in item.StageSource ?? Array.Empty<int>())
        {
            if (StageRow(stageID) is { } row)
            {
                row.StartCallback = startCallback;
                rows.Add(row);
            }
        }
        foreach (var code in item.UISource ?? Array.Empty<int>())
        {
            if (FeatureRow(code) is { } row)
            {
                row.StartCallback = startCallback;
                rows.Add(row);
            }
        }
        return rows.ToArray();
    }

    /// <summary>
    /// An id missing from the stage table is logged and dropped; a stage of a kind other than the
    /// two below is dropped without a log.
    /// </summary>
    private static UIItemSourceElement.Data? StageRow(int stageID)
    {
        if (!StageTable.Ins.HasByID(stageID))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Can't find StageID({0}).", stageID));
            return null;
        }
        var stage = StageTable.Ins.GetByID(stageID);
        var player = GameData.Team.Player;
        // Open means the account's next stage id has reached this one: with a next main stage of
        // 108, stage 108 is open and 109 locked. This relies on ids rising in play order. An
        // instance is compared within its chapter, and that chapter must be open too.
        return stage.IDKind switch
        {
            TStageData.EKind.MainStage => new UIItemSourceElement.Data
            {
                KindName = TextConst.S(MainStageKind),
                Name = stage.Name,
                StartEnabled = player.NextMainStageID >= stageID,
                StartWarningMessage = StageLockText.For(stage),
                StartAction = new OpenMainStageAction(stageID),
            },
            TStageData.EKind.Instance => new UIItemSourceElement.Data
            {
                KindName = TextConst.S(InstanceKind),
                Name = stage.Name,
                StartEnabled = player.GetNextInstanceID(stage.Chapter) >= stageID && ScreenServices.Lobby.IsChapterOpen(stage.Chapter),
                StartWarningMessage = StageLockText.For(stage),
                StartAction = new OpenInstanceAction(stageID),
            },
            _ => null,
        };
    }

    private static UIItemSourceElement.Data? FeatureRow(int code)
    {
        var lv = GameData.Team.Player.Lv;
        // PVP and King are judged by the highest level, the other level-bound features by the
        // player's current level.
        var highest = GameData.Team.HighestLv;
        var limits = LimitTable.Ins;
        (bool Open, ISourceAction Action)? rule = code switch
        {
            1 => (lv >= limits.GetLv(EOpenID.Mall), new OpenMallAction()),
            10 => (lv >= limits.GetLv(EOpenID.Shop), new OpenShopAction(OpenShopAction.General)),
            11 => (lv >= limits.GetLv(EOpenID.Shop), new OpenShopAction(OpenShopAction.League)),
            12 => (lv >= limits.GetLv(EOpenID.Shop), new OpenShopAction(OpenShopAction.SocialPage)),
            18 => (highest >= limits.GetLv(EOpenID.PVP), new OpenPVPAction()),
            19 => (highest >= limits.GetLv(EOpenID.King), new OpenKingAction()),
            20 => (lv >= limits.GetLv(EOpenID.Mission), new OpenMissionAction()),
            >= 21 and <= 24 when GameData.HaveOnsale => (true, new OpenRechargeAction(code - 20)),
            25 => (true, new OpenEventAction(0)),
            26 => (true, new OpenFirstBuyAction()),
            _ => null,
        };
        // Reached by unlisted codes, and by 21 to 24 while GameData.HaveOnsale is false; the
        // source is then left out, not shown as locked.
        if (rule is not { } r)
        {
            return null;
        }
        // The warning is filled in for open rows too, but OnStart shows it only when StartEnabled
        // is false.
        return new UIItemSourceElement.Data
        {
            KindName = TextConst.S(KindBase + (CodeStep * code)),
            Name = TextConst.S(NameBase + (CodeStep * code)),
            StartEnabled = r.Open,
            StartWarningMessage = TextConst.S(WarningBase + (CodeStep * code)),
            StartAction = r.Action,
        };
    }
}
