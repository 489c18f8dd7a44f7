using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Social;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Net;

/// <summary>The start-up and login chain: "version", "dataversion", the data files, the login screen, "devicelogin", the resume offer and the lobby.</summary>
public sealed partial class SendHttp
{
    public const string GameSaveKey = "GameSave";
    public const float LoginRetrySeconds = 2f;
    public const float NoticeDelaySeconds = 5f;
    private const int MaxFormText = 256;

    /// <summary>The social-network account after a social login; sent with the login form.</summary>
    public string FBID = string.Empty;

    public string FBName = string.Empty;

    /// <summary>An identifier handed over by an outside login; sent with the login form.</summary>
    public string OpenID = string.Empty;

    /// <summary>The interrupted match read back after the login, held for the resume.</summary>
    public TGameSave? GameSave;

    /// <summary>A login request is in flight.</summary>
    public bool WaitLogin => waitLogin;

    /// <summary>The first step of the chain, and the relogin entry when the whole chain must run again.</summary>
    public void CheckVersion() => Command(URLConst.Version, waitVersion, addLoginInfo(new WWWForm()), true);

    /// <summary>The login request; ignored while one is in flight.</summary>
    public void SendLogin()
    {
        if (waitLogin)
        {
            return;
        }
        waitLogin = true;
        StartupTimeline.Mark("the login is sent");
        Command(URLConst.DeviceLogin, waitDeviceLogin, addLoginInfo(new WWWForm()), true);
        if (LoadingScreens.Visible is { } loading)
        {
            loading.LoadingHint = TextConst.S(NetConst.TextLoggingIn);
        }
    }

    /// <summary>Adds the login fields in their order: device identity, language, system, maker, version, address, model, then the outside logins when set (a social identity with the kept token that proves it).</summary>
    public WWWForm addLoginInfo(WWWForm form)
    {
        form.AddField("Identifier", DeviceIdentity.Current);
        form.AddField("Language", (int)GameData.Setting.Language);
        form.AddField("OS", GameData.OS);
        form.AddField("Company", FileManager.Company);
        form.AddField("Version", BundleVersion.Version.ToString(CultureInfo.InvariantCulture));
        form.AddField("IP", DeviceAddress.getIP());
        form.AddField("DeviceType", FormText(RuntimeInformation.OSDescription));
        AddWhenSet(form, "OpenID", OpenID);
        AddWhenSet(form, "FBID", FBID);
        AddWhenSet(form, "FBName", FBName);
        if (FBID.Length > 0)
        {
            AddWhenSet(form, FacebookAPI.TokenField, SocialTokenStore.Read() ?? string.Empty);
        }
        return form;
    }

    /// <summary>Logs out from the settings screen: forgets the session and shows the login screen again.</summary>
    public void Logout()
    {
        ResetSession();
        if (LoadingScreens.Visible is { } loading)
        {
            OpenID = string.Empty;
            loading.SDKLoginUI();
        }
        else
        {
            GameData.IsLogout = true;
            ClientScreens.Current.ChangeLevel(NetConst.LobbyScene);
        }
    }

    public void ResetSession()
    {
        StopSocialPolls();
        FBID = string.Empty;
        FBName = string.Empty;
        OpenID = string.Empty;
        cookieHeaders.Clear();
        GameData.Team.sessionID = string.Empty;
    }

    /// <summary>The resume offer's no button, and the way on after a login without a save: the loading screen's lobby step, which opens the lobby or, for a new account, role creation.</summary>
    public void continueLogin()
    {
        GameSave = null;
        Settings.DeleteKey(GameSaveKey);
        Settings.Save();
        LoadingScreens.Current?.UIShow(true, ELoading.Lobby);
        if (GameData.Team.HighestLv >= LimitTable.Ins.GetLv(EOpenID.NewbieProtection))
        {
            Invoke(ShowNotice, NoticeDelaySeconds);
        }
    }

    /// <summary>The resume offer's yes button: sets both sides up as they were and changes to the stage's court.</summary>
    public void continueGame()
    {
        if (GameSave is not { } save)
        {
            continueLogin();
            return;
        }
        GameData.StageID = save.StageID;
        var members = GameData.TeamMembers;
        members[0] = GameData.Team.Copy();
        // The player's own member as the line-up makes it: the same name over his head as in the lobby.
        LoginScreens.Current.RefreshOwnMember(members);
        var mercenaries = GameData.Team.Player.Mercenaries;
        for (var i = 0; i < mercenaries.Length && i + 1 < members.Length; i++)
        {
            members[i + 1].Player.SetID(mercenaries[i], myMercenary: true);
        }
        var stage = StageTable.Ins.GetByID(save.StageID);
        var enemies = GameData.EnemyMembers;
        var opponents = stage.PlayerID ?? Array.Empty<int>();
        for (var i = 0; i < opponents.Length && i < enemies.Length; i++)
        {
            if (GameData.DPlayers.ContainsKey(opponents[i]))
            {
                enemies[i].Player.SetID(opponents[i], myMercenary: false);
            }
        }
        ClientScreens.Current.ChangeLevel(CourtScenes.Name(stage.CourtNo));
    }

