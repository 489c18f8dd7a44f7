using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Client.UI.SkillCards.Views;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>The list filter with its two check boxes, the layout of the cards it shows, and the deck's shine.</summary>
public sealed partial class UISkillFormation
{
    public const int PassiveSpringLimit = 2;

    private static readonly Vector3 FilteredScroll = new(15, -25, 0);
    private static readonly Vector2 FilteredClip = new(30, 0);

    /// <summary>Units beyond the list's window within which a card stays built into the frame.</summary>
    public const float CullMargin = 220f;

    private readonly List<SceneObject> shownCards = new();
    private Engine.UI.UIWidget? listExtent;

    public int Filter => eFilter;

    /// <summary>The list cards the filter lets through, in layout order.</summary>
    public IReadOnlyList<SceneObject> ShownCards => shownCards;

    public void initSort()
    {
        eFilter = GameData.Setting.SkillCardFilter;
        sortSkillFilter(eFilter);
        viewRight.UpdateSort(eFilter);
    }

    /// <summary>
    /// Stores the filter and keeps it in the setting record too, so the next opening shows it without waiting for a
    /// restart; then shows the cards it lets through.
    /// </summary>
    public void UpdateSort()
    {
        Settings.SetInt(nameof(ESave.SkillCardFilter), eFilter);
        GameData.Setting.SkillCardFilter = eFilter;
        sortSkillFilter(eFilter);
        viewRight.UpdateSort(eFilter);
    }

    public void sortSkillFilter(int filter)
    {
        shownCards.Clear();
        var shown = 0;
        foreach (var card in skillCards)
        {
            var show = (EFilter)filter switch
            {
                EFilter.Available => sortIsAvailable(card),
                EFilter.Select => sortIsSelected(card),
                EFilter.Active => sortIsActive(card),
                EFilter.Passive => sortIsPassive(card),
                EFilter.All => true,
                _ => false,
            };
            card.SetActive(show);
            if (show)
            {
                card.Transform.LocalPosition = ListPosition(shown);
                shownCards.Add(card);
                shown++;
            }
        }
        SpanList(shown);
        CullList();
    }

    /// <summary>
    /// Only the cards near the list's window stay active, so a long list does not lay out every card each frame; an
    /// empty widget spanning every shown card keeps the scrolling extent of the whole list.
    /// </summary>
    public void CullList()
    {
        if (scrollViewCardPanel is not { } panel)
        {
            return;
        }
        var window = panel.FinalClipRegion;
        var reach = (window.Z / 2f) + (CardTemplates.LargeWidth * ListScale / 2f) + CullMargin;
        foreach (var card in shownCards)
        {
            card.SetActive(MathF.Abs(card.Transform.LocalPosition.X - window.X) <= reach);
        }
    }

    private void SpanList(int shown)
    {
        if (gridCardList is null)
        {
            return;
        }
        listExtent ??= UIBuild.Widget<Engine.UI.UIWidget>(gridCardList.Transform, "ListExtent", Vector2.Zero, 1, 1);
        var width = CardTemplates.LargeWidth * ListScale;
        var height = CardTemplates.LargeHeight * ListScale;
        var columns = Math.Max(1, (shown + 1) / 2);
        var left = ListLeft - (width / 2f);
        var right = ListLeft + ((columns - 1) * ListColumnStep) + (width / 2f);
        var top = ListTop + (height / 2f);
        var bottom = ListTop - ListRowStep - (height / 2f);
        listExtent.SetSize(right - left, top - bottom);
        listExtent.Transform.LocalPosition = new Vector3((left + right) / 2f, (top + bottom) / 2f, 0);
    }

    public void DoOpenActive() => ChangeFilter(SkillCardFilter.DoOpenActive(eFilter));

    public void DoOpenPassive() => ChangeFilter(SkillCardFilter.DoOpenPassive(eFilter));

    /// <summary>With a short passive column, the end of its drag lays it out again so it springs back.</summary>
    public void ItemDragFinish()
    {
        if (itemPassiveCards.Count <= PassiveSpringLimit)
        {
            viewRight.RefreshPassiveItem();
        }
    }

    /// <summary>The cards of the deck flash their in-deck mark.</summary>
    public void runShineCard()
    {
        foreach (var key in skillsRecord)
        {
            if (uiCards.TryGetValue(key, out var card) && card.skillCard is { IsInstall: true } view)
            {
                view.PlayShine();
            }
        }
    }

    private void ChangeFilter(int filter)
    {
        eFilter = filter;
        UpdateSort();
        if (scrollViewCardList is not null)
        {
            scrollViewCardList.Transform.LocalPosition = FilteredScroll;
        }
        if (scrollViewCardPanel is not null)
        {
            scrollViewCardPanel.ClipOffset = FilteredClip;
        }
        CullList();
    }

    private bool sortIsAvailable(SceneObject card) => uiCards.TryGetValue(card.Name, out var c) && c.skillCard is { IsInstall: false };

    private bool sortIsSelected(SceneObject card) => uiCards.TryGetValue(card.Name, out var c) && c.skillCard is { IsInstall: true };

    private bool sortIsActive(SceneObject card) => skillActiveCards.ContainsKey(card.Name);

    private bool sortIsPassive(SceneObject card) => skillPassiveCards.ContainsKey(card.Name);
}
