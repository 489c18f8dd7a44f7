/*
 * Checks the small static helpers of GameFunction: byte flags, recharge values, shares, lottery
 * and tutorial lookups, and text file access. Most get their input as arguments, but the currency
 * test must set the static language and the tutorial test must load its table before calling. The
 * file test works in a temporary folder of its own and removes it afterwards.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class SmallLookupTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Flag n sits in byte (n - 1) / 8 at bit (n - 1) % 8, so 9 is the lowest bit of the second
    /// byte. Numbers outside 1 to 16 give false here, not an exception.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(1, false)]
    [InlineData(8, false)]
    [InlineData(10, false)]
    [InlineData(17, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Flags_are_numbered_from_one_across_the_bytes(int flag, bool set) =>
        Assert.Equal(set, GameFunction.CheckByteFlag(flag, new byte[] { 0, 1 }));

    [Fact]
    public void Adding_and_removing_flags_touch_only_their_own_bit()
    {
        var flags = new byte[2];

        GameFunction.Add_ByteFlag(3, flags);
        GameFunction.Add_ByteFlag(3, flags);
        GameFunction.Add_ByteFlag(16, flags);
        GameFunction.Add_ByteFlag(17, flags);
        // Flag 3 is bit 2, worth 4, and flag 16 is the top bit of the second byte, worth 128. Flag
        // 17 is ignored. The repeated calls would expose code that adds or toggles instead of
        // setting.
        Assert.Equal(new byte[] { 4, 128 }, flags);

        GameFunction.Del_ByteFlag(3, flags);
        GameFunction.Del_ByteFlag(3, flags);
        GameFunction.Del_ByteFlag(5, flags);
        Assert.Equal(new byte[] { 0, 128 }, flags);
    }

    /// <summary>
    /// TW keeps the amount as a whole number, so 2.5 gives 2; the rows for the other languages
    /// scale it down.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.CN, 100f, 22)]
    [InlineData(ELanguage.TW, 100f, 100)]
    [InlineData(ELanguage.EN, 100f, 3)]
    [InlineData(ELanguage.JP, 317f, 10)]
    [InlineData(ELanguage.TW, 2.5f, 2)]
    public void Recharge_values_show_in_the_local_currency(ELanguage language, float value, int local)
    {
        GameData.Setting.Language = language;

        Assert.Equal(local, GameFunction.GetRechargeValue(value));
    }

    /// <summary>
    /// The minimum is only a threshold and is not subtracted: 50 of 200 is 0.25. A value equal to
    /// the minimum gives 0.
    /// </summary>
    [Theory]
    [InlineData(50f, 10f, 200f, 0.25f)]
    [InlineData(10f, 10f, 200f, 0f)]
    [InlineData(5f, 10f, 200f, 0f)]
    [InlineData(50f, 0f, 0f, 0f)]
    public void Shares_count_only_above_the_minimum_and_never_divide_by_zero(float value, float min, float max, float share) =>
        Assert.Equal(share, GameFunction.GetPercent(value, min, max));

    /// <summary>
    /// The position itself is excluded, so position 0 has nothing before it, and a position beyond
    /// the array's end is allowed.
    /// </summary>
    [Fact]
    public void An_earlier_lottery_prize_is_found_only_before_the_position()
    {
        var prizes = new[] { new TItemData { ID = 7 }, new TItemData { ID = 8 }, new TItemData { ID = 7 } };

        Assert.Equal((false, true, false, true), (
            GameFunction.isLotteryGetBefore(prizes, 7, 0),
            GameFunction.isLotteryGetBefore(prizes, 7, 2),
            GameFunction.isLotteryGetBefore(prizes, 9, 3),
            GameFunction.isLotteryGetBefore(prizes, 8, 10)));
    }

    [Fact]
    public void A_tutorials_speakers_are_its_first_left_and_right_talkers()
    {
        TutorialTable.Ins.Load("""
            [{"ID":5,"Line":1,"TalkL":0,"TalkR":0},{"ID":6,"Line":1,"TalkL":9,"TalkR":9},{"ID":5,"Line":2,"TalkL":31},
             {"ID":5,"Line":3,"TalkL":32,"TalkR":41},{"ID":5,"Line":4,"TalkR":42}]
            """);
        var speakers = new[] { 7, 7 };

        GameFunction.FindTalkManID(5, speakers);
        Assert.Equal(new[] { 31, 41 }, speakers);

        GameFunction.FindTalkManID(99, speakers);
        Assert.Equal(new[] { 0, 0 }, speakers);

        // An array too short for both speakers is left untouched, whereas an unknown tutorial
        // resets both entries to 0.
        var single = new[] { 7 };
        GameFunction.FindTalkManID(5, single);
        Assert.Equal(new[] { 7 }, single);
    }

    [Fact]
    public void Text_files_are_written_whole_and_a_missing_one_reads_as_created_empty()
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var file = Path.Combine(folder, "note.txt");
            Assert.Equal("", GameFunction.StringRead(file));
            Assert.True(File.Exists(file));

            Assert.True(GameFunction.StringWrite(file, "a longer first text"));
            // The shorter text comes second, so a write that did not truncate would leave the tail
            // of the first.
            Assert.True(GameFunction.StringWrite(file, "short"));
            Assert.Equal("short", GameFunction.StringRead(file));

            using var log = Log.Capture();
            // The parent folder does not exist, so writing gives false, reading gives null, and
            // each logs one error.
            var unreachable = Path.Combine(folder, "no-such-folder", "x.txt");
            Assert.False(GameFunction.StringWrite(unreachable, "x"));
            Assert.Null(GameFunction.StringRead(unreachable));
            Assert.Equal(2, log.Errors.Count());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
