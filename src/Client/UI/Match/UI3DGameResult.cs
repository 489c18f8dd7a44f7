using System.Globalization;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The stage of the win screen's lucky draw: three baskets that forward taps to the win screen, which decides whether
/// a pick is taken and what it costs. A basket is picked at most once.
/// </summary>
public sealed class UI3DGameResult : UIBase
{
    public const string UIName = "UI3DGameResult";
    public const string BasketsPath = "UI3DGameResultCamera/ShowAward/";

    private static readonly ScreenSlot<UI3DGameResult> Slot = new(UIName);

    private readonly AwardBasket?[] awardBasket = new AwardBasket?[TGameResultThreeAward.Max];
    private readonly bool[] isChoosed = new bool[TGameResultThreeAward.Max];

    public bool IsCanChoose { get; set; } = true;

    public static UI3DGameResult? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public bool IsChosen(int index) => isChoosed[index];

    public bool IsOpened(int index) => awardBasket[index]?.isChoosed ?? false;

    /// <summary>A tapped basket; nothing while taps are off, for a name that is no basket, or for a basket already picked.</summary>
    public void OnChoose(SceneObject basket)
    {
        if (!IsCanChoose || !int.TryParse(basket.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index is < 0 or >= TGameResultThreeAward.Max || isChoosed[index])
        {
            return;
        }
        if (UIGameResult.Instance?.ChooseLucky(index) == true)
        {
            isChoosed[index] = true;
        }
    }

    /// <summary>A paid pick the server granted counts as picked.</summary>
    public void MarkChosen(int index) => isChoosed[index] = true;

    public void ChooseStart(int index) => awardBasket[index]?.OnChoose();

    protected override void InitCom()
    {
        for (var i = 0; i < TGameResultThreeAward.Max; i++)
        {
            if (Transform.Find(BasketsPath + i.ToString(CultureInfo.InvariantCulture))?.SceneObject is { } basket)
            {
                awardBasket[i] = basket.GetComponent<AwardBasket>();
                UIEventListener.Get(basket).Click = OnChoose;
            }
        }
    }
}
