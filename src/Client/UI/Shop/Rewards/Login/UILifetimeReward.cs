/*
 * Shows one lifetime-login target and lets the player claim it. Set keeps the data and derives
 * every visible part from it, with the status deciding between claim button, received label and
 * neither. The click handler is attached once and reads the kept data, so a row can be filled
 * again and again.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>One lifetime-login row: the count reached over the row's target, its rewards, and its claim.</summary>
public sealed class UILifetimeReward : Component
{
    /// <summary>
    /// Tints the background of a claimable row pale yellow, with blue lowered to about 0.71; the
    /// other rows stay white.
    /// </summary>
    public static readonly Color mReceivableColor = new(1f, 1f, 180f / 255f, 1f);
    public static readonly Color mNoReceivableColor = Color.White;

    public UILabel? LoginNumLabel;
    public SceneObject? ReceivableLabel;
    public ItemAwardGroup[] ItemAwards = [];
    public SceneObject? ReceivedObj;
    public UIButton? ReceiveButton;
    public UISprite? BGSprite;

    private Data? mData;
    private bool hooked;

    /// <summary>
    /// Nums and Items run in parallel: Nums[j] is the amount of Items[j], so both need the same
    /// length and order.
    /// </summary>
    public sealed record Data(int CurrentLoginNum, int TargetLoginNum, int[] Nums, TItemData[] Items, EStatus Status);

    public Data? Shown => mData;

    /// <summary>The lifetime part's claim of a login total, raised by the receive button of a receivable row.</summary>
    public Action<int>? OnReceive { get; set; }

    public void Set(Data data)
    {
        mData = data;
        Hook();
        if (LoginNumLabel is not null)
        {
            LoginNumLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.CurrentLoginNum, data.TargetLoginNum);
        }
        ReceivableLabel?.SetActive(data.Status == EStatus.Receivable);
        ReceivedObj?.SetActive(data.Status == EStatus.Received);
        ReceiveButton?.SceneObject.SetActive(data.Status == EStatus.Receivable);
        if (BGSprite is not null)
        {
            BGSprite.Color = data.Status == EStatus.Receivable ? mReceivableColor : mNoReceivableColor;
        }
        // Slots without an item are hidden: with one item and three slots, only slot 0 is filled.
        // Items beyond the slots are not shown.
        for (var j = 0; j < ItemAwards.Length; j++)
        {
            var shown = j < data.Items.Length;
            ItemAwards[j].SceneObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            ItemAwards[j].ShowReward(data.Items[j], data.Nums[j]);
        }
    }

    /// <summary>
    /// Set calls this each time. Without the flag each call would add another handler, and one
    /// click would claim several times. While ReceiveButton is null the flag stays unset, so a
    /// later Set can still hook it.
    /// </summary>
    private void Hook()
    {
        if (hooked || ReceiveButton is null)
        {
            return;
        }
        hooked = true;
        ReceiveButton.OnClick.Add(() =>
        {
            // The status is checked at the click against the latest data, so a row that has since
            // become received sends nothing.
            if (mData is { Status: EStatus.Receivable } data)
            {
                OnReceive?.Invoke(data.TargetLoginNum);
            }
        });
    }
}
