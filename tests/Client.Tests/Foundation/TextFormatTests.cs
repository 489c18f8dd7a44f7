/*
 * Checks that TextFormat.Format fills a template with 3 and 5, and that a template it cannot fill
 * comes back as raw text with a logged warning.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class TextFormatTests
{
    /// <summary>
    /// Two arguments are passed, so index 2 has no value; null gives empty text and no warning.
    /// </summary>
    public static TheoryData<string?, string, bool> Templates => new()
    {
        { "{0} of {1}", "3 of 5", false },
        { "{0} of {2}", "{0} of {2}", true },
        { "{0", "{0", true },
        { null, string.Empty, false },
    };

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_template_from_outside_formats_or_shows_its_raw_text_and_never_throws(string? template, string expected, bool warns)
    {
        using var log = Log.Capture();

        Assert.Equal(expected, TextFormat.Format(template, 3, 5));
        Assert.Equal(warns, log.Warnings.Any());
    }
}
