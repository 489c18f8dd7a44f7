/*
 * Draws one recruit cell from a mercenary record and passes its button click on to the action
 * stored in that record. Set copies the action, offer index and id into fields and then picks
 * texts, sprites and marks from the recruit status. The click handlers are attached once and read
 * those fields when clicked, so a cell can be given another mercenary at any time without wiring
 * it again.
 */
using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The All page's recruit cell: the head, the fragment bar and the button of the mercenary's recruit state. The head
/// opens the mercenary's player card.
/// </summary>
public sealed class UIMercenaryBuy : Component
{
    /// <summary>
    /// BuyData carries this as a plain int and Set casts it back, so the numbers have to stay the
    /// same on both sides.
    /// </summary>
    public enum EStatus
    {
        NoResource = 0,
        Enough = 1,
        Upgradable = 2,
        Joined = 3,
    }

    public const string EnoughButton = "button_green";
    public const string OtherButton = "button_orange1";

    public UIMercenaryHead? mHead;
    public UIButton? HeadButton;
    public SceneObject? NoFragmentObj;
    public SceneObject? FragmentEnoughObj;
    public SceneObject? JoinedObj;
    public SceneObject? RedPointObj;
    public UIProgressBar? Slider;
    public UILabel? SliderLabel;
    public UIButton? Button;
    public UISprite? ButtonBG;
    public UILabel? ButtonLabel;
    private Action<int>? mBuyAction;
    private int mBuyIndex;
    private int mGreatPlayerID;
    /// <summary>
    /// Keeps Set and Awake, which both call Wire, from adding the click handlers twice.
    /// </summary>
    private bool wired;

    public bool Visible
    {
        set => SceneObject.SetActive(value);
    }

    public int GreatPlayerID => mGreatPlayerID;

    /// <summary>
    /// Replaces everything the cell shows and does; it may run before Awake, which is why it wires
    /// first.
    /// </summary>
    public void Set(UIMercenaryView.Mercenary m)
    {
        Wire();
        mBuyAction = m.Buy.BuyAction;
        mBuyIndex = m.Buy.BuyIndex;
        mGreatPlayerID = m.GreatPlayerID;
        mHead?.Set(m.HeadData, 0);
        // An unknown status yields text 0, which the check below uses to leave the button's label
        // and sprites as they were.
        var (text, sprite) = (EStatus)m.Buy.BuyStatus switch
        {
            EStatus.NoResource => (MercenaryTexts.GetFragments, OtherButton),
            EStatus.Enough => (MercenaryTexts.Hire, EnoughButton),
            EStatus.Upgradable => (MercenaryTexts.Upgrade, OtherButton),
            EStatus.Joined => (MercenaryTexts.GetFragments, OtherButton),
            _ => (0, string.Empty),
        };
        var status = (EStatus)m.Buy.BuyStatus;
        // Each mark is switched on or off on every call, so nothing remains from the mercenary
        // shown before. Upgradable and Joined share one mark, and the notice mark shows where
        // recruiting or upgrading is possible.
        NoFragmentObj?.SetActive(status == EStatus.NoResource);
        FragmentEnoughObj?.SetActive(status == EStatus.Enough);
        JoinedObj?.SetActive(status is EStatus.Upgradable or EStatus.Joined);
        RedPointObj?.SetActive(status is EStatus.Enough or EStatus.Upgradable);
        if (text > 0)
        {
            if (ButtonLabel is not null)
            {
                ButtonLabel.Text = TextConst.S(text);
            }
            if (ButtonBG is not null)
            {
                ButtonBG.SpriteName = sprite;
            }
            Button?.SetSprites(sprite);
        }
        // A requirement of 0 fills the bar and avoids dividing by zero. The cast keeps the
        // fraction: 15 of 20 gives 0.75, where whole-number division would give 0.
        Slider?.Set(m.Buy.RequireFragmentNum == 0 ? 1f : (float)m.Buy.HaveFragmentNum / m.Buy.RequireFragmentNum, false);
        if (SliderLabel is not null)
        {
            SliderLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", m.Buy.HaveFragmentNum, m.Buy.RequireFragmentNum);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        // The fields are read inside the handler, at the click, so it acts on the mercenary of the
        // latest Set.
        Button?.OnClick.Add(() => mBuyAction?.Invoke(mBuyIndex));
        HeadButton?.OnClick.Add(() =>
        {
            if (ScreenServices.Features.HasPlayerInfo)
            {
                ScreenServices.Features.ShowPlayerInfo(mGreatPlayerID);
            }
        });
    }

    /// <summary>What the recruit cell of one mercenary shows and does.</summary>
    public sealed class BuyData
    {
        public int RequireFragmentNum;
        public int HaveFragmentNum;
        public int BuyStatus;
        public Action<int>? BuyAction;
        public int BuyIndex;
    }
}
