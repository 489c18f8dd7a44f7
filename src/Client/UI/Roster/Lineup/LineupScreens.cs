using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.RoleCreation;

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

    /// <summary>
    /// Puts the line-up in front of the current set of the world, once, with role creation behind it: role creation
    /// installs itself only over the framework's stand-in, so whichever of the two comes first, both are reachable.
    /// </summary>
    public static void Install()
    {
        if (ScreenServices.Lineup is not LineupScreens)
        {
            ScreenServices.Lineup = new LineupScreens(RoleCreationScreens.Around(ScreenServices.Lineup));
        }
    }

    public void ShowPositionView() => next.ShowPositionView();

    public void ShowMercenary(int selectIndex) => Mercenary.UIMercenary.Get?.Show(selectIndex);

    public bool ShowGetMercenary(int itemID)
    {
        Mercenary.UIGetMercenary.ShowView(itemID);
        return true;
    }

    public bool HasRoleSlots => true;

    public void ShowRoleSlots(Action closeSettings) => RoleSlots.RoleSlotRoad.Ask(closeSettings);

    public bool MercenaryNotice => Mercenary.MercenaryVerification.HasBuyable() || Mercenary.MercenaryVerification.HasUpgradable();

    /// <summary>Opens the line-up of a stage; a role creation still open behind it (a new account's first stage) closes.</summary>
    public void LoadStage(int stageID)
    {
        next.HideCreateRole();
        UISelectRole.Get?.LoadStage(stageID);
    }

    public void HideCreateRole() => next.HideCreateRole();

    /// <summary>Closes the line-up with its 3D stage (the resource bar's home button while it is open).</summary>
    public void HideLineup() => UISelectRole.Visible = false;
}
