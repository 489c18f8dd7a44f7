using System.Globalization;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// A reveal of several drawn items, one cell after another at a steady interval. At a new card or mercenary it
/// pauses while that item's window is open and goes on when the window is gone, also when it never opened (a row
/// the window cannot show), so no reveal waits for ever.
/// </summary>
public abstract class GetManyItems : Component
{
    public const float DefaultInterval = 0.2f;

    public bool isShow;
    public bool isShowPause;
    public bool isShowFin;
    public float showTime;
    public float showInterval = DefaultInterval;
    public int index;
    public bool[] isNeedPause = [];
    public ItemAwardGroup?[] itemAwardGroups = [];

    /// <summary>Runs when the last cell has been revealed (or at once when the draw does not fit the cells).</summary>
    public Action? OnFinish { get; set; }

    public abstract int Cells { get; }

    public void Reset()
    {
        foreach (var cell in itemAwardGroups)
        {
            cell?.Hide();
        }
        (isShow, isShowPause, isShowFin, showTime, index) = (false, false, false, 0f, 0);
    }

    public void Show(TItemData[] rows, TTeam before)
    {
        index = 0;
        isNeedPause = new bool[rows.Length];
        if (rows.Length != Cells || itemAwardGroups.Length != Cells)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "itemData Lengh is not {0}.", Cells) + rows.Length.ToString(CultureInfo.InvariantCulture));
            OnFinish?.Invoke();
            return;
        }
        isNeedPause = DrawNewness.Pauses(rows, before);
        for (var i = 0; i < rows.Length; i++)
        {
            if (itemAwardGroups[i] is not { } cell)
            {
                continue;
            }
            cell.Show(rows[i], false);
            cell.CheckMercenarySame(GameFunction.isLotteryGetBefore(rows, rows[i].ID, i));
            cell.Hide();
            if (rows[i].Kind == ItemAwardGroup.KindFragment)
            {
                cell.SetAmountText(UIMall.FragmentAmount);
            }
        }
        showTime = showInterval;
        isShow = true;
    }

    public void GoAhead()
    {
        isShowPause = false;
        index++;
    }

    protected override void FixedUpdate()
    {
        if (!isShow || isShowFin)
        {
            return;
        }
        if (isShowPause)
        {
            if (!DrawNewness.WindowOpen)
            {
                GoAhead();
            }
            return;
        }
        if (index >= Cells)
        {
            isShowFin = true;
            OnFinish?.Invoke();
            return;
        }
        showTime -= Time.FixedDeltaTime;
        if (showTime > 0f)
        {
            return;
        }
        showTime = showInterval;
        if (itemAwardGroups[index] is not { } cell)
        {
            index++;
            return;
        }
        cell.SceneObject.SetActive(true);
        AudioMgr.Get.PlaySound(SoundType.SD_Instant);
        if (isNeedPause[index])
        {
            isNeedPause[index] = false;
            isShowPause = true;
            DrawNewness.Open(cell.ItemData);
            return;
        }
        index++;
    }
}

/// <summary>The five-draw reveal.</summary>
public sealed class GetFiveItem : GetManyItems
{
    public const int Count = 5;

    public override int Cells => Count;
}

/// <summary>The ten-draw reveal.</summary>
public sealed class GetTenItem : GetManyItems
{
    public const int Count = 10;

    public override int Cells => Count;
}
