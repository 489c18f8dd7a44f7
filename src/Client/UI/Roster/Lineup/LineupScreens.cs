using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The line-up as the other screens reach it. It answers stage starts and passes everything else (role creation,
/// mercenaries) on to the set it was put in front of, so the screens of the same seam can be installed in any order.
/// </summary>
public sealed class LineupScreens : ILineupScreens
{
    private readonly ILineupScreens next;

    public LineupScreens(ILineupScreens next) => this.next = next;

    public bool CreateRoleVisible => next.CreateRoleVisible;

    /// <summary>Puts the line-up in front of the current set of the world, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Lineup is not LineupScreens)
        {
            ScreenServices.Lineup = new LineupScreens(ScreenServices.Lineup);
        }
    }

    public void ShowPositionView() => next.ShowPositionView();

    public void ShowMercenary(int selectIndex) => next.ShowMercenary(selectIndex);

    public void LoadStage(int stageID) => UISelectRole.Get?.LoadStage(stageID);

    /// <summary>Closes the line-up with its 3D stage (the resource bar's home button while it is open).</summary>
    public void HideLineup() => UISelectRole.Visible = false;
}
