/*
 * Describes one ranking board and offers its texts by language and its rewards by tier. SearchWord
 * fills a missing caption array through Captions and keeps it in the struct, whereas RewardItem
 * and RewardItemNum gather their four lists anew on each read.
 */
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Data.Tables;

/// <summary>A ranking board: its group and period, the counter it ranks, its column captions and tier rewards.</summary>
public struct TRank
{
    public int Index;
    public int Kind;
    public int SubKind;
    public string NameTW;
    public string NameCN;
    public string NameEN;
    public int CompeteKind;
    public string SearchWordTW1;
    public string SearchWordCN1;
    public string SearchWordEN1;
    public string SearchWordTW2;
    public string SearchWordCN2;
    public string SearchWordEN2;
    public string[]? SearchWordTW;
    public string[]? SearchWordCN;
    public string[]? SearchWordEN;
    public int[]? RewardItem1;
    public int[]? RewardItem2;
    public int[]? RewardItem3;
    public int[]? RewardItem4;
    public int[]? RewardItemNum1;
    public int[]? RewardItemNum2;
    public int[]? RewardItemNum3;
    public int[]? RewardItemNum4;
    public int TimeKind;

    public readonly string Name => LanguageText.Pick(NameTW, NameCN, NameEN, NameEN);

    /// <summary>The column captions in the chosen language: the stored array, else the one or two captions.</summary>
    public string[] SearchWord
    {
        get
        {
            // The language is checked on every read and each has its own cached array, so
            // switching language picks the right captions. Languages other than TW and CN get the
            // English ones.
            switch (GameData.Setting.Language)
            {
                case ELanguage.TW:
                    return SearchWordTW ??= Captions(SearchWordTW1, SearchWordTW2);
                case ELanguage.CN:
                    return SearchWordCN ??= Captions(SearchWordCN1, SearchWordCN2);
                default:
                    return SearchWordEN ??= Captions(SearchWordEN1, SearchWordEN2);
            }
        }
    }

    /// <summary>
    /// The outer array has four entries, null where a list is absent; entry i pairs with entry i of
    /// RewardItemNum.
    /// </summary>
    public readonly int[]?[] RewardItem => new[] { RewardItem1, RewardItem2, RewardItem3, RewardItem4 };

    public readonly int[]?[] RewardItemNum => new[] { RewardItemNum1, RewardItemNum2, RewardItemNum3, RewardItemNum4 };

    /// <summary>
    /// An empty second caption gives a one-column array, and a null first caption becomes empty
    /// text, so no entry is null.
    /// </summary>
    private static string[] Captions(string? first, string? second) =>
        string.IsNullOrEmpty(second) ? new[] { first ?? string.Empty } : new[] { first ?? string.Empty, second };
}
