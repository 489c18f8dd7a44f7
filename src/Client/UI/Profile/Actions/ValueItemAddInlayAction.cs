/*
 * Sends the inlay command as a queue step and holds the queue until the reply, whose success flag
 * becomes the step's result and decides whether the sequence goes on.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>Inlays a material stack into the worn item of a kind; on success the notice and the rising power bubble.</summary>
public sealed class ValueItemAddInlayAction : ActionQueue.IAction
{
    private readonly int mPlayerValueItemKind;
    private readonly int mStorageMaterialItemIndex;
    private bool mIsDone;
    private bool mDoneResult;
    private float beforeCompat;

    public ValueItemAddInlayAction(int kind, int storageMaterialItemIndex)
    {
        mPlayerValueItemKind = kind;
        mStorageMaterialItemIndex = storageMaterialItemIndex;
    }

    public void Do()
    {
        mIsDone = false;
        // Read before sending, because the reply updates the account; onAddInlay then shows the
        // change from this value to the new power.
        beforeCompat = GameData.Team.Player.CombatPower();
        ValueItemCommands.Current.AddInlay(mPlayerValueItemKind, mStorageMaterialItemIndex, onAddInlay);
    }

    public bool IsDone() => mIsDone;

    public bool DoneResult() => mDoneResult;

    private void onAddInlay(bool ok)
    {
        if (ok)
        {
            UIHint.ShowHint(TextConst.S(EquipTexts.InlayDone), UIHint.Black, true);
            UIOverallHint.Get?.ShowView(beforeCompat, GameData.Team.Player.CombatPower());
        }
        // Set on failure too, otherwise the queue would keep waiting for this step.
        mIsDone = true;
        mDoneResult = ok;
    }
}
