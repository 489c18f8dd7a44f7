/*
 * Builds the line-up screen's widget tree, with title, team bar, back, card and start buttons, and
 * leaves out names, powers and handlers. The screen class finds the parts again by path, so the
 * path constants and GroupNames must agree with the names given to the objects in the build
 * methods, and renaming one side alone makes a lookup come back empty. Build creates the root
 * first, hangs each corner under it, and lets the king and PVP templates add their parts to the
 * same root. Positions are offsets from an anchored corner, with y negative below a top corner and
 * positive above a bottom one.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The line-up screen over its 3D stage: the title in the top-left corner, the team bar along the top (the own
/// player and the two partners with their combat power), and the back and start buttons along the bottom.
/// </summary>
public static class UISelectRoleTemplate
{
    public const int PanelDepth = 60;
    public const string TitlePath = "TopLeft/Title";
    public const string TeamBarPath = "Top/TeamBar";
    public const string BackPath = "BottomLeft/BackBtn";
    public const string StartPath = "BottomRight/StartBtn";
    /// <summary>
    /// Indexed by team slot: 0 is the own player, 1 and 2 the partners. BuildTeamBar makes one
    /// group per entry, and the screen asks GroupPath for every slot below LineupTeam.PlayerNum, so
    /// the array needs at least that many entries.
    /// </summary>
    public static readonly string[] GroupNames = { "Own", "PartnerA", "PartnerB" };

    private const float GroupWidth = 276f;
    private const float GroupHeight = 96f;
    /// <summary>
    /// Distance between group centres: 288 less the width of 276 leaves a gap of 12.
    /// </summary>
    private const float GroupSpacing = 288f;
    private const float BarTop = -72f;
    /// <summary>
    /// Left edge of the first group. The title plate ends at 206 + 224 / 2 = 318, so 18 units stay
    /// free between the two.
    /// </summary>
    private const float BarLeft = 336f;

    // The title plate starts right of the resource bar's home button, which sits in the same corner.
    private const float TitleX = 206f;
    private const float TitleWidth = 224f;
    private const float Margin = 36f;
    private const float StartWidth = 264f;
    private const float StartHeight = 84f;
    private const float BackSize = 84f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UISelectRole.UIName, PanelDepth);
        BuildTitle(root.Transform);
        BuildTeamBar(root.Transform);
        BuildBottom(root.Transform);
        KingBarTemplate.Build(root.Transform);
        PvpFaceTemplate.Build(root.Transform);
        return root;
    }

    /// <summary>The place of the n-th shown group in the bar, left to right.</summary>
    public static Vector2 GroupPlace(int order) => new(order * GroupSpacing, 0);

    /// <summary>
    /// Slot 1 gives "Top/TeamBar/PartnerA". A slot outside GroupNames throws.
    /// </summary>
    public static string GroupPath(int slot) => TeamBarPath + "/" + GroupNames[slot];

    private static SceneObject Corner(Transform parent, string name, UIPivot side)
    {
        var corner = UIBuild.Child(parent, name);
        corner.AddComponent<UIAnchor>().Side = side;
        return corner;
    }

    /// <summary>
    /// The plate is centred on TitleX and spans 94 to 318. The accent sits near its left end, and
    /// the text, 192 wide and moved 8 to the right, starts at 118 and so clears it. The label hangs
    /// under the corner and not under the plate, because TitlePath expects it there.
    /// </summary>
    private static void BuildTitle(Transform root)
    {
        var corner = Corner(root, "TopLeft", UIPivot.TopLeft);
        var plate = UIBuild.Sprite(corner.Transform, "TitlePlate", "panel_dark", new Vector2(TitleX, -54), TitleWidth, 72, 0);
        plate.Alpha = 0.85f;
        UIBuild.Sprite(plate.Transform, "Accent", SpriteLibrary.WhiteSprite, new Vector2(8 - (TitleWidth / 2f), 0), 6, 44, 1, UISpriteType.Simple).Color = UIStyle.Orange;
        var title = UIBuild.Label(corner.Transform, "Title", string.Empty, new Vector2(TitleX + 8, -54), UIStyle.TextHeading, UIStyle.Cloud, 2);
        title.Overflow = UILabelOverflow.ShrinkContent;
        title.SetSize(TitleWidth - 32, 56);
        FrameBuild.Outlined(title);
    }

    private static void BuildTeamBar(Transform root)
    {
        // Named "Top" for TeamBarPath but anchored top left, so BarLeft counts from the left
        // screen edge.
        var top = Corner(root, "Top", UIPivot.TopLeft);
        // Groups are placed by their centres, so half a width is added: the bar's origin is 336 +
        // 138 = 474, which is also the centre of group 0.
        var bar = UIBuild.Child(top.Transform, "TeamBar", new Vector2(BarLeft + (GroupWidth / 2f), BarTop));
        for (var slot = 0; slot < GroupNames.Length; slot++)
        {
            BuildGroup(bar.Transform, slot, GroupPlace(slot));
        }
    }

    /// <summary>
    /// The names "Position", "Name", "Power" and "Power/Label", and the slot number on the change
    /// button, are what the screen looks up under each group.
    /// </summary>
    private static void BuildGroup(Transform bar, int slot, Vector2 at)
    {
        var own = slot == 0;
        var group = UIBuild.Sprite(bar, GroupNames[slot], own ? "panel" : "panel_dark", at, GroupWidth, GroupHeight, 0);
        group.Alpha = 0.95f;
        var stripe = UIBuild.Sprite(group.Transform, "Stripe", SpriteLibrary.WhiteSprite, new Vector2(0, (GroupHeight / 2f) - 3), GroupWidth - 28, 4, 1, UISpriteType.Simple);
        stripe.Color = own ? UIStyle.Orange : UIStyle.Blue;
        var face = UIBuild.Sprite(group.Transform, "Position", "IconCenter", new Vector2(-(GroupWidth / 2f) + 44, 0), 56, 56, 2, UISpriteType.Simple);
        face.Alpha = 0.95f;
        var name = UIBuild.Label(group.Transform, "Name", string.Empty, new Vector2(22, 16), UIStyle.TextSmall, UIStyle.Cloud, 2);
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.MaxLineCount = 1;
        // 276 - 112 = 164 wide around x 22, so the name runs from -60 to 104 and starts just right
        // of the position icon, which ends at -66.
        name.SetSize(GroupWidth - 112, 28);
        // The icon and the value are children of this plate, so switching "Power" off hides all
        // three together.
        var power = UIBuild.Sprite(group.Transform, "Power", "panel_dark", new Vector2(22, -20), GroupWidth - 112, 30, 1);
        power.Alpha = 0.7f;
        UIBuild.Sprite(power.Transform, "Icon", "IconBattle", new Vector2(-((GroupWidth - 112) / 2f) + 18, 0), 26, 26, 2, UISpriteType.Simple);
        var value = UIBuild.Label(power.Transform, "Label", "0", new Vector2(8, 0), UIStyle.TextCaption, UIStyle.Gold, 3);
        FrameBuild.Outlined(value);
        // The own player cannot be exchanged, so slot 0 gets no button and a search for its "0"
        // child finds nothing. The button covers x 76 to 128 and overlaps the power plate, which
        // ends at 104, hence its higher depth.
        if (!own)
        {
            var change = UIBuild.Button(group.Transform, slot.ToString(System.Globalization.CultureInfo.InvariantCulture), "button_blue1", string.Empty,
                new Vector2((GroupWidth / 2f) - 36, -26), 52, 40, null, 4);
            UIBuild.Sprite(change.Transform, "Icon", "icon_settings", new Vector2(0, UIBuild.ButtonLipOffset), 26, 26, 5, UISpriteType.Simple);
        }
    }

    private static void BuildBottom(Transform root)
    {
        var left = Corner(root, "BottomLeft", UIPivot.BottomLeft);
        // Margin plus half the size puts the centre at 78, so the button's edges stay 36 away from
        // both screen edges.
        var back = UIBuild.Sprite(left.Transform, "BackBtn", "button_dark", new Vector2(Margin + (BackSize / 2f), Margin + (BackSize / 2f)), BackSize, BackSize, 4);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", new Vector2(0, UIBuild.ButtonLipOffset), 44, 44, 5, UISpriteType.Simple);
        // The button component must sit on "BackBtn" itself, since the screen reads it from the
        // object at BackPath.
        back.SceneObject.AddComponent<UIButton>();
        // Has to go under this corner: the screen looks for the card button below "BottomLeft".
        SkillCards.LineupCardButton.Build(left.Transform, Margin);

        var right = Corner(root, "BottomRight", UIPivot.BottomRight);
        // The anchor is the right edge, so x is negative: -36 - 132 = -168 as the centre, and the
        // button spans -300 to -36.
        var start = FrameBuild.Button(right.Transform, "StartBtn", "button_orange1", LineupTexts.Start,
            new Vector2(-Margin - (StartWidth / 2f), Margin + (StartHeight / 2f)), StartWidth, StartHeight, 4);
        if (start.SceneObject.GetComponentInChildren<UILabel>() is { } label)
        {
            label.FontSize = UIStyle.TextHeading;
            FrameBuild.Outlined(label);
        }
    }
}
