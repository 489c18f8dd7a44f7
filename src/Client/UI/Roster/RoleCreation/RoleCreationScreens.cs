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

    /// <summary>
    /// Role creation in front of another line-up implementation; a line-up that sets its own seam puts it in with this.
    /// </summary>
    public static ILineupScreens Around(ILineupScreens inner) => inner as RoleCreationScreens ?? new RoleCreationScreens(inner);

    /// <summary>
    /// Puts role creation in front of the framework's stand-in of this world; a seam some other part has set already
    /// (a line-up, a test's recorder) is left as it is.
    /// </summary>
    public static void Install()
    {
        var current = ScreenServices.Lineup;
        if (current.GetType().DeclaringType == typeof(ScreenServices))
        {
            ScreenServices.Lineup = Around(current);
        }
    }

    /// <summary>A new account's entry: the position choice, and the candidates dropping onto the stage.</summary>
    public void ShowPositionView()
    {
        UICreateRole.Get?.ShowPositionView();
        UI3DCreateRole.Get?.PositionView?.PlayDropAnimation();
    }

    public void ShowMercenary(int selectIndex) => inner.ShowMercenary(selectIndex);

    public void HideCreateRole()
    {
        if (UICreateRole.Visible)
        {
            UICreateRole.Hide();
        }
    }

    public void LoadStage(int stageID)
    {
        HideCreateRole();
        inner.LoadStage(stageID);
    }
}
