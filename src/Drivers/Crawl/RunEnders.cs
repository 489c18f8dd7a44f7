using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Preferences;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Widgets the crawl never presses, since they end its run or leave the window: the settings' log out, the
/// developer buttons that delete the account or its records, the pages opened in the system browser, and the quit
/// dialog's yes.
/// </summary>
public static class RunEnders
{
    private static readonly string[] Paths =
    [
        UISetting.LogoutPath,
        UISetting.RemoveAccountPath,
        UISetting.RemoveGameRecordPath,
        UISetting.FanPagePath,
        UISetting.PrivacyPath,
        UISetting.TermsPath,
        UINotice.OpenPagePath,
        UIExit.YesPath,
    ];

    public static bool Ends(string path) => Array.Exists(Paths, p => path.EndsWith(p, StringComparison.Ordinal));
}
