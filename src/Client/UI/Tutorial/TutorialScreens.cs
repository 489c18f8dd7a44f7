using Courtside.Client.Match;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Tutorial;

/// <summary>The screen tutorial and the match tutorial as the other screens and the referee reach them.</summary>
public sealed class TutorialScreens : ITutorialScreens, IMatchTutorial
{
    /// <summary>Puts both tutorials in place in the current world.</summary>
    public static void Install()
    {
        var screens = new TutorialScreens();
        ScreenServices.Tutorial = screens;
        MatchTutorial.Current = screens;
    }

    public bool Visible => UITutorial.Visible;

    public bool LastLine => UITutorial.Instance?.LastLine ?? true;

    public int NextEventID
    {
        get => UITutorial.Instance?.NextEventID ?? 0;
        set
        {
            if (UITutorial.Get is { } overlay)
            {
                overlay.NextEventID = value;
            }
        }
    }

    public void ShowTutorial(int id, int line) => UITutorial.ShowTutorial(id, line);

    public void UIShow(bool show) => UITutorial.UIShow(show);

    public void StopAllCourtune() => UITutorial.Instance?.StopAllCourtune();

    bool IMatchTutorial.IsShown => GamePlayTutorial.IsExist;

    void IMatchTutorial.Close() => GamePlayTutorial.DestroyInst();

    void IMatchTutorial.SetTutorialData(int stageId) => GamePlayTutorial.Get.SetTutorialData(stageId);
}
