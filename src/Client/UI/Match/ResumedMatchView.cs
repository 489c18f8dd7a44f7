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
            // The display follows the score only while play runs; the restored score shows through the freeze.
            for (var side = 0; side < hud.Scores.Length && hud.Match is { } match; side++)
            {
                hud.SetScore(side, match.Scores[side]);
            }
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
