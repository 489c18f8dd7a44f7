using System.Buffers.Text;
using System.Text;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// A <see cref="TTeamRank"/> array as the serializer would write it, from each row's four numbers and its account's
/// kept <see cref="RankedTeam.Tail"/>, so a table of fifty teams is copied together instead of encoded again; handed
/// on in pieces, so that a board kept to the store needs no array of its own.
/// </summary>
public sealed class RankRows(IReadOnlyList<(int DataIndex, int Index, int Score, int PVPWin, RankedTeam Team)> rows) : BoardRows
{
    private static readonly byte[] DataIndexName = Encoding.UTF8.GetBytes("{\"DataIndex\":");
    private static readonly byte[] IndexName = Encoding.UTF8.GetBytes(",\"Index\":");
    private static readonly byte[] ScoreName = Encoding.UTF8.GetBytes(",\"Score\":");
    private static readonly byte[] PVPWinName = Encoding.UTF8.GetBytes(",\"PVPWin\":");

    /// <summary>The longest number written: a sign and ten digits.</summary>
    private const int NumberLength = 11;

    public static byte[] Write(IReadOnlyList<(int DataIndex, int Index, int Score, int PVPWin, RankedTeam Team)> rows) =>
        new RankRows(rows).Bytes();

    public override int Length { get; } = Measure(rows);

    public override void WriteTo(Action<ReadOnlySpan<byte>> put)
    {
        put("["u8);
        for (var i = 0; i < rows.Count; i++)
        {
            var (dataIndex, index, score, pvpWin, team) = rows[i];
            if (i > 0)
            {
                put(","u8);
            }
            put(DataIndexName);
            Put(put, dataIndex);
            put(IndexName);
            Put(put, index);
            put(ScoreName);
            Put(put, score);
            put(PVPWinName);
            Put(put, pvpWin);
            put(team.Tail.Span);
        }
        put("]"u8);
    }

    private static int Measure(IReadOnlyList<(int DataIndex, int Index, int Score, int PVPWin, RankedTeam Team)> rows)
    {
        var length = 2 + Math.Max(0, rows.Count - 1);
        foreach (var (dataIndex, index, score, pvpWin, team) in rows)
        {
            length += DataIndexName.Length + IndexName.Length + ScoreName.Length + PVPWinName.Length + team.Tail.Length
                + Digits(dataIndex) + Digits(index) + Digits(score) + Digits(pvpWin);
        }
        return length;
    }

    private static void Put(Action<ReadOnlySpan<byte>> put, int value)
    {
        Span<byte> digits = stackalloc byte[NumberLength];
        Utf8Formatter.TryFormat(value, digits, out var written);
        put(digits[..written]);
    }

    private static int Digits(int value)
    {
        Span<byte> digits = stackalloc byte[NumberLength];
        Utf8Formatter.TryFormat(value, digits, out var written);
        return written;
    }
}
