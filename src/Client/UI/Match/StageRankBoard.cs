using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match;

/// <summary>The stage-rank rows of a result screen, made from the "sortgame" reply and reused when it comes again.</summary>
public sealed class StageRankBoard
{
    public const int TimeSort = 22;

    private readonly List<VGameRank> rows = new();

    public Transform? Anchor { get; set; }

    public IReadOnlyList<VGameRank> Rows => rows;

    public bool CanMakeRows => Anchor is not null && World.Current.Resources.Exists(UIPrefabPath.ItemStageRank);

    /// <summary>The rank title of a stage's sort: by play time, by score, or none.</summary>
    public static string Title(int sort) => sort switch
    {
        TimeSort => TextConst.S(MatchTexts.RankByTime),
        VGameRank.ScoreSort => TextConst.S(MatchTexts.RankByScore),
        _ => string.Empty,
    };

    /// <summary>The reply's records, or null when it is not an array of match records.</summary>
    public static TGameRecord[]? Decode(string reply)
    {
        try
        {
            return JsonConvertWrapper.DeserializeObject<TGameRecord[]>(reply);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Every row made so far hides; then one row per record, in reply order. False when a row cannot be made.</summary>
    public bool Fill(int sort, IReadOnlyList<TGameRecord> records)
    {
        foreach (var row in rows)
        {
            row.SceneObject.SetActive(false);
        }
        for (var i = 0; i < records.Count; i++)
        {
            if (i >= rows.Count)
            {
                if (Anchor is null || Instantiate(UIPrefabPath.ItemStageRank, Anchor)?.GetComponent<VGameRank>() is not { } made)
                {
                    return false;
                }
                made.Item = made.SceneObject;
                rows.Add(made);
            }
            rows[i].SetData(sort, i, records[i]);
        }
        return true;
    }

    /// <summary>Every row is destroyed through the screen's own removal.</summary>
    public void Clear(Action<SceneObject> remove)
    {
        foreach (var row in rows)
        {
            remove(row.SceneObject);
        }
        rows.Clear();
    }

    /// <summary>A template's copy under the parent, at its origin and scale one; null when the template is missing.</summary>
    public static SceneObject? Instantiate(string path, Transform parent)
    {
        var resources = World.Current.Resources;
        if (!resources.Exists(path) || resources.Load<SceneObject>(path) is not { } template)
        {
            return null;
        }
        var obj = World.Current.Instantiate(template);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }
}
