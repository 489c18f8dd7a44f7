using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;

namespace Courtside.Client.UI.Login;

/// <summary>The login chain's screens: the login and update screens, the waiting overlay and the line-up's own member.</summary>
public sealed class LoginScreenAnswers : ILoginScreens
{
    public void ShowLogin(bool show) => UILogin.Visible = show;

    public bool UpdateVisible => UIUpdateVersion.Visible;

    public void ShowUpdate() => UIUpdateVersion.Visible = true;

    public void ShowWaiting(WaitingOverlay waiting) => UIWaitingHttp.Refresh(waiting);

    public void RetranslateScreens() => UIBase.RetranslateScreens();

    public void RefreshOwnMember(TTeam[] members) => LineupTeam.RefreshOwn(ref GameData.Team, members);
}
