/*
 * Pins down the rules behind two popups without opening either: NameRules decides which names are
 * legal and what a rename costs, and NoticeDays decides whether the billboard or the notice is
 * due. Each case passes plain values, with dates as whole numbers such as 20250314. Only the name
 * check reads a table, which it loads first.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Content;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Xunit;

namespace Courtside.Client.Tests.UI.Popups;

public sealed class NameAndNoticeRuleTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Length counts characters as read, not chars: the two thumbs take eight chars yet count as 2,
    /// and each accented e is two chars but one character. The idiot cases show that a listed word
    /// is found inside a longer name and whatever its case.
    /// </summary>
    [Theory]
    [InlineData("A", false)]
    [InlineData("Ab", true)]
    [InlineData("12345678901234567890", true)]
    [InlineData("123456789012345678901", false)]
    [InlineData("👍🏽👍🏽", true)]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", true)]
    [InlineData("Bad\nName", false)]
    [InlineData("Tab\tName", false)]
    [InlineData("big idiot", false)]
    [InlineData("IDIOT", false)]
    public void A_name_is_two_to_twenty_characters_as_read_without_controls_or_listed_words(string name, bool legal)
    {
        // The second word is full of pattern characters and occurs in none of the names, so the
        // legal ones must still pass with it listed.
        DirtyWordTable.Ins.Load("[{\"Word\":\"idiot\"},{\"Word\":\"(q+)+z\"}]");

        Assert.Equal(legal, NameRules.IsLegal(name));
    }

    /// <summary>
    /// Two renames so far give 300 × (2 + 1) = 900.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(2, 900)]
    public void A_rename_costs_three_hundred_diamonds_per_rename_so_far_plus_one(int renames, int price) =>
        Assert.Equal(price, NameRules.RenamePrice(renames));

    /// <summary>
    /// The server's version comes first: 2.1 against a client at 2.02 is not due. A tick blocks the
    /// billboard only if the day stored with it is 20250314; a stored day without a tick blocks
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2.02f, 2.02f, false, 0, true)]
    [InlineData(2.0f, 2.02f, false, 0, true)]
    [InlineData(2.1f, 2.02f, false, 0, false)]
    [InlineData(2.02f, 2.02f, true, 20250314, false)]
    [InlineData(2.02f, 2.02f, true, 20250214, true)]
    [InlineData(2.02f, 2.02f, false, 20250314, true)]
    public void The_billboard_shows_to_a_client_at_least_the_servers_version_unless_ticked_today(float server, float client, bool ticked, int shownDay, bool due) =>
        Assert.Equal(due, NoticeDays.BillboardDue(server, client, ticked, shownDay, 20250314));

    /// <summary>
    /// 20250214 shares the day of the month with the current date and still counts as another day.
    /// </summary>
    [Theory]
    [InlineData(false, 20250314, true)]
    [InlineData(true, 20250314, false)]
    [InlineData(true, 20250214, true)]
    [InlineData(true, 20250313, true)]
    public void The_notice_opens_unless_its_box_was_ticked_on_the_same_date(bool ticked, int shownDay, bool due) =>
        Assert.Equal(due, NoticeDays.NoticeDue(ticked, shownDay, 20250314));

    [Fact]
    public void Days_are_whole_dates_so_the_same_day_of_another_month_differs() =>
        Assert.NotEqual(NoticeDays.DayNumber(new DateTime(2025, 2, 14)), NoticeDays.DayNumber(new DateTime(2025, 3, 14)));
}
