/*
 * Builds in code the object trees that the mail window and its lists are made from. Register ties
 * three template names to three builders: Build for the whole window, MailRow for one mail and
 * SkinCell for one mailbox skin. The node names given here are a contract, since UIMail finds its
 * buttons, groups and red points by path, while MailRow instead stores its widgets straight into
 * the VMailItem fields. Texts and pictures that depend on data start empty or with a default and
 * are filled in later.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>
/// The mail window's templates: group 0 (tabs with red points, the news page's billboard text, two mail pages with
/// their lists and claim-all buttons, the login-reward and decoration buttons), group 1 (a strip of mailbox skins
/// low on the screen, so the court's mailbox stays in view), the back button; the mail row and the skin cell.
/// </summary>
public sealed class UIMailTemplate : IScreenTemplates
{
    /// <summary>
    /// Depth of the window's root panel; the scrolling clip panels use one more, so that they draw
    /// above it.
    /// </summary>
    public const int PanelDepth = 25;
    public const int NewsText = 3772;
    public const int PrizesText = 3773;
    public const int MessagesText = 3774;
    public const int ClaimAllText = 3783;
    public const int EmptyText = 3785;
    public const int DecorateText = 3784;
    public const int LoginText = 3777;
    public const int SkinsText = 3778;

    private const float WindowWidth = 1180f;
    private const float WindowHeight = 600f;
    private const float ListWidth = 1100f;
    private const float ListHeight = 420f;
    private const float RowWidth = 1080f;
    private const float RowHeight = 130f;
    private const float GiftScale = 0.7f;
    private const float CellWidth = 150f;
    private const float CellHeight = 200f;
    private const float PreviewWidth = 140f;
    /// <summary>
    /// Derived from the width so the preview keeps the proportions of the SkinPreviews picture;
    /// change PreviewWidth alone and the height follows.
    /// </summary>
    private const float PreviewHeight = PreviewWidth * SkinPreviews.PictureHeight / SkinPreviews.PictureWidth;

    public void Register(ResourceRegistry resources)
    {
        // The key is the UI path plus the window's name, so it changes along with UIMail.UIName.
        // Builders are handed over here, not finished objects.
        resources.RegisterTemplate(UIBase.UIPath + UIMail.UIName, Build);
        resources.RegisterTemplate(MailSubPageMail.RowTemplate, MailRow);
        resources.RegisterTemplate(UIMail.itemBuild, SkinCell);
    }

    public static SceneObject Build()
    {
        // UIMail sits on the root, so every path it looks up starts at "Window", the root's child.
        var root = FrameBuild.Root(UIMail.UIName, PanelDepth);
        root.AddComponent<UIMail>();
        root.AddComponent<SkinPreviews>();
        var window = UIBuild.Child(root.Transform, "Window").Transform;
        var center = UIBuild.Child(window, "Center").Transform;

        var group0 = UIBuild.Child(center, "Group0").Transform;
        FrameBuild.Cover(group0, "Cover", false);
        FrameBuild.Window(group0, "Background", new Vector2(0, -20), WindowWidth, WindowHeight);
        var tabs = UIBuild.Child(group0, "Tabs", new Vector2(0, 240)).Transform;
        int[] captions = [NewsText, PrizesText, MessagesText];
        for (var i = 0; i < UIMail.pageNum; i++)
        {
            // Tabs are named "0", "1" and "2" and stand 190 apart, at x -440, -250 and -60. With a
            // width of 170 that leaves a gap of 20 between neighbours.
            var tab = FrameBuild.Button(tabs, Number(i), "button_dark", captions[i], new Vector2(-440 + (190 * i), 0), 170, 50, 4);
            var mark = UIBuild.Sprite(tab.Transform, MailSubPage.TabMark, "frame", Vector2.Zero, 176, 56, 6);
            mark.Color = UIStyle.Gold;
            // Marks start hidden; UIMail.MarkTab shows the one for the page on show.
            mark.SceneObject.SetActive(false);
            // The badge is renamed because UIMail looks for "RedPoint" below tabs 1 and 2.
            LobbyBuild.Badge(tab.Transform, new Vector2(76, 20)).Name = "RedPoint";
        }
        FrameBuild.Button(tabs, "LoginBtn", "button_blue1", LoginText, new Vector2(230, 0), 190, 50, 4);
        FrameBuild.Button(tabs, "ChangeBtn", "button_orange1", DecorateText, new Vector2(440, 0), 190, 50, 4);

        var pages = UIBuild.Child(group0, "Pages").Transform;
        var news = UIBuild.Child(pages, "0").Transform;
        var billboard = UIBuild.Child(news, "Billboard", new Vector2(0, -20)).Transform;
        var text = UIBuild.ClipPanel(billboard, "ScrollView", Vector2.Zero, ListWidth, ListHeight + 40, PanelDepth + 1);
        text.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
        var label = UIBuild.Label(text.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextBody, UIStyle.Cloud, 3);
        // The width stays at 1020 and the height grows with the text, so long news becomes taller
        // than the 460 high clip panel and can be scrolled.
        label.Overflow = UILabelOverflow.ResizeHeight;
        label.SetSize(ListWidth - 80, ListHeight);
        // Starts at 1 because page 0 is the news page built above; pages 1 and 2 share the same
        // layout.
        for (var p = 1; p < UIMail.pageNum; p++)
        {
            var page = UIBuild.Child(pages, Number(p)).Transform;
            var list = UIBuild.ClipPanel(page, "ScrollView", new Vector2(0, 130), ListWidth, ListHeight, PanelDepth + 1);
            // Moves the clip centre to -210 + 65 + 10 = -135, which puts its top edge at 75. A
            // first row centred on 0 reaches up to 65, so it shows whole with 10 to spare. On the
            // page the list then ends at -215, above the claim-all button, whose top is at -245.
            list.SetClipRegion(0, -(ListHeight / 2) + (RowHeight / 2) + 10, ListWidth, ListHeight);
            list.SceneObject.AddComponent<UIScrollView>().Movement = UIScrollMovement.Vertical;
            FrameBuild.Button(page, "GetAllBtn", "button_green", ClaimAllText, new Vector2(420, -270), 220, 50, 4);
            // Built hidden, so an empty-list notice appears only once something switches it on.
            UIBuild.Label(page, MailSubPageMail.EmptyLabel, FrameTexts.Id(EmptyText), new Vector2(0, 20), UIStyle.TextBody, UIStyle.Mist, 3).SceneObject.SetActive(false);
        }

        var group1 = UIBuild.Child(center, "Group1").Transform;
        // Spans y -105 to -355, leaving the middle of the screen free; the title at -92 sits just
        // above its top edge.
        var strip = FrameBuild.Window(group1, "Strip", new Vector2(0, -230), WindowWidth, 250);
        // Lets the strip itself take presses that land between the skin cells.
        strip.CatchesInput = true;
        FrameBuild.Outlined(UIBuild.Label(group1, "Title", FrameTexts.Id(SkinsText), new Vector2(0, -92), UIStyle.TextBody, UIStyle.Gold, 3));
        var view = UIBuild.Child(group1, "BuildingView", new Vector2(-420, -245)).Transform;
        UIBuild.Child(view, "Offset");

        var bottomLeft = UIBuild.Child(window, "BottomLeft", new Vector2(-580, -310)).Transform;
        FrameBuild.CloseButton(bottomLeft, "BackBtn", Vector2.Zero);
        return root;
    }

    private static SceneObject MailRow()
    {
        var root = new SceneObject("ItemMailBtn");
        root.AddComponent<UIWidget>().SetSize(RowWidth, RowHeight);
        var row = root.AddComponent<VMailItem>();
        var t = root.Transform;
        row.Item = root;
        // The row's background takes the touch and passes drags to the scroll view, so the list
        // can be pulled from anywhere on a row that no button covers.
        var back = UIBuild.Sprite(t, "Background", "panel_row", Vector2.Zero, RowWidth, RowHeight, 1);
        back.SceneObject.AddComponent<UIDragScrollView>();
        back.CatchesInput = true;
        row.SpriteHead = UIBuild.Sprite(t, "SpriteHead", "99999s", new Vector2(-470, 8), 90, 90, 2, UISpriteType.Simple);
        row.LabelLv = FrameBuild.Outlined(UIBuild.Label(t, "LabelLv", string.Empty, new Vector2(-470, -48), UIStyle.TextCaption, Color.White, 3));
        row.LabelSubhead = UIBuild.Label(t, "LabelSubhead", string.Empty, new Vector2(-400, 34), UIStyle.TextBody, UIStyle.Gold, 3);
        row.LabelSubhead.Pivot = UIPivot.Left;
        row.LabelContent = UIBuild.Label(t, "LabelContent", string.Empty, new Vector2(-400, -18), UIStyle.TextSmall, UIStyle.Cloud, 3);
        row.LabelContent.Pivot = UIPivot.Left;
        row.LabelContent.Overflow = UILabelOverflow.ShrinkContent;
        // Starting at x -400 with a width of 500, the text ends at 100, short of the first gift at
        // 140; longer text shrinks to fit the box.
        row.LabelContent.SetSize(500, 60);
        row.LabelTime = UIBuild.Label(t, "LabelTime", string.Empty, new Vector2(440, 46), UIStyle.TextCaption, UIStyle.Mist, 3);
        // One anchor for each gift up to VMailItem.MaxGifts, at x 140, 225 and 310. They are
        // scaled to 0.7 below, so that a cell loaded under an anchor shrinks with it.
        row.AwardViews = [.. Enumerable.Range(0, VMailItem.MaxGifts).Select(i => UIBuild.Child(t, "Award" + Number(i), new Vector2(140 + (85 * i), 0)).Transform)];
        foreach (var anchor in row.AwardViews)
        {
            anchor.LocalScale = new Vector3(GiftScale, GiftScale, 1);
        }
        row.BtnGetGift = FrameBuild.Button(t, "BtnGetGift", "button_green", VMailItem.ClaimText, new Vector2(440, -16), 150, 50, 4);
        // This is the button's own caption, so when VMailItem writes LabelReceive it changes what
        // the button says.
        row.LabelReceive = row.BtnGetGift.SceneObject.GetComponentInChildren<UILabel>();
        return root;
    }

    private static SceneObject SkinCell()
    {
        var root = new SceneObject("ItemGymEngage");
        // An invisible widget of the full cell size takes the press for the whole cell.
        var hit = root.AddComponent<UIWidget>();
        hit.SetSize(CellWidth, CellHeight);
        hit.CatchesInput = true;
        root.AddComponent<UIButton>();
        var t = root.Transform;
        UIBuild.Sprite(t, "Background", "panel_glass", Vector2.Zero, CellWidth, CellHeight, 2);
        UIBuild.Widget<UITexture>(t, TITemGymObj.PreviewName, new Vector2(0, 30), PreviewWidth, PreviewHeight, 3);
        FrameBuild.Outlined(UIBuild.Label(t, "NameLabel", string.Empty, new Vector2(0, -28), UIStyle.TextCaption, Color.White, 4));
        // Six units larger than the cell, so the frame stands out by 3 on each side.
        var selected = UIBuild.Sprite(t, "Selected", "frame", Vector2.Zero, CellWidth + 6, CellHeight + 6, 5);
        selected.Color = UIStyle.Gold;
        // Depth 6 dims everything built so far, while the condition text and the price button at 7
        // and 8 stay readable on top. The condition label is a child of the cover and disappears
        // with it.
        var cover = UIBuild.Sprite(t, "Lock", "panel_glass", Vector2.Zero, CellWidth, CellHeight, 6);
        cover.Color = Color.Black.WithAlpha(0.55f);
        UIBuild.Label(cover.Transform, "ConditionLabel", string.Empty, new Vector2(0, -50), UIStyle.TextCaption, UIStyle.Gold, 7);
        var buy = UIBuild.Child(t, "Buy", new Vector2(0, -68)).Transform;
        var price = UIBuild.Button(buy, "Btn", "button_orange1", string.Empty, Vector2.Zero, 110, 38, null, 7);
        UIBuild.Sprite(price.Transform, "Gem", "Icon_Gem", new Vector2(-34, 0), 26, 26, 8, UISpriteType.Simple);
        UIBuild.Label(price.Transform, "BtnLabel", string.Empty, new Vector2(12, 0), UIStyle.TextCaption, Color.White, 8);
        return root;
    }

    /// <summary>
    /// Culture-independent digits, because these numbers become node names that are looked up by
    /// path.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
