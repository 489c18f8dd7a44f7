using Courtside.Engine.Core;

namespace Courtside.Client.Foundation.Effects;

/// <summary>A running after-image trail: whose pose is copied, with which material, how often and how many times more.</summary>
public struct TCloneMesh
{
    public SceneObject Source;
    public int MaterialKind;
    public float DeltaTime;
    public float Timer;
    public int Count;
}
