using System.Numerics;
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
        Focus(lineup, slot, team.IsPVP);
        UISelectPartner.Visible = true;
        UISelectPartner.Get?.InitMemberList(team.Candidates, team.Slots.ToArray(), slot, team.Stage.FriendKind == StageFriendKinds.OnlineFriendsPVP);
    }

    /// <summary>After the popup: the buff view comes back with the bars, and the figure brought forward goes back to its place.</summary>
    public static void Restore(UISelectRole lineup)
    {
        lineup.GetComponent<LineupBuffView>()?.Show(!lineup.Team?.IsPVP ?? true);
        if (lineup.GetComponent<FocusedFigure>() is { tempIndex: > 0 } focus && lineup.Figures?.Figures[focus.tempIndex] is { IsDestroyed: false } figure)
        {
            figure.Transform.LocalPosition = focus.tempPosition;
            figure.Transform.LocalRotation = focus.tempRotation;
        }
    }

    public static void CloseAll()
    {
        UISelectPartner.Visible = false;
        UIEquipList.Visible = false;
    }

    /// <summary>Every figure hidden but the slot's, which is turned towards the popup and brought forward; its place is kept for <see cref="Restore"/>.</summary>
    private static void Focus(UISelectRole lineup, int slot, bool pvp)
    {
        if (lineup.Figures is not { } figures || figures.Figures[slot] is not { IsDestroyed: false } figure)
        {
            return;
        }
        var focus = lineup.GetComponent<FocusedFigure>() ?? lineup.SceneObject.AddComponent<FocusedFigure>();
        focus.tempIndex = slot;
        focus.tempPosition = figure.Transform.LocalPosition;
        focus.tempRotation = figure.Transform.LocalRotation;
        figures.SetAllActive(false);
        figure.SetActive(true);
        figure.Transform.LocalEulerAngles = pvp ? FocusPlaces.PvpTurn : FocusPlaces.PveTurn;
        figure.Transform.LocalPosition = !pvp ? FocusPlaces.Pve : slot == 1 ? FocusPlaces.PvpFirst : FocusPlaces.PvpSecond;
    }

    /// <summary>Where the slot's figure stands while the popup is open.</summary>
    private static class FocusPlaces
    {
        public static readonly Vector3 Pve = new(-3f, 0f, 1.5f);
        public static readonly Vector3 PveTurn = new(0f, 150f, 0f);
        public static readonly Vector3 PvpFirst = new(-1f, 0.9f, 4.8f);
        public static readonly Vector3 PvpSecond = new(-2f, 0.8f, 5.4f);
        public static readonly Vector3 PvpTurn = new(0f, 270f, 0f);
    }

    /// <summary>The figure brought forward for the popup and where it stood before.</summary>
    private sealed class FocusedFigure : Component
    {
        public int tempIndex = -1;
        public Vector3 tempPosition;
        public Quaternion tempRotation;
    }

    /// <summary>The stage kinds of partner roads the popup tells apart.</summary>
    private static class StageFriendKinds
    {
        public const int OnlineFriendsPVP = 3;
    }
}
