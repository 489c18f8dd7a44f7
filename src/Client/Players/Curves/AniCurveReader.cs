using System.Text.Json;
using Courtside.Engine.Animation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players.Curves;

/// <summary>
/// Fills an <see cref="AniCurve"/> from the curve asset's JSON: one array per kind, each record with the fields of
/// its type (missing fields keep the record's defaults); a height curve is a list of keys [time, value] or
/// [time, value, inSlope, outSlope], bare keys giving straight segments.
/// </summary>
public static class AniCurveReader
{
    private const int BareKey = 2;
    private const int SlopedKey = 4;

    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Reads the text into the asset; on malformed text logs one line, leaves the asset empty and answers false.</summary>
    public static bool Read(string json, AniCurve target)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            var root = document.RootElement;
            target.Dunk = Records(root, nameof(AniCurve.Dunk), ReadDunk);
            target.Block = Records(root, nameof(AniCurve.Block), e => ReadSkill(e, new TBlockCurve()));
            target.Shoot = Records(root, nameof(AniCurve.Shoot), ReadShoot);
            target.Rebound = Records(root, nameof(AniCurve.Rebound), e => ReadSkill(e, new TReboundCurve()));
            target.Layup = Records(root, nameof(AniCurve.Layup), ReadLayup);
            target.Push = Records(root, nameof(AniCurve.Push), ReadShared);
            target.Fall = Records(root, nameof(AniCurve.Fall), ReadShared);
            target.PickBall = Records(root, nameof(AniCurve.PickBall), ReadShared);
            target.Steal = Records(root, nameof(AniCurve.Steal), ReadSteal);
            target.JumpBall = Records(root, nameof(AniCurve.JumpBall), Curve);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning("Motion curves cannot be read: " + e.Message);
            return false;
        }
    }

    private static T[] Records<T>(JsonElement root, string name, Func<JsonElement, T> read)
    {
        if (!root.TryGetProperty(name, out var array) || array.ValueKind != JsonValueKind.Array)
        {
            return [];
        }
        var result = new T[array.GetArrayLength()];
        var i = 0;
        foreach (var item in array.EnumerateArray())
        {
            result[i++] = read(item);
        }
        return result;
    }

    private static TDunkCurve ReadDunk(JsonElement e)
    {
        var r = ReadHeight(e, new TDunkCurve());
        r.ToBasketTime = Float(e, nameof(r.ToBasketTime), r.ToBasketTime);
        r.StartMoveTime = Float(e, nameof(r.StartMoveTime), r.StartMoveTime);
        r.BlockMomentStartTime = Float(e, nameof(r.BlockMomentStartTime), r.BlockMomentStartTime);
        r.BlockMomentEndTime = Float(e, nameof(r.BlockMomentEndTime), r.BlockMomentEndTime);
        r.CloneDeltaTime = Float(e, nameof(r.CloneDeltaTime), r.CloneDeltaTime);
        r.CloneCount = (int)Float(e, nameof(r.CloneCount), r.CloneCount);
        r.CloneMaterial = (int)Float(e, nameof(r.CloneMaterial), r.CloneMaterial);
        return r;
    }

    private static TLayupCurve ReadLayup(JsonElement e)
    {
        var r = ReadHeight(e, new TLayupCurve());
        r.ToBasketTime = Float(e, nameof(r.ToBasketTime), r.ToBasketTime);
        r.StartMoveTime = Float(e, nameof(r.StartMoveTime), r.StartMoveTime);
        return r;
    }

    private static T ReadSkill<T>(JsonElement e, T r)
        where T : TSkillHeightCurve
    {
        ReadHeight(e, r);
        r.isSkill = e.TryGetProperty(nameof(r.isSkill), out var v) && v.ValueKind == JsonValueKind.True;
        return r;
    }

    private static TShootCurve ReadShoot(JsonElement e)
    {
        var r = ReadHeight(e, new TShootCurve());
        r.Dir = (AniCurveDirection)(int)Float(e, nameof(r.Dir), (int)r.Dir);
        r.DirVaule = Float(e, nameof(r.DirVaule), r.DirVaule);
        r.OffsetStartTime = Float(e, nameof(r.OffsetStartTime), r.OffsetStartTime);
        r.OffsetEndTime = Float(e, nameof(r.OffsetEndTime), r.OffsetEndTime);
        return r;
    }

    private static TSharedCurve ReadShared(JsonElement e)
    {
        var r = ReadName(e, new TSharedCurve());
        r.Dir = (AniCurveDirection)(int)Float(e, nameof(r.Dir), (int)r.Dir);
        r.DirVaule = Float(e, nameof(r.DirVaule), r.DirVaule);
        r.StartTime = Float(e, nameof(r.StartTime), r.StartTime);
        r.EndTime = Float(e, nameof(r.EndTime), r.EndTime);
        return r;
    }

    private static TStealCurve ReadSteal(JsonElement e)
    {
        var r = ReadName(e, new TStealCurve());
        r.StartTime = Float(e, nameof(r.StartTime), r.StartTime);
        return r;
    }

    private static T ReadHeight<T>(JsonElement e, T r)
        where T : THeightCurveRecord
    {
        ReadName(e, r);
        if (e.TryGetProperty(nameof(r.aniCurve), out var keys))
        {
            r.aniCurve = Curve(keys);
        }
        return r;
    }

    private static T ReadName<T>(JsonElement e, T r)
        where T : TCurveRecord
    {
        if (e.TryGetProperty(nameof(r.Name), out var name) && name.ValueKind == JsonValueKind.String)
        {
            r.Name = name.GetString()!;
        }
        r.LifeTime = Float(e, nameof(r.LifeTime), r.LifeTime);
        return r;
    }

    private static float Float(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    private static AnimationCurve Curve(JsonElement keys)
    {
        var raw = new List<float[]>();
        foreach (var key in keys.EnumerateArray())
        {
            var values = key.EnumerateArray().Select(n => n.GetSingle()).ToArray();
            if (values.Length is not (BareKey or SlopedKey))
            {
                throw new FormatException("a curve key is [time, value] or [time, value, inSlope, outSlope]");
            }
            raw.Add(values);
        }
        return AnimationCurve.FromKeys(raw);
    }
}
