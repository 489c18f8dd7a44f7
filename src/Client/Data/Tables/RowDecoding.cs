
namespace Courtside.Client.Data.Tables;

/// <summary>Decoding of the data files whose rows fill the state root directly, without the un-quoting step.</summary>
internal static class RowDecoding
{
    /// <summary>The rows; fails when the text holds no array or does not decode.</summary>
    public static T[] Rows<T>(string jsonText) => TableLoading.DecodeRows<T>(jsonText, unquoteEmbedded: false);

    /// <summary>The rows, or none for an empty text; fails when the text does not decode.</summary>
    public static T[]? RowsOrNone<T>(string jsonText) => JsonConvertWrapper.DeserializeObject<T[]>(jsonText);
}
