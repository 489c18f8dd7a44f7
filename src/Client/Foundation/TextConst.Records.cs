using System.Globalization;
using System.Text;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.Foundation;

/// <summary>The statistics sheet of a record and the line of a social event.</summary>
public static partial class TextConst
{
    private const int SocialKindMatch = 1;
    private const int SocialKindMission = 3;
    private const int SocialKindItem = 4;
    private const int CauseLottery = 11;

    /// <summary>
    /// Nineteen lines "label : value", each ending with a line break: the wins of the team record, the counters of the
    /// player record, then the collections of the team record.
    /// </summary>
    public static string StatsText(ref TDailyRecord record)
    {
        var team = record.TeamRecord;
        var player = record.PlayerRecord;
        var sheet = new StringBuilder();
        Line(3771, team.PVEWin);
        Line(3775, team.PVPWin);
        Line(3776, team.PVPKeepWin);
        Line(3743, player.Score);
        Line(3744, player.FGIn);
        Line(3745, player.FG3In);
        Line(3746, player.Dunk);
        Line(3747, player.Rebound);
        Line(3748, player.Assist);
        Line(3749, player.Steal);
        Line(3750, player.Block);
        Line(3751, player.Push);
        Line(3752, player.Knock);
        Line(3753, player.DoubleClickPerfact);
        Line(3754, player.Alleyoop);
        Line(3755, player.Skill);
        Line(3756, player.PassiveSkill);
        Line(3765, team.AvatarCount);
        Line(3767, team.SkillCount);
        return sheet.ToString();

        void Line(int label, int value) =>
            sheet.Append(S(label)).Append(" : ").Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
    }

    /// <summary>The line that tells what a social event was about; the empty text for kinds and values it does not know.</summary>
    public static string GetSocialText(TSocialEvent e) => GetSocialText(e, string.Empty, null);

    /// <summary>
    /// The line of an event as the viewer reads it: a follow or friendship aimed at the viewer reads "followed you",
    /// one aimed at another player names him (from the viewer's friend list, when it holds him), so the viewer's own act never
    /// reads as done to him.
    /// </summary>
    public static string GetSocialText(TSocialEvent e, string viewer, IReadOnlyDictionary<string, TFriend>? friends) => e.Kind switch
    {
        SocialKindMatch => e.Value switch
        {
            2 => "\n" + S(5029),
            3 or 4 => "\n" + RelationText(e, viewer, friends),
            _ => string.Empty,
        },
        SocialKindMission when GameData.DMissionData.TryGetValue(e.Value, out var mission) =>
            S(mission.TimeKind switch { 3 => 5041, 2 => 5040, 1 => 5039, _ => 5038 })
            + MissionColor(mission.Color) + mission.Name + "[-]",
        SocialKindItem when GameData.DItemData.TryGetValue(e.Value, out var item) =>
            S(e.Cause == CauseLottery ? 5036 : 10327) + " " + item.Name,
        _ => string.Empty,
    };

    private static string RelationText(TSocialEvent e, string viewer, IReadOnlyDictionary<string, TFriend>? friends)
    {
        var friendship = e.Value == 4;
        if (viewer.Length == 0 || e.TargetID == viewer)
        {
            return S(friendship ? 5030 : 8563);
        }
        return friends is not null && friends.TryGetValue(e.TargetID ?? string.Empty, out var target) && target.Player.Name is { Length: > 0 } name
            ? Format(friendship ? 8568 : 8567, TextMarkup.Escape(name))
            : S(friendship ? 8570 : 8569);
    }
}
