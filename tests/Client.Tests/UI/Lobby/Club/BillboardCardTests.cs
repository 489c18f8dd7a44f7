/*
 * Checks the two decisions behind the billboard's title card: whether it shows, and which title it
 * has at a given second with what opacity. Both are static calls that get their inputs as
 * arguments, so no scene or player is set up.
 */
using Courtside.Client.UI.Lobby.Gym;

namespace Courtside.Client.Tests.UI.Lobby.Club;

public class BillboardCardTests
{
    private static readonly string[] Titles = ["Dunk highlights", "", "Club tour"];

    /// <summary>
    /// Court and video must both be on. After that the card shows if there is no decoder and clip,
    /// or if the billboard is idle.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(false, true, false, false, false)]
    public void The_card_stands_in_for_the_billboard_only_while_the_video_is_on_and_nothing_plays(bool court, bool videoOn, bool decoderAndClip, bool idle, bool shows) =>
        Assert.Equal(shows, BillboardCard.Shows(court, videoOn, decoderAndClip, idle));

    /// <summary>
    /// The cases fit three seconds a title with half-second fades: 0.25 is halfway in and 2.75
    /// halfway out. The empty row takes no time, so 4.5 falls on the second title, and 7.5 wraps
    /// past six seconds to 1.5 on the first.
    /// </summary>
    [Theory]
    [InlineData(1.5, "Dunk highlights", 1f)]
    [InlineData(0.25, "Dunk highlights", 0.5f)]
    [InlineData(2.75, "Dunk highlights", 0.5f)]
    [InlineData(4.5, "Club tour", 1f)]
    [InlineData(7.5, "Dunk highlights", 1f)]
    public void The_card_walks_the_titles_in_turn_fading_each_and_passing_over_rows_without_one(double seconds, string title, float alpha)
    {
        var (shown, shownAlpha) = BillboardCard.TitleAt(seconds, Titles);
        Assert.Equal(title, shown);
        Assert.Equal(alpha, shownAlpha, 3);
    }

    /// <summary>
    /// A title of blanks counts as missing, like an empty one. With none left, the result is an
    /// empty text at opacity 0 and no failure.
    /// </summary>
    [Fact]
    public void A_playlist_without_titles_leaves_the_card_without_one() =>
        Assert.Equal((string.Empty, 0f), BillboardCard.TitleAt(10d, ["", " "]));
}
