using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int MaxPlayers = PlayersPerSide * 2;

    public readonly TGamePlayerRecord[] PlayerRecords = new TGamePlayerRecord[MaxPlayers];
    public readonly PlayerShotRates[] ShotRates = new PlayerShotRates[MaxPlayers];
    public float ExtraAPIncrease;

    /// <summary>The match counters of a player, by his place in the player list.</summary>
    public ref TGamePlayerRecord RecordOf(PlayerBehaviour player) => ref PlayerRecords[player.PlayerIndex];

    /// <summary>
    /// Puts a new player on court: side, slot, list place, the referee's moments, his body volumes and an AI component.
    /// With a player record he takes his copy of it and derives his match attributes from it; without one (developer
    /// line-ups) he keeps the attributes he was given.
    /// </summary>
    public PlayerBehaviour createGamePlayer(SceneObject model, ETeamKind team, int index, PlayerShotRates rates, TPlayer? record = null)
    {
        // The court's edge walls and paint volumes know a player by this tag on his own object.
        model.Tag = WallTrigger.PlayerTag;
        var player = model.AddComponent<PlayerBehaviour>();
        player.MoveIndex = -1;
        player.Team = team;
        player.Index = index;
        player.Postion = index;
        player.PlayerIndex = PlayerList.Count;
        player.TestMode = (int)TestMode;
        player.IsDebugAnimation = IsDebugAnimation;
        player.Match = this;
        player.OnShooting = (p, isActive) => OnShooting(p, isActive);
        player.OnGotSteal = onGotSteal;
        player.OnBlockMoment = OnBlockMoment;
        player.OnFakeShootBlockMoment = OnFakeShootBlockMoment;
        player.OnBlockJump = OnBlockJump;
        player.OnDunkBasket = OnDunkBasket;
        player.OnDunkJump = OnDunkJump;
        player.OnOnlyScore = OnOnlyScore;
        player.OnPickUpBall = OnPickUpBall;
        player.OnDoubleClickMoment = OnDoubleClickMoment;
        player.OnFallStart = onFallStart;
        player.OnUI = p => AIController.IsExist && AIController.Get.Display.OpenUIMask(p);
        player.OnUICantUse = p => AIController.IsExist && AIController.Get.Display.UICantUse(p);
        player.AnimatorControl.BindClipEvent(PassingEvent, () => OnPassingMoment(player));
        model.AddComponent<PlayerAI>().EnsureStates(player);
        model.AddComponent<RangeMagager>();
        if (record is { } copy)
        {
            player.Attribute = copy.Copy();
        }
        InitPlayerTriggers(player);
        player.InitDoubleClick();
        if (record is null)
        {
            player.PlayerSkillController.initSkillController(player);
        }
        else
        {
            player.InitAttr();
        }
        ShotRates[player.PlayerIndex] = rates;
        PlayerRecords[player.PlayerIndex] = default;
        PlayerList.Add(player);
        TimingBar.Current.InitDoubleClick(player, player.PlayerIndex);
        foreach (var other in PlayerList)
        {
            other.GamePlayers = PlayerList;
        }
        return player;
    }

    /// <summary>
    /// Takes the last match's players off the court before a new team is built on it (the next stage on the same
    /// court): their objects go, and the list, the controlled player and the per-player arrays are emptied.
    /// </summary>
    public void ClearPlayers()
    {
        SetBallOwnerNull(false, false);
        Shooter = Catcher = Passer = PickBallPlayer = Assistant = null;
        Joysticker = null;
        foreach (var player in PlayerList)
        {
            DestroyImmediate(player.SceneObject);
        }
        PlayerList.Clear();
        Array.Clear(PlayerRecords);
        Array.Clear(ShotRates);
    }

    /// <summary>
    /// Gives a new player his body volumes, through which the ball and the other players touch him, with the referee's
    /// rules on his block volume and his defence range.
    /// </summary>
    private void InitPlayerTriggers(PlayerBehaviour player)
    {
        var resources = World.Resources;
        PlayerTriggerTemplates.EnsureRegistered(resources);
        var bodyType = Math.Clamp(player.Attribute.BodyType, 0, PlayerTriggerTemplates.BodyTypeCount - 1);
        player.InitTrigger(
            resources.Load<SceneObject>(PlayerTriggerTemplates.DefPointPath),
            resources.Load<SceneObject>(PlayerTriggerTemplates.BodyTriggerPath(bodyType)));
        if (player.blockTrigger is { } block && block.GetComponent<BlockTrigger>() is null)
        {
            block.AddComponent<BlockTrigger>();
        }
        if (player.DefPoint is { } range && range.GetComponent<DefTrigger>() is null)
        {
            range.AddComponent<DefTrigger>().Player = player;
        }
    }

    public void setExtraAPIncrease(float value) => ExtraAPIncrease = value;
}
