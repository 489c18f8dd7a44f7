using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social.Chat;

/// <summary>One line of the chat window: the own look or another player's, whose row can start a private talk or look the sender up.</summary>
public sealed class UIChatSentence : Component
{
    public const string HeadFormat = "{0}s";

    public SceneObject? Self;
    public UILabel? SelfNameLabel;
    public UILabel? SelfContextLabel;
    public UISprite? SelfSprite;
    public SceneObject? Other;
    public UILabel? OtherNameLabel;
    public UILabel? OtherContextLabel;
    public UISprite? OtherSprite;

    /// <summary>The hair over the player's own portrait, in the colour his figure wears.</summary>
    public UISprite? SelfHair;
    public UIButton? ButtonTalk;
    public UIButton? ButtonLook;

    /// <summary>The sender's name as received, for the talk and look-up buttons.</summary>
    public string playerName = string.Empty;

    protected override void Awake()
    {
        ButtonTalk?.OnClick.Add(OnTalk);
        ButtonLook?.OnClick.Add(OnLook);
    }

    /// <summary>The player's own line shows his portrait as the account holds it, the one the lobby shows.</summary>
    public void SetSelf(string name, string text)
    {
        Fill(true, name, text, GameData.Team.Player.FacePicture);
        PortraitHair.Apply(SelfHair, GameData.Team.Player);
    }

    public void SetOther(SentenceMgr.Sentence sentence)
    {
        playerName = sentence.Name;
        Fill(false, sentence.Name, sentence.Context,
            string.Format(System.Globalization.CultureInfo.InvariantCulture, HeadFormat, Math.Max(0, sentence.HeadTextureNo)));
    }

    private void Fill(bool own, string name, string text, string face)
    {
        Self?.SetActive(own);
        Other?.SetActive(!own);
        var (nameLabel, textLabel, sprite) = own ? (SelfNameLabel, SelfContextLabel, SelfSprite) : (OtherNameLabel, OtherContextLabel, OtherSprite);
        if (nameLabel is not null)
        {
            nameLabel.Text = ChatLines.Sender(name);
        }
        if (textLabel is not null)
        {
            textLabel.Text = TextMarkup.Escape(text);
        }
        if (sprite is not null)
        {
            sprite.SpriteName = face;
        }
    }

    public void OnTalk() => UIChat.Get?.TalkTo(playerName);

    public void OnLook() => LookPlayerProtocol.SendName(playerName);
}
