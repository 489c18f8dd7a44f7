using System.Collections;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>
/// The login screen over the loading window: device login, social login (the local server's stand-in for a social
/// network), and the automatic-login toggle. The chosen way is stored as "LoginMode"; on the next start it logs in that way
/// by itself after 2 seconds.
/// </summary>
public sealed class UILogin : UIBase
{
    public const string UIName = "UILogin";
    public const string LoginPath = "UILogin/Center/UI/Login";
    public const string FBPath = "UILogin/Center/UI/FB";
    public const string AutoPath = "UILogin/Center/UI/Auto";
    public const string VersionPath = "UILogin/Center/UI/VersionLabel";
    public const string SpinnerPath = "UILogin/Center/SpriteLoading";
    public const string FBFxPath = "UILogin/Center/UI/FB/FX";
    public const string LoginFxPath = "UILogin/Center/UI/Login/FX";

    public const float AutoLoginDelay = 2f;

    /// <summary>The login modes stored under "LoginMode".</summary>
    public const int ModeOff = 0;
    public const int ModeSocial = 1;
    public const int ModeDevice = 2;
    public const int ModeLoggedOut = 3;

    private static readonly ScreenSlot<UILogin> Slot = new(UIName);

    private UILabel? labelVer;
    private UIToggle? toggleAutoLogin;
    private SceneObject? uiLoading;
    private SceneObject? fxFB;
    private SceneObject? fxLogin;

    public static UILogin? Get => Slot.Get;

    /// <summary>Read: on screen. Write true: show (building it); false: destroy.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string VersionText => labelVer?.Text ?? string.Empty;

    public bool AutoLoginTicked => toggleAutoLogin?.Value ?? false;

    public bool SpinnerShown => uiLoading is { ActiveSelf: true };

    public bool DeviceHighlighted => fxLogin is { ActiveSelf: true };

    /// <summary>Stores the login mode at once.</summary>
    public static void saveAutoLogin(int mode)
    {
        GameData.Setting.LoginMode = mode;
        Settings.SetInt(nameof(ESave.LoginMode), mode);
        Settings.Save();
    }

    /// <summary>Device login: stores the mode when automatic login is ticked, then sends the login request after this frame.</summary>
    public void OnLogin()
    {
        if (AutoLoginTicked)
        {
            saveAutoLogin(ModeDevice);
        }
        fxFB?.SetActive(false);
        fxLogin?.SetActive(true);
        StartCoroutine(LoginAfterFrame());
    }

    /// <summary>Social login through the local server's stand-in: a kept sign-in goes on at once, else its dialog asks for a name and passphrase.</summary>
    public void OnFBLogin()
    {
        uiLoading?.SetActive(true);
        fxFB?.SetActive(true);
        fxLogin?.SetActive(false);
        FacebookAPI.Get.ConnectFB(waitFBLogin);
    }

    /// <summary>The toggle: unticking switches automatic login off; ticking stores nothing until the next login.</summary>
    public void OnAutoLogin()
    {
        if (!AutoLoginTicked)
        {
            saveAutoLogin(ModeOff);
        }
    }

    public void waitFBLogin(bool success, string id, string name)
    {
        if (!success)
        {
            uiLoading?.SetActive(false);
            fxFB?.SetActive(false);
            return;
        }
        if (AutoLoginTicked)
        {
            saveAutoLogin(ModeSocial);
        }
        Visible = false;
        var channel = SendHttp.Get;
        channel.FBID = id;
        channel.FBName = name;
        channel.SendLogin();
    }

    protected override void InitCom()
    {
        ScreenPaths.Button(this, LoginPath, OnLogin);
        ScreenPaths.Button(this, FBPath, OnFBLogin);
        labelVer = ScreenPaths.Find(this, VersionPath)?.GetComponent<UILabel>();
        toggleAutoLogin = ScreenPaths.Find(this, AutoPath)?.GetComponent<UIToggle>();
        toggleAutoLogin?.OnChange.Add(OnAutoLogin);
        uiLoading = ScreenPaths.Find(this, SpinnerPath);
        fxFB = ScreenPaths.Find(this, FBFxPath);
        fxLogin = ScreenPaths.Find(this, LoginFxPath);
        uiLoading?.SetActive(false);
        fxLogin?.SetActive(false);
    }

    protected override void InitData()
    {
        if (labelVer is not null)
        {
            labelVer.Text = string.Format(CultureInfo.InvariantCulture, "ver {0:f2}", Foundation.BundleVersion.Version);
        }
        var mode = GameData.Setting.LoginMode;
        toggleAutoLogin?.Set(mode < ModeLoggedOut, notify: false);
        if (mode is not (ModeSocial or ModeDevice))
        {
            AudioMgr.Get.PlayMusic(EMusicType.MU_Create);
            return;
        }
        uiLoading?.SetActive(true);
        fxFB?.SetActive(mode == ModeSocial);
        fxLogin?.SetActive(mode == ModeDevice);
        Invoke(autoLogin, AutoLoginDelay);
    }

    private void autoLogin()
    {
        switch (GameData.Setting.LoginMode)
        {
            case ModeSocial:
                OnFBLogin();
                break;
            case ModeDevice:
                OnLogin();
                break;
        }
    }

    private IEnumerator LoginAfterFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        Visible = false;
        SendHttp.Get.SendLogin();
    }
}
