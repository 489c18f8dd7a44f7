/*
 * Builds the scene object of one stage button in code, in a normal and a boss size. Build hangs
 * the face, ring, icon, marks and star row on one root and hands the parts that change to that
 * root's UIMainStageElement, so they are reached through its fields and not by object name. Most
 * sizes and offsets derive from the face size, so a new face size moves the marks and stars along
 * with it.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>A stage button: a round face (larger for a boss), the kind icon, the next-stage ring, the passed tick and three stars.</summary>
public static class StageButtonTemplate
{
    private const float NormalSize = 64f;
    private const float BossSize = 84f;
    private const float StarSize = 20f;

    public static SceneObject Build(bool boss)
    {
        var size = boss ? BossSize : NormalSize;
        var root = new SceneObject(boss ? "UIMainStageElement9" : "UIMainStageElement");
        var face = root.AddComponent<UISprite>();
        face.SpriteName = boss ? CampaignConst.BossLocked : CampaignConst.NormalLocked;
        face.Type = UISpriteType.Simple;
        face.SetSize(size, size);
        face.Depth = 4;
        root.AddComponent<UIDragScrollView>();
        var element = root.AddComponent<UIMainStageElement>();
        element.Button = root.AddComponent<UIButton>();
        var toggle = root.AddComponent<UIToggle>();
        // At 1.8 times the face (115.2 for the 64 face) and depth 2 under the face's 4, the ring
        // shows as a halo around the button.
        var ring = UIBuild.Sprite(root.Transform, "ToggleMark", "glow", Vector2.Zero, size * 1.8f, size * 1.8f, 2, UISpriteType.Simple);
        ring.Color = UIStyle.Gold.WithAlpha(0.7f);
        toggle.ActiveSprite = ring;
        element.Toggle = toggle;
        // A boss has a fixed trophy and leaves element.SpriteIcon unset here; UIMainStageBuilder
        // likewise gives bosses no kind icon name.
        if (boss)
        {
            UIBuild.Sprite(root.Transform, "BossIcon", "icon_trophy", new Vector2(0, 2), size * 0.5f, size * 0.5f, 5, UISpriteType.Simple);
        }
        else
        {
            element.SpriteIcon = UIBuild.Sprite(root.Transform, "SpriteIcon", CampaignConst.DefaultKindIcon, new Vector2(0, 2), size * 0.5f, size * 0.5f, 5, UISpriteType.Simple);
        }
        var mark = UIBuild.Sprite(root.Transform, "SelectedMark", "badge_red", new Vector2(0, (size / 2f) + 18), 64, 26, 6);
        NextLabel(mark.Transform);
        element.SelectedMark = mark.SceneObject;
        var clear = UIBuild.Sprite(root.Transform, "ClearMark", "Success", new Vector2(size * 0.32f, -size * 0.32f), 30, 30, 7, UISpriteType.Simple);
        element.ClearMark = clear.SceneObject;

        var starRow = root.AddComponent<UIMainStageElementStars>();
        // The row hangs 14 below the face's edge: y is -46 for the 64 face and -56 for the 84 one.
        var group = UIBuild.Child(root.Transform, "Stars", new Vector2(0, -(size / 2f) - 14));
        starRow.VisibleObj = group;
        for (var i = 0; i < 3; i++)
        {
            // Centres the row: a star of 20 and a gap of 2 give x = -22, 0 and 22. Only the front
            // sprites join Stars, so a back sprite remains in place when its star is hidden.
            var x = (i - 1) * (StarSize + 2);
            UIBuild.Sprite(group.Transform, "StarBack" + i.ToString(CultureInfo.InvariantCulture), "Staricon0", new Vector2(x, 0), StarSize, StarSize, 5, UISpriteType.Simple);
            var star = UIBuild.Sprite(group.Transform, "Star" + i.ToString(CultureInfo.InvariantCulture), "Staricon3", new Vector2(x, 0), StarSize, StarSize, 6, UISpriteType.Simple);
            starRow.Stars.Add(star.SceneObject);
        }
        element.StarRow = starRow;
        return root;
    }

    private static void NextLabel(Transform mark) =>
        UIBuild.Label(mark, "Label", FrameTexts.Id(LobbyTexts.NextStage), new Vector2(0, 1), UIStyle.TextCaption, Color.White, 7);
}
