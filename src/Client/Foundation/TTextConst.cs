using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Foundation;

/// <summary>One row of the text table: a text identifier and its TW, CN and EN columns.</summary>
public struct TTextConst
{
    public int ID;
    public string TW;
    public string CN;
    public string EN;

    public TTextConst(int id, string tw, string cn, string en)
    {
        ID = id;
        TW = tw;
        CN = cn;
        EN = en;
    }

    /// <summary>The column of the chosen language: TW for 1, CN for 2, EN for every other value.</summary>
    public readonly string Text => GameData.Setting.Language switch
    {
        ELanguage.TW => TW,
        ELanguage.CN => CN,
        _ => EN,
    };
}
