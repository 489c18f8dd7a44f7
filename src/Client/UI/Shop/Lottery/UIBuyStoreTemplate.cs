/*
 * Builds the object tree of the draw presentation and works out where the item cells stand. Build
 * makes the stage picture, the touch area, the three reveals and the lower-left buttons, and gives
 * the animator its hint and reveals. UIBuyStore later finds these objects by name, so the names
 * are a contract between the two classes. The cells are not made here: UIBuyStore loads them and
 * asks CellPlace for each position.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The draw presentation: a clear touch area over the 3D stage with its tap hint, the three reveals (one, five and ten
/// item cells), and in the lower left the back button and the three draw-again buttons with their prices.
/// </summary>
public static class UIBuyStoreTemplate
{
    /// <summary>
    /// Distance between cell centres; a row of five spans 800, from -400 to 400.
    /// </summary>
    public const float CellStep = 200f;
    public const float OneScale = 1.4f;
    public const float ManyScale = 1.1f;
    public const float RowY = 110f;
    public const int CellsPerRow = 5;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIBuyStore.UIName, LotteryTemplates.BuyStoreDepth);
        var animator = root.AddComponent<BuyStoreAnimator>();
        var center = UIBuild.Child(root.Transform, "Center");
        // One depth below the touch area, so the picture lies behind it. UIBuyStore.ShowView sets
        // its source.
        var stage = UIBuild.Widget<UITexture>(center.Transform, "Stage", Vector2.Zero, 10, 10, FrameBuild.CoverDepth - 1);
        stage.SetAnchor(null, 0, 0, 0, 0);
        // Fully transparent yet clickable, so it takes taps without covering the stage picture.
        var touch = FrameBuild.Cover(center.Transform, "Touch", clickable: true, alpha: 0f);
        touch.Depth = FrameBuild.CoverDepth;
        var hint = FrameBuild.Outlined(UIBuild.Label(center.Transform, "TapHint", FrameTexts.Id(LotteryTexts.TapToReveal), new Vector2(0, -230), UIStyle.TextHeading, UIStyle.Gold, 3));
        animator.TapHint = hint.SceneObject;
        var get = UIBuild.Child(center.Transform, "ItemGet", new Vector2(0, 40));
        var one = Reveal(get.Transform, "GetItem_One");
        one.AddComponent<GetOneItem>();
        var five = Reveal(get.Transform, "GetItem_Five");
        five.AddComponent<GetFiveItem>();
        var ten = Reveal(get.Transform, "GetItem_Ten");
        ten.AddComponent<GetTenItem>();
        animator.Reveals = [one, five, ten];

        // The back button's parent is the corner the draw buttons must share, since UIBuyStore
        // looks for all of them under BottomLeft.
        var corner = CardScreenBuild.BackButton(root.Transform, 6).Transform.Parent!;
        Again(corner, 0, LotteryTexts.DrawOne, true);
        Again(corner, 1, LotteryTexts.DrawFive, false);
        var ten10 = Again(corner, 2, LotteryTexts.DrawTen, false);
        // Left empty here; TPickLotteryButton.UpdateView writes the box's hint into it.
        UIBuild.Label(ten10.Transform, "Open10Label", string.Empty, new Vector2(0, 56), UIStyle.TextCaption, UIStyle.Gold, 8);
        return root;
    }

    /// <summary>Where a reveal's cell of a draw of <paramref name="cells"/> items stands, and at what scale.</summary>
    public static (Vector3 At, Vector3 Scale) CellPlace(int cells, int i)
    {
        if (cells == 1)
        {
            return (Vector3.Zero, new Vector3(OneScale));
        }
        // Cells fill the upper row from the left, then the lower: in a draw of ten, cell 7 gets
        // row 1 and column 2, which is x 0 and y -110.
        var row = i / CellsPerRow;
        var column = i % CellsPerRow;
        // A draw that fits one row sits on the centre line; only a larger one is split above and
        // below it.
        var y = cells > CellsPerRow ? (row == 0 ? RowY : -RowY) : 0f;
        // Subtracting 2, the middle column, centres the row: column 0 lands at -400 and column 4
        // at 400.
        return (new Vector3((column - ((CellsPerRow - 1) / 2f)) * CellStep, y, 0f), new Vector3(ManyScale));
    }

    private static SceneObject Reveal(Transform parent, string name)
    {
        var reveal = UIBuild.Child(parent, name);
        // Hidden from the start, so no reveal is seen before its draw is played.
        reveal.SetActive(false);
        return reveal;
    }

    /// <summary>
    /// The object's name is its number, which UIBuyStore.OnAgain reads back to learn the draw type.
    /// The x positions come out as 300, 550 and 800.
    /// </summary>
    private static UISprite Again(Transform parent, int i, int textId, bool single)
    {
        var x = 300f + (i * 250f);
        var button = UIBuild.Sprite(parent, i.ToString(CultureInfo.InvariantCulture), single ? "button_orange1" : "button_blue1", new Vector2(x, 70), 220, 76, 6);
        button.SceneObject.AddComponent<UIButton>();
        UIBuild.Label(button.Transform, "Caption", FrameTexts.Id(textId), new Vector2(0, 18), UIStyle.TextCaption, Color.White, 7);
        UIBuild.Sprite(button.Transform, "Icon", "Icon_Gem", new Vector2(-40, -12), 32, 32, 7, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(button.Transform, "PriceLabel", string.Empty, new Vector2(20, -12), UIStyle.TextBody, Color.White, 8));
        // Only the single draw can be free, so only button 0 gets these marks. The free label
        // stands on the price's line, and RefreshText shows one or the other.
        if (single)
        {
            FrameBuild.Outlined(UIBuild.Label(button.Transform, "FreeLabel", FrameTexts.Id(LotteryTexts.Free), new Vector2(0, -12), UIStyle.TextBody, UIStyle.Green, 8));
            UIBuild.Sprite(button.Transform, "RedPoint", "badge_red", new Vector2(100, 30), 22, 22, 9, UISpriteType.Simple);
        }
        return button;
    }
}
