using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Foundation;

/// <summary>
/// The one conversion of a price in the base currency into the local currency of a language: simplified Chinese
/// divides by 4.6, traditional Chinese keeps the value, every other language divides by 31.7; the result is rounded
/// to the nearest integer, halves to even. The event rows and the recharge and events pages all show prices with it.
/// </summary>
public static class CurrencyConversion
{
    public const float RateCN = 4.6f;
    public const float RateOther = 31.7f;

    /// <summary>The value in the local currency of the chosen language.</summary>
    public static int ToLocal(float value) => ToLocal(value, GameData.Setting.Language);

    public static int ToLocal(float value, ELanguage language)
    {
        var local = language switch
        {
            ELanguage.CN => value / RateCN,
            ELanguage.TW => value,
            _ => value / RateOther,
        };
        return (int)MathF.Round(local, MidpointRounding.ToEven);
    }
}
