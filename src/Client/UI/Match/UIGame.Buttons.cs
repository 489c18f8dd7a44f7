using System.Globalization;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

public sealed partial class UIGame
{
    public const float NormalSpeed = 1f;
    public const float FastSpeed = 1.5f;
    public const float SlowSpeed = 0.5f;
    public const int SpeedEventMainStage = 64;
    public const int SpeedEventPVP = 25;
    public const int SpeedEventInstance = 114;
    public const int StrategyCount = 3;
    public const string ChangeStrategyCommand = "changestrategy";
    public const string StrategyField = "Strategy";

    /// <summary>The speed button: 1 → 1.5 → 0.5 → 1 while the feature is unlocked, else its lock hint.</summary>
    public void OnSpeed()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.Speed))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.Speed), UIHint.Red, true);
            return;
        }
        Time.TimeScale = NextSpeed(Time.TimeScale);
        refreshSpeedLabel();
        if (Match is { } m)
        {
            m.GameSpeed = m.RecordTimeScale = Time.TimeScale;
        }
    }

    /// <summary>The speed button's label: "X" and the time scale (X1.5 at one and a half).</summary>
    public static string SpeedCaption(float scale) => "X" + scale.ToString(CultureInfo.InvariantCulture);

    public static float NextSpeed(float scale) => scale switch
    {
        NormalSpeed => FastSpeed,
        FastSpeed => SlowSpeed,
        SlowSpeed => NormalSpeed,
        _ => scale,
    };

    /// <summary>The AI button: flips automatic control unless it would take the player from the AI where he may not be steered.</summary>
    public void OnChangeAI()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.AI))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.AI), UIHint.Red, true);
            return;
        }
        if (PlayerMe is not { } me || (GameData.Setting.AIAuto && !CanManually(me)))
        {
            return;
        }
        GameData.Setting.AIAuto = !GameData.Setting.AIAuto;
        InitAI();
        Settings.SetInt(nameof(ESave.AIAuto), GameData.Setting.AIAuto ? 0 : 1);
        Settings.Save();
        Active(bottom.AIOpen, GameData.Setting.AIAuto);
        if (AIController.IsExist)
        {
            AIController.Get.AIRemainTime = me.AIControlRemainTime;
        }
    }

    /// <summary>Applies the automatic-control setting to the controlled player; a locked feature forces it off.</summary>
    public void InitAI()
    {
        if (!GameData.IsOpenUIEnable(EOpenID.AI))
        {
            GameData.Setting.AIAuto = false;
        }
        if (PlayerMe is not { } me)
        {
            return;
        }
        me.isCloseAI = !GameData.Setting.AIAuto;
        if (GameData.Setting.AIAuto)
        {
            me.SetToAI();
        }
        else
        {
            me.SetManually(0f);
        }
    }

    /// <summary>The strategy button: the next of the three strategies, for the AI at once and for the server.</summary>
    public void OnStrategy()
    {
        ref var player = ref GameData.Team.Player;
        player.Strategy = (player.Strategy + 1) % StrategyCount;
        Text(topLeft.LabelStrategy, StrategyLabelText(UIInGameMission.Instance?.isShow ?? false));
        if (AIController.IsExist)
        {
            AIController.Get.PlayerAttackTactical = GameData.Team.AttackTactical;
        }
        ScreenServices.Server.Command(ChangeStrategyCommand, null,
            new Dictionary<string, string> { [StrategyField] = player.Strategy.ToString(CultureInfo.InvariantCulture) }, false);
    }

    /// <summary>The pause button: resumes when the match is paused (time scale 0), else pauses.</summary>
    public void OnPause() => UIState(Time.TimeScale == 0f ? EUISituation.Continue : EUISituation.Pause);

    private static string StrategyLabelText(bool asText) => asText
        ? GameData.Team.Player.StrategyText
        : (GameData.Team.Player.Strategy + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The situations in which the controlled player may be steered by hand.</summary>
    private static bool CanManually(Players.PlayerBehaviour me) => Players.PlayerSituation.IsGameAttack(me.situation);

    private void refreshSpeedLabel()
    {
        var scale = Time.TimeScale;
        Active(bottom.SpeedOpen, scale != NormalSpeed);
        var text = scale.ToString(CultureInfo.InvariantCulture);
        Text(bottom.LabelSpeed, SpeedCaption(scale));
        var id = GameData.IsMainStage ? SpeedEventMainStage : GameData.IsPVP ? SpeedEventPVP : GameData.IsInstance ? SpeedEventInstance : 0;
        if (id > 0)
        {
            ScreenServices.Server.LogEvent(id, text);
        }
    }
}
