namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>Days 1 to 6 of a week: day, item with its count, name.</summary>
public sealed class UIDailyLoginReward : DailyLoginReward
{
    public override void Set(Data data)
    {
        if (DayLabel is not null)
        {
            DayLabel.Text = data.Day;
        }
        if (NameLabel is not null)
        {
            NameLabel.Text = data.Name;
        }
        if (ItemAward is not null)
        {
            ItemAward.ShowReward(data.ItemData, data.Num);
        }
        ShowStatus(data.Status);
    }
}
