using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;

namespace Courtside.Client.Practice;

/// <summary>
/// The practice AI: while a free ball lies on the floor the nearest mercenary fetches it, passes it to the hero and
/// goes home. It owns the situation machine, the two sides and their home spots, and pumps the global message bus.
/// </summary>
public sealed class StadiumAIController : TSingleton<StadiumAIController>, ITelegraph<EGameMsg>
{
    public const float Tick = 0.2f;

    private readonly Dictionary<ETeamKind, Dictionary<EPlayerPostion, Vector2>> mHomePositions = new()
    {
        [ETeamKind.Self] = PracticeSpots.ByPosition(),
        [ETeamKind.Npc] = new() { [EPlayerPostion.C] = new(-7.7f, 10.8f), [EPlayerPostion.F] = new(3.1f, 7.5f), [EPlayerPostion.G] = new(-0.5f, 1.3f) },
    };

    private readonly Dictionary<ETeamKind, StadiumTeam> mTeams = new();
    private StateMachine<EStadiumGameSituation, EGameMsg> mFSM = new(Tick);

    public EStadiumGameSituation Situation => mFSM.CurrentState?.ID ?? EStadiumGameSituation.None;

    /// <summary>The mercenary sent to fetch the ball, while the practice situation runs.</summary>
    public StadiumPlayerAI? Fetcher => (mFSM[EStadiumGameSituation.Practice] as StadiumPracticeState)?.pickBallPlayer;

    protected override void Init()
    {
        mTeams[ETeamKind.Self] = new StadiumTeam(ETeamKind.Self, mHomePositions[ETeamKind.Self]);
        mTeams[ETeamKind.Npc] = new StadiumTeam(ETeamKind.Npc, mHomePositions[ETeamKind.Npc]);
        Initialize();
    }

    public void Initialize()
    {
        mFSM.ClearAllStates();
        GameMsgDispatcher.Ins.RemoveListener(this, EGameMsg.StadiumPlayerCreated);
        mFSM = new StateMachine<EStadiumGameSituation, EGameMsg>(Tick);
        mFSM.AddState(new StadiumNoneState());
        mFSM.AddState(new StadiumPracticeState(this));
        mFSM.ChangeState(EStadiumGameSituation.None);
        GameMsgDispatcher.Ins.AddListener(this, EGameMsg.StadiumPlayerCreated);
    }

    public StadiumTeam GetTeam(ETeamKind kind) => mTeams[kind];

    /// <summary>Changes the situation; asking for the practice situation while it runs keeps it, and with it the fetcher.</summary>
    public void ChangeState(EStadiumGameSituation state, object? extraInfo = null)
    {
        if (state == EStadiumGameSituation.Practice && Situation == EStadiumGameSituation.Practice)
        {
            return;
        }
        mFSM.ChangeState(state, extraInfo);
    }

    public void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.StadiumPlayerCreated)
        {
            return;
        }
        foreach (var team in mTeams.Values)
        {
            team.Clear();
        }
        foreach (var player in (IEnumerable<StadiumPlayer?>)msg.ExtraInfo!)
        {
            mTeams[ETeamKind.Self].AddPlayer(player?.GetComponent<StadiumPlayerAI>());
        }
    }

    protected override void Update()
    {
        mFSM.Update();
        GameMsgDispatcher.Ins.Update();
    }
}

/// <summary>Nothing to do: the ball is held or in play.</summary>
public sealed class StadiumNoneState : State<EStadiumGameSituation, EGameMsg>
{
    public override EStadiumGameSituation ID => EStadiumGameSituation.None;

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

/// <summary>A free ball: the nearest mercenary fetches it; once he has passed or the hero holds it, he goes home.</summary>
public sealed class StadiumPracticeState(StadiumAIController controller) : State<EStadiumGameSituation, EGameMsg>
{
    public StadiumTeam? myTeam;
    public StadiumPlayerAI? pickBallPlayer;

    public override EStadiumGameSituation ID => EStadiumGameSituation.Practice;

    public override void Enter(object? extraInfo) => myTeam = controller.GetTeam(ETeamKind.Self);

    public override void Exit() => pickBallPlayer = null;

    public override void UpdateAI()
    {
        var court = StadiumController.Get;
        if (pickBallPlayer is { IsDestroyed: true })
        {
            pickBallPlayer = null;
        }
        if (pickBallPlayer is not { } fetcher)
        {
            if (court.Passer is not null || court.Shooter is not null || court.BallOwner is not null || myTeam is null)
            {
                return;
            }
            pickBallPlayer = myTeam.FindNearBallPlayer(null);
            pickBallPlayer?.ChangeState(EStadiumPlayerAIState.PickBall, myTeam);
            return;
        }
        if (court.Passer == fetcher.Player || court.BallOwner is { Postion: EPlayerPostion.C })
        {
            fetcher.GoHome();
            fetcher.ChangeState(EStadiumPlayerAIState.None);
            pickBallPlayer = null;
        }
    }

    public override void Update()
    {
    }

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
    }
}
