using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.AI;

/// <summary>
/// The artificial intelligence of one player in a match: a component beside its <see cref="PlayerBehaviour"/> that
/// owns the player's state machine (decisions every 0.2 s) and answers the spatial questions of its states and
/// actions through its side's <see cref="Team"/>. The situation states switch its state; the current state decides.
/// </summary>
public sealed class PlayerAI : Component, ITelegraph<EGameMsg>
{
    private readonly StateMachine<EPlayerAIState, EGameMsg> mFSM = new(AIConst.DecisionInterval);
    private PlayerBehaviour? mPlayer;
    private bool mListensForTactics;

    /// <summary>The side view this player belongs to; none until the AI controller has seen the match's players.</summary>
    public Team? Team { get; set; }

    /// <summary>The player component on the same object; none only when the object carries none.</summary>
    public PlayerBehaviour? Player => mPlayer;

    /// <summary>The state deciding now; none after <see cref="ClearAllStates"/>.</summary>
    public State<EPlayerAIState, EGameMsg>? CurrentState => mFSM.CurrentState;

    /// <summary>The identifier of the current state; <see cref="EPlayerAIState.None"/> also when there is none.</summary>
    public EPlayerAIState State => mFSM.CurrentState?.ID ?? EPlayerAIState.None;

    /// <summary>The active-skill firing handed to the attack states by <see cref="InitState"/>.</summary>
    public Func<PlayerBehaviour, ISkillFiringAction> AttackSkillFiring { get; set; } = p => new FireAttackSkillAction(p);

    /// <summary>The active-skill firing handed to the defence and ball states by <see cref="InitState"/>.</summary>
    public Func<PlayerBehaviour, ISkillFiringAction> DefenseSkillFiring { get; set; } = p => new FireDefenseSkillAction(p);

    protected override void Awake()
    {
        mPlayer = GetComponent<PlayerBehaviour>();
        if (mPlayer is not null)
        {
            InitState(mPlayer);
        }
        ChangeState(EPlayerAIState.None);
        GameMsgDispatcher.Ins.AddListener(this, EGameMsg.GamePlayersCreated);
    }

    protected override void Update() => mFSM.Update();

    protected override void OnDestroy()
    {
        mFSM.ClearAllStates();
        var bus = GameMsgDispatcher.Ins;
        bus.RemoveListener(this, EGameMsg.GamePlayersCreated);
        if (mListensForTactics)
        {
            bus.RemoveListener(mFSM, EGameMsg.CoachOrderAttackTactical);
            mListensForTactics = false;
        }
    }

    /// <summary>Builds the states for the player unless the machine already has them (it builds them on waking).</summary>
    public void EnsureStates(PlayerBehaviour player)
    {
        if (!HaveState(EPlayerAIState.Attack))
        {
            InitState(player);
        }
    }

    /// <summary>Adds the six default states (None, Attack, Defense, ReturnToHome, PickBall, LookBall) for the player.</summary>
    public void InitState(PlayerBehaviour player)
    {
        mPlayer = player;
        var attackSkill = AttackSkillFiring(player);
        var defenseSkill = DefenseSkillFiring(player);
        mFSM.AddState(new PlayerNoneState());
        mFSM.AddState(new PlayerAttackState(this, player, attackSkill));
        mFSM.AddState(new PlayerDefenseState(this, player, defenseSkill));
        mFSM.AddState(new PlayerReturnToHomeState(this, player, defenseSkill));
        mFSM.AddState(new PlayerPickBallState(player, attackSkill, defenseSkill));
        mFSM.AddState(new PlayerLookBallState(player, attackSkill, defenseSkill));
    }

    /// <summary>Adds a state (the tutorial's and the test modes'); an identifier already present keeps the old state.</summary>
    public void AddState(State<EPlayerAIState, EGameMsg> state) => mFSM.AddState(state);

    public bool HaveState(EPlayerAIState state) => mFSM[state] is not null;

    /// <summary>Exits the current state and enters the named one, also when it is the current one; an unknown one is ignored.</summary>
    public void ChangeState(EPlayerAIState state, object? extraInfo = null) => mFSM.ChangeState(state, extraInfo);

    /// <summary>Removes every state, leaving none current, and stops listening for the match's players.</summary>
    public void ClearAllStates()
    {
        mFSM.ClearAllStates();
        GameMsgDispatcher.Ins.RemoveListener(this, EGameMsg.GamePlayersCreated);
    }

    public void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.GamePlayersCreated)
        {
            return;
        }
        var players = (PlayerBehaviour[]?)msg.ExtraInfo;
        if (mFSM[EPlayerAIState.Attack] is PlayerAttackState attack)
        {
            attack.Init(players);
        }
        var bus = GameMsgDispatcher.Ins;
        bus.AddListener(mFSM, EGameMsg.CoachOrderAttackTactical);
        mListensForTactics = true;
        bus.RemoveListener(this, EGameMsg.GamePlayersCreated);
    }

    public bool IsInFrontCourt() => Team is { } team && team.IsInFrontCourt(Transform.Position);

    public bool IsInBackCourt() => !IsInFrontCourt();

    /// <summary>The opponent nearest on the floor; none without opponents.</summary>
    public PlayerAI? FindNearestOpponentPlayer() => Team?.FindNearestOpponentPlayer(Transform.Position);

    /// <summary>The opponents within the floor distance, in the side view's order.</summary>
    public List<PlayerAI> FindOpponentPlayers(float dis) =>
        Team is { } team ? team.FindOpponentPlayers(Transform.Position, dis) : new List<PlayerAI>();

    /// <summary>The first opponent within the distance and at most the angle off the way to this side's basket.</summary>
    public bool FindDefPlayer(float dis, float angle, out PlayerAI? defPlayer)
    {
        defPlayer = null;
        return Team is { } team && team.FindDefPlayer(this, dis, angle, out defPlayer);
    }

    public bool HasDefPlayer(float dis, float angle) => FindDefPlayer(dis, angle, out _);

    public bool isNearestBall() => Team is { } team && team.FindNearBallPlayer((PlayerAI?)null) == this;

    public override string ToString() => string.Format("Name:{0}, {1}", SceneObject.Name, mFSM);
}
