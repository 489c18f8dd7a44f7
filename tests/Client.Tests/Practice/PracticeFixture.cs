/*
 * Builds a practice court without a window and steps it frame by frame for the tests. The
 * constructor creates the host, sets the account's player, seeds the controller and then loads the
 * models in the requested order; role 0 gets the account's player and the ball. Time passes only
 * when a test runs frames, through `Seconds`, `RunUntil` or the host itself.
 */
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Practice;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Practice;

/// <summary>
/// A headless practice court: the controller with its own basket, and the three practice models built by the avatar
/// loader with the match's animator, registered in the order asked for, at the club court's spots.
/// </summary>
public sealed class PracticeFixture : IDisposable
{
    public const float StepTime = 0.02f;
    public static readonly Vector3[] Spots = [PracticeSpots.OnFloor(0), PracticeSpots.OnFloor(1), PracticeSpots.OnFloor(2)];

    public PracticeFixture(int[]? loadOrder = null, int seed = 7, Func<TPlayer>? hero = null)
    {
        Host = new HeadlessHost(null, StepTime);
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        // Set before any model loads, because `Load` reads this player for role 0.
        GameData.Team.Player = hero?.Invoke() ?? new TPlayer { Name = "Hero", BodyType = 0 };
        Controller = StadiumController.Get;
        Controller.Seed(seed);
        foreach (var role in loadOrder ?? [0, 1, 2])
        {
            Players[role] = Load(role);
        }
        // Seeding again after loading starts the test from the same point of the random sequence,
        // whatever draws the loading made.
        Controller.Seed(seed);
    }

    public HeadlessHost Host { get; }

    public StadiumController Controller { get; }

    public StadiumPlayer?[] Players { get; } = new StadiumPlayer?[3];

    public StadiumPlayer Hero => Players[0]!;

    public StadiumBall Ball => Controller.mBall!;

    private StadiumPlayer Load(int role)
    {
        SceneObject? model = null;
        // The role number in the name is what the controller registers the model by, and loading
        // synchronously means `model` is filled when `Load` returns.
        var options = new TLoadParameter(ELayer.UI3D, "StadiumPlayer" + role, addDummyBall: true, asyncLoad: false, animatorType: EAnimatorType.AnimationControl);
        TAvatarLoader.Load(0, new TAvatar(role == 0 ? 0 : 1001), ref model, null, options);
        model!.Transform.Position = Spots[role];
        var player = model.AddComponent<StadiumPlayer>();
        player.InitAttr(role == 0 ? GameData.Team.Player : new TPlayer());
        player.InitAnimator(model.GetComponentInChildren<Animator>(), new PracticeCourtAnchors(Controller.mCourt!));
        Controller.AddPlayer(player);
        if (role == 0)
        {
            Controller.SetBall(player);
        }
        return player;
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 seconds is 25 frames, while 0.25 is 12.5 and rounds to the even
    /// 12.
    /// </summary>
    public void Seconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / StepTime));

    /// <summary>
    /// Checks before each frame and once more after the last, so a condition met by the final frame
    /// still counts. A limit of 3 seconds gives 150 frames and up to 151 checks.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < (int)(seconds / StepTime); i++)
        {
            if (condition())
            {
                return true;
            }
            Host.RunFrame();
        }
        return condition();
    }

    public void Dispose()
    {
    }
}
