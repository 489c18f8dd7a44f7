using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>The list filter with its two check boxes, the layout of the cards it shows, and the deck's shine.</summary>
public sealed partial class UISkillFormation
{
    public const int PassiveSpringLimit = 2;

    private static readonly Vector3 FilteredScroll = new(15, -25, 0);
    private static readonly Vector2 FilteredClip = new(30, 0);

    public int Filter => eFilter;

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
                shown++;
            }
        }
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
    }

    private bool sortIsAvailable(SceneObject card) => uiCards.TryGetValue(card.Name, out var c) && c.skillCard is { IsInstall: false };

    private bool sortIsSelected(SceneObject card) => uiCards.TryGetValue(card.Name, out var c) && c.skillCard is { IsInstall: true };

    private bool sortIsActive(SceneObject card) => skillActiveCards.ContainsKey(card.Name);

    private bool sortIsPassive(SceneObject card) => skillPassiveCards.ContainsKey(card.Name);
}
