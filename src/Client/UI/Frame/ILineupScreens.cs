namespace Courtside.Client.UI.Frame;

/// <summary>What the shared screens ask of role creation, the line-up and the mercenary screens.</summary>
public interface ILineupScreens
{
    bool CreateRoleVisible => false;

    /// <summary>Role creation's position view with the drop animation of its 3D stage.</summary>
    void ShowPositionView()
    {
    }

    void ShowMercenary(int selectIndex)
    {
    }

    /// <summary>Closes role creation when it is still open behind a screen that leaves it (the map, a line-up).</summary>
    void HideCreateRole()
    {
    }

    /// <summary>Opens the line-up of a stage.</summary>
    void LoadStage(int stageID)
    {
    }

    /// <summary>Closes the line-up (the resource bar's home button while it is open).</summary>
    void HideLineup()
    {
    }
}
