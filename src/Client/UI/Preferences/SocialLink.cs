/*
 * Runs the link between the player's club and a social-network identity through three server
 * commands: link, move to the club that already holds the identity, and unlink. Init hands over
 * the widgets, InitBundledFB redraws them from a name, and one button serves both ways, since
 * OnLink looks at GameData.Team.FBID to choose between unlinking and logging in. The team record
 * takes the identity before the link command is sent. If the reply describes another club,
 * LinkAnswered moves the identity into fbID and fbName, from which Cover builds its command and
 * the new login.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Preferences;

/// <summary>
/// The settings' social-network link: an unlinked account logs in with the social network and links the identity;
/// when the identity already holds another club the player may move to that club; a linked account may unlink.
/// </summary>
public sealed class SocialLink
{
    public const int LinkText = 12045;
    public const int LinkHint = 12046;
    public const int LinkedTitle = 12044;
    public const int FoundTitle = 12057;
    public const int FoundText = 12050;
    public const int LinkedHint = 12055;
    public const int UnlinkText = 12056;
    public const int UnlinkAsk = 12067;
    public const string Linked = "ok";
    public const string LinkSprite = "button_red";
    public const string UnlinkSprite = "button_blue2";
    public const int PictureSize = 64;

    private UIButton? button;
    private UILabel? hint;
    private UITexture? picture;
    private string fbID = string.Empty;
    private string fbName = string.Empty;

    /// <summary>
    /// A widget may be null when the window lacks it; the drawing code then skips that widget.
    /// </summary>
    public void Init(UIButton? linkButton, UILabel? linkHint, UITexture? linkPicture)
    {
        button = linkButton;
        hint = linkHint;
        picture = linkPicture;
    }

    /// <summary>The button and hint as the linked name leaves them: link while none, else unlink with the name.</summary>
    public void InitBundledFB(string? name)
    {
        // Null and empty both count as unlinked, which is why Unlink can pass an empty string.
        var linked = !string.IsNullOrEmpty(name);
        ShowPicture(linked ? GameData.Team.FBID : null);
        UIBase.SetBtnStrite(button, linked ? UnlinkSprite : LinkSprite);
        if (button?.SceneObject.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
        {
            label.Text = TextConst.S(linked ? UnlinkText : LinkText);
        }
        if (hint is not null)
        {
            // The name is player text, so it is escaped to keep markup characters in it from being
            // read as label markup.
            hint.Text = linked ? TextConst.Format(LinkedHint, TextMarkup.Escape(name!)) : TextConst.S(LinkHint);
        }
    }

    /// <summary>The linked identity's picture beside the button; hidden while none is linked or none came.</summary>
    private void ShowPicture(string? id)
    {
        if (picture is null)
        {
            return;
        }
        // Hidden before the request, so a former picture does not stay up while the new one loads
        // or when none comes.
        picture.SceneObject.SetActive(false);
        if (string.IsNullOrEmpty(id))
        {
            return;
        }
        var shown = picture;
        ISocialLogin.Current.Picture(id, PictureSize, texture =>
        {
            // The answer may come after the window was destroyed or the identity changed, so the
            // widget must still exist and the team must still hold the id that was asked for.
            if (texture is not null && !shown.SceneObject.IsDestroyed && GameData.Team.FBID == id)
            {
                shown.MainTexture = texture;
                shown.SceneObject.SetActive(true);
            }
        });
    }

    public void OnLink()
    {
        if (!string.IsNullOrEmpty(GameData.Team.FBID))
        {
            UIMessage.ShowMessage(TextConst.S(LinkedTitle), TextConst.S(UnlinkAsk), Unlink, null);
            return;
        }
        ISocialLogin.Current.ConnectFB((ok, id, name) =>
        {
            if (!ok)
            {
                return;
            }
            // Set before the command goes out because LinkAnswered reads the identity back from
            // the team record.
            GameData.Team.FBID = id;
            GameData.Team.FBName = name;
            ScreenServices.Server.Command(URLConst.FBLink, LinkAnswered, IdentityForm(id, name), true);
        });
    }

    private static Dictionary<string, string> IdentityForm(string id, string name) => ISocialLogin.Current.SignInForm(id, name);

    private void LinkAnswered(bool ok, string reply)
    {
        if (!ok)
        {
            return;
        }
        // A successful reply is either this word or the data of the club that holds the identity.
        if (reply == Linked)
        {
            UIHint.ShowHint(TextConst.Format(LinkedHint, TextMarkup.Escape(GameData.Team.FBName ?? string.Empty)), UIStyle.Blue, true);
            InitBundledFB(GameData.Team.FBName);
            return;
        }
        // Copied before the team record is emptied below; the player's own club stays unlinked
        // while the question is open.
        fbID = GameData.Team.FBID ?? string.Empty;
        fbName = GameData.Team.FBName ?? string.Empty;
        GameData.Team.FBID = string.Empty;
        GameData.Team.FBName = string.Empty;
        if (!PopupReply.TryDecode<TLinkFBResult>(reply, "The social link", out var holder))
        {
            return;
        }
        UIMessage.ShowMessage(TextConst.S(FoundTitle), TextConst.Format(FoundText, TextMarkup.Escape(holder.Name ?? string.Empty), holder.Lv), Cover, null);
    }

    /// <summary>
    /// The form is built when Cover runs, so it carries the identity LinkAnswered set aside.
    /// </summary>
    private void Cover() => ScreenServices.Server.Command(URLConst.FBCover, (ok, reply) =>
    {
        if (!ok || reply != Linked)
        {
            return;
        }
        SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        SendHttp.Get.FBID = fbID;
        SendHttp.Get.FBName = fbName;
        SendHttp.Get.SendLogin();
    }, IdentityForm(fbID, fbName), true);

    private void Unlink() => ScreenServices.Server.Command(URLConst.FBUnLink, (ok, reply) =>
    {
        if (!ok || reply != Linked)
        {
            return;
        }
        GameData.Team.FBID = string.Empty;
        GameData.Team.FBName = string.Empty;
        InitBundledFB(string.Empty);
    }, null, true);
}
