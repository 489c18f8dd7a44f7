/*
 * Carries one chapter as plain settable values plus read-only properties worked out from them on
 * each read. Name and Explain pass their four variants to LanguageText.Pick in the order TW, CN,
 * EN, JP, and nothing is cached here, so a changed variant counts at the next read.
 */
namespace Courtside.Client.Data.Tables;

/// <summary>One chapter row: a campaign chapter (identifiers 1 to 100) or an instance chapter (2000 to 2100).</summary>
public sealed class ChapterData
{
    public int ID;
    /// <summary>
    /// Starts empty, not null, and the reference is fixed, so rows are filled by adding to the
    /// list.
    /// </summary>
    public readonly List<int> MercenaryIDs = new();
    public readonly List<int> Rewards = new();

    public int Chapter { get; set; }

    public int StarNum1 { get; set; }

    public int StarNum2 { get; set; }

    public int StarReward1 { get; set; }

    public int StarReward2 { get; set; }

    public string NameTW { get; set; } = string.Empty;

    public string NameCN { get; set; } = string.Empty;

    public string NameEN { get; set; } = string.Empty;

    public string NameJP { get; set; } = string.Empty;

    public string ExplainTW { get; set; } = string.Empty;

    public string ExplainCN { get; set; } = string.Empty;

    public string ExplainEN { get; set; } = string.Empty;

    public string ExplainJP { get; set; } = string.Empty;

    /// <summary>
    /// Both conditions must hold: a row left at its defaults fails, and so does ID 5 with Chapter
    /// 0.
    /// </summary>
    public bool IsValid => ID >= 1 && Chapter > 0;

    public string Name => LanguageText.Pick(NameTW, NameCN, NameEN, NameJP);

    public string Explain => LanguageText.Pick(ExplainTW, ExplainCN, ExplainEN, ExplainJP);

    public override string ToString() => string.Format("ID: {0}, Chapter: {1}", ID, Chapter);
}
