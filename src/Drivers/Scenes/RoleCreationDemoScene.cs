using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.Scenes;
using Courtside.Engine.Storage;
using Courtside.Client.Data.Startup;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// Role creation with the built-in tables and a new account: "--scene rolecreate-demo". The stored setting
/// "RoleCreationDemoPage" picks the view: 0 the position choice, 1 the style choice on the body tab, 2 on the hair
/// tab after a random style, 3 after the role was created.
/// </summary>
public sealed class RoleCreationDemoScene : IAppScene
{
    public const string PageKey = "RoleCreationDemoPage";
    private static readonly string[] Tables = { "textconst", "greatplayer", "item", "createroleitem" };

    public string Name => "rolecreate-demo";

    public void Build(Scene scene)
    {
        GameData.Init();
        GameData.Setting.Language = ELanguage.EN;
        var parsers = DataFileCatalogue.CreateParsers();
        var resources = World.Current.Resources;
        foreach (var table in Tables)
        {
            if (resources.Exists("GameData/" + table) && resources.Load<TextAsset>("GameData/" + table) is { } text)
            {
                parsers[table](text.Text);
            }
        }
        GameData.Team.Player.Lv = 0;
        FrameStartup.Install();
        ScreenServices.Lobby = new DemoLobby();
        var driver = new SceneObject("RoleCreationDemo").AddComponent<Driver>();
        driver.Page = Settings.HasKey(PageKey) ? Settings.GetInt(PageKey) : 0;
    }

    /// <summary>A lobby with game-mode selection, so the created role's way on shows.</summary>
    private sealed class DemoLobby : ILobbyScreens
    {
        public bool HasGameMode => true;
    }

    /// <summary>Opens role creation as a new account sees it, then walks to the chosen view.</summary>
    private sealed class Driver : Component
    {
        private const float StepSeconds = 1.4f;
        private float clock;
        private int step;

        public int Page { get; set; }

        protected override void Start()
        {
            UILoading.Get?.Show(false);
            ScreenServices.Lineup.ShowPositionView();
        }

        protected override void Update()
        {
            clock += World.Clock.UnscaledDeltaTime;
            if (clock < StepSeconds * (step + 1) || step >= Page)
            {
                return;
            }
            step++;
            var screen = UICreateRole.Get;
            switch (step)
            {
                case 1:
                    screen?.PositionView?.OnStart();
                    break;
                case 2:
                    screen?.StyleView?.OnRandomStyle();
                    screen?.StyleView?.Tab(UICreateRole.EPart.Hair)?.SetSelected();
                    break;
                case 3:
                    screen?.StyleView?.Tab(UICreateRole.EPart.Body)?.SetSelected();
                    screen?.StyleView?.ShowCreated();
                    break;
            }
        }
    }
}
