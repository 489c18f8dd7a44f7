using Courtside.Server.Accounts;
using Courtside.Server.Commands;
using Courtside.Wire;
using Records = Courtside.Server.Accounts.Records;

namespace Courtside.Benchmarks;

/// <summary>
/// The login reply of an account well past what a long-played club holds (hundreds of items and cards, a full friend
/// list, five roles), written by the server's own account writer and packed as the login reply is.
/// </summary>
public static class FullAccountReply
{
    public static string Packed()
    {
        var now = DateTime.UtcNow;
        var team = new Records.TTeam
        {
            Identifier = "0123456789abcdef01234567",
            sessionID = new string('a', 32),
            Items = Enumerable.Range(1, 600).Select(i => new TItem { ID = 10000 + i, UseKind = i % 3, UseTime = now }).ToArray(),
            SkillCards = Enumerable.Range(1, 400).Select(i => new TSkill { ID = 20000 + i, Lv = i % 10, Exp = i, SN = i }).ToArray(),
            Friends = Enumerable.Range(1, 100).ToDictionary(i => $"friend{i:D18}", i => new TFriend<Records.TPlayer> { Identifier = $"friend{i:D18}", Kind = 1, Time = now, Player = new Records.TPlayer { Name = "Friend " + i, Lv = 30 } }),
            GotItemCount = Enumerable.Range(1, 800).ToDictionary(i => i, i => i % 7),
            GotAvatar = Enumerable.Range(1, 300).ToDictionary(i => i, i => 1),
            FragmentItems = Enumerable.Range(1, 100).ToDictionary(i => i, i => i),
            PlayerBank = Enumerable.Range(0, 5).Select(i => new TPlayerBank { RoleIndex = i, ID = 1 + i, Lv = 40 }).ToArray(),
            Player = new Records.TPlayer { Name = "Hero", Lv = 60, ID = 1 },
        };
        return "\"" + CompressedReply.Pack(AccountJson.Write(team)) + "\"";
    }
}