    /// <summary>Opens the daily notice.</summary>
    public void ShowNotice() => ClientScreens.Current.OpenDailyNotice();

    private static void AddWhenSet(WWWForm form, string name, string value)
    {
        if (value.Length > 0)
        {
            form.AddField(name, FormText(value));
        }
    }

    /// <summary>A text the server accepts in a login field: no control characters, at most 256 characters.</summary>
    private static string FormText(string text)
    {
        var clean = new string(text.Where(c => !char.IsControl(c)).ToArray());
        return clean.Length > MaxFormText ? clean[..MaxFormText] : clean;
    }

    private void waitVersion(bool ok, HttpReply reply)
    {
        if (!ok)
        {
            return;
        }
        StartupTimeline.Mark("the version is answered");
        LoadingScreens.Visible?.UpdateProgress(StartupProgress.VersionAnswered);
        var parsed = float.TryParse(reply.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var serverVersion);
        GameData.ServerVersion = parsed ? serverVersion : 0f;
        if (parsed && BundleVersion.Version >= serverVersion)
        {
            var form = new WWWForm();
            form.AddField("Version", BundleVersion.Version.ToString(CultureInfo.InvariantCulture));
            Command(URLConst.DataVersion, waitDataVersion, form, true);
            return;
        }
        Log.Message($"The server is at version {reply.Text}; this client ({BundleVersion.Version.ToString(CultureInfo.InvariantCulture)}) must be updated.");
        LoadingScreens.Current?.UIShow(false, ELoading.Null);
        LoginScreens.Current.ShowUpdate();
    }

    private void waitDataVersion(bool ok, HttpReply reply)
    {
        versionChecked = true;
        StartupTimeline.Mark("the data version is answered");
        LoadingScreens.Visible?.UpdateProgress(StartupProgress.DataVersionAnswered);
        var files = FileManager.Get;
        if (ok)
        {
            files.LoadServerDataVersion(reply.Text);
        }
        files.CheckServerDataVersion(() =>
        {
            LoginScreens.Current.RetranslateScreens();
            files.DownloadAssetBundle();
        });
    }

    private void waitDeviceLogin(bool ok, HttpReply reply)
    {
        waitLogin = false;
        if (!ok)
        {
            ClientScreens.Current.ShowHint(TextConst.S(NetConst.TextLoginFailed), red: true, force: true);
            Invoke(SendLogin, LoginRetrySeconds);
            return;
        }
        if (reply.Text.Length == 0 || !TryDecodeAccount(reply.Text, out var team))
        {
            ClientScreens.Current.ShowHint(TextConst.S(NetConst.TextLoginFailed), red: true, force: true);
            return;
        }
        LoginScreens.Current.ShowLogin(false);
        if (!string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            ClientScreens.Current.ChangeLevel(NetConst.LobbyScene);
        }
        GameData.Team = team;
        GameData.Team.Init();
        if (reply.Headers.TryGetValue(NetConst.CookieReplyHeader, out var cookie))
        {
            cookieHeaders.Clear();
            cookieHeaders[NetConst.CookieRequestHeader] = cookie;
        }
        if (string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        GameData.Team.Friends ??= new Dictionary<string, TFriend>();
        SendLoginFollowUp();
        OfferResume();
    }

    private static bool TryDecodeAccount(string replyText, out TTeam team)
    {
        team = new TTeam();
        var clock = Stopwatch.StartNew();
        var json = CompressedText.OnHttpText(replyText);
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("The login reply does not inflate; the account is kept as it was.");
            return false;
        }
        try
        {
            team = JsonConvertWrapper.DeserializeObject<TTeam>(json) ?? new TTeam();
            StartupTimeline.Mark("the account is decoded", "decode " + StartupTimeline.Took(clock.Elapsed));
            return true;
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Error("The login reply does not decode: " + e.Message);
            return false;
        }
    }

    private void OfferResume()
    {
        if (!Settings.HasKey(GameSaveKey))
        {
            continueLogin();
            return;
        }
        var text = Settings.GetString(GameSaveKey);
        Settings.DeleteKey(GameSaveKey);
        Settings.Save();
        try
        {
            GameSave = JsonConvertWrapper.DeserializeObject<TGameSave>(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("The stored interrupted match does not decode: " + e.Message);
            GameSave = null;
        }
        if (GameSave is { } save && save.Identifier == GameData.Team.Identifier)
        {
            var stageName = StageTable.Ins.GetByID(save.StageID).Name;
            // The login's loading screen lies over the message box; the offer is shown on its own.
            LoadingScreens.Current?.UIShow(false, ELoading.Null);
            ClientScreens.Current.ShowMessage(TextConst.S(NetConst.TextResumeTitle), TextFormat.Format(TextConst.S(NetConst.TextResumeMessage), stageName), continueGame, continueLogin);
            return;
        }
        continueLogin();
    }
}
