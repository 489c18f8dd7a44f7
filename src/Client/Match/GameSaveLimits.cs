using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data;

namespace Courtside.Client.Match;

/// <summary>
/// What a stored interrupted match may put back on court. The stored text can be edited on the device, so every
/// value is held within what the stage and the players allow before it is used: the clock within the stage's, the
/// scores within what a report may claim, anger within each player's cap, the uses left within each card's, every
/// place on the court and the ball owner a player of the line-up (else a loose ball).
/// </summary>
public static class GameSaveLimits
{
    /// <summary>The highest score the server takes for either side.</summary>
    public const int MaxScore = 999;

    /// <summary>The highest a loose ball can be put back: twice the rim.</summary>
    public const float MaxBallHeight = 2f * CourtGeometry.RimHeight;

    /// <summary>What the restored line-up allows, by list position.</summary>
    public sealed record Bounds(float MaxTime, float[] AngerCaps, int[]?[] UseCaps)
    {
        public int PlayerCount => AngerCaps.Length;
    }

    /// <summary>The bounds of the referee's current line-up and stage: overtime counts as part of a stage that asks for it.</summary>
    public static Bounds Of(GameController game)
    {
        var maxTime = MathF.Max(MissionChecker.Get.MaxGameTime, game.StageData.IsNeedOverTime ? GameController.OverTime : 0f);
        var players = game.PlayerList;
        var uses = new int[]?[players.Count];
        for (var i = 0; i < players.Count; i++)
        {
            uses[i] = players[i].Attribute.ActiveSkills?.Select(UseLimit).ToArray();
        }
        return new Bounds(maxTime, players.Select(p => (float)p.TotalMaxAnger).ToArray(), uses);
    }

    /// <summary>A copy of the save with every value held within the bounds; arrays of the stored length stay as long.</summary>
    public static TGameSave Clamp(TGameSave save, Bounds bounds)
    {
        var clamped = new TGameSave
        {
            Identifier = save.Identifier ?? string.Empty,
            StageID = save.StageID,
            Time = Within(save.Time, 0f, bounds.MaxTime),
            BallIndex = save.BallIndex >= 0 && save.BallIndex < bounds.PlayerCount ? save.BallIndex : -1,
            BallPosition = OnCourt(save.BallPosition, MaxBallHeight),
        };
        var scores = save.Scores ?? [];
        for (var side = 0; side < TGameSave.ScoreCount && side < scores.Length; side++)
        {
            clamped.Scores[side] = Math.Clamp(scores[side], 0, MaxScore);
        }
        var records = save.PlayerRecords ?? [];
        clamped.PlayerRecords = new TGamePlayerRecord[Math.Min(records.Length, TGameSave.PlayerCount)];
        for (var i = 0; i < clamped.PlayerRecords.Length; i++)
        {
            clamped.PlayerRecords[i] = records[i];
            if (i >= bounds.PlayerCount)
            {
                continue;
            }
            clamped.PlayerPosition[i] = OnCourt(Entry(save.PlayerPosition, i), 0f);
            clamped.PlayerAnger[i] = Within(Entry(save.PlayerAnger, i), 0f, bounds.AngerCaps[i]);
            if (Entry(save.PlayerSkillCount, i) is { } uses && bounds.UseCaps[i] is { } caps)
            {
                clamped.PlayerSkillCount[i] = uses.Take(caps.Length).Select((n, j) => Math.Clamp(n, 0, caps[j])).ToArray();
            }
        }
        return clamped;
    }

    /// <summary>The point of a stored place.</summary>
    public static Vector3 ToVector(this TPosition position) => new(position.X, position.Y, position.Z);

    /// <summary>The uses a fresh card of this kind has: the skill table's, else what the card holds now.</summary>
    private static int UseLimit(Wire.TSkill card) =>
        GameData.DSkillData.TryGetValue(card.ID, out var row) ? row.UseCount : card.UseCount;

    private static T? Entry<T>(T[]? values, int i) => values is not null && i < values.Length ? values[i] : default;

    /// <summary>The place held on the playing area, at most the given height; a value that is not a number is the middle.</summary>
    private static TPosition OnCourt(TPosition p, float maxHeight) => new()
    {
        X = Within(p.X, -CourtGeometry.HalfWidth, CourtGeometry.HalfWidth),
        Y = Within(p.Y, 0f, maxHeight),
        Z = Within(p.Z, -CourtGeometry.HalfLength, CourtGeometry.HalfLength),
    };

    private static float Within(float value, float min, float max) => float.IsFinite(value) ? Math.Clamp(value, min, max) : min < 0f ? 0f : min;
}
