using System.Buffers;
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
        var length = 2 + rows.Sum(row => row.Team.Tail.Length + 64);
        var buffer = new ArrayBufferWriter<byte>(length);
        Put(buffer, "["u8);
        for (var i = 0; i < rows.Count; i++)
        {
            var (dataIndex, index, score, pvpWin, team) = rows[i];
            if (i > 0)
            {
                Put(buffer, ","u8);
            }
            Put(buffer, DataIndexName);
            Put(buffer, dataIndex);
            Put(buffer, IndexName);
            Put(buffer, index);
            Put(buffer, ScoreName);
            Put(buffer, score);
            Put(buffer, PVPWinName);
            Put(buffer, pvpWin);
            Put(buffer, team.Tail.Span);
        }
        Put(buffer, "]"u8);
        return buffer.WrittenSpan.ToArray();
    }

    private static void Put(ArrayBufferWriter<byte> buffer, ReadOnlySpan<byte> bytes) => buffer.Write(bytes);

    private static void Put(ArrayBufferWriter<byte> buffer, int value)
    {
        Utf8Formatter.TryFormat(value, buffer.GetSpan(11), out var written);
        buffer.Advance(written);
    }
}
