using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// Role creation as the shared screens ask for it; the rest of the line-up seam goes on to the implementation that
/// was in place before.
/// </summary>
public sealed class RoleCreationScreens : ILineupScreens
{
    private readonly ILineupScreens inner;

    private RoleCreationScreens(ILineupScreens inner) => this.inner = inner;

    public bool CreateRoleVisible => UICreateRole.Visible;

    /// <summary>Puts role creation in front of the current line-up seam of this world, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Lineup is not RoleCreationScreens)
        {
            ScreenServices.Lineup = new RoleCreationScreens(ScreenServices.Lineup);
        }
    }

    /// <summary>A new account's entry: the position choice, and the candidates dropping onto the stage.</summary>
    public void ShowPositionView()
    {
        UICreateRole.Get?.ShowPositionView();
        UI3DCreateRole.Get?.PositionView?.PlayDropAnimation();
    }

    public void ShowMercenary(int selectIndex) => inner.ShowMercenary(selectIndex);

    public void LoadStage(int stageID)
    {
        if (UICreateRole.Visible)
        {
            UICreateRole.Hide();
        }
        inner.LoadStage(stageID);
    }
}
