using Courtside.Engine.Graphics;

namespace Courtside.Client.UI.Preferences;

/// <summary>
/// The social-network login the settings' link button asks for: the completion is called once, with the identity and
/// its name on success or (false, "", "") otherwise. Until a social service is installed every login fails at once.
/// </summary>
public interface ISocialLogin
{
    static ISocialLogin Current { get; set; } = new NoSocialLogin();

    void ConnectFB(Action<bool, string, string> completion) => completion(false, string.Empty, string.Empty);

    /// <summary>The form fields that name the identity to the server ("fblink", "fbcover") with whatever proves it.</summary>
    Dictionary<string, string> SignInForm(string id, string name) => new() { ["FBID"] = id, ["FBName"] = name };

    /// <summary>The identity's picture of <paramref name="size"/> pixels each way, or none.</summary>
    void Picture(string id, int size, Action<Texture2D?> done) => done(null);

    private sealed class NoSocialLogin : ISocialLogin
    {
    }
}
