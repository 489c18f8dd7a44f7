/*
 * Fills the cell for a week's last day in one of two ways, chosen by the kind of the item. Set
 * keeps the data, switches on either the card holder or the name and item cell, and hands a skill
 * card to ShowCard. ShowCard builds the card view under SkillObj and hooks its click to
 * OnSkillClick, which reads the kept data.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>The seventh day of a week: a large cell that shows a skill card as a card, which opens its information.</summary>
public sealed class UIDailyLoginReward7 : DailyLoginReward
{
    public SceneObject? SkillObj;

    private Data? mData;
    private UIButton? mSkillButton;

    public override void Set(Data data)
    {
        mData = data;
        if (DayLabel is not null)
        {
            DayLabel.Text = data.Day;
        }
        var card = data.ItemData.Kind == ItemAwardGroup.KindSkillCard;
        NameLabel?.SceneObject.SetActive(!card);
        ItemAward?.SceneObject.SetActive(!card);
        SkillObj?.SetActive(card);
        if (card && SkillObj is not null)
        {
            ShowCard(data.ItemData);
        }
        else
        {
            if (NameLabel is not null)
            {
                NameLabel.Text = data.Name;
            }
            ItemAward?.ShowReward(data.ItemData, data.Num);
        }
        ShowStatus(data.Status);
    }

    private void ShowCard(TItemData item)
    {
        // The children are copied to a list first, since destroying them may change the collection
        // being walked. Emptying the holder lets Set run again without stacking cards.
        foreach (var child in SkillObj!.Transform.Children.ToList())
        {
            World.Destroy(child.SceneObject);
        }
        if (UIPrefabPath.LoadUI(UIPrefabPath.ItemSkillCard, SkillObj.Transform) is not { } view)
        {
            return;
        }
        var skill = new TActiveSkillCard();
        skill.Init(view, null, false);
        skill.UpdateViewItemData(item);
        // A button is added only when the loaded view has none of its own.
        mSkillButton = view.GetComponent<UIButton>() ?? view.AddComponent<UIButton>();
        mSkillButton.OnClick.Add(OnSkillClick);
    }

    private void OnSkillClick()
    {
        if (mData is { } data)
        {
            ScreenServices.Features.ShowSkillInfo(data.ItemData.Avatar, data.ItemData.LV);
        }
    }
}
