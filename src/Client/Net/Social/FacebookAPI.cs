using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.Net.Social;

/// <summary>
/// The social login, against the local server's stand-in for a social network: a kept token signs in at once,
/// otherwise the in-window dialog asks for the identity's name and passphrase. The profile read ("me") sets the
/// account record's <c>FBID</c> and <c>FBName</c>. A login asked for while one runs ends the first with false.
/// </summary>
public sealed class FacebookAPI : TSingleton<FacebookAPI>
{
    public const int fbPicSize = 128;
    public const string TokenField = "FBToken";

    private const int TextNoAnswer = 12051;
    private const int TextCancelled = 12053;
    private const string MeRoute = "me";
    private const string FriendsRoute = "me/friends";
    private const string LoginRoute = "login";

    public FBProfile? mProfile;

    private FBCallback? onLogin;
    private int attempt;

    private static Func<ISocialLoginDialog> makeDialog = static () => throw new InvalidOperationException("Nothing answers the sign-in dialog yet.");

    /// <summary>The dialog that asks for a name and passphrase; the in-window one unless replaced.</summary>
    public ISocialLoginDialog Dialog { get; set; } = makeDialog();

    /// <summary>How the dialog of each social login is made unless it is replaced.</summary>
    public static void AnswerDialogWith(Func<ISocialLoginDialog> make) => makeDialog = make;

    /// <summary>A login is under way.</summary>
    public bool Connecting => onLogin is not null;

    /// <summary>Adds the identity and the kept token that proves it to a form ("FBID", "FBName", "FBToken"), as "fblink" and "fbcover" need.</summary>
    public static void AddSignIn(WWWForm form, string id, string name)
    {
        form.AddField(SocialLinkFields.Id, id);
        form.AddField(SocialLinkFields.Name, name);
        form.AddField(TokenField, SocialTokenStore.Read() ?? string.Empty);
    }

    public void ConnectFB(FBCallback completion)
    {
        if (onLogin is { } earlier)
        {
            onLogin = null;
            Dialog.Close();
            earlier(false, string.Empty, string.Empty);
        }
        var current = ++attempt;
        onLogin = completion;
        if (SocialTokenStore.Read() is { } token)
        {
            StartCoroutine(ReadProfile(token, current));
            return;
        }
        OnFBLogin(current);
    }

    /// <summary>Requests the user's picture of <see cref="fbPicSize"/> pixels each way.</summary>
    public void GetUserImage(string userId, OnImageReady onImageReady) =>
        FBImageLoader.Get.RequestProfileImage(userId, fbPicSize, fbPicSize, onImageReady);

    /// <summary>Reads the identities of the account's friends; <paramref name="done"/> gets none when they cannot be read.</summary>
    public void GetFBFriend(Action<FBFriends?> done) => StartCoroutine(ReadFriends(done));

    /// <summary>Forgets the kept sign-in; the account record's identity stays as it is.</summary>
    public void FBLogout() => SocialTokenStore.Forget();

    private void OnFBLogin(int current) =>
        Dialog.Open((name, passphrase) => StartCoroutine(SignIn(name, passphrase, current)), () =>
        {
            if (current == attempt)
            {
                ClientScreens.Current.ShowHint(TextConst.S(TextCancelled), red: true, force: true);
                Complete(false, string.Empty, string.Empty);
            }
        });

    private IEnumerator SignIn(string name, string passphrase, int current)
    {
        var request = SocialHttp.PostFormAsync(LoginRoute, new Dictionary<string, string>
        {
            [SocialLinkFields.SignInName] = name,
            [SocialLinkFields.SignInPassphrase] = passphrase,
        });
        yield return request;
        if (current != attempt)
        {
            yield break;
        }
        var reply = request.Result;
        var decoded = FBJsonSerializer.Decode(reply.Body) as Dictionary<string, object?>;
        if (reply.Status is SocialReply.Unauthorized or SocialReply.BadRequest && decoded?.GetValueOrDefault("error") is string refusal)
        {
            Dialog.ShowRefusal(refusal);
            yield break;
        }
        if (!reply.Succeeded || decoded?.GetValueOrDefault("token") is not string token)
        {
            Fail(TextNoAnswer, reply.Error);
            yield break;
        }
        SocialTokenStore.Write(token);
        yield return ReadProfile(token, current);
    }

    private IEnumerator ReadProfile(string token, int current)
    {
        var request = SocialHttp.GetAsync(MeRoute, token);
        yield return request;
        if (current != attempt)
        {
            yield break;
        }
        var reply = request.Result;
        if (reply.Status == SocialReply.Unauthorized)
        {
            SocialTokenStore.Forget();
            OnFBLogin(current);
            yield break;
        }
        if (!reply.Succeeded)
        {
            Fail(TextNoAnswer, reply.Error);
            yield break;
        }
        OnFBProfile(reply.Text);
    }

    /// <summary>The profile reply: an object with text members "id" and "name" completes the login.</summary>
    private void OnFBProfile(string rawText)
    {
        if (FBJsonSerializer.Decode(rawText) is Dictionary<string, object?> decoded
            && decoded.GetValueOrDefault("id") is string id && decoded.GetValueOrDefault("name") is string name)
        {
            mProfile = new FBProfile(decoded);
            ref var team = ref GameData.Team;
            team.FBID = id;
            team.FBName = name;
            Complete(true, id, name);
            return;
        }
        Complete(false, string.Empty, string.Empty);
    }

    private IEnumerator ReadFriends(Action<FBFriends?> done)
    {
        var token = SocialTokenStore.Read();
        if (token is null)
        {
            done(null);
            yield break;
        }
        var request = SocialHttp.GetAsync(FriendsRoute, token);
        yield return request;
        done(request.Result.Succeeded ? FBFriends.From(FBJsonSerializer.Decode(request.Result.Body)) : null);
    }

    private void Fail(int textId, string detail)
    {
        ClientScreens.Current.ShowHint(TextConst.S(textId) + detail, red: true, force: true);
        Complete(false, string.Empty, string.Empty);
    }

    private void Complete(bool success, string id, string name)
    {
        Dialog.Close();
        var completion = onLogin;
        onLogin = null;
        completion?.Invoke(success, id, name);
    }
}
