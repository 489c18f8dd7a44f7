using Courtside.Engine.Core;

namespace Courtside.Client.Players.AngerPoints;

/// <summary>One pooled anger point: its object and its mover.</summary>
public struct TDCValue
{
    public SceneObject Obj;
    public SkillDCMove DCMove;

    public bool ObjVisible
    {
        readonly get => Obj is { ActiveInHierarchy: true };
        set => Obj.SetActive(value);
    }
}
