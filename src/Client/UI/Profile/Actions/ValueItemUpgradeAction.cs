/*
 * Runs one upgrade of the player's worn value item as a queue step. Do looks up the worn item and
 * its table row, then either sends the upgrade command, which leaves the step open until onUpgrade
 * gets the answer, or reports why it cannot and ends at once. Every ending goes through End, which
 * sets the two fields that IsDone and DoneResult read. Do clears the done flag first, so a
 * finished instance counts as running again.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>
/// Upgrades the worn part item of a kind when the rules allow it; otherwise names the first rule that fails and ends
/// with false without sending anything.
/// </summary>
public sealed class ValueItemUpgradeAction : ActionQueue.IAction
{
    private readonly int mPlayerValueItemKind;
    private bool mIsDone;
    private bool mDoneResult;
    private float beforeCompat;

    public ValueItemUpgradeAction(int kind) => mPlayerValueItemKind = kind;

    public void Do()
    {
        mIsDone = false;
        if (GameData.Team.Player.GetValueItem(mPlayerValueItemKind) is not { } worn || !GameData.DItemData.TryGetValue(worn.ID, out var row))
        {
            Log.Error(string.Format("No worn value item of kind {0} to upgrade.", mPlayerValueItemKind));
            End(false);
            return;
        }
        var inlays = worn.RevisionInlayItemIDs;
        if (UIEquipChecker.FindStatus(row, inlays) == UIValueItemData.EStatus.Upgradeable)
        {
            // Taken before the command goes out, because onUpgrade shows it beside the power after
            // the upgrade.
            beforeCompat = GameData.Team.Player.CombatPower();
            ValueItemCommands.Current.Upgrade(mPlayerValueItemKind, onUpgrade);
            return;
        }
        // The checks run in a fixed order and stop at the first failure: with inlays missing and
        // too little money, the hint names only the inlays.
        if (!UIEquipChecker.HasUpgradeItem(row))
        {
            Refused("Top Level Item.", TextConst.S(EquipTexts.TopLevel));
        }
        else if (!UIEquipChecker.IsInlayFull(row, inlays))
        {
            Refused("Inlay not full.", TextConst.S(EquipTexts.InlayNotFull));
        }
        else if (!UIEquipChecker.HasUpgradeMoney(row))
        {
            Refused("Money not enoguh.", TextConst.S(EquipTexts.MoneyNotEnough));
        }
        else if (!UIEquipChecker.IsLevelEnough(row))
        {
            Refused("Level not enough.", TextFormat.Format(TextConst.S(EquipTexts.LevelNotEnough), row.UpgradeLv));
        }
        else
        {
            Log.Error("Not Implemented...");
        }
        End(false);
    }

    public bool IsDone() => mIsDone;

    public bool DoneResult() => mDoneResult;

    private static void Refused(string log, string hint)
    {
        Log.Message(log);
        UIHint.ShowHint(hint, UIHint.Black, true);
    }

    private void onUpgrade(bool ok)
    {
        if (ok)
        {
            UIHint.ShowHint(TextConst.S(EquipTexts.UpgradeDone), UIHint.Black, true);
            UIOverallHint.Get?.ShowView(beforeCompat, GameData.Team.Player.CombatPower());
        }
        End(ok);
    }

    private void End(bool result)
    {
        // Stored before the flag, so whoever sees the step as done also finds its outcome.
        mDoneResult = result;
        mIsDone = true;
    }
}
