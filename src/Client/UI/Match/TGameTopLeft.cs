/*
 * Looks up the pause, strategy and skip widgets under the display's root and gives them their
 * opening state. Find runs before Init, because Init works on the fields that Find fills.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>The pause and strategy buttons at the top left.</summary>
public sealed class TGameTopLeft
{
    public SceneObject? TopLeft;
    public SceneObject? UISkipGame;
    public UIButton? ButtonPause;
    public UIButton? ButtonStrategy;
    public UILabel? LabelStrategy;

    public void Find(Transform root)
    {
        TopLeft = Obj(root, HudPaths.TopLeft);
        UISkipGame = Obj(root, HudPaths.Skip);
        ButtonPause = Get<UIButton>(root, HudPaths.Pause);
        ButtonStrategy = Get<UIButton>(root, HudPaths.SwitchStrategy);
        LabelStrategy = Get<UILabel>(root, HudPaths.StrategyLabel);
    }

    public void Init()
    {
        Active(TopLeft, false);
        // One answer drives both the button and its label, so the two show or hide together; the
        // label's text is set either way.
        var visible = GameData.IsOpenUIVisible(EOpenID.Strategy);
        Active(ButtonStrategy, visible);
        Active(LabelStrategy, visible);
        Text(LabelStrategy, GameData.Team.Player.StrategyText);
        Active(UISkipGame, false);
    }
}
