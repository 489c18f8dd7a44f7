/*
 * Builds the two object trees the friends screen is made of and hands their builders to the
 * resource registry, so each tree is made when its template is asked for. Build lays out the
 * frame, a row of tabs and a stack of pages, with tab and page of the same index carrying the same
 * number as name, matching the page constants of SocialLists. BuildRow makes one list entry that
 * serves all pages, with parts for a feed event as well as for a player. Both set only structure
 * and starting looks; names, counts and pictures are filled in by UISocial.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social;

/// <summary>The friends screen's templates: four pages behind four tabs, each a list with its own buttons, and one row.</summary>
public sealed class SocialTemplates : IScreenTemplates
{
    public const int Depth = 30;
    public const string RowTemplate = UIBase.UIPath + "Items/ItemSocialEvent";
    /// <summary>
    /// Measured from the list's centre, a 90 high row placed here has its top edge at 195, inside
    /// the list's half height of 210.
    /// </summary>
    public const float FirstRowY = 150f;
    /// <summary>
    /// This path and the next spell the names BuildRow gives its children, so renaming a child
    /// there means changing the path too.
    /// </summary>
    public const string AwardPath = "Window/Award";
    public const string SkillPath = "Window/Skill";
    public const float CardScale = 0.19f;
    private const float AwardScale = 0.68f;
    private const float Width = 1180f;
    private const float Height = 640f;
    private const float ListWidth = 1100f;
    private const float ListHeight = 420f;
    private const float RowWidth = 1060f;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UISocial.UIName, Build);
        resources.RegisterTemplate(RowTemplate, BuildRow);
    }

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UISocial.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = UIBuild.Child(root.Transform, "Window").Transform;
        var center = FrameBuild.Window(window, "Center", new Vector2(0, -10), Width, Height).Transform;
        var bottomLeft = UIBuild.Child(window, "BottomLeft").Transform;
        var tabs = UIBuild.Child(bottomLeft, "Tabs", new Vector2(-300, (Height / 2f) - 50)).Transform;
        // The order is the page order: the index picks the tab's place and name, the page's name,
        // its empty text and its bottom controls. A fifth entry would also need a fifth text in
        // SocialTexts.EmptyPages, or the page loop fails on the index.
        int[] names = [SocialTexts.FeedTab, SocialTexts.FollowersTab, SocialTexts.FindTab, SocialTexts.FriendsTab];
        for (var i = 0; i < names.Length; i++)
        {
            // The tabs are 190 wide and 200 apart, leaving a gap of 10; the third (i = 2) stands
            // at 400 from the first.
            var tab = FrameBuild.Button(tabs, i.ToString(CultureInfo.InvariantCulture), "button_dark", names[i], new Vector2(200 * i, 0), 190, 46);
            // Every tab gets a red point, though SocialStamps clears a stored flag for pages 0 and
            // 1 only.
            UIBuild.Sprite(tab.Transform, "RedPoint", "badge_red", new Vector2(85, 18), 22, 22, 8, UISpriteType.Simple);
        }
        FrameBuild.Button(bottomLeft, "BackBtn", "button_red", 17156, new Vector2(-460, -(Height / 2f) + 20), 200);
        var pages = UIBuild.Child(center, "Pages").Transform;
        for (var i = 0; i < names.Length; i++)
        {
            var page = UIBuild.Child(pages, i.ToString(CultureInfo.InvariantCulture)).Transform;
            // One above the root's depth. The list spans 210 up and down from y = 10, so it ends
            // at -200 and leaves room for the controls at -270.
            var clip = UIBuild.ClipPanel(page, "ScrollView", new Vector2(0, 10), ListWidth, ListHeight, Depth + 1);
            var empty = UIBuild.Label(page, UISocial.EmptyLabel, FrameTexts.Id(SocialTexts.EmptyPages[i]), new Vector2(0, 40), UIStyle.TextBody, UIStyle.Mist, 3);
            empty.SetSize(ListWidth - 80, 80);
            // Starts hidden, so a page does not claim to be empty before its rows are known.
            empty.SceneObject.SetActive(false);
            clip.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
            var bottom = UIBuild.Child(page, "BottomRight", new Vector2(0, -(Height / 2f) + 50)).Transform;
            // The feed shows the likes of the day and the advice page the search and the refresh;
            // pages 1 and 3 fall to the default, as both count their entries and can remove the
            // old ones.
            switch (i)
            {
                case 0:
                    Caption(bottom, "Likes", new Vector2(300, 0), Color.White);
                    break;
                case 2:
                    var field = UIBuild.Sprite(bottom, "SearchArea", "input_field", new Vector2(-120, 0), 360, 48, 3);
                    field.CatchesInput = true;
                    var input = field.SceneObject.AddComponent<UIInput>();
                    var label = UIBuild.Label(field.Transform, "TypeLabel", string.Empty, Vector2.Zero, UIStyle.TextSmall, Color.White, 4);
                    label.SetSize(330, 40);
                    // The input writes into this label, which at 330 leaves 15 free on each side
                    // of the 360 wide field.
                    input.Label = label;
                    input.Background = field;
                    FrameBuild.Button(bottom, "SearchBtn", "button_blue1", SocialTexts.Search, new Vector2(150, 0), 150, 46);
                    var reset = UIBuild.Child(bottom, "ResetListGroup", new Vector2(380, 0)).Transform;
                    FrameBuild.Button(reset, "ResetBtn", "button_orange1", SocialTexts.Refresh, Vector2.Zero, 170, 46);
                    Caption(reset, "TextLabel", new Vector2(0, 42), UIStyle.Mist);
                    break;
                default:
                    Caption(bottom, "Total", new Vector2(200, 0), Color.White);
                    FrameBuild.Button(bottom, "Remove", "button_dark", SocialTexts.RemoveOld, new Vector2(420, 0), 190, 46);
                    break;
            }
        }
        return root;
    }

    private static SceneObject BuildRow()
    {
        var row = new SceneObject("ItemSocialEvent");
        var window = UIBuild.Child(row.Transform, "Window").Transform;
        var back = UIBuild.Sprite(window, "Back", "panel_glass", Vector2.Zero, RowWidth, 90, 2);
        back.CatchesInput = true;
        // The back covers the whole row and catches input, so a drag begun on a row scrolls the
        // list.
        back.SceneObject.AddComponent<UIDragScrollView>();
        var player = UIBuild.Sprite(window, "ClickPlayer", "frame", new Vector2(-(RowWidth / 2f) + 50, 0), 70, 70, 3, UISpriteType.Simple);
        player.CatchesInput = true;
        player.SceneObject.AddComponent<UIButton>();
        UIBuild.Widget<UITexture>(player.Transform, "Model", Vector2.Zero, 66, 66, 4);
        UIBuild.Sprite(window, "PVPRank", "IconRank1", new Vector2(-(RowWidth / 2f) + 120, 0), 44, 44, 4, UISpriteType.Simple);
        Left(window, "Name", new Vector2(-(RowWidth / 2f) + 160, 18), UIStyle.TextSmall, Color.White, 300);
        Left(window, "Text", new Vector2(-(RowWidth / 2f) + 160, -16), UIStyle.TextCaption, UIStyle.Cloud, 420);
        Left(window, "Detail", new Vector2(-40, 0), UIStyle.TextCaption, UIStyle.Gold, 190);
        // How long ago: on the name's line, right of the name, clear of the level line and the detail under it.
        Left(window, "TimeLabel", new Vector2(-20, 30), UIStyle.TextCaption, UIStyle.Mist, 200);
        // The two buttons stay inside the row: right edge at half its width.
        var good = FrameBuild.Button(window, "Good", "button_green", 0, new Vector2(240, 0), 180, 46);
        UIBuild.Sprite(good.Transform, "Icon", "IconLike", new Vector2(-74, 0), 28, 28, 6, UISpriteType.Simple);
        FrameBuild.Button(window, "Cancel", "button_red", 0, new Vector2(428, 0), 180, 46);
        // Award and Skill share one spot, over the Cancel button's place: a feed row has no Cancel
        // and setEventContent shows at most one of the two.
        var award = UIBuild.Child(window, "Award", new Vector2(445, 0)).Transform;
        var cell = ItemAwardGroupTemplate.Build();
        cell.Name = "Cell";
        cell.Transform.SetParent(award, false);
        cell.Transform.LocalScale = new Vector3(AwardScale);
        UIBuild.Child(window, "Skill", new Vector2(445, 0));
        return row;
    }

    /// <summary>
    /// Adds a label whose left edge, not its centre, is at the given point: the centre moves right
    /// by half the width. Name, at -370 and 300 wide, is centred on -220 and ends at -70. Longer
    /// text shrinks to stay in its box.
    /// </summary>
    private static void Left(Transform parent, string name, Vector2 at, int size, Color color, float width)
    {
        var label = UIBuild.Label(parent, name, string.Empty, at + new Vector2(width / 2f, 0), size, color, 4);
        label.Alignment = UITextAlignment.Left;
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(width, 30);
    }

    private static UILabel Caption(Transform parent, string name, Vector2 at, Color color) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, UIStyle.TextSmall, color, 4));
}
