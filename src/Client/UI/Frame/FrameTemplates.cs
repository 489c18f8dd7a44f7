/*
 * Registers the builders of the framework's screens, shared popups and small cell pieces with the
 * resource registry. Register hands over delegates and builds no object itself. Ordinary screens
 * go through the Screen helper, which puts the common UI path before their name, while the display
 * roots and the prefab pieces are registered under complete paths.
 */
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Frame;

/// <summary>The templates of the screen framework and the shared popups, under their resource paths.</summary>
public sealed class FrameTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        // The two display roots bring their own full path, so they bypass Screen and its prefix.
        resources.RegisterTemplate(UI2D.TemplatePath, RootTemplates.Build2D);
        resources.RegisterTemplate(UI3D.TemplatePath, RootTemplates.Build3D);
        Screen(resources, UISimple.UIName, RootTemplates.BuildSimple);
        Screen(resources, UIMessage.UIName, UIMessageTemplate.Build);
        Screen(resources, UIHint.UIName, UIHintTemplate.Build);
        Screen(resources, UIOverallHint.UIName, UIOverallHintTemplate.Build);
        Screen(resources, UILoading.UIName, UILoadingTemplate.Build);
        Screen(resources, UIResource.UIName, UIResourceTemplate.Build);
        Screen(resources, UIItemHint.UIName, UIItemHintTemplate.Build);
        Screen(resources, UIItemSource.UIName, UIItemSourceTemplate.Build);
        Screen(resources, UIGetItem.UIName, UIGetItemTemplate.Build);
        Screen(resources, UILevelUp.UIName, UILevelUpTemplate.Build);
        Screen(resources, UIAchievement.UIName, UIAchievementTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.ItemAwardGroup, ItemAwardGroupTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.ItemSourceElement, UIItemSourceTemplate.BuildRow);
        // Icon takes an object name and a sprite, so a lambda wraps it into the parameterless
        // builder the registry accepts.
        resources.RegisterTemplate(UIPrefabPath.UIResourceMoney, () => UIResourceTemplate.Icon("UIResourceMoney", "Icon_Coin"));
        resources.RegisterTemplate(UIPrefabPath.UIResourceDiamond, () => UIResourceTemplate.Icon("UIResourceDiamond", "Icon_Gem"));
        resources.RegisterTemplate(UIPrefabPath.UIResourcePVP, () => UIResourceTemplate.Icon("UIResourcePVP", "Icon_TokenPvp"));
        resources.RegisterTemplate(UIPrefabPath.UIResourceSocial, () => UIResourceTemplate.Icon("UIResourceSocial", "Icon_TokenSocial"));
    }

    /// <summary>
    /// The key is UIPath joined directly to the name with no separator added, so UIPath must
    /// already end with any it needs.
    /// </summary>
    private static void Screen(ResourceRegistry resources, string name, Func<Courtside.Engine.Core.SceneObject> build) =>
        resources.RegisterTemplate(UIBase.UIPath + name, build);
}
