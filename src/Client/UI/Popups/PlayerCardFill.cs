using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Players;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.UI.Popups;

/// <summary>What the player card shows of a team record: its identity values, the identity line and whether the friend button shows.</summary>
public static class PlayerCardFill
{
    /// <summary>Definition identifiers up to this one are the starting roles; above it a player is a mercenary.</summary>
    public const int LastRoleID = 5;

    public static TGamePersonalValue PersonalValue(TTeam team)
    {
        ref readonly var p = ref team.Player;
        return new TGamePersonalValue
        {
            Identifier = team.Identifier ?? string.Empty,
            Name = TextMarkup.Escape(p.Name ?? string.Empty),
            CombatPower = p.CombatPower(),
            PVPScore = team.PVPIntegral,
            FacePic = p.FacePicture,
            PositionPic = p.PositionPicture,
            Lv = p.Lv,
            isJoystick = false,
            Team = ETeamKind.Npc,
            FriendKind = p.ID > LastRoleID ? (int)EFriendKind.Mercenary : p.FriendKind,
            Quality = GameData.DPlayers.TryGetValue(p.ID, out var row) ? row.Quality : 0,
        };
    }

    /// <summary>The identity line: mercenary, computer player (no identifier), or a real player.</summary>
    public static int IdentityText(in TGamePersonalValue value) =>
        value.FriendKind == (int)EFriendKind.Mercenary ? PopupTexts.Mercenary
        : string.IsNullOrEmpty(value.Identifier) ? PopupTexts.Computer
        : PopupTexts.Checking;

    /// <summary>No identifier, a friend already, or the own team: no friend request is offered.</summary>
    public static bool IsFriend(string? id) =>
        string.IsNullOrEmpty(id) || GameData.Team.CheckFriend(id) || id == GameData.Team.Identifier;
}
