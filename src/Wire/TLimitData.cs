namespace Courtside.Wire;

/// <summary>
/// A row of the "limit" data file, one feature unlock: the feature, the team levels from which it is usable and shown,
/// and its diamond price where it has one.
/// </summary>
public sealed class TLimitData
{
    public string nameTW = string.Empty;
    public string nameCN = string.Empty;
    public string nameEN = string.Empty;
    public string nameJP = string.Empty;
    public string explainTW = string.Empty;
    public string explainCN = string.Empty;
    public string explainEN = string.Empty;
    public string explainJP = string.Empty;

    public int OpenID;

    public int Lv;

    public int VisibleLv;

    public int Diamond;
}
