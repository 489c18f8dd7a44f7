/*
 * Keeps the king ladder's 3D stage behind a static screen slot and, once the screen is
 * initialised, fills PlayerAnchor, whose index is the throne number the king line-up uses to place
 * its figures.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The 3D stage behind the king ladder: five thrones, 0 the highest.</summary>
public sealed class UI3DKing : UIBase
{
    public const string UIName = "UI3DKing";
    public const int kingNum = 5;

    private static readonly ScreenSlot<UI3DKing> Slot = new(UIName, is3D: true);

    public SceneObject?[] PlayerAnchor { get; } = new SceneObject?[kingNum];

    public static UI3DKing? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    protected override void InitCom() => LineupStageTemplates.FindAnchors(SceneObject, PlayerAnchor);
}
