/*
 * Ties the line-up screen and its three 3D stages to resource paths, each made of the shared
 * UIPath and the screen's own UIName; only the build methods are handed over, so Register itself
 * constructs no scene objects.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The line-up screen and its three 3D stages, under their resource paths.</summary>
public sealed class LineupTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UISelectRole.UIName, UISelectRoleTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UI3DSelectRole.UIName, LineupStageTemplates.BuildSelectRole);
        resources.RegisterTemplate(UIBase.UIPath + UI3DPVP.UIName, LineupStageTemplates.BuildPvp);
        resources.RegisterTemplate(UIBase.UIPath + UI3DKing.UIName, LineupStageTemplates.BuildKing);
    }
}
