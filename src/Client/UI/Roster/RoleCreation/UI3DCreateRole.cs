using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Client.UI.Lobby.Club;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The 3D stage behind role creation, with its position side and its style side.</summary>
public sealed class UI3DCreateRole : UIBase
{
    public const string UIName = "UI3DCreateRole";
    public const string LobbyCameraPath = UI3D.UIName + "/" + UI3DMainLobby.UIName + "/CourtCamera";

    private static readonly ScreenSlot<UI3DCreateRole> Slot = new(UIName, is3D: true);

    private SceneObject? restedCamera;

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

    /// <summary>
    /// The lobby's court camera would draw over the stage: it rests while the stage stands and comes back when the
    /// stage goes. Before the first lobby (a new account's first start) there is no court and nothing to rest.
    /// </summary>
    protected override void Start()
    {
        if (SceneObject.Find(LobbyCameraPath) is { ActiveSelf: true } camera)
        {
            camera.SetActive(false);
            restedCamera = camera;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (restedCamera is { IsDestroyed: false } camera)
        {
            camera.SetActive(true);
        }
        restedCamera = null;
    }
}
