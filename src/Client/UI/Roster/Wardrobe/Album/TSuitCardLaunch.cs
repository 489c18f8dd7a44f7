/*
 * Fills one row of a caption list: a star threshold, two bonus texts, a star icon and a background
 * that marks the reached level. Init stores the row object and finds its widgets by child name,
 * and the update methods then write into whatever was found. Init has to come first, because the
 * other methods work on the references it stores.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>One caption row: a level's star threshold and its two bonuses.</summary>
public struct TSuitCardLaunch
{
    public const float RowTop = 220f;
    public const float RowStep = 80f;

    public SceneObject? mSelf;
    public UILabel? LabelCount;
    public UILabel?[] LabelBonus;
    public UISprite? BG;
    public UISprite? SpriteIcon;

    /// <summary>
    /// A child that is missing leaves its field null, and the update methods skip null widgets.
    /// Since this is a struct, call Init on the stored value itself; on a copy the references would
    /// be lost.
    /// </summary>
    public void Init(SceneObject row, Transform parent)
    {
        mSelf = row;
        row.Transform.SetParent(parent, false);
        row.Transform.LocalScale = Vector3.One;
        var t = row.Transform;
        LabelCount = t.Find("CountLabel")?.SceneObject.GetComponent<UILabel>();
        LabelBonus = new UILabel?[TSuitCardGroupValue.Bonuses];
        for (var b = 0; b < LabelBonus.Length; b++)
        {
            LabelBonus[b] = t.Find("BonusLabel" + CardTemplates.Number(b))?.SceneObject.GetComponent<UILabel>();
        }
        BG = t.Find("BG")?.SceneObject.GetComponent<UISprite>();
        SpriteIcon = t.Find("LabelIcon")?.SceneObject.GetComponent<UISprite>();
    }

    public readonly void UpdateView(int row, int count, int kind1, int value1, int kind2, int value2)
    {
        // Before Init both mSelf and LabelBonus are null, so this return also keeps the indexing
        // below from failing.
        if (mSelf is null)
        {
            return;
        }
        mSelf.SetActive(true);
        // Rows run downward from RowTop: row 0 lies at 220, row 2 at 220 - 160 = 60.
        mSelf.Transform.LocalPosition = new Vector3(0, RowTop - (RowStep * row), 0);
        if (LabelCount is not null)
        {
            LabelCount.Text = count.ToString(CultureInfo.InvariantCulture);
        }
        TSuitCardGroup.BonusText(LabelBonus[0], kind1, value1);
        TSuitCardGroup.BonusText(LabelBonus[1], kind2, value2);
    }

    public readonly void UpdateStar(int star)
    {
        if (SpriteIcon is not null)
        {
            SpriteIcon.SpriteName = UISuitCard.StarSprite + CardTemplates.Number(star);
        }
    }

    /// <summary>Marks the row of the level the set has reached.</summary>
    public readonly void SetNowOpen(bool isOpen)
    {
        if (BG is not null)
        {
            BG.SpriteName = isOpen ? UISuitCard.CaptionOpenSprite : UISuitCard.CaptionRowSprite;
        }
    }

    public readonly void Hide() => mSelf?.SetActive(false);
}
