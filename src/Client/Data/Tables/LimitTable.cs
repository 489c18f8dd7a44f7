using System.Text;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The feature-unlock rows by feature and by unlock level.</summary>
public sealed class LimitTable
{
    private static readonly WorldLocal<LimitTable> INSTANCE = new(() => new LimitTable());

    private readonly Dictionary<EOpenID, TLimitData> mLimitsByOpenID = new();
    private readonly Dictionary<int, List<TLimitData>> mLimitsByLv = new();

    private LimitTable()
    {
    }

    public static LimitTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the table from "limit"; the first row of a feature counts; fails when the text does not decode.</summary>
    public void Load(string jsonText)
    {
        mLimitsByOpenID.Clear();
        mLimitsByLv.Clear();
        foreach (var row in TableLoading.DecodeRows<TLimitData>(jsonText, unquoteEmbedded: true))
        {
            mLimitsByOpenID.TryAdd((EOpenID)row.OpenID, row);
            if (!mLimitsByLv.TryGetValue(row.Lv, out var list))
            {
                list = new List<TLimitData>();
                mLimitsByLv[row.Lv] = list;
            }
            list.Add(row);
        }
        Log.Message("[limit parsed finished.] ");
    }

    public bool HasByOpenID(EOpenID id) => mLimitsByOpenID.ContainsKey(id);

    public TLimitData? GetByOpenID(EOpenID id) => mLimitsByOpenID.GetValueOrDefault(id);

    public bool HasOpenIDByLv(int lv) => mLimitsByLv.ContainsKey(lv);

    public int GetLv(EOpenID id) => GetByOpenID(id)?.Lv ?? 0;

    public int GetDiamond(EOpenID id) => GetByOpenID(id)?.Diamond ?? 0;

    public int GetVisibleLv(EOpenID id) => GetByOpenID(id)?.VisibleLv ?? 0;

    /// <summary>The locked-feature hint with the unlock level; empty without a row or text.</summary>
    public string GetDisableHint(EOpenID id)
    {
        if (GetByOpenID(id) is not { } row || string.IsNullOrEmpty(row.Explain))
        {
            return string.Empty;
        }
        return TextFormat.Format(row.Explain, row.Lv);
    }

    /// <summary>The names of the features that open at a level, one per line.</summary>
    public string GetUnlockHint(int lv)
    {
        if (!mLimitsByLv.TryGetValue(lv, out var rows))
        {
            return string.Empty;
        }
        var result = new StringBuilder();
        for (var i = 0; i < rows.Count; i++)
        {
            var name = rows[i].Name;
            if (string.IsNullOrEmpty(name))
            {
                continue;
            }
            if (i > 0)
            {
                result.Append('\n');
            }
            result.Append(name);
        }
        return result.ToString();
    }
}
