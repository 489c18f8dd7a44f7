using System.Buffers.Text;
using System.Text;

namespace Courtside.Server.Commands.League;

/// <summary>
/// Writes a <see cref="TTeamRank"/> array as the serializer would, from each row's four numbers and its account's kept
/// <see cref="RankedTeam.Tail"/>, so a table of fifty teams is copied together instead of encoded again.
/// </summary>
public static class RankRows
{
    private static readonly byte[] DataIndexName = Encoding.UTF8.GetBytes("{\"DataIndex\":");
    private static readonly byte[] IndexName = Encoding.UTF8.GetBytes(",\"Index\":");
    private static readonly byte[] ScoreName = Encoding.UTF8.GetBytes(",\"Score\":");
    private static readonly byte[] PVPWinName = Encoding.UTF8.GetBytes(",\"PVPWin\":");

    public static byte[] Write(IReadOnlyList<(int DataIndex, int Index, int Score, int PVPWin, RankedTeam Team)> rows)
    {
        var length = 2 + Math.Max(0, rows.Count - 1);
        foreach (var (dataIndex, index, score, pvpWin, team) in rows)
        {
            length += DataIndexName.Length + IndexName.Length + ScoreName.Length + PVPWinName.Length + team.Tail.Length
                + Digits(dataIndex) + Digits(index) + Digits(score) + Digits(pvpWin);
        }
        var json = new byte[length];
        var at = Put(json, 0, "["u8);
        for (var i = 0; i < rows.Count; i++)
        {
            var (dataIndex, index, score, pvpWin, team) = rows[i];
            if (i > 0)
            {
                at = Put(json, at, ","u8);
            }
            at = Put(json, at, DataIndexName);
            at = Put(json, at, dataIndex);
            at = Put(json, at, IndexName);
            at = Put(json, at, index);
            at = Put(json, at, ScoreName);
            at = Put(json, at, score);
            at = Put(json, at, PVPWinName);
            at = Put(json, at, pvpWin);
            at = Put(json, at, team.Tail.Span);
        }
        Put(json, at, "]"u8);
        return json;
    }

    private static int Put(byte[] json, int at, ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(json.AsSpan(at));
        return at + bytes.Length;
    }

    private static int Put(byte[] json, int at, int value)
    {
        Utf8Formatter.TryFormat(value, json.AsSpan(at), out var written);
        return at + written;
    }

    private static int Digits(int value)
    {
        Span<byte> digits = stackalloc byte[11];
        Utf8Formatter.TryFormat(value, digits, out var written);
        return written;
    }
}
