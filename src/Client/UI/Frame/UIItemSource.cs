using System.Numerics;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// Where an item can be got: the item's cell and one row per source, stage maps first, then feature screens. An
/// open row jumps and closes the popup; a locked one says why. The caller's callback learns which happened.
/// </summary>
public sealed class UIItemSource : UIBase
{
    public const string UIName = "UIItemSource";
    private const float FrontDepth = -10f;

    private static readonly ScreenSlot<UIItemSource> Slot = new(UIName);

    private UIItemSourceView? mView;

    public static UIItemSource? Get
    {
        get
        {
            UI2D.UIShow(true);
            return Slot.Get;
        }
    }

    /// <summary>Built and its own object active.</summary>
    public static bool Visible => Slot.Instance is { } live && live.SceneObject.ActiveSelf;

    public UIItemSourceView? View => mView;

    public void ShowMaterial(TItemData item, Action<bool>? startCallback) => Open(item, startCallback, v => v.SetMaterial(item));

    public void ShowSkill(TItemData item, Action<bool>? startCallback) => Open(item, startCallback, v => v.SetSkill(item));

    public void ShowAvatar(TItemData item, Action<bool>? startCallback) => Open(item, startCallback, v => v.SetAvatar(item));

    public void ShowMercenary(TItemData item, Action<bool>? startCallback) => Open(item, startCallback, v => v.SetMercenary(item));

    /// <summary>Destroys the popup and lifts the suit screen back on top when it is open without the player card.</summary>
    public void Hide()
    {
        RemoveUI(SceneObject);
        var features = ScreenServices.Features;
        if (features.SuitAvatarVisible && !features.PlayerInfoVisible)
        {
            features.RaiseSuitAvatar();
        }
    }

    protected override void InitCom()
    {
        mView = GetComponent<UIItemSourceView>();
        if (mView is not null)
        {
            mView.OnCloseListener += Hide;
        }
    }

    private void Open(TItemData item, Action<bool>? startCallback, Action<UIItemSourceView> fill)
    {
        Show(true);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, FrontDepth);
        if (mView is null)
        {
            return;
        }
        fill(mView);
        mView.AddSources(UIItemSourceBuilder.Build(item, startCallback));
    }
}
