using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net;

/// <summary>What the start-up and login chain needs of the screens above it: the login and update screens, the waiting overlay, the texts after new data files, and the player's own member of a resumed match.</summary>
public interface ILoginScreens
{
    void ShowLogin(bool show);

    /// <summary>The screen asking the player to update the game is up.</summary>
    bool UpdateVisible { get; }

    void ShowUpdate();

    /// <summary>Draws the waiting overlay's state after it changed.</summary>
    void ShowWaiting(WaitingOverlay waiting);

    /// <summary>Writes every open screen's texts again, as the data files just read word them.</summary>
    void RetranslateScreens();

    /// <summary>Puts the player's own member in the first place of the resumed match's team as the line-up makes it.</summary>
    void RefreshOwnMember(TTeam[] members);
}
