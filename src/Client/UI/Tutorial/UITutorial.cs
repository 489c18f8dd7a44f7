using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Tutorial;

/// <summary>
/// The tutorial overlay: shows one line of a tutorial at a time, a message with the two talking figures, a pause, a
/// button the player must press (a copy of it laid over everything), a pulsing widget or a pointed-at widget, and
/// moves on line by line until the tutorial's last. Showing any line marks the tutorial seen, once.
/// </summary>
public sealed partial class UITutorial : UIBase
{
    public const string UIName = "UITutorial";
    public const int OverlayScreen = 8;
    public const int StepScreenBase = 20000;
    public const int LoggedBelowID = 100;
    public const float EmptyLineSeconds = 0.5f;
    public const float MissingTargetSeconds = 0.1f;
    public const float PauseFloor = 0.1f;
    public const string NotFoundSuffix = " tutorial message index not found.";

    private static readonly ScreenSlot<UITutorial> Slot = new(UIName);

    private readonly int[] manID = new int[2];
    private readonly int[] talkManID = new int[2];
    private int oldID;
    private int nowMessageIndex = -1;
    private bool textFinish;
    private bool textBottomFinish = true;
    private SceneObject? center;
    private SceneObject? centerBg;
    private UITexture? figures;
    private SceneObject? arrowTarget;
    private bool arrowTargetShown;
    private bool standingAside;
    private readonly List<SceneObject> asideGroups = new();
    private Transform? nextButton;
    private SceneObject? message;
    private UILabel? messageLabel;
    private TypewriterEffect? messageTyper;
    private SceneObject? bottom;
    private UILabel? bottomLabel;
    private TypewriterEffect? bottomTyper;
    private SceneObject? centerHint;
    private UILabel? centerHintLabel;
    private TypewriterEffect? centerHintTyper;
    private SceneObject? hintArrow;
    private SceneObject? clickParent;
    private SceneObject? clickProxy;
    private readonly SceneObject?[] talk = new SceneObject?[2];
    private readonly UILabel?[] talkName = new UILabel?[2];
    private PulseTween? tweenScale;

    public static UITutorial? Get => Slot.Get;

    public static UITutorial? Instance => Slot.Instance;

    /// <summary>The overlay exists and is shown; false destroys it, true shows it without the side effects of <see cref="UIShow"/>.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>The match-tutorial event the next hide hands over; 0 when none.</summary>
    public int NextEventID { get; set; }

    public int NowMessageIndex => nowMessageIndex;

    public bool TextFinish => textFinish;

    /// <summary>The click copy waits for its press.</summary>
    public bool IsClickShown => clickProxy is { ActiveSelf: true };

    /// <summary>The copy laid over the click step's target, or none.</summary>
    public SceneObject? ClickProxy => clickProxy is { ActiveSelf: true } ? clickProxy : null;

    public string MessageText => messageLabel?.Text ?? string.Empty;

    public bool MessageShown => message is { ActiveSelf: true };

    public bool HintShown => hintArrow is { ActiveSelf: true };

    /// <summary>The line shown is the tutorial's last.</summary>
    public bool LastLine => !GameData.DTutorial.ContainsKey(nowMessageIndex + 1);

