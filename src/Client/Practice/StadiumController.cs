using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;
using Courtside.Wire;

namespace Courtside.Client.Practice;

/// <summary>
/// The spine of the practice court: it owns the camera rig, the ball and the basket, registers the three practice
/// players by role, decides who holds the ball and carries out what the practice screen and the practice AI ask.
/// There are no opponents, no clock, no tally and no server command; a basket only shows its caption and gives
/// the shooter anger.
/// </summary>
public sealed partial class StadiumController : TSingleton<StadiumController>
{
    public const string DoubleClickPath = StadiumDoubleClick.TemplatePath;
    public const string BodyTriggerFormat = PlayerTriggerTemplates.BodyTriggerPathFormat;
    public const string SelectMe = "SelectMe";
    public const string SelectArrow = "SelectArrow";
    public const string SelectAI = "AI";
    public const string SpeedUp = "Speedup";
    public const string HeadPicPath = "View/HeadPic";
    public const string HeroName = "StadiumPlayer";
    public const int PlayerCount = 3;
    public const float ChangeAIDelay = 1f;
    public const float AdjustDelay = 0.2f;
    public const float WordSeconds = 1f;
    public const float LongWordSeconds = 1.5f;

    /// <summary>A target kind of the skill table without a name of its own whose range mark is centred on the hero.</summary>
    public const int SelfCentredTarget = 4;

    public static readonly string[] passIconName = ["PassMe", "PassA", "PassB"];

    public StadiumCamera? mCamera;
    public StadiumCourt? mCourt;
    public StadiumBall? mBall;
    public SceneObject? playerSelectMe;
    public Transform? playerSelectArrow;
    public SceneObject? resDoubleClick;
    public readonly SceneObject?[] bodyTriggerRes = new SceneObject?[PlayerCount];

    /// <summary>The floor the ball bounces on, a root object of its own like the ball.</summary>
    public SceneObject? mFloor;

    /// <summary>The registered players by role: index 0 the hero (C), 1 "StadiumPlayer1" (F), 2 "StadiumPlayer2" (G); a slot stays empty until its model registers.</summary>
    public readonly StadiumPlayer?[] mPlayers = new StadiumPlayer?[PlayerCount];
    public float shootDistance;
    public float shootAngle = 55f;
    public float extraScoreRate;
    public int doubleType;
    public int basketSituation;
    public StadiumPlayer? BallOwner;
    public StadiumPlayer? Shooter;
    public StadiumPlayer? Passer;
    public StadiumPlayer? mJoysticker;
    public StadiumPlayer? mCatcher;
    public bool IsCatcherAlleyoop;
    public int PassKind;
    public TBallCurve? BallHeight;
    public float ballLifeTime;
    public bool Parabolamove;
    public Vector3 Parabolatarget;
    public float ParabolaTime;
    public float ParabolaDis;
    public float flatPassTime = 4f;
    public float parabolapassNear = 5f;
    public float parabolapassFar = 6f;
    public float dispass = 3.5f;
    public readonly WeightedRandomizer<ESkillSituation> shootRandomizer = new();

    /// <summary>Every draw of the practice court; <see cref="Seed"/> makes a visit repeat itself.</summary>
    public Random Random { get; private set; } = new();

    /// <summary>The players in registration order, the registered ones only.</summary>
    public IEnumerable<StadiumPlayer> mPlayerList => mPlayers.Where(p => p is not null)!;

    public int RegisteredCount => mPlayers.Count(p => p is not null);

    public StadiumCourt? Court => mCourt;

    /// <summary>Gives the ball, the basket, the players' skills and the weighted choices one seeded source.</summary>
    public void Seed(int seed)
    {
        Random = new Random(seed);
        shootRandomizer.Provider = new RandomProvider(Random);
        if (mBall is not null)
        {
            mBall.Random = Random;
        }
        if (mCourt is not null)
        {
            mCourt.Random = Random;
        }
        foreach (var p in mPlayerList)
        {
            if (p.PlayerSkillController is { } skills)
            {
                skills.Random = Random;
            }
        }
    }

