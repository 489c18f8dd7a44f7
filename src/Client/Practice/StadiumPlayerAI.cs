/*
 * Drives a practice mercenary through two layers of state machines. The outer machine switches
 * between doing nothing and fetching; entering the fetch state starts a nested machine, and
 * leaving it parks that machine again. Update pumps the outer machine, and the fetch state's own
 * Update passes the pump on to the nested one. The decision itself sits in
 * StadiumPickBallState.UpdateAI, which turns the court's ball owner into a move order or a pass.
 * The team travels as extraInfo through both ChangeState calls, so whoever starts a fetch has to
 * supply it.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Practice;

/// <summary>A mercenary's AI: idle, or fetching the free ball and passing it to the hero.</summary>
public sealed class StadiumPlayerAI : Component, ITelegraph<EGameMsg>
{
    public StadiumTeam? Team;
    private StateMachine<EStadiumPlayerAIState, EGameMsg>? mFSM;

    public StadiumPlayer? Player { get; private set; }

    /// <summary>
    /// Reads None until Awake has built the machine, so callers need no null check.
    /// </summary>
    public EStadiumPlayerAIState State => mFSM?.CurrentState?.ID ?? EStadiumPlayerAIState.None;

    protected override void Awake()
    {
        Player = GetComponent<StadiumPlayer>();
        mFSM = new StateMachine<EStadiumPlayerAIState, EGameMsg>(StadiumAIController.Tick);
        mFSM.AddState(new StadiumPlayerNoneState());
        mFSM.AddState(new StadiumPlayerPickBallState(this));
        mFSM.ChangeState(EStadiumPlayerAIState.None);
    }

    protected override void Update() => mFSM?.Update();

    /// <summary>
    /// PickBall needs the StadiumTeam as extraInfo; with null the state is entered but gives no
    /// orders. Before Awake the call does nothing.
    /// </summary>
    public void ChangeState(EStadiumPlayerAIState id, object? extraInfo = null) => mFSM?.ChangeState(id, extraInfo);

    public void HandleMessage(Telegram<EGameMsg> msg) => mFSM?.HandleMessage(msg);

    /// <summary>A move order back to the home spot of his court position, looking at the ball.</summary>
    public void GoHome()
    {
        if (Player is not { } p || Team is null)
        {
            return;
        }
        // The home spot is flat: its Y goes in as the second target coordinate, the place the
        // fetch order fills with the ball's world Z.
        var spot = Team.GetHomePosition(p.Postion);
        var order = new TMoveData { LookTarget = Team.RealBall };
        order.SetTarget(spot.X, spot.Y);
        p.TargetPos = order;
    }

    protected override void OnDestroy() => mFSM?.ClearAllStates();

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Name:{0}, {1}", SceneObject.Name, mFSM);
}

public sealed class StadiumPlayerNoneState : State<EStadiumPlayerAIState, EGameMsg>
{
    public override EStadiumPlayerAIState ID => EStadiumPlayerAIState.None;

    public override void Enter(object? extraInfo)
    {
    }

    public override void Exit()
    {
    }

    public override void UpdateAI()
    {
    }

    public override void Update()
    {
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
    }
}

/// <summary>Fetching: runs the nested machine whose tick moves him to the ball and passes it to the hero.</summary>
public sealed class StadiumPlayerPickBallState : State<EStadiumPlayerAIState, EGameMsg>
{
    private readonly StateMachine<EStadiumPickBallState, EGameMsg> mFSM = new(StadiumAIController.Tick);

    public StadiumPlayerPickBallState(StadiumPlayerAI owner)
    {
        mFSM.AddState(new StadiumPickBallNoneState());
        mFSM.AddState(new StadiumPickBallState(owner));
        mFSM.ChangeState(EStadiumPickBallState.None);
    }

    public override EStadiumPlayerAIState ID => EStadiumPlayerAIState.PickBall;

    public override void Enter(object? extraInfo) => mFSM.ChangeState(EStadiumPickBallState.PickBall, extraInfo);

    public override void Exit() => mFSM.ChangeState(EStadiumPickBallState.None);

    /// <summary>
    /// Empty because the nested machine is advanced from Update and was given its own tick.
    /// </summary>
    public override void UpdateAI()
    {
    }

    public override void Update() => mFSM.Update();

    public override void HandleMessage(Telegram<EGameMsg> msg) => mFSM.HandleMessage(msg);

    public override string ToString() => mFSM.ToString();
}

public sealed class StadiumPickBallNoneState : State<EStadiumPickBallState, EGameMsg>
{
    public override EStadiumPickBallState ID => EStadiumPickBallState.None;

    public override void Enter(object? extraInfo)
    {
    }

    public override void Exit()
    {
    }

    public override void UpdateAI()
    {
    }

    public override void Update()
    {
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
    }
}

/// <summary>Each tick: toward the free ball, or, holding it, the pass to the hero.</summary>
public sealed class StadiumPickBallState(StadiumPlayerAI owner) : State<EStadiumPickBallState, EGameMsg>
{
    public StadiumTeam? myTeam;

    public override EStadiumPickBallState ID => EStadiumPickBallState.PickBall;

    /// <summary>
    /// The cast lets null through, which leaves the state without orders, and throws on an object
    /// of another type.
    /// </summary>
    public override void Enter(object? extraInfo) => myTeam = (StadiumTeam?)extraInfo;

    public override void Exit()
    {
    }

    public override void UpdateAI()
    {
        if (myTeam is null || owner.Player is not { } player)
        {
            return;
        }
        var court = StadiumController.Get;
        // The order is rebuilt from the ball's present position on each tick, so he follows a
        // rolling ball. While someone else holds the ball neither branch runs and no new order is
        // given.
        if (court.BallOwner is null && myTeam.RealBall is { } ball)
        {
            var order = new TMoveData { LookTarget = ball };
            order.SetTarget(ball.Position.X, ball.Position.Z);
            // Orders still queued point to where the ball was earlier, so they are dropped before
            // the fresh one is set.
            player.moveQueue.Clear();
            player.TargetPos = order;
        }
        else if (court.BallOwner == player)
        {
            court.DoPass(0);
        }
    }

    public override void Update()
    {
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
    }
}
