using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The 3D stage behind a league, friendly or live line-up: six anchors, 0-2 the own team, 3-5 the opponents.</summary>
public sealed class UI3DPVP : UIBase
{
    public const string UIName = "UI3DPVP";
    public const int playerNum = 6;

    private static readonly ScreenSlot<UI3DPVP> Slot = new(UIName, is3D: true);

    public SceneObject?[] PlayerAnchor { get; } = new SceneObject?[playerNum];

    public static UI3DPVP? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    protected override void InitCom() => LineupStageTemplates.FindAnchors(SceneObject, PlayerAnchor);
}
