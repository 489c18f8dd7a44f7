/*
 * Draws one effect line, which is blank, a range, or a timed attribute change. Clear blanks it;
 * ShowDistance and ShowTime each turn one of the two child objects on and the other off, so the
 * two do not show together. ShowTime also keeps the attribute number that OnOpenHint passes on
 * when the icon or name is clicked.
 */
using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Info;

/// <summary>
/// One effect line of the card popup: the card's range, or the attribute it changes for a time, whose icon and name
/// open the attribute's hint.
/// </summary>
public sealed class BuffView : Component
{
    public const int TimeText = 7210;
    public const int TitleText = 7211;
    /// <summary>
    /// Base of a run of text ids: the attribute number is added to it, so kind 2 reads text 3007.
    /// </summary>
    public const int AttributeText = 3005;
    public const int SecondsText = 7224;
    public const int RangeText = 7225;
    public const string AttributeIcon = "AttrKind_";

    public SceneObject? Distance;
    public SceneObject? LifeTime;
    public UILabel? LabelTitle;
    public UILabel? LabelDistance;
    public UISprite? AttrKind;
    public UILabel? KindLabel;
    public UILabel? LabelTime;
    public UILabel? LabelTimeValue;
    public UILabel? LabelAttrKind;
    public int myKind;
    private bool hintWired;

    /// <summary>The captions and both lines hidden, as at creation.</summary>
    public void Clear()
    {
        Set(LabelTime, TextConst.S(TimeText));
        Set(LabelTitle, TextConst.S(TitleText));
        Distance?.SetActive(false);
        LifeTime?.SetActive(false);
    }

    public void ShowDistance(float distance)
    {
        Distance?.SetActive(true);
        LifeTime?.SetActive(false);
        Set(LabelDistance, distance.ToString(CultureInfo.InvariantCulture) + TextConst.S(RangeText));
    }

    public void ShowTime(int kind, float lifetime, float value)
    {
        ListenForHint();
        LifeTime?.SetActive(true);
        Distance?.SetActive(false);
        myKind = kind;
        Set(KindLabel, TextConst.S(AttributeText + kind));
        if (AttrKind is not null)
        {
            AttrKind.SpriteName = AttributeIcon + kind.ToString(CultureInfo.InvariantCulture);
        }
        Set(LabelTimeValue, lifetime.ToString(CultureInfo.InvariantCulture) + TextConst.S(SecondsText));
        // Only the plus sign is added by hand, since a negative number brings its own: 5 gives
        // "+5", 0 gives "+0", -3 gives "-3".
        Set(LabelAttrKind, (value >= 0 ? "+" : string.Empty) + value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The hint of the attribute shown (the card's attribute numbers are the bonus kinds').</summary>
    public void OnOpenHint() => ScreenServices.Features.ShowAttributeHint(myKind);

    protected override void Awake() => Clear();

    /// <summary>
    /// OnClick.Add adds a handler on each call and ShowTime runs for each card drawn, so without
    /// the flag one click would open the hint several times.
    /// </summary>
    private void ListenForHint()
    {
        if (hintWired)
        {
            return;
        }
        // Set before the lookups, so a button that is missing now is not looked for again.
        hintWired = true;
        AttrKind?.SceneObject.GetComponent<UIButton>()?.OnClick.Add(OnOpenHint);
        KindLabel?.SceneObject.GetComponent<UIButton>()?.OnClick.Add(OnOpenHint);
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
