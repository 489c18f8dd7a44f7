using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Data;

/// <summary>Picks the column of a data row's text in the chosen language.</summary>
public static class LanguageText
{
    /// <summary>TW for 1, CN for 2, JP for 3 and EN for any other value, as stored.</summary>
    public static string Pick(string tw, string cn, string en, string jp) => GameData.Setting.Language switch
    {
        ELanguage.TW => tw,
        ELanguage.CN => cn,
        ELanguage.JP => jp,
        _ => en,
    };
}
