/*
 * Turns the club court's requests, made with plain scene objects, into calls on StadiumPlayer,
 * StadiumController and UIStadium, and keeps no state. PracticeEntry.Open installs it before the
 * practice screen starts. InitAttr and InitAnimator add the StadiumPlayer a model lacks, while
 * AddPlayer and AttachJoystick do nothing for a model without one, so one of the first two must
 * come earlier.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Practice;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Practice;

/// <summary>What the club court's walk mode asks of the practice court, answered by the practice players, controller and screen.</summary>
public sealed class PracticeCourtLink : IPracticeCourt
{
    /// <summary>The club court's walk mode reaches this practice court from now on.</summary>
    public static void Install()
    {
        // Entering the practice court again keeps the link that is already in place.
        if (PracticeCourt.Get is not PracticeCourtLink)
        {
            PracticeCourt.Get = new PracticeCourtLink();
        }
    }

    public void InitAttr(SceneObject model, TPlayer player) =>
        (model.GetComponent<StadiumPlayer>() ?? model.AddComponent<StadiumPlayer>()).InitAttr(player);

    public void InitAnimator(SceneObject model, Animator animator)
    {
        var controller = StadiumController.Get;
        var player = model.GetComponent<StadiumPlayer>() ?? model.AddComponent<StadiumPlayer>();
        // While the controller has no court, the player is set up with null instead of anchors.
        player.InitAnimator(animator, controller.mCourt is { } court ? new PracticeCourtAnchors(court) : null);
    }

    public void AddPlayer(SceneObject model)
    {
        if (model.GetComponent<StadiumPlayer>() is { } player)
        {
            StadiumController.Get.AddPlayer(player);
        }
    }

    public void SetBall(SceneObject model) => StadiumController.Get.SetBall(model.GetComponent<StadiumPlayer>());

    public bool ScreenVisible => UIStadium.Visible;

    public void AttachJoystick(SceneObject model)
    {
        if (model.GetComponent<StadiumPlayer>() is { } player)
        {
            UIStadium.Instance?.AttachJoystick(player);
        }
    }
}
