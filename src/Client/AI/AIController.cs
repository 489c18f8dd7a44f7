using System.Numerics;
using Courtside.Client.AI.Situations;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// The match AI of a court: a state machine over the match situations that positions both sides, switches every
/// player's own AI and coaches the attacking side; the two side views; and the per-frame pump of the global game
/// message bus. The referee moves it with <see cref="ChangeState(EGameSituation)"/> right after it sets the same
/// situation on itself.
/// </summary>
public sealed class AIController : TSingleton<AIController>, ITelegraph<EGameMsg>
{
    private static readonly EGameMsg[] MachineMessages =
    {
        EGameMsg.UISkipClickOnGaming, EGameMsg.PlayerTouchBallWhenJumpBall, EGameMsg.PlayerTacticalDone,
    };

    private readonly Dictionary<ETeamKind, Dictionary<EPlayerPostion, Vector2>> mHomePositions = new()
    {
        [ETeamKind.Self] = AIConst.HomePositions(ETeamKind.Self),
        [ETeamKind.Npc] = AIConst.HomePositions(ETeamKind.Npc),
    };

    private readonly Dictionary<ETeamKind, Team> mTeams = new();
    private readonly StateMachine<EGameSituation, EGameMsg> mFSM = new(AIConst.DecisionInterval);

    public AIController()
    {
        foreach (var (kind, homes) in mHomePositions)
        {
            mTeams[kind] = new Team(kind, homes);
        }
    }

    /// <summary>Seconds of manual control the joystick player still had when play stopped; 0 or less: nothing to hand back.</summary>
    public float AIRemainTime { get; set; }

    /// <summary>The attack tactic of the local side, from the account's strategy.</summary>
    public ETacticalAuto PlayerAttackTactical { get; set; }

    /// <summary>The situation the machine is in; <see cref="EGameSituation.None"/> when it has no state.</summary>
    public EGameSituation State => mFSM.CurrentState?.ID ?? EGameSituation.None;

    /// <summary>The extra information of the last change: the situation that follows a stoppage.</summary>
    public object? StateExtraInfo { get; private set; }

    /// <summary>The situation state deciding now; none after the states were cleared.</summary>
    public State<EGameSituation, EGameMsg>? CurrentState => mFSM.CurrentState;

    /// <summary>What the situation states show; nothing unless the match screens give their display.</summary>
    public IAIMatchDisplay Display { get; set; } = new SilentMatchDisplay();

    /// <summary>The side view of Self or Npc; any other side is a programming error.</summary>
    public Team GetTeam(ETeamKind team) => mTeams[team];

    /// <summary>Switches the machine; the current state is left and entered again when it is the same one.</summary>
    public void ChangeState(EGameSituation situation) => ChangeState(situation, null);

    /// <summary>The same with extra information: the situation that follows a stoppage.</summary>
    public void ChangeState(EGameSituation situation, object? extraInfo)
    {
        StateExtraInfo = extraInfo;
        mFSM.ChangeState(situation, extraInfo);
    }

    /// <summary>Fresh situation states and bus registrations for the next match of a series.</summary>
    public void Initialize()
    {
        mFSM.ClearAllStates();
        RemoveRegistrations();
        reset();
    }

    /// <summary>Builds both side views from the match's players once they exist.</summary>
    public void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.GamePlayersCreated)
        {
            return;
        }
        var players = (PlayerBehaviour[])msg.ExtraInfo!;
        var ais = new List<PlayerAI>(players.Length);
        var sides = new List<ETeamKind>(players.Length);
        foreach (var player in players)
        {
            if (player.GetComponent<PlayerAI>() is { } ai)
            {
                ais.Add(ai);
                sides.Add(player.Team);
            }
        }
        OnPlayersCreated(ais, sides);
    }

    /// <summary>
    /// Fills both side views anew: each player joins its side and is an opponent of the other; players of any other
    /// side are left out.
    /// </summary>
    public void OnPlayersCreated(IReadOnlyList<PlayerAI> players, IReadOnlyList<ETeamKind> sides)
    {
        var self = mTeams[ETeamKind.Self];
        var npc = mTeams[ETeamKind.Npc];
        self.Clear();
        npc.Clear();
        for (var i = 0; i < players.Count; i++)
        {
            switch (sides[i])
            {
                case ETeamKind.Self:
                    self.AddPlayer(players[i]);
                    npc.AddOpponentPlayer(players[i]);
                    break;
                case ETeamKind.Npc:
                    npc.AddPlayer(players[i]);
                    self.AddOpponentPlayer(players[i]);
                    break;
            }
        }
    }

    protected override void Awake() => reset();

    /// <summary>The bus outlives the court: a destroyed controller and its machine must hear nothing more.</summary>
    protected override void OnDestroy()
    {
        mFSM.ClearAllStates();
        RemoveRegistrations();
    }

    /// <summary>The machine's decision tick and frame update first, then every queued message of the bus.</summary>
    protected override void Update()
    {
        mFSM.Update();
        GameMsgDispatcher.Ins.Update();
    }

    private void RemoveRegistrations()
    {
        var bus = GameMsgDispatcher.Ins;
        bus.RemoveListener(mFSM, MachineMessages);
        bus.RemoveListener(this, EGameMsg.GamePlayersCreated);
    }

    private void reset()
    {
        mFSM.AddState(new NoneState());
        mFSM.AddState(new PresentationState(this));
        mFSM.AddState(new CameraMovementState(this));
        mFSM.AddState(new InitCourtState(this));
        mFSM.AddState(new OpeningState(this));
        mFSM.AddState(new JumpBallState(this));
        mFSM.AddState(new GamerAttackState(this));
        mFSM.AddState(new NPCAttackState(this));
        mFSM.AddState(new GamerPickBallState(this));
        mFSM.AddState(new InboundsGamerState());
        mFSM.AddState(new NPCPickBallState(this));
        mFSM.AddState(new InboundsNPCState());
        mFSM.AddState(new SpecialActionState(this));
        mFSM.AddState(new GamingPickBallState(this));
        mFSM.AddState(new EndState());
        mFSM.ChangeState(EGameSituation.None);
        var bus = GameMsgDispatcher.Ins;
        bus.AddListeners(mFSM, MachineMessages);
        bus.AddListener(this, EGameMsg.GamePlayersCreated);
    }
}
