using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The personal view of the player card: the identity block (name, combat power, league score and rank icon, face,
/// position, quality frame, level, identity line) and the twelve attributes with their difference labels.
/// </summary>
public sealed class UIGamePlayerInfoView : Component
{
    public const int Attributes = 12;
    private static readonly Color Up = new(0f, 1f, 0f, 1f);
    private static readonly Color Down = new(1f, 0f, 0f, 1f);

    public SceneObject? UICenter;

    /// <summary>The full-screen widget under the centre part that shows the preview camera's picture of the model.</summary>
    public UITexture? ModelPicture;
    public SceneObject? UIRight;
    public UILabel? labelName;
    public UILabel? labelCombat;
    public UISprite? spritePvPRank;
    public UILabel? labelPvPScore;
    public UISprite? spriteFace;

    /// <summary>The hair laid over a created role's own portrait, in the colour its figure wears.</summary>
    public UISprite? spriteHair;
    public UISprite? spritePosition;
    public UISprite? spriteQuality;
    public UILabel? labelLevel;
    public UILabel? IDCheckLabel;
    public UILabel?[] normalAbilitys = new UILabel?[Attributes];
    public UILabel?[] buffAbilitys = new UILabel?[Attributes];
    public UISprite?[] buffLines = new UISprite?[Attributes];
    public UISprite?[] buffArrow = new UISprite?[Attributes];

    /// <summary>The name text of attribute i in the attribute order of <see cref="Attribute"/>.</summary>
    public static readonly int[] AttributeTexts = { 3302, 3303, 3307, 3308, 3309, 3311, 3304, 3305, 3306, 3310, 3312, 3313 };

    /// <summary>The value of attribute i in the attribute order; 0 for any other index.</summary>
    public static float Attribute(TPlayer p, int i) => i switch
    {
        0 => p.Point2,
        1 => p.Point3,
        2 => p.Dunk,
        3 => p.Rebound,
        4 => p.Block,
        5 => p.Steal,
        6 => p.Speed,
        7 => p.Stamina,
        8 => p.Strength,
        9 => p.Defence,
        10 => p.Dribble,
        11 => p.Pass,
        _ => 0f,
    };

    public void UpdateView(TGamePersonalValue value)
    {
        Set(labelName, value.Name);
        Set(labelCombat, Profile.CombatPowerText.Of(value.CombatPower));
        if (spritePvPRank is not null)
        {
            spritePvPRank.SpriteName = GameFunction.PVPRankIconName(GameFunction.GetPVPLv(value.PVPScore));
            spritePvPRank.SceneObject.SetActive(value.PVPScore > 0);
        }
        Set(labelPvPScore, value.PVPScore.ToString(CultureInfo.InvariantCulture));
        if (spriteFace is not null)
        {
            spriteFace.SpriteName = value.FacePic;
        }
        if (spritePosition is not null)
        {
            spritePosition.SpriteName = value.PositionPic;
        }
        Set(labelLevel, value.Lv.ToString(CultureInfo.InvariantCulture));
        labelLevel?.SceneObject.SetActive(value.Lv > 0);
        if (value.Quality > 0)
        {
            if (spriteQuality is not null)
            {
                spriteQuality.SpriteName = "MercenaryTrim_" + value.Quality.ToString(CultureInfo.InvariantCulture);
            }
            if (labelName is not null)
            {
                labelName.Color = TextConst.Color(value.Quality);
            }
        }
        Set(IDCheckLabel, TextConst.S(PlayerCardFill.IdentityText(value)));
        IDCheckLabel?.SceneObject.SetActive(true);
    }

    public void UpdateNormalAttr(TPlayer attr)
    {
        for (var i = 0; i < normalAbilitys.Length; i++)
        {
            Set(normalAbilitys[i], Math.Max(Attribute(attr, i), 0f).ToString(CultureInfo.InvariantCulture));
        }
        foreach (var label in buffAbilitys)
        {
            label?.SceneObject.SetActive(false);
        }
    }

    public void UpdateBuffAttr(TPlayer normal, TPlayer after)
    {
        for (var i = 0; i < buffAbilitys.Length; i++)
        {
            if (buffAbilitys[i] is not { } label)
            {
                continue;
            }
            var d = Attribute(after, i) - Attribute(normal, i);
            label.Text = d.ToString(CultureInfo.InvariantCulture);
            label.Color = d > 0 ? Up : Down;
            if (buffLines[i] is { } line)
            {
                line.SpriteName = d > 0 ? "Buff_outline" : "DeBuff_outline";
            }
            if (buffArrow[i] is { } arrow)
            {
                arrow.SpriteName = d > 0 ? "Buff_Up" : "Buff_Down";
            }
            label.SceneObject.SetActive(d != 0);
        }
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
