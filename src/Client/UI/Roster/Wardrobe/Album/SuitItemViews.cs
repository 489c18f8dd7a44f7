/*
 * Fills three panels for one chosen suit: its pieces, its bonus lines and its skill cards. Each
 * UpdateView takes a suit id, looks it up in GameData.DSuitItem and writes to widgets that may be
 * null. The classes do not call one another; they share only the GameData tables and the team's
 * ownership counts. Bonus texts and bonus colours are set by separate calls, so a caller needs
 * both UpdateView and SetColor. TSuitItemRight must have run Init before anything touches its
 * cards, as the array starts out filled with nulls.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>The seven pieces of the shown suit, each with its name and a cover while it is not owned.</summary>
public sealed class TMiddleItemView
{
    public const int Pieces = 7;

    public ItemAwardGroup?[] itemAwardGroup = new ItemAwardGroup?[Pieces];
    public UILabel?[] itemNameLabel = new UILabel?[Pieces];
    public SceneObject?[] SuitCover = new SceneObject?[Pieces];

    public void UpdateView(int suitID)
    {
        // One index addresses the suit's items and all three widget arrays, so a suit that does
        // not list exactly seven items is refused and the panel stays as it was.
        if (!GameData.DSuitItem.TryGetValue(suitID, out var suit) || suit.Items is not { } items || items.Length != itemAwardGroup.Length)
        {
            return;
        }
        for (var i = 0; i < items.Length; i++)
        {
            // Id 0 marks a place where the suit has no piece: the icon and cover are hidden and a
            // fixed text replaces the name.
            if (items[i] == 0)
            {
                itemAwardGroup[i]?.Hide();
                SuitCover[i]?.SetActive(false);
                SetName(i, TextConst.S(AlbumTexts.NoPiece));
                continue;
            }
            if (!GameData.DItemData.TryGetValue(items[i], out var item))
            {
                continue;
            }
            itemAwardGroup[i]?.Show(item, true);
            SetName(i, item.Name);
            SuitCover[i]?.SetActive(!GameData.Team.IsGetAvatar(items[i]));
        }
    }

    /// <summary>
    /// False when the cover is missing as well as when it is hidden; piece must be 0 to 6, or the
    /// array access throws.
    /// </summary>
    public bool Covered(int piece) => SuitCover[piece] is { ActiveSelf: true };

    private void SetName(int i, string text)
    {
        if (itemNameLabel[i] is { } label)
        {
            label.Text = text;
        }
    }
}

/// <summary>The six bonus lines of the shown suit, lit by the number of owned pieces.</summary>
public sealed class TMiddleBonusView
{
    public const int Lines = 6;
    public const int FirstPieces = 2;

    public static readonly Color GetIt = new(1f, 0f, 1f);
    public static readonly Color NotGetIt = new(120 / 255f, 0f, 120 / 255f);

    public UILabel?[] BonusLabel = new UILabel?[Lines];

    public void UpdateView(int suitID)
    {
        // Kinds and values are read in parallel with the labels, so both must have exactly six
        // entries; otherwise the earlier texts stay.
        if (!GameData.DSuitItem.TryGetValue(suitID, out var suit) || suit.AttrKind is not { } kinds || suit.Value is not { } values
            || kinds.Length != BonusLabel.Length || values.Length != BonusLabel.Length)
        {
            return;
        }
        for (var i = 0; i < BonusLabel.Length; i++)
        {
            if (BonusLabel[i] is not { } label)
            {
                continue;
            }
            label.Text = TextConst.Format(AlbumTexts.Pieces, i + FirstPieces) + " " + TextConst.S(AlbumTexts.AttrNameBase + kinds[i])
                + " " + CardTemplates.Number(values[i]);
            // A zero kind or a zero value means there is no bonus at this count, so the line is
            // hidden rather than shown with an empty meaning.
            label.SceneObject.SetActive(kinds[i] != 0 && values[i] != 0);
        }
    }

    /// <summary>Line i is lit once <c>i + 2</c> pieces are owned.</summary>
    public void SetColor(int count)
    {
        for (var i = 0; i < BonusLabel.Length; i++)
        {
            if (BonusLabel[i] is { } label)
            {
                label.Color = IsLit(i, count) ? GetIt : NotGetIt;
            }
        }
    }

    public static bool IsLit(int line, int count) => count >= FirstPieces && count >= line + FirstPieces;
}

/// <summary>The skill cards listed for the shown suit, at most <see cref="Cards"/> of them.</summary>
public sealed class TSuitItemRight
{
    public const int Cards = 30;
    public const float CardTop = 140f;
    public const float CardStep = 70f;
    /// <summary>
    /// Used as an integer divisor, so remainders are dropped: 2 owned pieces give 0 points, 3 to 5
    /// give 1, and 7 give 2.
    /// </summary>
    public const int PartsPerCostPoint = 3;

    public UIScrollView? CardView;
    public SceneObject? NoCardLabel;
    public UILabel? CostCaptionLabel;
    public TPassiveSkillCard[] itemCards = new TPassiveSkillCard[Cards];

    public bool NoCardLabelVisible
    {
        get => NoCardLabel is { ActiveSelf: true };
        set => NoCardLabel?.SetActive(value);
    }

    public bool CostCaptionVisible => CostCaptionLabel is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// Counts by what is active in the scene rather than by the suit's list, so it never exceeds
    /// the card limit.
    /// </summary>
    public int ShownCards => itemCards.Count(card => card.item is { ActiveSelf: true });

    /// <summary>Makes the cards from the template card, placed down the card view; the template is hidden.</summary>
    public void Init(SceneObject template, Action<SceneObject> onCard)
    {
        var parent = template.Transform.Parent;
        for (var i = 0; i < Cards; i++)
        {
            var copy = template.World.Instantiate(template, parent);
            // Card 0 sits at 140, card 2 at 0 and card 29 at -1890; the positions are fixed here,
            // and UpdateView only switches cards on or off.
            copy.Transform.LocalPosition = new Vector3(0, CardTop - (CardStep * i), 0);
            copy.Transform.LocalScale = template.Transform.LocalScale;
            var card = new TPassiveSkillCard();
            card.InitSuitItem(copy, onCard);
            itemCards[i] = card;
        }
        template.SetActive(false);
        NoCardLabelVisible = false;
    }

    /// <summary>Shows the suit's cards, the first <see cref="Cards"/> of a longer list, and the cost caption for its owned pieces.</summary>
    public void UpdateView(int suitID)
    {
        // Everything is switched off first, so a suit with fewer cards leaves none of the previous
        // suit's cards showing.
        foreach (var card in itemCards)
        {
            card.Enable = false;
        }
        var suit = GameData.DSuitItem.GetValueOrDefault(suitID);
        if (suit.Card is { } cards)
        {
            // An empty list and an absent one look the same to the player: the no-card label is on
            // and the cost caption is off.
            NoCardLabelVisible = cards.Length == 0;
            CostCaptionLabel?.SceneObject.SetActive(cards.Length > 0);
            for (var i = 0; i < Math.Min(cards.Length, Cards); i++)
            {
                itemCards[i].Enable = true;
                itemCards[i].UpdateViewSuitItem(cards[i]);
            }
            if (CostCaptionLabel is not null)
            {
                CostCaptionLabel.Text = TextConst.Format(AlbumTexts.CardCost, GameData.Team.SuitItemCompleteCount(suitID) / PartsPerCostPoint);
            }
        }
        else
        {
            NoCardLabelVisible = true;
            CostCaptionLabel?.SceneObject.SetActive(false);
        }
        // Done last, once the set of visible cards is settled, so that a scroll offset from the
        // previous suit does not carry over.
        CardView?.ResetPosition();
    }
}
