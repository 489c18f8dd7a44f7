using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match;

/// <summary>A goal list widget inside a screen: its window and its lines, collected when it is created.</summary>
public sealed class UIStageHint : Component
{
    public SceneObject? Window;
    public UIStageHintTarget[] mTargets = Array.Empty<UIStageHintTarget>();

    public void Show() => Window?.SetActive(true);

    public void Hide() => Window?.SetActive(false);

    public void UpdateUI(int stageID) => UIStageHintManager.UpdateHintNormal(stageID, mTargets);

    public void UpdateValue(int stageID) => UIStageHintManager.UpdateHintInGame(stageID, mTargets);

    protected override void Awake()
    {
        if (mTargets.Length == 0)
        {
            mTargets = GetComponentsInChildren<UIStageHintTarget>(true).ToArray();
        }
    }
}
