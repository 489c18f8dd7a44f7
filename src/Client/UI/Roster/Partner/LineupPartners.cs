using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>What the line-up asks of its partner popup and buff picker: the change buttons, opening the popup for a slot, and closing both.</summary>
public static class LineupPartners
{
    public const string BuffTopBarPath = UISelectRole.UIName + "/" + UISelectRoleTemplate.TeamBarPath;

    /// <summary>A partner slot's change button opens the popup for that slot.</summary>
    public static void WireChange(UISelectRole lineup, int slot, SceneObject? button)
    {
        Frame.UIBase.SetBtnFun(button?.GetComponent<UIButton>(), () => openChangePlayer(lineup, slot));
    }

    /// <summary>
    /// Opens the popup for a partner slot: nothing while it shows or when the slot holds nobody; the bars, the buff
    /// view and the picker make way for it.
    /// </summary>
    public static void openChangePlayer(UISelectRole lineup, int slot)
    {
        if (UISelectPartner.Visible || lineup.Team is not { } team || !team.HasPlayer(slot))
        {
            return;
        }
        UIEquipList.Visible = false;
        lineup.GetComponent<LineupBuffView>()?.Show(false);
        SceneObject.Find(BuffTopBarPath)?.SetActive(false);
        UISelectPartner.Visible = true;
        UISelectPartner.Get?.InitMemberList(team.Candidates, team.Slots.ToArray(), slot, team.Stage.FriendKind == StageFriendKinds.OnlineFriendsPVP);
    }

    /// <summary>After the popup: the buff view comes back with the bars.</summary>
    public static void Restore(UISelectRole lineup) => lineup.GetComponent<LineupBuffView>()?.Show(!lineup.Team?.IsPVP ?? true);

    public static void CloseAll()
    {
        UISelectPartner.Visible = false;
        UIEquipList.Visible = false;
    }

    /// <summary>The stage kinds of partner roads the popup tells apart.</summary>
    private static class StageFriendKinds
    {
        public const int OnlineFriendsPVP = 3;
    }
}
