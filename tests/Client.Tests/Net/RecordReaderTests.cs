/*
 * Compares the quick account reader with the general decoder on the same texts. Where TryRead
 * accepts a text, both must give the same value; where it refuses, DeserializeObject must end as
 * the general decoder does, with the same value or the same type of exception. Values are compared
 * by serializing both, so a differing member shows up as differing text. Each test first makes the
 * host's world current.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;
using Courtside.Server.Accounts;
using Newtonsoft.Json;
using Records = Courtside.Server.Accounts.Records;

namespace Courtside.Client.Tests.Net;

/// <summary>The quick reader of account texts gives exactly what the general decoder gives, and leaves every text it cannot read to it.</summary>
public sealed class RecordReaderTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Supplies one large record written by the server's own AccountJson and three handwritten
    /// texts with unusual shapes. The first string of a row is a label, shown when the quick reader
    /// refuses the text.
    /// </summary>
    public static TheoryData<string, string> Accounts()
    {
        // A fixed UTC time keeps the generated text the same on every run.
        var now = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // Filled so that arrays, nested objects and maps with text and number keys all occur. The
        // remainders also bring in zeros: i % 3 gives UseKind 1, 2, 0, 1 and so on.
        var full = new Records.TTeam
        {
            Identifier = "0123456789abcdef01234567",
            Items = Enumerable.Range(1, 30).Select(i => new Records.TItem { ID = 10000 + i, UseKind = i % 3, UseTime = now }).ToArray(),
            SkillCards = Enumerable.Range(1, 20).Select(i => new Records.TSkill { ID = 20000 + i, Lv = i % 10, SN = i }).ToArray(),
            Friends = Enumerable.Range(1, 5).ToDictionary(i => $"friend{i}", i => new Records.TFriend { Identifier = $"friend{i}", Kind = 4, Time = now, Player = new Records.TPlayer { Name = "Friend " + i, Lv = 30 } }),
            GotItemCount = Enumerable.Range(1, 40).ToDictionary(i => i, i => i % 7),
            PlayerBank = Enumerable.Range(0, 3).Select(i => new Records.TPlayerBank { RoleIndex = i, ID = 1 + i, Lv = 40, Name = "r" + i }).ToArray(),
            Player = new Records.TPlayer { Name = "Hero", Lv = 60, ID = 1 },
        };
        // The handwritten rows depend on conversions that both readers must make alike.
        // "identifier" has to find Identifier, the text "12" becomes the number 12, 1e1 becomes
        // 10, the number 2025 becomes a name, and 14:00 at +02:00 is the same moment as 12:00 UTC.
        return new TheoryData<string, string>
        {
            { "an account as the server writes it", AccountJson.Write(full) },
            {
                "names in other letter case, nulls, unknown members and currency properties",
                """{"identifier":"me","Player":{"name":"Zoë 籃球","Lv":null,"Unknown":{"a":[1,2]},"Potential":{"Speed":3,"1":2}},"Money":70,"mDiamond":5,"GymOwn":null,"Extra":[{"x":null}]}"""
            },
            {
                "values the general decoder converts",
                """{"Player":{"Lv":"12","Point2":1e1,"Name":2025},"sessionID":"2025-03-01T12:00:00Z","LoginTime":"2025-03-01T14:00:00+02:00","PowerCD":"2025-03-01T12:00:00","IsRegister":1}"""
            },
            {
                "maps of every key kind with null and date values",
                """{"Friends":{"a":{"Identifier":"a","Player":{"Name":null},"GotAvatar":{"7":1}}},"DailyLoginNums":{"2025":{"3":4}},"Mails":null}"""
            },
        };
    }

    [Theory]
    [MemberData(nameof(Accounts))]
    public void The_quick_reader_gives_what_the_general_decoder_gives(string kind, string json)
    {
        host.World.MakeCurrent();
        var general = (TTeam?)JsonConvertWrapper.General(json, typeof(TTeam)) ?? default;
        // The general decoder is passed in as a delegate, so the reader can hand work to it; the
        // result must still be true, meaning that the text as a whole was accepted.
        Assert.True(RecordReader.TryRead<TTeam>(json, JsonConvertWrapper.General, out var quick), kind);
        Assert.Equal(JsonConvertWrapper.SerializeObject(general), JsonConvertWrapper.SerializeObject(quick));
    }

    /// <summary>
    /// Each row holds something the quick reader must refuse: single quotes, text after the closing
    /// brace, a null array element, a map key that is no number, 3.0 for Exp, or no object at all.
    /// </summary>
    [Theory]
    [InlineData("{'Identifier':'me'}")]
    [InlineData("{\"Identifier\":\"me\"} trailing")]
    [InlineData("{\"Items\":[null]}")]
    [InlineData("{\"GotItemCount\":{\"x\":1}}")]
    [InlineData("{\"Player\":{\"Exp\":3.0}}")]
    [InlineData("null")]
    [InlineData("")]
    public void A_text_the_quick_reader_cannot_take_is_decoded_or_refused_by_the_general_decoder_alone(string json)
    {
        host.World.MakeCurrent();
        Assert.False(RecordReader.TryRead<TTeam>(json, JsonConvertWrapper.General, out _));
        // The general decoder sets the expectation, either a value or a JsonException. Another
        // kind of exception is not caught and fails the test.
        Exception? expected = null;
        TTeam general = default;
        try
        {
            general = (TTeam?)JsonConvertWrapper.General(json, typeof(TTeam)) ?? default;
        }
        catch (JsonException e)
        {
            expected = e;
        }
        if (expected is null)
        {
            Assert.Equal(JsonConvertWrapper.SerializeObject(general), JsonConvertWrapper.SerializeObject(JsonConvertWrapper.DeserializeObject<TTeam>(json)));
        }
        else
        {
            // Throws accepts only this exact type, not one derived from it, so the wrapper must
            // let the same kind of error through.
            Assert.Throws(expected.GetType(), () => JsonConvertWrapper.DeserializeObject<TTeam>(json));
        }
    }
}