    /// <summary>Shows (building when needed) or hides the overlay; a hide hands the waiting match event over, once.</summary>
    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            ScreenServices.Server.LogScreen(OverlayScreen);
            Slot.UIShow(true);
            return;
        }
        if (Instance is not { } live)
        {
            return;
        }
        live.StopPulse();
        UI3DTutorial.Instance?.ReleaseTalkMan();
        UI3DTutorial.UIShow(false);
        live.StopAllCourtune();
        live.Show(false);
        var next = live.NextEventID;
        live.NextEventID = 0;
        if (next > 0 && GamePlayTutorial.IsExist)
        {
            GamePlayTutorial.Get.CheckNextEvent(next, null);
        }
    }

    /// <summary>Cancels the pending timed advance and the delayed figure display.</summary>
    public void StopAllCourtune()
    {
        StopAllCoroutines();
        CancelInvoke();
    }

    /// <summary>Shows line <paramref name="line"/> of tutorial <paramref name="id"/>.</summary>
    public static void ShowTutorial(int id, int line)
    {
        if (!GameData.OpenTutorial || (GameData.ServerVersion > BundleVersion.Version && !UIGame.Visible))
        {
            UIShow(false);
            return;
        }
        var index = (id * TTutorial.LinesPerTutorial) + line;
        if (!GameData.DTutorial.TryGetValue(index, out var row))
        {
            Log.Message(index + NotFoundSuffix);
            UIShow(false);
            return;
        }
        try
        {
            if (!Visible)
            {
                UIShow(true);
                if (Instance is { } shown)
                {
                    GameFunction.FindTalkManID(id, shown.talkManID);
                }
            }
            else if (Instance is { } open && id != open.oldID)
            {
                GameFunction.FindTalkManID(id, open.talkManID);
                UI3DTutorial.Instance?.ReleaseTalkMan();
                UI3DTutorial.UIShow(false);
            }
            if (Instance is not { } overlay)
            {
                return;
            }
            overlay.nowMessageIndex = index;
            overlay.oldID = id;
            ScreenServices.Server.SendTotorialID(id, line);
            overlay.Present(row);
            if (id < LoggedBelowID && row.Kind is not (TTutorial.KindStageStart or 3))
            {
                ScreenServices.Server.LogScreen(index + StepScreenBase, UIName);
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            UIShow(false);
        }
    }

    /// <summary>The advance: the first tap finishes the message's typewriter, the next one shows the next line.</summary>
    public void OnTutorial()
    {
        if (!Visible || IsClickShown || (bottom is { ActiveSelf: true } && !textBottomFinish))
        {
            return;
        }
        var text = messageLabel?.Text ?? string.Empty;
        if (textFinish || text.Length == 0 || text == " ")
        {
            if (LastLine)
            {
                UIShow(false);
            }
            else
            {
                ShowTutorial(nowMessageIndex / TTutorial.LinesPerTutorial, (nowMessageIndex % TTutorial.LinesPerTutorial) + 1);
            }
            return;
        }
        messageTyper?.Finish();
        textFinish = true;
    }

    /// <summary>Moves on as if the click step's target had been pressed.</summary>
    public void ForceNextStep()
    {
        if (!Visible)
        {
            return;
        }
        HideProxy();
        OnTutorial();
    }

    protected override void InitCom()
    {
        var root = Transform;
        SceneObject? Obj(string path) => root.Find(path)?.SceneObject;
        nextButton = Button(TutorialPaths.Next, OnTutorial)?.Transform;
        Button(TutorialPaths.CenterBg, OnTutorial);
        Button(TutorialPaths.Message, OnTutorial);
        bottom = Obj(TutorialPaths.Bottom);
        bottomLabel = Obj(TutorialPaths.BottomLabel)?.GetComponent<UILabel>();
        bottomTyper = bottomLabel?.SceneObject.GetComponent<TypewriterEffect>();
        bottomTyper?.OnFinished.Add(() => textBottomFinish = true);
        centerHint = Obj(TutorialPaths.CenterHint);
        centerHintLabel = Obj(TutorialPaths.CenterHintLabel)?.GetComponent<UILabel>();
        centerHintTyper = centerHintLabel?.SceneObject.GetComponent<TypewriterEffect>();
        message = Obj(TutorialPaths.Message);
        messageLabel = Obj(TutorialPaths.MessageLabel)?.GetComponent<UILabel>();
        messageTyper = messageLabel?.SceneObject.GetComponent<TypewriterEffect>();
        messageTyper?.OnFinished.Add(() => textFinish = true);
        centerBg = Obj(TutorialPaths.CenterBg);
        figures = Obj(TutorialPaths.Figures)?.GetComponent<UITexture>();
        center = Obj(TutorialPaths.Center);
        hintArrow = Obj(TutorialPaths.HintArrow);
        clickParent = Obj(TutorialPaths.ClickProxy);
        for (var i = 0; i < talk.Length; i++)
        {
            talk[i] = Obj(TutorialPaths.Talk + i);
            talkName[i] = Obj(TutorialPaths.Talk + i + TutorialPaths.TalkName)?.GetComponent<UILabel>();
        }
        if (messageLabel is not null)
        {
            messageLabel.Text = string.Empty;
        }
    }

    /// <summary>The arrow follows its target; the talking figures' picture lies over the dark cover while their screen shows.</summary>
    protected override void LateUpdate()
    {
        FollowArrowTarget();
        if (figures is null)
        {
            return;
        }
        var feed = UI3DTutorial.Visible ? UI3DTutorial.Instance?.Feed : null;
        if (feed is not null && figures.Source != feed)
        {
            figures.Source = feed;
        }
        if (figures.SceneObject.ActiveSelf != (feed is not null))
        {
            figures.SceneObject.SetActive(feed is not null);
        }
    }

    private UIButton? Button(string path, Action onClick)
    {
        var button = Transform.Find(path)?.SceneObject.GetComponent<UIButton>();
        button?.OnClick.Add(onClick);
        return button;
    }
}
