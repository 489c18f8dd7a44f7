using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>One goal line of a goal list: its text and, when it has one, the reached mark.</summary>
public sealed class UIStageHintTarget : Component
{
    public UILabel? DescLabel;
    public SceneObject? FinTarget;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void UpdateUI(string desc, bool isFinish)
    {
        if (DescLabel is not null)
        {
            DescLabel.Text = desc;
        }
        UpdateFin(isFinish);
    }

    public void UpdateFin(bool isFinish) => FinTarget?.SetActive(isFinish);
}
