using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The possession banner that plays when the ball changes side or an inbound starts.</summary>
public sealed class UITransition : UIBase
{
    public const string UIName = "UITransition";
    public const string HomeOffense = "HomeOffense";
    public const string AwayOffense = "AwayOffense";

    private static readonly ScreenSlot<UITransition> Slot = new(UIName);

    private UIShowAnimator? transitionAnimator;
    private SceneObject? selfOffense;
    private SceneObject? npcOffense;
    private SceneObject? selfDefense;
    private SceneObject? npcDefense;
    private UILabel? homeOffenseLabel;
    private UILabel? awayOffenseLabel;
    private bool? waitingBall;

    public int teamKind { get; private set; }

    public string LastTrigger => transitionAnimator?.LastTrigger ?? string.Empty;

    /// <summary>The words of the banner playing now, empty while none plays.</summary>
    public string ShownText =>
        transitionAnimator?.Transform.Children.FirstOrDefault(c => c.SceneObject.ActiveSelf) is { } shown
            ? shown.FindChild(shown.Name + "Label")?.SceneObject.GetComponent<UILabel>()?.Text ?? string.Empty
            : string.Empty;

    public static UITransition? Get => Slot.Get;

    public static UITransition? Instance => Slot.Instance;

    /// <summary>A possession banner waits for a clock banner or a court notice to go.</summary>
    public bool Waiting => waitingBall is not null;

    /// <summary>A clock banner or a court notice is up: the possession banner waits its turn.</summary>
    private static bool ClockBannerOrNoticeUp => UIEndGame.Playing || UICourtInstant.Playing;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.UIShow(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public void InitTeamKind(int team)
    {
        teamKind = team;
        var self = team == (int)ETeamKind.Self;
        selfOffense?.SetActive(self);
        selfDefense?.SetActive(self);
        npcOffense?.SetActive(!self);
        npcDefense?.SetActive(!self);
        // The words name the side holding the ball as the user's scoreboard names it: side Self is home to a user
        // on side Self and away to one on side Npc of a live match.
        if (homeOffenseLabel is not null)
        {
            homeOffenseLabel.Text = TextConst.S(self ? MatchTexts.AwayBall : MatchTexts.HomeBall);
        }
        if (awayOffenseLabel is not null)
        {
            awayOffenseLabel.Text = TextConst.S(self ? MatchTexts.HomeBall : MatchTexts.AwayBall);
        }
    }

    /// <summary>
    /// Plays the banner: whether the controlled player's team has the ball, seen from his side. While a clock banner
    /// is up it waits its turn (the latest possession counts) and plays once that one has gone.
    /// </summary>
    public void ShowTransition(bool myBall)
    {
        Show(true);
        if (ClockBannerOrNoticeUp)
        {
            waitingBall = myBall;
            return;
        }
        waitingBall = null;
        var self = teamKind == (int)ETeamKind.Self;
        transitionAnimator?.SetTrigger(self == myBall ? AwayOffense : HomeOffense);
    }

    /// <summary>A clock banner or a court notice comes: the possession banner that is up, or waits, gives way.</summary>
    public void Yield()
    {
        waitingBall = null;
        transitionAnimator?.Stop();
    }

    protected override void Update()
    {
        if (waitingBall is { } myBall && !ClockBannerOrNoticeUp)
        {
            ShowTransition(myBall);
        }
    }

    protected override void OnDisable()
    {
        waitingBall = null;
        base.OnDisable();
    }

    protected override void InitCom()
    {
        transitionAnimator = GetComponentInChildren<UIShowAnimator>(true);
        selfOffense = Part("Banner/HomeOffense/Self");
        npcOffense = Part("Banner/HomeOffense/Npc");
        selfDefense = Part("Banner/AwayOffense/Self");
        npcDefense = Part("Banner/AwayOffense/Npc");
        homeOffenseLabel = Part("Banner/HomeOffense/" + HomeOffense + "Label")?.GetComponent<UILabel>();
        awayOffenseLabel = Part("Banner/AwayOffense/" + AwayOffense + "Label")?.GetComponent<UILabel>();
        InitTeamKind((int)ETeamKind.Self);
    }

    private SceneObject? Part(string path) => Transform.Find(path)?.SceneObject;
}
