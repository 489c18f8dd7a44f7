using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>Role creation in each world: its templates under their resource paths, and its place in the line-up seam.</summary>
public sealed class RoleCreationStartup : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UICreateRole.UIName, UICreateRoleTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UI3DCreateRole.UIName, UI3DCreateRoleTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.UICreateRoleStyleViewPartsWindowButton, UICreateRoleTemplate.BuildListButton);
        RoleCreationScreens.Install();
    }
}
