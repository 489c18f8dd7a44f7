using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The lottery window, its boxes, the draw presentation and its 3D stage under their resource paths.</summary>
public sealed class LotteryTemplates : IScreenTemplates
{
    /// <summary>Below the resource bar (50), which shows its balances over both screens.</summary>
    public const int MallDepth = 40;
    public const int BuyStoreDepth = 42;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIMall.UIName, UIMallTemplate.Build);
        foreach (var (name, tint) in MallBoxTemplate.Boxes)
        {
            resources.RegisterTemplate(UIMall.BoxFolder + name, () => MallBoxTemplate.Build(tint));
        }
        resources.RegisterTemplate(UIBase.UIPath + UIBuyStore.UIName, UIBuyStoreTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UI3DBuyStore.UIName, DrawStageTemplate.Build);
    }
}
