using Courtside.Client.UI.Frame;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The 3D stage under the draw presentation: its chest opens as a reveal starts and shuts for the next draw.</summary>
public sealed class UI3DBuyStore : UIBase
{
    public const string UIName = "UI3DBuyStore";

    private static readonly ScreenSlot<UI3DBuyStore> Slot = new(UIName, is3D: true);

    private DrawStage? animator3DBuy;

    public static UI3DBuyStore? Get => Slot.Get;

    public static UI3DBuyStore? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public DrawStage? Stage => animator3DBuy;

    /// <summary>The stage as its camera sees it; none while the stage is not built.</summary>
    public IUITextureSource? Picture => animator3DBuy?.Picture;

    public static void UIShow(bool isShow) => Slot.SetVisible(isShow);

    public static void Show() => UIShow(true);

    public void StartRaffle() => animator3DBuy?.SetTrigger(DrawStage.Go);

    public void AgainRaffle() => animator3DBuy?.SetTrigger(DrawStage.Again);

    protected override void InitCom() => animator3DBuy = GetComponent<DrawStage>();
}
