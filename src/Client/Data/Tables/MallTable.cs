using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>The packages of the recharge screen in file order, with the two VIP cards and whether any package is on sale.</summary>
public sealed class MallTable
{
    private static readonly WorldLocal<MallTable> INSTANCE = new(() => new MallTable());

    private MallTable()
    {
    }

    public static MallTable Ins => INSTANCE.Value;

    /// <summary>Every row in file order, as the file gives them; none before the first load.</summary>
    public TMall[]? DMalls { get; private set; }

    /// <summary>The first VIP card, with its file position as <see cref="TMall.Index"/>.</summary>
    public TMall VIPData { get; private set; }

    /// <summary>The second VIP card, with its file position as <see cref="TMall.Index"/>.</summary>
    public TMall SVIPData { get; private set; }

    public bool HaveOnsale { get; private set; }

    /// <summary>Rebuilds the rows from "mall"; fails (rows unchanged) when the text holds no array or does not decode.</summary>
    public void Load(string jsonText)
    {
        var rows = RowDecoding.Rows<TMall>(jsonText);
        DMalls = rows;
        HaveOnsale = false;
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            row.Index = i;
            switch (row.Kind)
            {
                case TMall.KindVIP:
                    VIPData = row;
                    break;
                case TMall.KindSVIP:
                    SVIPData = row;
                    break;
                case > TMall.KindNormal:
                    HaveOnsale = true;
                    break;
            }
        }
        Log.Message("[Mall parsed finished.]");
    }
}
