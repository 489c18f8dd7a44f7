using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>The speech bubble over a player: a short message for a while.</summary>
public struct GameDialog
{
    public const float ShowSeconds = 2.5f;

    public SceneObject? View;
    public UILabel? DialogLabel;
    public float showtime;

    public void ShowLabel(string text)
    {
        if (DialogLabel is not null)
        {
            DialogLabel.Text = text;
        }
        showtime = ShowSeconds;
        View?.SetActive(true);
    }

    public void Hide()
    {
        showtime = 0f;
        View?.SetActive(false);
    }

    /// <summary>One physics step: the bubble goes when its time is up.</summary>
    public void Update(float dt)
    {
        if (showtime <= 0f)
        {
            return;
        }
        showtime -= dt;
        if (showtime <= 0f)
        {
            Hide();
        }
    }
}
