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

    /// <summary>
    /// The new-mercenary presentation of a mercenary item; true when the presentation handles it, whose close lets a
    /// waiting match result go on. False (nothing to present with) lets the result go on at once.
    /// </summary>
    bool ShowGetMercenary(int itemID) => false;

    /// <summary>The role slots exist, so the settings screen offers to switch the role.</summary>
    bool HasRoleSlots => false;

    /// <summary>The settings screen's switch role: asked first, then the role slots; the settings close behind them.</summary>
    void ShowRoleSlots(Action closeSettings)
    {
    }

    /// <summary>The lobby's mercenary notice: something may be recruited or upgraded now.</summary>
    bool MercenaryNotice => false;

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
