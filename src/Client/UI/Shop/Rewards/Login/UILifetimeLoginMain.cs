/*
 * Loads one lifetime row per anchor and fills the rows from prepared data. Build must run before
 * SetRewards, which only touches rows that already exist. A row's claim goes out through
 * OnReceiveClick with the row's login total.
 */
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>The lifetime part of the login-reward window: the lifetime login count and three rows.</summary>
public sealed class UILifetimeLoginMain : Component
{
    public const string RowTemplate = "Prefab/UI/Items/UILifetimeReward";
    public const int CountText = 3806;

    public UILabel? LifetimeLoginNumLabel;
    public Transform[] RewardParents = [];

    private UILifetimeReward[] mRewards = [];

    /// <summary>A claim of a lifetime row: its login total.</summary>
    public event Action<int>? OnReceiveClick;

    public IReadOnlyList<UILifetimeReward> Rows => mRewards;

    public void Build()
    {
        // Rows are made once and reused. If none could be loaded, a later call tries again.
        if (mRewards.Length > 0)
        {
            return;
        }
        var rows = new List<UILifetimeReward>();
        foreach (var parent in RewardParents)
        {
            if (UIPrefabPath.LoadUI(RowTemplate, parent)?.GetComponent<UILifetimeReward>() is { } row)
            {
                // The event is read when the claim happens, so listeners may subscribe after
                // Build.
                row.OnReceive = total => OnReceiveClick?.Invoke(total);
                row.SceneObject.SetActive(false);
                rows.Add(row);
            }
        }
        mRewards = [.. rows];
    }

    public void SetCount(int loginNum)
    {
        if (LifetimeLoginNumLabel is not null)
        {
            LifetimeLoginNumLabel.Text = TextConst.Format(CountText, loginNum);
        }
    }

    public void SetRewards(List<UILifetimeReward.Data> rows)
    {
        // Goes by the rows, not the data: with two entries and three rows the third is hidden, and
        // entries beyond the rows are ignored.
        for (var i = 0; i < mRewards.Length; i++)
        {
            mRewards[i].SceneObject.SetActive(i < rows.Count);
            if (i < rows.Count)
            {
                mRewards[i].Set(rows[i]);
            }
        }
    }
}
