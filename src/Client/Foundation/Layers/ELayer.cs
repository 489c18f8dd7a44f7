namespace Courtside.Client.Foundation.Layers;

/// <summary>The render and physics layers of the client; a value's name is the engine layer's name.</summary>
public enum ELayer
{
    UI = 0,
    ScrollVies = 1,
    TopUI = 2,
    UI3D = 3,
    UIPlayer = 4,
    UIPlayerInfo = 5,
    Default = 6,
    Player = 7,
    Shooter = 8,
    BasketCollider = 9,
    RealBall = 10,
    IgnoreRaycast = 11,
    SkillEffect = 12,
    Intercept = 13,
}
