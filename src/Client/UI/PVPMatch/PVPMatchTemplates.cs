/*
 * Builds the matchmaking screen's object tree, which the resource registry gets from Register
 * under the screen's UI path. Build lays out the window and calls Side once for each player, so
 * both halves share the same name, badge and combat labels and differ only in the picture Build
 * adds to the returned transform. Captions are created with empty text, and the opponent's faces
 * are stacked with one showing, ready to be filled and switched at run time. Object names serve as
 * lookup keys, so keep them in step with the code that searches for them.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>
/// The template of the matchmaking screen: the own player on the right, the opponent on the left with the faces the
/// search turns through, the search dots, the live lobby's players and the way back.
/// </summary>
public sealed class PVPMatchTemplates : IScreenTemplates
{
    public const int Depth = 40;
    private const float Width = 1000f;
    private const float Height = 560f;
    /// <summary>
    /// Measured from a side's centre, the 36 wide badge covers -168 to -132 and the 270 wide name
    /// box -121 to 149, which leaves 11 between them. Change these three values together, or a long
    /// name may run into the badge.
    /// </summary>
    private const float BadgeX = -150f;
    private const float NameBoxX = 14f;
    private const float NameBoxWidth = 270f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIPVPMatch.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIPVPMatch.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = UIBuild.Child(root.Transform, "Center");
        var window = FrameBuild.Window(center.Transform, "Window", Vector2.Zero, Width, Height);
        var w = window.Transform;
        FrameBuild.Heading(w, "Title", FrameTexts.Id(PVPMatchTexts.Title), Width, Height);
        var background = UIBuild.Child(w, "Background");
        Caption(background.Transform, "SearchLabel", new Vector2(0, 40), UIStyle.TextHeading, UIStyle.Gold);
        var right = Side(w, "PlayerRight", new Vector2(300, 60));
        UIBuild.Sprite(right, "PlayerIcon", "frame", new Vector2(0, 60), 120, 120, 4);
        var left = Side(w, "PlayerLeft", new Vector2(-300, 60));
        var random = UIBuild.Child(left, "RandomIcon", new Vector2(0, 60)).Transform;
        // The number of faces comes from the screen class, so both agree on how many there are,
        // and each object is named by its index from "0".
        for (var i = 0; i < UIPVPMatch.OpponentFaces; i++)
        {
            // Each face is shifted by 26 and drawn one depth above the one before: face 0 at x -52
            // with depth 4, face 2 at 0 with depth 6. The shift centres the row only for five
            // faces.
            var face = UIBuild.Sprite(random, i.ToString(CultureInfo.InvariantCulture), "frame", new Vector2((i - 2) * 26, 0), 120, 120, 4 + i);
            // Only the first face starts active, so the overlapping sprites don't all show at
            // once.
            face.SceneObject.SetActive(i == 0);
        }
        UIBuild.Label(w, "ListTitle", FrameTexts.Id(PVPMatchTexts.Opponents), new Vector2(0, -90), UIStyle.TextSmall, UIStyle.Gold, 3);
        // The list's object name is the screen's own ListPath constant, so the two can't drift
        // apart; its text starts empty.
        FrameBuild.Body(w, UIPVPMatch.ListPath, string.Empty, new Vector2(0, -150), Width - 120, 90, UIStyle.TextSmall);
        FrameBuild.Button(w, "BackBtn", "button_red", PVPMatchTexts.Exit, new Vector2(0, -230), 220);
        return root;
    }

    /// <summary>
    /// Positions inside a side are relative to its own centre, so moving the side moves its name,
    /// badge and combat label together.
    /// </summary>
    private static Transform Side(Transform parent, string name, Vector2 at)
    {
        var side = UIBuild.Child(parent, name, at).Transform;
        // The name keeps to the box right of the position badge and shrinks there, however long it is.
        var label = Caption(side, "PlayerNameLabel", new Vector2(NameBoxX, -30), UIStyle.TextBody, Color.White);
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(NameBoxWidth, 40);
        UIBuild.Sprite(side, "PositionIcon", "frame", new Vector2(BadgeX, -30), 36, 36, 5, UISpriteType.Simple);
        var combat = UIBuild.Child(side, "CombatGroup", new Vector2(0, -66)).Transform;
        Caption(combat, "Label", Vector2.Zero, UIStyle.TextSmall, UIStyle.Gold);
        return side;
    }

    /// <summary>
    /// Gives the screen's changing texts one look, outlined at depth 5, which puts them above the
    /// player's picture at depth 4.
    /// </summary>
    private static UILabel Caption(Transform parent, string name, Vector2 at, int size, Color color) =>
        FrameBuild.Outlined(UIBuild.Label(parent, name, string.Empty, at, size, color, 5));
}
