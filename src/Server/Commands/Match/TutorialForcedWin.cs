using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// The fixed result the client gives the first campaign stages when the player leaves them from the pause menu: the
/// own side on 30 points and the controlled player on ten of each counted action (ten baskets and ten three-pointers),
/// whenever he leaves. Its record is honest however early it comes, so these stages' records may reach it.
/// </summary>
public static class TutorialForcedWin
{
    public const int LastStage = 99;
    public const int OwnScore = 30;
    public const int Counter = 10;

    /// <summary>The controlled player's points from his ten baskets and ten three-pointers.</summary>
    public const int PlayerScore = (2 * Counter) + (3 * Counter);

    public static bool Applies(int stageId) => stageId is >= StageKinds.FirstMainStage and <= LastStage;
}
