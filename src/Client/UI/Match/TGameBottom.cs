/*
 * Looks up the speed and AI buttons of the match display under a root transform and switches each
 * between hidden, locked and open. Find fills the fields that the two setters act on, so it has to
 * run first. Setting true also asks GameData whether the feature is open, so a lock follows a
 * newly opened feature only at the next such set.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>The speed and AI buttons at the bottom.</summary>
public sealed class TGameBottom
{
    public SceneObject? Bottom;
    public UIButton? Speed;
    public UIButton? AI;
    public SceneObject? SpeedLock;
    public SceneObject? AILock;
    public SceneObject? SpeedOpen;
    public SceneObject? AIOpen;
    public UILabel? LabelSpeed;

    public void Find(Transform root)
    {
        Bottom = Obj(root, HudPaths.Bottom);
        Speed = Get<UIButton>(root, HudPaths.ButtonSpeed);
        AI = Get<UIButton>(root, HudPaths.ButtonAI);
        SpeedLock = Obj(root, HudPaths.SpeedLock);
        AILock = Obj(root, HudPaths.AILock);
        SpeedOpen = Obj(root, HudPaths.SpeedOpen);
        AIOpen = Obj(root, HudPaths.AIOpen);
        LabelSpeed = Get<UILabel>(root, HudPaths.SpeedLabel);
    }

    public bool AIVisible
    {
        set
        {
            Active(AI, value);
            if (!value)
            {
                return;
            }
            var open = GameData.IsOpenUIEnable(EOpenID.AI);
            Active(AILock, !open);
            // AIOpen is only forced off under a lock; when the feature is open it keeps whatever
            // state it had.
            if (!open)
            {
                Active(AIOpen, false);
            }
        }
    }

    public bool SpeedVisible
    {
        set
        {
            Active(Speed, value);
            if (!value)
            {
                return;
            }
            // SpeedOpen stays untouched on both paths, and an open feature keeps the caption it
            // already had.
            var open = GameData.IsOpenUIEnable(EOpenID.Speed);
            Active(SpeedLock, !open);
            if (!open)
            {
                // A locked button still says what it is: the normal speed, under its lock.
                Text(LabelSpeed, UIGame.SpeedCaption(UIGame.NormalSpeed));
            }
        }
    }
}
