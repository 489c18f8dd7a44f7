using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The quit question of the back key, listing below it what the next daily log-in brings and the lifetime-login
/// rewards due at that count. Yes quits through the engine's normal shutdown; No closes the dialog.
/// </summary>
public sealed class UIExit : UIBase
{
    public const string UIName = "UIExit";
    public const string ScrollViewPath = "UIExit/Window/Center/View/ScrollView";
    public const string NoPath = "UIExit/Window/Center/NoBtn";
    public const string YesPath = "UIExit/Window/Center/YesBtn";
    public const float RowStep = 100f;

    private static readonly ScreenSlot<UIExit> Slot = new(UIName);

    private readonly List<TItemExit> rows = new();
    private SceneObject? itemExit;
    private Transform? scrollView;

    public static UIExit? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>The day number of the next daily-login reward of this month.</summary>
    public int today { get; private set; }

    public IReadOnlyList<TItemExit> Rows => rows;

    public void ShowView()
    {
        Show(true);
        foreach (var row in rows)
        {
            RemoveUI(row.Root);
        }
        rows.Clear();
        var now = WallClock.UtcNow;
        today = ExitRewards.NextDay(GameData.Team, now);
        foreach (var reward in ExitRewards.Rows(GameData.Team, now))
        {
            AddRow(reward);
        }
    }

    public void OnYes() => Application.Quit();

    public void OnClose() => Visible = false;

    protected override void InitCom()
    {
        itemExit = World.Resources.Load<SceneObject>(UIPrefabPath.ItemExit);
        scrollView = SceneObject.Find(ScrollViewPath)?.Transform;
        SetBtnFun(NoPath, OnClose);
        SetBtnFun(YesPath, OnYes);
    }

    private void AddRow(ExitRewards.Row reward)
    {
        if (itemExit is null || scrollView is null)
        {
            return;
        }
        var obj = World.Instantiate(itemExit);
        obj.Transform.SetParent(scrollView, false);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = new Vector3(0, -RowStep * rows.Count, 0);
        var row = new TItemExit(obj);
        row.Update(reward.Day, reward.Count, reward.Item);
        rows.Add(row);
    }
}
