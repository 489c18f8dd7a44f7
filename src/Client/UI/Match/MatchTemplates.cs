/*
 * Connects the match screens' names to the methods that build them, so that the resource registry
 * can make a screen from its path. Register hands over the build methods themselves, not built
 * objects. The private Screen helper puts the common UI path before a screen's name, while the two
 * list items go in under paths of their own.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Match;

/// <summary>The templates of the match screens, under their resource paths.</summary>
public sealed class MatchTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        Screen(resources, UIGame.UIName, UIGameTemplate.Build);
        Screen(resources, UISkip.UIName, OverlayTemplates.Skip);
        Screen(resources, UIReady.UIName, OverlayTemplates.Ready);
        Screen(resources, UITransition.UIName, OverlayTemplates.Transition);
        Screen(resources, UIEndGame.UIName, OverlayTemplates.EndGame);
        Screen(resources, UICourtInstant.UIName, OverlayTemplates.CourtInstant);
        Screen(resources, UIInGameMission.UIName, OverlayTemplates.InGameMission);
        Screen(resources, Skills.UIPassiveEffect.UIName, Skills.SkillBannerTemplates.PassiveEffect);
        Screen(resources, Skills.UISkillEffect.UIName, Skills.SkillBannerTemplates.SkillEffect);
        Screen(resources, Timing.UIDoubleClick.UIName, Timing.DoubleClickTemplate.Build);
        Screen(resources, UIStrategy.UIName, PopupTemplates.Strategy);
        Screen(resources, UIGamePause.UIName, PopupTemplates.Pause);
        // Win and loss are separate screens with separate names, so a change meant for both has to
        // be made in both build methods.
        Screen(resources, UIGameResult.UIName, ResultTemplates.Win);
        Screen(resources, UIGameLoseResult.UIName, ResultTemplates.Lose);
        Screen(resources, UI3DGameResult.UIName, ResultTemplates.Baskets);
        Screen(resources, UIGameNext.UIName, ResultTemplates.Next);
        // These constants are used as whole paths; passing them through Screen would put UIPath in
        // front.
        resources.RegisterTemplate(UIPrefabPath.ItemPlayerStats, ResultTemplates.PlayerStatsBoard);
        resources.RegisterTemplate(UIPrefabPath.ItemStageRank, ResultTemplates.RankRow);
    }

    /// <summary>
    /// Joins the two parts as they are, so any separator must already be in UIPath or the name.
    /// </summary>
    private static void Screen(ResourceRegistry resources, string name, Func<SceneObject> build) =>
        resources.RegisterTemplate(UIBase.UIPath + name, build);
}
