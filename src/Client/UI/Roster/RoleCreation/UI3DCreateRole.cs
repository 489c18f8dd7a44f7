using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The 3D stage behind role creation, with its position side and its style side.</summary>
public sealed class UI3DCreateRole : UIBase
{
    public const string UIName = "UI3DCreateRole";
    public const string SceneCameraPath = "UI3D/3DCamera";

    private static readonly ScreenSlot<UI3DCreateRole> Slot = new(UIName, is3D: true);

    public static UI3DCreateRole? Get => Slot.Get;

    public static bool Exists => Slot.Instance is not null;

    public UI3DCreateRolePositionView? PositionView => GetComponent<UI3DCreateRolePositionView>();

    public UI3DCreateRoleStyleView? StyleView => GetComponent<UI3DCreateRoleStyleView>();

    public void ShowPositionView()
    {
        Show(true);
        StyleView?.Hide();
        PositionView?.Show();
    }

    public void ShowStyleView(EPlayerPostion pos, int playerID, Dictionary<UICreateRole.EPart, int> appearance)
    {
        Show(true);
        PositionView?.Hide();
        StyleView?.Show(pos, playerID, appearance);
    }

    public static void Hide() => Slot.Destroy();

    /// <summary>The lobby's own 3D camera would draw over the stage; it rests while the stage stands.</summary>
    protected override void Start()
    {
        if (SceneObject.Find(SceneCameraPath) is { } camera)
        {
            camera.SetActive(false);
        }
        else
        {
            Log.Warning("Can't find UI3D.3DCamera.");
        }
    }
}
