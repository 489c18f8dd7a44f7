namespace Courtside.Wire;

/// <summary>
/// A row of the "stagechapter" data file: a campaign chapter (identifiers 1 to 100) or an instance chapter (2000 to
/// 2100), with its star thresholds, star rewards and mercenary offer.
/// </summary>
public sealed class ChapterData
{
    public int ID;
    public List<int> MercenaryIDs = new();
    public List<int> Rewards = new();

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

    public bool IsValid => ID >= 1 && Chapter > 0;

    public override string ToString() => string.Format("ID: {0}, Chapter: {1}", ID, Chapter);
}
