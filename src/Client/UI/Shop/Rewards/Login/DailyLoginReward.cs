using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>A day cell of the login calendar; its receive button raises the calendar's claim.</summary>
public abstract class DailyLoginReward : Component
{
    public UILabel? DayLabel;
    public UILabel? NameLabel;
    public SceneObject? Clear;
    public ItemAwardGroup? ItemAward;
    public UIButton? ReceiveButton;

    private bool hooked;

    /// <summary>The calendar's claim, raised by the receive button.</summary>
    public Action? OnReceive { get; set; }

    /// <summary>One day's reward as the cell shows it.</summary>
    public sealed record Data(string Day, string Name, EStatus Status, TItemData ItemData, int Num);

    public abstract void Set(Data data);

    /// <summary>The claimed mark and the receive button follow the status.</summary>
    protected void ShowStatus(EStatus status)
    {
        Hook();
        Clear?.SetActive(status == EStatus.Received);
        ReceiveButton?.SceneObject.SetActive(status == EStatus.Receivable);
    }

    private void Hook()
    {
        if (hooked || ReceiveButton is null)
        {
            return;
        }
        hooked = true;
        ReceiveButton.OnClick.Add(() => OnReceive?.Invoke());
    }
}
