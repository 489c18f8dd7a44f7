using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The heads-up display of a resumed match: shown in its playing state at once (no opening, no jump ball), with the
/// goal list and, while the match stands still, the ready overlay's warning.
/// </summary>
public static class ResumedMatchView
{
    public static void Show()
    {
        UIGame.UIShow(true);
        if (UIGame.Instance is { } hud)
        {
            hud.UIState(EUISituation.Opening);
            hud.InitUI();
            hud.StartUI();
        }
        UIInGameMission.Visible = true;
        UIReady.Visible = true;
        if (UIReady.Get is { } ready)
        {
            ready.WarningText = TextConst.S(MatchTexts.RestoreWarning);
        }
    }

    public static void Hide() => UIReady.Visible = false;
}
