using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>One goal line of the lose screen: the judgement is kept and revealed later as a reached or missed mark.</summary>
public sealed class GameStageTargetLose : Component
{
    public UILabel? DescLabel;
    public SceneObject? FinTarget;
    public SceneObject? LoseTarget;
    public bool IsComplete;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void UpdateUI(string desc, bool isComplete, bool isFinish)
    {
        if (DescLabel is not null)
        {
            DescLabel.Text = desc;
        }
        IsComplete = isComplete;
        FinTarget?.SetActive(isFinish);
        LoseTarget?.SetActive(isFinish);
    }

    /// <summary>Reveals the judgement: the reached mark, or the missed one.</summary>
    public void UpdateFin(bool isComplete)
    {
        if (isComplete)
        {
            FinTarget?.SetActive(true);
        }
        else
        {
            LoseTarget?.SetActive(true);
        }
    }
}
