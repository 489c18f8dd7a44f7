using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The 2D root every 2D screen hangs under: fits the root scaler to the screen's shape, turns the back key into the
/// exit dialog, and opens screens named by data rows.
/// </summary>
public sealed class UI2D : Component
{
    public const string UIName = "UI2D";
    public const string TemplatePath = UIBase.UIPath + UIName;
    public const string Camera2DName = "2DCamera";
    public const string CameraTopName = "TopCamera";

    private const float BaseWidth = UIRoot.DefaultWidth;
    private const float BaseHeight = UIRoot.DefaultHeight;
    private const int BackKeyEvent = 1100;
    private const int ActionTitle = 11914;
    private const int ActionText = 11913;
    private const int ActionUsed = 11912;

    private static readonly WorldLocal<Holder> Instances = new(() => new Holder());

    public SceneObject? Camera2D { get; private set; }

    public SceneObject? CameraTop { get; private set; }

    /// <summary>The scene's 2D root: the object named "UI2D", else a copy of its template, else a bare object.</summary>
    public static UI2D Get
    {
        get
        {
            var holder = Instances.Value;
            if (holder.Value is { IsDestroyed: false } live)
            {
                return live;
            }
            if (SceneObject.Find(UIName)?.GetComponent<UI2D>() is { } placed)
            {
                return holder.Value = placed;
            }
            var resources = World.Current.Resources;
            ScreenTemplates.EnsureRegistered(resources);
            if (resources.Exists(TemplatePath) && resources.Spawn(TemplatePath) is { } copy)
            {
                copy.Name = UIName;
                var root = copy.GetComponent<UI2D>() ?? copy.AddComponent<UI2D>();
                holder.Value = root;
                root.InitCom();
                return root;
            }
            return holder.Value = new SceneObject(UIName).AddComponent<UI2D>();
        }
    }

    public static bool Visible => Instances.ValueOrNull?.Value is { IsDestroyed: false } live && live.SceneObject.ActiveInHierarchy;

    /// <summary>The root scaler's width in units; the base width when there is no scaler.</summary>
    public float RootWidth => GetComponent<UIRoot>()?.ManualWidth ?? BaseWidth;

    public float RootHeight => GetComponent<UIRoot>()?.ManualHeight ?? BaseHeight;

    public static void UIShow(bool isShow)
    {
        if (Instances.ValueOrNull?.Value is { IsDestroyed: false } live)
        {
            live.Show(isShow);
        }
        else if (isShow)
        {
            Get.Show(true);
        }
    }

    /// <summary>
    /// Opens the screen a data row names; true when the name was handled. Most names also hide the main lobby.
    /// </summary>
    public static bool OpenUI(string name)
    {
        var lobby = ScreenServices.Lobby;
        var features = ScreenServices.Features;
        var shop = ScreenServices.Shop;
        var (handled, hideLobby) = name switch
        {
            "UISocial" => Run(features.ShowSocial, true),
            "UIMercenary" => Run(() => ScreenServices.Lineup.ShowMercenary(-1), true),
            "UIInstance0Chapter" or "UIInstance" => Run(lobby.ShowPlayedInstance, true),
            "UIShop" => Run(() => shop.ShowShop(true), true),
            "UIGameLobby" or "UIMainStage" => Run(lobby.GoToMainStage, true),
            "UIGroup" => Run(features.ShowGroup, true),
            "UISetting" => Run(features.ShowSetting, false),
            "UINamed" => Run(features.ShowNamed, false),
            "UIEquipment" => Run(features.ShowEquipment, true),
            "UIAvatarFitted" => Run(() => features.ShowAvatarFitted(true), true),
            "UISkillFormation" => Run(() => features.ShowSkillFormation(true), true),
            "UIMall" => Run(shop.ShowMall, true),
            "UIPVP" => Run(() =>
            {
                features.ShowPVP(true);
                lobby.ShowMainLobby();
            }, false),
            "Event1" => (OfferGymAction(), false),
            _ => (false, false),
        };
        if (handled && hideLobby)
        {
            lobby.HideMainLobby(true);
        }
        return handled;

        static (bool, bool) Run(Action open, bool hide)
        {
            open();
            return (true, hide);
        }
    }

    public void Show(bool isShow) => SceneObject.SetActive(isShow);

    /// <summary>Finds the two cameras and fits the root scaler.</summary>
    public void InitCom()
    {
        Camera2D = Transform.Find(Camera2DName)?.SceneObject;
        CameraTop = Transform.Find(CameraTopName)?.SceneObject;
        initResolution();
    }

    /// <summary>On screens squarer than 16:10 the layer keeps 1280 units across and grows in height.</summary>
    public void initResolution()
    {
        if (GetComponent<UIRoot>() is not { } root)
        {
            return;
        }
        if (ResolutionRule.ManualHeight(World.ScreenWidth, World.ScreenHeight) is { } height)
        {
            root.ManualHeight = height;
        }
    }

    /// <summary>The back key is read once per frame, so a press is neither missed nor counted twice.</summary>
    protected override void Update()
    {
        if (!GameData.IsLoaded || !GameInput.GetKeyDown(KeyCode.Escape) || ScreenServices.Features.ExitVisible)
        {
            return;
        }
        ScreenServices.Features.ShowExit();
        ScreenServices.Server.LogEvent(BackKeyEvent, GameData.Team.Player.Lv.ToString(CultureInfo.InvariantCulture));
    }

    private static bool OfferGymAction()
    {
        if (!ScreenServices.Shop.MissionVisible)
        {
            return false;
        }
        if (GameData.Team.DailyCount.ActionCount < 1)
        {
            UIMessage.ShowMessage(TextConst.S(ActionTitle), TextConst.S(ActionText), ScreenServices.Features.GymActionStart, null);
        }
        else
        {
            UIHint.ShowHint(TextConst.S(ActionUsed), UIHint.Red, true);
        }
        return false;
    }

    private sealed class Holder
    {
        public UI2D? Value;
    }
}
