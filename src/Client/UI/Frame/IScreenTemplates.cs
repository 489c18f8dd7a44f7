using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Frame;

/// <summary>A subsystem's screen and row templates; every implementation in the client is registered in each world.</summary>
public interface IScreenTemplates
{
    void Register(ResourceRegistry resources);
}
