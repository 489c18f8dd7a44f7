/*
 * Passes the settings screen's social calls on to the shared FacebookAPI instance, once Install
 * has made this class the current ISocialLogin.
 */
using Courtside.Client.Net;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Preferences;
using Courtside.Engine.Graphics;

namespace Courtside.Client.UI.Login;

/// <summary>The settings' link button signs in through the local social identity and proves it with the kept token.</summary>
public sealed class SettingsSocialLogin : ISocialLogin
{
    public static void Install() => ISocialLogin.Current = new SettingsSocialLogin();

    public void ConnectFB(Action<bool, string, string> completion) =>
        FacebookAPI.Get.ConnectFB((success, id, name) => completion(success, id, name));

    public void Picture(string id, int size, Action<Texture2D?> done) =>
        FacebookAPI.Get.GetUserImage(id, (_, _, _, picture) => done(picture));

    /// <summary>
    /// Lets FacebookAPI fill a form and copies its fields out. ToDictionary throws on a repeated
    /// key, so AddSignIn must add each key once; keys differing only in case stay separate.
    /// </summary>
    public Dictionary<string, string> SignInForm(string id, string name)
    {
        var form = new WWWForm();
        FacebookAPI.AddSignIn(form, id, name);
        return form.Fields.ToDictionary(field => field.Key, field => field.Value, StringComparer.Ordinal);
    }
}
