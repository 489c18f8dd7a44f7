using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The card beside the club court's billboard while it cannot play a clip (no decoder, or no clip of the playlist at
/// hand) and the video is switched on: the playlist's titles one after another, each fading in and out, over a line
/// saying that the video cannot be played.
/// </summary>
public sealed class BillboardCard : Component
{
    public const string CardName = "TitleCard";

    /// <summary>How long each title of the playlist stays on the card.</summary>
    public const double TitleSeconds = 3d;

    /// <summary>The fade in at the start and the fade out at the end of a title's turn.</summary>
    public const double FadeSeconds = 0.5d;

    /// <summary>The height of the billboard's picture over its stand.</summary>
    public const float PictureLift = 2.6f;

    /// <summary>The card stands beside the picture, in overlay units, clear of the building's button at its middle and of the profile above.</summary>
    public static readonly Vector3 BesidePicture = new(-187f, 25f, 0f);

    public SceneObject? Card;
    public UILabel? Title;
    public UILabel? Hint;
    private double shownFor;

    /// <summary>The card shows: the court is up with the video on, and the billboard has nothing to play.</summary>
    public static bool Shows(bool courtShown, bool videoOn, bool decoderAndClip, bool billboardIdle) =>
        courtShown && videoOn && (!decoderAndClip || billboardIdle);

    /// <summary>The title on the card after <paramref name="seconds"/> and its alpha; the rows without a title are passed over.</summary>
    public static (string Title, float Alpha) TitleAt(double seconds, IReadOnlyList<string> titles)
    {
        var named = titles.Where(t => !string.IsNullOrWhiteSpace(t)).ToArray();
        if (named.Length == 0 || seconds < 0d)
        {
            return (string.Empty, 0f);
        }
        var turn = (long)(seconds / TitleSeconds);
        var into = seconds - (turn * TitleSeconds);
        var alpha = Math.Clamp(Math.Min(into, TitleSeconds - into) / FadeSeconds, 0d, 1d);
        return (named[turn % named.Length], (float)alpha);
    }

    protected override void LateUpdate()
    {
        var billboard = UI3DMainLobby.Instance?.View.PlayVideo;
        var show = Shows(UI3DMainLobby.Visible && billboard is not null, !GameData.Setting.CloseVideo, GameData.Youtubeable, billboard?.Idle ?? false);
        if (Card is not { } card || UIGym.Instance is not { } overlay)
        {
            return;
        }
        if (card.ActiveSelf != show)
        {
            card.SetActive(show);
            shownFor = 0d;
            if (Hint is not null)
            {
                Hint.Text = TextConst.S(UIVideo.CannotPlayText);
            }
        }
        if (!show || !overlay.OverCourt(billboard!.Transform.Position + new Vector3(0f, PictureLift, 0f), out var at))
        {
            return;
        }
        card.Transform.LocalPosition = at + BesidePicture;
        shownFor += Time.DeltaTime;
        var (title, alpha) = TitleAt(shownFor, (GameData.Videos ?? []).Select(v => v.Title).ToArray());
        if (Title is not null)
        {
            Title.Text = title;
            Title.Alpha = alpha;
        }
    }
}
