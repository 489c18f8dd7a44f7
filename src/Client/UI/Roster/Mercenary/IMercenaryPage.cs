namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>A tab page of the mercenary screen.</summary>
public interface IMercenaryPage
{
    void Show();

    void Hide();

    /// <summary>A head was selected while this page is shown.</summary>
    void OnSelectChange();
}