    protected override void Init()
    {
        if (mCamera is not null)
        {
            return;
        }
        PracticeTemplates.EnsureRegistered(World.Resources);
        var cameraObject = World.Resources.Spawn(StadiumCamera.TemplatePath) ?? new SceneObject(StadiumCamera.InstanceName);
        cameraObject.Name = StadiumCamera.InstanceName;
        mCamera = cameraObject.GetComponent<StadiumCamera>() ?? cameraObject.AddComponent<StadiumCamera>();
        mCamera.Init();
        cameraObject.Transform.SetParent(Transform, false);
        resDoubleClick = World.Resources.Load<SceneObject>(DoubleClickPath);
        var ballObject = World.Resources.Spawn(StadiumBall.TemplatePath) ?? new SceneObject(StadiumBall.TemplatePath);
        mBall = ballObject.GetComponent<StadiumBall>() ?? ballObject.AddComponent<StadiumBall>();
        mBall.Init();
        mBall.Random = Random;
        mCamera.BallOwner = BallOwner;
        mCamera.RealBall = mBall;
        mCourt = SceneObject.AddComponent<StadiumCourt>();
        mCourt.Random = Random;
        mCourt.InitBasket(PracticeBasket.Find());
        mCourt.mBall = mBall;
        mCourt.HandleScore = plusScore;
        mFloor = PracticeHoopTemplate.Floor();
        shootRandomizer.Provider = new RandomProvider(Random);
        PlayerTriggerTemplates.EnsureRegistered(World.Resources);
        for (var i = 0; i < PlayerCount; i++)
        {
            bodyTriggerRes[i] = World.Resources.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, BodyTriggerFormat, i));
        }
    }

    /// <summary>
    /// The role of a model by its name: "StadiumPlayer0" the hero, "StadiumPlayer1" and "StadiumPlayer2" the
    /// mercenaries; -1 for any other name.
    /// </summary>
    public static int RoleOf(SceneObject model) =>
        model.Name.StartsWith(HeroName, StringComparison.Ordinal)
        && int.TryParse(model.Name.AsSpan(HeroName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var role) && role is >= 0 and < PlayerCount
            ? role
            : -1;

    /// <summary>
    /// Registers a loaded model in the slot of its role, whatever the order the models finish loading in: the hero
    /// is always index 0, C and the joystick player; the mercenaries F and G. The AI starts when all three are in.
    /// </summary>
    public void AddPlayer(StadiumPlayer player)
    {
        var role = RoleOf(player.SceneObject);
        if (role < 0 || mPlayers[role] is not null || mCourt is null || mCamera is null)
        {
            Log.Warning("A practice player without a free role: " + player.SceneObject.Name);
            return;
        }
        player.CameraPosition = mCamera.MainCamera?.Transform;
        player.BallPosition = mBall?.Transform;
        player.ShootPosition = mCourt.ShootPoint?.Transform;
        player.SkillDCTarget = mCamera.SkillDCTarget;
        player.DoubleClickDCBorn = mCamera.DoubleClickDCBorn;
        player.OnShooting = OnShooting;
        player.OnDumkJump = OnDunkJump;
        player.OnDunkBasketStart = OnDunkBasketStart;
        player.OnDunkFallBall = OnDunkFallBall;
        player.OnPassing = OnPassing;
        player.OnDoubleClick = OnDoubleClick;
        if (player.PlayerSkillController is { } skills)
        {
            skills.Random = Random;
        }
        player.InitTrigger(bodyTriggerRes[Math.Clamp(player.Data.BodyType, 0, PlayerCount - 1)]);
        ref var team = ref GameData.Team;
        player.apMax = team.GetAPMaxAdd;
        player.apBegin = team.GetInitAP;
        player.apGrowth = team.GetAPGrowthAdd + StadiumPlayer.baseAPGrowth;
        player.ReviveAnger(player.apBegin);
        AddDoubleClick(player);
        player.Postion = (EPlayerPostion)role;
        if (role == 0)
        {
            RegisterHero(player);
        }
        else if (player.GetComponent<StadiumPlayerAI>() is null)
        {
            player.SceneObject.AddComponent<StadiumPlayerAI>();
        }
        setPassIcon(passIconName[role], player);
        mPlayers[role] = player;
        if (RegisteredCount == PlayerCount)
        {
            var ai = StadiumAIController.Get;
            ai.ChangeState(EStadiumGameSituation.None);
            var own = ai.GetTeam(ETeamKind.Self);
            own.RealBall = mBall?.Transform;
            own.ShootPoint = mCourt.ShootPoint?.Transform;
            GameMsgDispatcher.Ins.SendMesssage(EGameMsg.StadiumPlayerCreated, mPlayers.ToList());
        }
    }

    private void RegisterHero(StadiumPlayer player)
    {
        mJoysticker = player;
        player.OnUIAnger = (max, anger, count) => PracticeScreens.Current.ShowAnger(max, anger, count);
        player.OnReviveAnger = (max, anger, count) => PracticeScreens.Current.ReviveAnger(max, anger, count);
        player.ReviveAnger(0f);
        if (mCamera is not null)
        {
            mCamera.Joysticker = player;
        }
        playerSelectMe = EffectManager.Get.PlayEffect(SelectMe, Vector3.Zero, player.SceneObject);
        if (playerSelectMe is null)
        {
            return;
        }
        var marker = playerSelectMe.Transform;
        playerSelectArrow = marker.Find(SelectArrow);
        marker.Find(SelectAI)?.SceneObject.SetActive(false);
        player.SpeedUpView = marker.Find(SpeedUp)?.SceneObject.GetComponent<UISprite>();
        player.SpeedAnimator = playerSelectMe.GetComponent<Engine.Animation.Animator>();
    }

    private void AddDoubleClick(StadiumPlayer player)
    {
        if (resDoubleClick is null)
        {
            return;
        }
        var bar = World.Instantiate(resDoubleClick);
        bar.Transform.SetParent(player.Transform, false);
        bar.Transform.LocalPosition = Vector3.Zero;
        bar.Transform.LocalScale = Vector3.One;
        player.DoubleClick = bar.AddComponent<StadiumDoubleClick>();
        player.DoubleClick.Init(bar);
        bar.Transform.Find(StadiumDoubleClick.BillboardPath)?.SceneObject.GetComponent<StadiumBillboard>()?.SetCamera(mCamera?.MainCamera);
    }

    private void setPassIcon(string effectName, StadiumPlayer player)
    {
        var height = player.BodyHeight?.Transform.LocalPosition ?? Vector3.Zero;
        if (EffectManager.Get.PlayEffect(effectName, height, player.SceneObject) is not { } icon)
        {
            return;
        }
        if (icon.Transform.Find(HeadPicPath)?.SceneObject is { } pic)
        {
            if (pic.GetComponent<UISprite>() is { } sprite)
            {
                sprite.SpriteName = player.Data.FacePicture;
            }
            pic.SetActive(player == mJoysticker);
        }
    }

    /// <summary>Gives the ball to a player, or frees it; a new holder ends any pass and the rebound window.</summary>
    public void SetBall(StadiumPlayer? player)
    {
        BallOwner = player;
        PracticeScreens.Current.ChangeControl(player);
        if (mCourt is not null)
        {
            mCourt.IsReboundTime = false;
        }
        foreach (var p in mPlayerList)
        {
            if (p.IsBallOwner)
            {
                p.IsBallOwner = false;
            }
        }
        if (player is null)
        {
            mBall?.SetBallOwnerNull();
            return;
        }
        mCatcher = null;
        Passer = null;
        Parabolamove = false;
        player.IsBallOwner = true;
        player.AniState(EPlayerState.Dribble0, true);
        mBall?.SetBallState(EPlayerState.Dribble0, player);
    }

    /// <summary>Every entry: the hero re-read from the account, flags and moves reset, the AI restarted, the holder given the ball again.</summary>
    public void AdjustState()
    {
        if (RegisteredCount == 0)
        {
            return;
        }
        if (mPlayers[0] is { } hero)
        {
            hero.InitAttr(GameFunction.WithOwnName(GameData.Team.Player));
            hero.InitPassiveSkill();
        }
        foreach (var p in mPlayerList)
        {
            p.ResetFlag(true);
        }
        StartCoroutine(waitChangeAI());
        if (BallOwner is { } holder)
        {
            StartCoroutine(waitAdjustState(holder));
        }
    }

    /// <summary>A second into the visit the AI starts over; a ball left lying free at the last visit is fetched at once, since no bounce will call for it.</summary>
    private IEnumerator waitChangeAI()
    {
        yield return new WaitForSeconds(ChangeAIDelay);
        var ai = StadiumAIController.Get;
        ai.ChangeState(EStadiumGameSituation.None, this);
        if (BallOwner is null && Passer is null && Shooter is null)
        {
            ai.ChangeState(EStadiumGameSituation.Practice);
        }
    }

    private IEnumerator waitAdjustState(StadiumPlayer holder)
    {
        yield return new WaitForSeconds(AdjustDelay);
        if (BallOwner == holder && holder.CurrentState is EPlayerState.Idle or EPlayerState.HoldBall)
        {
            SetBall(holder);
        }
    }

    protected override void Update()
    {
        if (mJoysticker is { } hero && mCourt?.ShootPoint is { } point && playerSelectArrow is not null)
        {
            playerSelectArrow.LocalEulerAngles = new Vector3(0f, MathUtils.FindAngle(hero.Transform.Position, point.Transform.Position), 0f);
        }
        CalculationParabolaMove();
    }

    /// <summary>Fires an active skill of a player when he may use it now and the situation allows it.</summary>
    public bool DoSkill(StadiumPlayer? player, TSkill skill)
    {
        if (player is null || !player.CanUseActiveSkill(skill) || !CheckSkillBaseSituation(player, skill) || !player.DoActiveSkill(ref skill))
        {
            return false;
        }
        if (GameData.DSkillData.TryGetValue(skill.ID, out var row) && row.Kind == ESkillKind.NearShoot)
        {
            shootDistance = MathUtils.Find2DDis(player.Transform.Position, mCourt?.ShootPointPosition ?? Vector3.Zero);
        }
        if (player == mJoysticker)
        {
            PracticeScreens.Current.SkillUsed(skill.Index, skill.UseCount);
        }
        return true;
    }

    public bool CheckSkillBaseSituation(StadiumPlayer player, TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return false;
        }
        return row.Kind switch
        {
            ESkillKind.Pass or ESkillKind.Pick2 or ESkillKind.Fall1 or ESkillKind.AnySituation or ESkillKind.Buff or ESkillKind.ShowOwnIn
                or ESkillKind.ShowOwnOut or ESkillKind.PaintTrap or ESkillKind.ShootingBoundary => true,
            ESkillKind.Rebound => mCourt?.IsReboundTime ?? false,
            ESkillKind.Steal => BallOwner is not null && BallOwner != player,
            ESkillKind.Block0 => mBall?.State == EPlayerState.Shooting,
            ESkillKind.DunkBlock => mBall?.State == EPlayerState.Dunk0,
            ESkillKind.Push or ESkillKind.PushThrough => !player.IsBallOwner,
            (>= ESkillKind.ShotFirst and <= ESkillKind.DunkLast) or ESkillKind.MoveDodge0 or ESkillKind.Elbow0 => player.IsBallOwner,
            _ => false,
        };
    }

    public SceneObject? GetSkillRangeTarget(int skillId)
    {
        if (!GameData.DSkillData.TryGetValue(skillId, out var row))
        {
            return null;
        }
        return row.TargetKind switch
        {
            ESkillTarget.Self or SelfCentredTarget or ESkillTarget.Opponents or ESkillTarget.PushedOpponents or ESkillTarget.Ball => mJoysticker?.SceneObject,
            ESkillTarget.OwnBasket or ESkillTarget.OtherBasket => mCourt?.BasketRangeCenter,
            _ => null,
        };
    }

    /// <summary>A caption effect: over a player, at the shoot point, or the score words where the ball went in.</summary>
    public void showWord(EShowWordType type, SceneObject? parent)
    {
        var effects = EffectManager.Get;
        switch (type)
        {
            case EShowWordType.Block or EShowWordType.Punch or EShowWordType.Steal or EShowWordType.Turnover or EShowWordType.Resist:
                effects.PlayEffect("ShowWord_" + type, Vector3.Zero, parent, lifeTime: WordSeconds);
                break;
            case EShowWordType.Dunk or EShowWordType.NiceShot:
                effects.PlayEffect("ShowWord_" + type, Vector3.Zero, mCourt?.ShootPoint, lifeTime: WordSeconds);
                break;
            case EShowWordType.GetScoreTwo or EShowWordType.GetScoreThree:
                effects.PlayEffect(type.ToString(), mCourt?.ShootPointPosition ?? Vector3.Zero, lifeTime: LongWordSeconds);
                break;
            default:
                effects.PlayEffect("ShowWord_" + type, Vector3.Zero, parent, lifeTime: LongWordSeconds);
                break;
        }
    }

    public void doubleClickWord(int combo)
    {
        var word = combo switch
        {
            < 2 => EShowWordType.DC5,
            2 => EShowWordType.DC10,
            3 => EShowWordType.DC15,
            _ => EShowWordType.DC20,
        };
        showWord(word, mJoysticker?.ShowWord);
    }

    private sealed class RandomProvider(Random random) : Foundation.Chanceloom.IRandomizationProvider
    {
        public double NextRandomValue() => random.NextDouble();
    }
}
