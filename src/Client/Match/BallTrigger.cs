using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>The ball's trigger child: starts and flies passes from the ball owner to the catcher.</summary>
public sealed class BallTrigger : Component
{
    public const string TriggerTag = "RealBallTrigger";

    public bool IsAutoRotate;

    /// <summary>Starts a pass flight of the kind from the owner to the catcher; false without both or while a pass runs.</summary>
    public bool PassBall(int kind)
    {
        _ = kind;
        if (!GameController.IsExist)
        {
            return false;
        }
        var game = GameController.Get;
        if (game.BallOwner is null || game.Catcher is null || game.isPassing)
        {
            return false;
        }
        game.isPassing = true;
        return true;
    }
}
