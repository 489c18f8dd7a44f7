namespace Courtside.Client.Data.Tables;

/// <summary>One feature-unlock row: the feature, the levels from which it is usable and shown, and its price.</summary>
public sealed class TLimitData
{
    private string nameTW = string.Empty;
    private string nameCN = string.Empty;
    private string nameEN = string.Empty;
    private string nameJP = string.Empty;
    private string explainTW = string.Empty;
    private string explainCN = string.Empty;
    private string explainEN = string.Empty;
    private string explainJP = string.Empty;

    public EOpenID OpenID { get; private set; }

    public int Lv { get; private set; }

    public int VisibleLv { get; private set; }

    public int Diamond { get; private set; }

    public string Name => LanguageText.Pick(nameTW, nameCN, nameEN, nameJP);

    /// <summary>The locked-feature hint, a template whose {0} takes <see cref="Lv"/>.</summary>
    public string Explain => LanguageText.Pick(explainTW, explainCN, explainEN, explainJP);

    public override string ToString() => string.Format("OpenID: {0}, Lv: {1}, VisibleLv: {2}, Diamond: {3}", OpenID, Lv, VisibleLv, Diamond);
}
