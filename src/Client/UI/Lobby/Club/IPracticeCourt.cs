using Courtside.Client.Data.Account;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// What walk mode on the club court asks of the practice court: a practice player on a walker's model, the
/// practice controller's players and ball, and the practice screen's joystick. Until the practice court is part of
/// the client the stand-in adds nothing and reports its screen closed.
/// </summary>
public interface IPracticeCourt
{
    /// <summary>Puts a practice player on the model (when it has none) and sets it up from the player record.</summary>
    void InitAttr(SceneObject model, TPlayer player)
    {
    }

    void InitAnimator(SceneObject model, Animator animator)
    {
    }

    void AddPlayer(SceneObject model)
    {
    }

    void SetBall(SceneObject model)
    {
    }

    bool ScreenVisible => false;

    void AttachJoystick(SceneObject model)
    {
    }
}

/// <summary>The practice court of the current world.</summary>
public static class PracticeCourt
{
    private static readonly Foundation.WorldLocal<Holder> Current = new(() => new Holder());

    public static IPracticeCourt Get
    {
        get => Current.Value.Court;
        set => Current.Value.Court = value;
    }

    private sealed class Holder
    {
        public IPracticeCourt Court = new None();
    }

    private sealed class None : IPracticeCourt;
}
