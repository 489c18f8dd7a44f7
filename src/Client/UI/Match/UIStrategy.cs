/*
 * Opening through Visible notes the current strategy in mStrategy, and OnShow lights the matching
 * toggle. A button press runs OnSelect, which writes the player record first and then brings
 * toggles, AI, labels and server in line with it. Closing compares the record with mStrategy to
 * decide on a hint and then destroys the screen, so the two caller's labels have to be handed over
 * again for the next opening.
 */
using System.Globalization;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The popup that picks the side's attack strategy, one of three: a change is kept on the player record, used by the
/// running match's AI at once, written into the caller's label and sent to the server.
/// </summary>
public sealed class UIStrategy : UIBase
{
    public const string UIName = "UIStrategy";
    public const string ClosePath = "UIStrategy/Window/Close";
    public const int strategyNum = 3;
    public const string CheckName = "Check";
    public const int EventPVP = 14;
    public const int EventMainStage = 53;
    public const int EventInstance = 102;

    private static readonly ScreenSlot<UIStrategy> Slot = new(UIName);

    /// <summary>
    /// Indexed by strategy number. An entry stays null when its button or check mark is not found;
    /// SetToggles then skips it and IsOn answers false.
    /// </summary>
    private readonly SceneObject?[] toggleStrategy = new SceneObject?[strategyNum];
    private int mStrategy;

    /// <summary>A caller's label that shows the strategy number (the line-up).</summary>
    public UILabel? LabelStrategy;

    /// <summary>A caller's label that shows the strategy text (the pause screen writes the display's label here).</summary>
    public UILabel? PauseLabelStrategy;

    public static UIStrategy? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
                if (Slot.Instance is { } shown)
                {
                    // OnSelect leaves this value alone, so switching from 0 to 1 and back to 0
                    // brings no hint on closing.
                    shown.mStrategy = GameData.Team.Player.Strategy;
                }
                return;
            }
            // Has to run before Slot.Destroy, as it needs the open screen's mStrategy.
            if (Slot.Instance is { } open && UIGame.Visible && GameData.Team.Player.Strategy != open.mStrategy)
            {
                UIHint.ShowHint(TextConst.S(MatchTexts.StrategyChanged) + TextConst.S(MatchTexts.StrategyName + GameData.Team.Player.Strategy), UIHint.Black, true);
            }
            Slot.Destroy();
        }
    }

    /// <summary>
    /// The number must lie from 0 to 2; another one throws on the array access.
    /// </summary>
    public bool IsOn(int strategy) => toggleStrategy[strategy] is { ActiveSelf: true };

    /// <summary>A strategy button: its object's name is its number.</summary>
    public void OnSelect(SceneObject button)
    {
        if (!int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n is < 0 or >= strategyNum)
        {
            return;
        }
        // Taken by reference so that the new strategy is written to the stored record itself.
        ref var player = ref GameData.Team.Player;
        if (n == player.Strategy)
        {
            return;
        }
        // Written before AttackTactical and StrategyText are read below, so both are asked with
        // the new choice in place.
        player.Strategy = n;
        SetToggles(n);
        if (AIController.IsExist && AIController.Get.SceneObject.ActiveInHierarchy)
        {
            AIController.Get.PlayerAttackTactical = GameData.Team.AttackTactical;
        }
        if (LabelStrategy is not null)
        {
            // People count from 1: strategy 0 shows as "1", while the server command below sends
            // "0".
            LabelStrategy.Text = (n + 1).ToString(CultureInfo.InvariantCulture);
        }
        if (PauseLabelStrategy is not null)
        {
            PauseLabelStrategy.Text = TextConst.S(MatchTexts.StrategyPrefix) + player.StrategyText;
        }
        ScreenServices.Server.Command(UIGame.ChangeStrategyCommand, null,
            new Dictionary<string, string> { [UIGame.StrategyField] = n.ToString(CultureInfo.InvariantCulture) }, false);
    }

    protected override void InitCom()
    {
        SetBtnFun(ClosePath, onClose);
        for (var i = 0; i < strategyNum; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            // For i = 1 the path ends in "MainView/1/1"; the inner object is the button, and
            // OnSelect parses its name.
            if (SceneObject.Find("UIStrategy/Window/Center/MainView/" + n + "/" + n) is { } button)
            {
                toggleStrategy[i] = button.Transform.Find(CheckName)?.SceneObject;
                var pressed = button;
                SetBtnFun(button.GetComponent<UIButton>(), () => OnSelect(pressed));
            }
        }
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            SetToggles(GameData.Team.Player.Strategy);
        }
    }

    private void SetToggles(int on)
    {
        for (var i = 0; i < strategyNum; i++)
        {
            toggleStrategy[i]?.SetActive(i == on);
        }
    }

    private void onClose()
    {
        // The first mode that holds wins, PVP before main stage before instance; in other modes
        // the id is 0 and nothing is logged.
        var id = GameData.IsPVP ? EventPVP : GameData.IsMainStage ? EventMainStage : GameData.IsInstance ? EventInstance : 0;
        if (id > 0)
        {
            ScreenServices.Server.LogEvent(id, GameData.Team.AttackTactical.ToString());
        }
        // The setter shows the hint and destroys the screen. Setting Visible to false elsewhere
        // does the same without the log entry above.
        Visible = false;
    }
}
