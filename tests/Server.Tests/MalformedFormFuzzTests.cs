/*
 * Builds broken requests from a fixed random seed and posts them one after another to a single
 * server. The main loop walks the registered words in turn, Malformed picks a way to break the
 * form, and the reply must have status 200 and begin with the error prefix. BadWordField and
 * WordFields hold the knowledge about each word: the first gives a form with a bad value, the
 * second gives proper fields for cases where only the session or identity is wrong. Both accounts
 * are logged in before the snapshot of stored accounts is taken, and that snapshot must be
 * unchanged at the end.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Courtside.Server.Commands;

namespace Courtside.Server.Tests;

/// <summary>
/// Sends a thousand broken forms, spread over every registered word, to a developer-mode server with two live
/// accounts. Every one must get an error reply (never a server error) and no account may change.
/// </summary>
public class MalformedFormFuzzTests
{
    private const int Cases = 1000;
    /// <summary>
    /// A fixed seed makes each run send the same forms, so a failure can be repeated. All helpers
    /// draw from the one generator, so adding or moving a draw changes every case that follows it.
    /// </summary>
    private const int Seed = 20250301;

    /// <summary>
    /// Candidates for the duplicate-field and bad-encoding cases. They mix names that commands read
    /// with "x", which no form of a known word here uses.
    /// </summary>
    private static readonly string[] FieldNames = ["sessionID", "Identifier", "Time", "ID", "Version", "Language", "StageID", "x"];

    [Fact]
    public async Task EveryMalformedFormGetsAnErrorReplyAndChangesNoAccount()
    {
        await using var server = await TestServer.StartAsync(developer: true);
        GameDataFixture.WriteTo(server);
        var self = await server.LoginAsync("c4ca4238a0b923820dcc509a6f75849b");
        var other = await server.LoginAsync("c81e728d9d4c2f636f067f89cc14862c");
        // Taken from the default registry, so a newly registered word joins the test without a
        // change here.
        var words = CommandRegistry.CreateDefault().Handlers.ToArray();
        // Must follow both logins, since these create the accounts that the final comparison
        // expects to find.
        var accountsBefore = server.AccountDocuments();
        var random = new Random(Seed);

        for (var i = 0; i < Cases; i++)
        {
            // Walks the words in order and wraps around, so each word gets an equal share of the
            // cases, give or take one. Only the kind of damage is random.
            var handler = words[i % words.Length];
            var (content, cookie, description) = Malformed(handler, random, self, other);
            using var request = new HttpRequestMessage(HttpMethod.Post, handler.Word) { Content = content };
            // Just one kind of case brings a cookie; the others leave the form to speak for
            // itself.
            if (cookie is not null)
            {
                request.Headers.Add("COOKIE", cookie);
            }
            using var reply = await server.Http.SendAsync(request);
            var text = await reply.Content.ReadAsStringAsync();
            // Both halves matter: a server error fails on the status, and a broken form that was
            // accepted fails on the prefix. The message names the word and the damage, which is
            // what is needed to find the case again.
            Assert.True(reply.StatusCode == HttpStatusCode.OK && text.StartsWith(CommandReply.ErrorPrefix, StringComparison.Ordinal),
                $"{handler.Word} with {description} answered {(int)reply.StatusCode}: {text}");
        }

        Assert.Equal(accountsBefore, server.AccountDocuments());
        // Analytics rows lie outside the account documents, so they are checked separately for
        // traces of a refused form.
        Assert.Equal(0, server.Scalar("SELECT COUNT(*) FROM analytics;"));
        // After a thousand errors the session must still work, which shows that none of the forms
        // logged the player out.
        Assert.Contains(self.SessionId, await server.PostAsync("checksession", self.Session));
    }

    /// <summary>
    /// Returns the body, a cookie or null, and a description for the failure message. Several kinds
    /// keep a valid session in the form, so that the damage and not the login is the likely cause
    /// of the refusal.
    /// </summary>
    private static (HttpContent Content, string? Cookie, string Description) Malformed(ICommandHandler handler, Random random, Login self, Login other)
    {
        // Wrong sessions and identities mean something only for words that demand a session, so
        // the cases testing them depend on this flag.
        var guarded = handler.Access != CommandAccess.Open;
        var session = ("sessionID", self.SessionId);
        // Rolls 0 to 9. Rolls 0 to 6 apply to any word, while 7 to 9 carry conditions. An open
        // word falls through to the default on those three, and a word marked INamesOtherAccount
        // does so on 8.
        var kind = random.Next(10);
        switch (kind)
        {
            case 0:
                // The upper bound is exclusive, so the body has 1 to 199 bytes and is never empty.
                var junk = new byte[random.Next(1, 200)];
                random.NextBytes(junk);
                var raw = new ByteArrayContent(junk);
                // None of the three is a form content type, so the body is wrong by its header
                // whatever the random bytes happen to be.
                raw.Headers.ContentType = new MediaTypeHeaderValue(Pick(random, "application/json", "text/plain", "application/octet-stream"));
                return (raw, null, "a body that is not a form");
            case 1:
                // The two values differ, so picking either one would be a silent choice. If the
                // name drawn is sessionID, the field appears three times.
                var name = Pick(random, FieldNames);
                return (Form(session, (name, "1"), (name, "2")), null, $"field {name} given twice");
            case 2:
                // One character above the limit, the smallest length that has to be refused.
                return (Form(session, ("ID", new string('9', ServerLimits.MaxFieldValueLength + 1))), null, "an over-long value");
            case 3:
                // Makes one field more than the limit even without the session field. The names
                // f0, f1 and so on are all different, so the duplicate rule cannot be what refuses
                // the form.
                return (Form([session, .. Enumerable.Range(0, ServerLimits.MaxFormFields + 1).Select(n => ($"f{n}", "1"))]), null, "too many fields");
            case 4:
                return (Form(session, (new string('k', ServerLimits.MaxFieldNameLength + 1), "1")), null, "an over-long field name");
            case 5:
                // Written by hand because the form encoder would turn each percent sign into %25
                // and the bytes would arrive as harmless text. The byte FF can never occur in
                // UTF-8.
                var body = $"sessionID={self.SessionId}&{Pick(random, FieldNames)}=%FF%FE{random.Next()}";
                return (Raw(body), null, "bytes that are not UTF-8");
            case 6:
                // The session is real and the extra part is a file, so this covers a multipart
                // body where a plain form is expected.
                var multipart = new MultipartFormDataContent { { new StringContent(self.SessionId), "sessionID" }, { new ByteArrayContent([1, 2, 3]), "file", "card.png" } };
                return (multipart, null, "a file upload");
            // The word's own fields are well formed, which leaves the made-up session as the thing
            // to refuse.
            case 7 when guarded:
                return (Form([("sessionID", RandomText(random))], WordFields(handler.Word)), null, "an unknown session");
            // Uses a valid session with the identifier of the other live account, so the mismatch
            // is between two real accounts and not with a missing one. Words marked
            // INamesOtherAccount are kept out of this case.
            case 8 when guarded && handler is not INamesOtherAccount:
                return (Form([session, ("Identifier", other.Identifier)], WordFields(handler.Word)), null, "another account's identifier");
            // Form and cookie each name a live session, but of different accounts. Neither would
            // be refused by itself as unknown, so the contradiction is what gets tested.
            case 9 when guarded:
                return (Form([("sessionID", other.SessionId)], WordFields(handler.Word)), self.Cookie, "a cookie contradicting the form");
            default:
                return BadWordField(handler.Word, random, session);
        }
    }

    /// <summary>A form whose own fields are broken, valid otherwise; words without fields of their own get another broken form.</summary>
    private static (HttpContent, string?, string) BadWordField(string word, Random random, (string, string) session)
    {
        // Texts that are not plain decimal integers of 32 bits: empty, letters, exponent, spaces,
        // hex, fraction, double sign, and a digit outside ASCII. 99999999999 has only digits but
        // exceeds 2147483647. A lenient parser would accept some of these.
        string[] badNumbers = ["", "abc", "1e3", " 5", "5 ", "0x10", "99999999999", "1.5", "+-1", "٣"];
        // Drawn before the switch, so it uses up one random number for whichever word is chosen.
        var bad = Pick(random, badNumbers);
        // Most arms spread badNumbers and add values that parse but break the word's own rule. For
        // gametime that makes twelve choices, the ten texts plus -1 and 3601. Companion fields are
        // usually good, so that the refusal points at the named field. A word without an arm gets
        // a random identifier instead.
        return word switch
        {
            "gametime" => (Form(session, ("Time", Pick(random, [.. badNumbers, "-1", "3601"]))), null, "a bad Time"),
            "lastscreenid" or "lasteventid" => (Form(session, ("ID", Pick(random, [.. badNumbers, "-7"]))), null, "a bad ID"),
            "devicelogin" => (Form(("Identifier", Pick(random, "", "a b", "../x", new string('f', 65), "ab\u00e7"))), null, "a bad device identity"),
            "version" => (Form(("Identifier", "abc"), ("Language", Pick(random, [.. badNumbers, "4", "-1"]))), null, "a bad Language"),
            "dataversion" => (Form(("Version", Pick(random, "", "two", "2,02", "1e2", "2.0.1"))), null, "a bad Version"),
            "stagestart" or "stagerewardagain" or "resetstagedailychallenge" => (Form(session, ("StageID", Pick(random, [.. badNumbers, "0", "-97"]))), null, "a bad StageID"),
            "stagewin" or "ActionWin" => (Form(session, ("StageID", "97"), ("Points", Pick(random, [.. badNumbers, "-1", "1000"])), ("LostPoints", "3")), null, "bad Points"),
            "stagestarreward" => (Form(session, ("Chapter", "1"), ("Index", Pick(random, [.. badNumbers, "2", "-1"]))), null, "a bad Index"),
            "stagecontinue" or "sortgame" => (Form(session, ("ID", Pick(random, [.. badNumbers, "0"]))), null, "a bad stage ID"),
            "changemercenary" => (Form(session, ("NewID0", "50"), ("NewID1", Pick(random, [.. badNumbers, "0", "50", "70"]))), null, "a bad NewID1"),
            "buymercenary" => (Form(session, ("BuyIndex", Pick(random, [.. badNumbers, "-1", "3"]))), null, "a bad BuyIndex"),
            "upgrademercenary" => (Form(session, ("WhoID", Pick(random, [.. badNumbers, "0", "70", "51"]))), null, "a bad WhoID"),
            "changestrategy" => (Form(session, ("Strategy", Pick(random, [.. badNumbers, "-1", "3"]))), null, "a bad Strategy"),
            "pvpbuyticket" => (Form(session, ("ShopIndex", Pick(random, [.. badNumbers, "-2", "1"]))), null, "a bad ShopIndex"),
            "kingfightexit" => (Form(session, ("Index", Pick(random, [.. badNumbers, "-1", "5"]))), null, "a bad king Index"),
            "createrole" => (Form(session, ("PlayerID", Pick(random, [.. badNumbers, "2", "4"])), ("ItemIDs", Pick(random, "[0,0,0,0,0,0,0,0]", "[1,2]", "x"))), null, "a bad role"),
            "valueitemaddinlay" => (Form(session, ("ValueItemKind", Pick(random, [.. badNumbers, "17", "10"])), ("MaterialItemIndex", "0")), null, "a bad ValueItemKind"),
            "valueitemupgrade" => (Form(session, ("ValueItemKind", Pick(random, [.. badNumbers, "18", "19"]))), null, "a bad ValueItemKind"),
            "valueitemexchange" => (Form(session, ("TeamValueItemIndices", Pick(random, "", "[]", "[-2,-2]", "[0,0,-2,-2,-2,-2,-2,-2]", "[-3,-2,-2,-2,-2,-2,-2,-2]", "{}")),
                ("TeamStackValueItemIndices", "[-2,-2]")), null, "bad exchange numbers"),
            "selectrole" or "deleterole" => (Form(session, ("RoleIndex", Pick(random, [.. badNumbers, "-1", "5"]))), null, "a bad RoleIndex"),
            "receivelifetimeloginreward" => (Form(session, ("LoginNum", Pick(random, [.. badNumbers, "0", "3"]))), null, "a bad LoginNum"),
            "addchat" => (Form(session, ("Context", Pick(random, "", "  ", new string('x', 201), "line\nbreak"))), null, "a bad chat line"),
            "querychat" => (Form(session, ("UTCYear", "2025"), ("UTCMonth", "2"), ("UTCDay", Pick(random, [.. badNumbers, "30", "0"])), ("UTCHour", "1"),
                ("UTCMinute", "1"), ("UTCSecond", "1")), null, "a bad chat time"),
            "playerdata" => (Form(session, ("Name", Pick(random, "", "Nobody", new string('n', 65)))), null, "a bad player name"),
            "pvpgetenemy" => (Form(session, ("Kind", Pick(random, [.. badNumbers, "-1"]))), null, "a bad search Kind"),
            "pvpstart" => (Form(session, ("StageID", Pick(random, [.. badNumbers, "97", "31"]))), null, "a bad league stage"),
            "changeplayername" => (Form(session, ("NewPlayerName", Pick(random, "", "x", " padded ", new string('n', 21), "tab\there"))), null, "a bad name"),
            "addtutorialflag" => (Form(session, ("ID", Pick(random, [.. badNumbers, "-1", "1000000"]))), null, "a bad tutorial ID"),
            "changelanguage" => (Form(session, ("Language", Pick(random, [.. badNumbers, "-1", "4"]))), null, "a bad Language"),
            "pvpend" => (Form(session, ("Score1", Pick(random, [.. badNumbers, "-1", "1000"])), ("Score2", "3")), null, "a bad Score1"),
            "makefriend" => (Form(session, ("FriendID", Pick(random, "", "nobody", new string('f', 65)))), null, "a bad FriendID"),
            "fblink" => (Form(session, ("FBID", Pick(random, "", new string('1', 129), "a\u0001b")), ("FBName", "Ann")), null, "a bad FBID"),
            "kingstart" => (Form(session, ("Index", Pick(random, [.. badNumbers, "-1", "5"])), ("StageID", "31")), null, "a bad throne"),
            "kingend" => (Form(session, ("Index", "0"), ("StageID", "31"), ("Score1", Pick(random, [.. badNumbers, "-1"])), ("Score2", "1")), null, "a bad king score"),
            "lookking" => (Form(session, ("Kind", Pick(random, [.. badNumbers, "2", "-1"]))), null, "a bad king Kind"),
            "confirmmakefriend" => (Form(session, ("FriendID", Pick(random, "", "nobody", new string('f', 65))), ("Ask", "1")), null, "a bad confirmation"),
            "looksocialevent" => (Form(session, ("UTCMonth", Pick(random, [.. badNumbers, "13", "0"]))), null, "a bad event time"),
            "pvprank" => (Form(session, ("PVPLv", Pick(random, [.. badNumbers, "-1", "9"]))), null, "a bad league level"),
            "removefriend" => (Form(session, ("FriendID", Pick(random, "", "nobody", new string('f', 65)))), null, "a bad FriendID"),
            "changeheadtexture" => (Form(session, ("HeadTextureNo", Pick(random, [.. badNumbers, "-1", "1101"])), ("AddIndexs", "0")), null, "a bad portrait"),
            "searchfriend" => (Form(session, ("Name", Pick(random, "", "Nobody", new string('n', 65)))), null, "a bad search name"),
            "realtimestart" => (Form(session, ("StageID", Pick(random, [.. badNumbers, "60", "71"]))), null, "a bad live stage"),
            "gamerecord" => (Form(session, ("GameRecord", Pick(random, "", "[]", "{", "{\"StageID\":97}", "{\"StageID\":97,\"PlayerRecords\":[],\"Score1\":-1}"))), null, "a bad GameRecord"),
            _ => (Form(session, ("Identifier", RandomText(random))), null, "an identifier of nobody"),
        };
    }

    /// <summary>
    /// Well-formed fields for each word, used where the session or identity is the broken part.
    /// Without them a word could be refused for a missing field and the intended check would never
    /// be reached. Words not listed get no extra fields, so a new word that needs some should get
    /// an entry here and an arm in BadWordField.
    /// </summary>
    private static (string, string)[] WordFields(string word) => word switch
    {
        "gametime" => [("Time", "13")],
        "lastscreenid" or "lasteventid" => [("ID", "2")],
        "stagestart" or "stagerewardagain" or "resetstagedailychallenge" => [("StageID", "97")],
        "stagewin" or "ActionWin" => [("StageID", "97"), ("Points", "12"), ("LostPoints", "6")],
        "stagestarreward" => [("Chapter", "1"), ("Index", "0")],
        "stagecontinue" or "sortgame" => [("ID", "97")],
        "changemercenary" => [("NewID0", "60"), ("NewID1", "50")],
        "buymercenary" => [("BuyIndex", "0")],
        "upgrademercenary" => [("WhoID", "50")],
        "changestrategy" => [("Strategy", "1")],
        "pvpbuyticket" => [("ShopIndex", "0")],
        "kingfightexit" => [("Index", "0")],
        "valueitemaddinlay" => [("ValueItemKind", "11"), ("MaterialItemIndex", "0")],
        "valueitemupgrade" => [("ValueItemKind", "11")],
        "valueitemexchange" => [("TeamValueItemIndices", "[-2,-2,-2,-2,-2,-2,-2,-2]"), ("TeamStackValueItemIndices", "[-2,-2]")],
        "selectrole" or "deleterole" => [("RoleIndex", "0")],
        "receivelifetimeloginreward" => [("LoginNum", "1")],
        "addchat" => [("Context", "hello")],
        "pvpgetenemy" => [("Kind", "0")],
        "pvpstart" => [("StageID", "10")],
        "changeplayername" => [("NewPlayerName", "Big Ben")],
        "addtutorialflag" => [("ID", "201")],
        "changelanguage" => [("Language", "1")],
        "pvpend" => [("Score1", "3"), ("Score2", "1")],
        "makefriend" => [("FriendID", "0123456789abcdef01234567")],
        "fblink" => [("FBID", "10203040"), ("FBName", "Ann")],
        "kingstart" => [("Index", "0"), ("StageID", "31")],
        "kingend" => [("Index", "0"), ("StageID", "31"), ("Score1", "3"), ("Score2", "1")],
        "lookking" => [("Kind", "1")],
        _ => [],
    };

    /// <summary>
    /// Takes a sequence of pairs and not a dictionary, so repeated names survive in the order
    /// given; the duplicate-field case relies on that. Names and values are escaped by the encoder.
    /// </summary>
    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));

    /// <summary>
    /// Joins the session part and the word's own fields into one form, session first.
    /// </summary>
    private static FormUrlEncodedContent Form((string, string)[] first, (string, string)[] rest) => Form([.. first, .. rest]);

    private static ByteArrayContent Raw(string body)
    {
        // The text is sent as it stands, without escaping. ASCII turns any other character into a
        // question mark, so callers must write such bytes as percent escapes.
        var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
        // A byte array body has no content type of its own, and without this one the server would
        // not see a form at all.
        content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        return content;
    }

    private static string RandomText(Random random)
    {
        // Includes the form's own separators, the percent sign, quotes and angle brackets, so
        // values also test escaping. The length is 1 to 39 characters, never zero.
        const string alphabet = "abcdef0123456789-_ %&=;\"'\\<>";
        return new string(Enumerable.Range(0, random.Next(1, 40)).Select(_ => alphabet[random.Next(alphabet.Length)]).ToArray());
    }

    /// <summary>
    /// Costs exactly one draw from the generator. An empty list of choices would fail on the index,
    /// so callers must pass at least one.
    /// </summary>
    private static T Pick<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
