using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>The campaign map as the other screens reach it.</summary>
public sealed class CampaignMapScreens : IMainStageScreens
{
    public bool Visible => UIMainStage.Visible;

    public void Show(int stageID) => UIMainStage.Show(stageID);

    public void Show(bool selectPlayedChapter, bool isTutorial) => UIMainStage.Show(selectPlayedChapter, isTutorial);

    public void Hide() => UIMainStage.Hide();
}
