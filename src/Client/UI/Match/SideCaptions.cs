using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The captions of the two sides' scores, the <c>Self</c> side's first: the user's own side is the home side wherever
/// it plays, so that the heads-up display and the result screens name the same score his. In a live match the user
/// may play side <c>Npc</c>.
/// </summary>
public static class SideCaptions
{
    public static (string Self, string Npc) For(ETeamKind myTeam) =>
        myTeam == ETeamKind.Npc
            ? (TextConst.S(MatchTexts.Away), TextConst.S(MatchTexts.Home))
            : (TextConst.S(MatchTexts.Home), TextConst.S(MatchTexts.Away));
}
