/*
 * Walks the labels of the registered templates and judges each text with Fault, which sorts it
 * into a table identifier, a literal word or a wordless text. An identifier is then looked up in
 * three languages through InLanguage, which changes the global language setting; Dispose puts the
 * old value back. The key caption test uses the same lookup to check that a touch button's caption
 * ends with its key. Faults are collected and asserted on once, so a failing run lists them all.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Content;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>
/// Every label of every registered template, against the built-in text table. A template's label carries a text
/// identifier of the table, or is empty for its screen to fill, or holds no word (digits, symbols); a literal word
/// would show in English whatever the language. The few words that read the same in every language are listed
/// below with their reason.
/// </summary>
public sealed class TemplateCaptionTests : IDisposable
{
    /// <summary>Labels whose words are not captions: (template path, label path) and why.</summary>
    private static readonly Dictionary<(string Template, string Label), string> SameInEveryLanguage = new()
    {
        [("Prefab/UI/UILoading", "UILoading/WindowLoading/Title")] = "the game's name",
        [("Prefab/UI/UILoading", "UILoading/PVPLoading/PlayerInfo/VS")] = "the versus mark between two clubs",
        [("Prefab/UI/UIGame", "UIGame/BottomRight/ButtonAttack/KeyBadge/Key")] = "a keyboard key's name alone",
        [("Prefab/UI/UIStadium", "UIStadium/BottomRight/Push/KeyBadge/Key")] = "a keyboard key's name alone",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/0/RemoveAccount/Label")] = "a developer aid, shown only with --dev",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/0/RemoveGameRecord/Label")] = "a developer aid, shown only with --dev",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/1/Languages/0/Label")] = "a language named in itself",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/1/Languages/1/Label")] = "a language named in itself",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/1/Languages/2/Label")] = "a language named in itself",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/0/FPS/0/Label")] = "a frame rate and its unit",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/0/FPS/1/Label")] = "a frame rate and its unit",
        [("Prefab/UI/UISetting", "UISetting/Window/Pages/0/FPS/2/Label")] = "a frame rate and its unit",
    };

    /// <summary>Texts that are the same in every column on purpose, and why.</summary>
    private static readonly Dictionary<int, string> SameTextEverywhere = new()
    {
        [FrameTexts.Loading] = "the loading word is built in as LOADING in every language",
    };

    /// <summary>
    /// English must stay first: Fault takes element 0 as the English text and compares the others
    /// with it.
    /// </summary>
    private static readonly ELanguage[] Languages = { ELanguage.EN, ELanguage.TW, ELanguage.CN };

    /// <summary>
    /// Matches colour tags of six to eight hex digits and the closing [-]. They are stripped before
    /// looking for letters, as the letters in [FFC93C] would otherwise make a plain number look
    /// like a word.
    /// </summary>
    private static readonly Regex Markup = new(@"\[[0-9A-Fa-f]{6,8}\]|\[-\]", RegexOptions.CultureInvariant);

    private readonly BuiltInContent content = new();
    /// <summary>
    /// Read when the test object is created, before a lookup can change the setting.
    /// </summary>
    private readonly ELanguage language = GameData.Setting.Language;

    public void Dispose()
    {
        GameData.Setting.Language = language;
        content.Dispose();
    }

    [Fact]
    public void Every_caption_of_every_template_is_a_text_of_the_table_in_every_language()
    {
        var faults = new List<string>();
        foreach (var (path, template) in TemplateWalk.All())
        {
            foreach (var label in template.GetComponentsInChildren<UILabel>(true))
            {
                // The key pairs template and label path, so an exemption covers that label in that
                // template and not an equal path in another one.
                var where = (path, TemplateWalk.PathOf(label.SceneObject));
                if (Fault(label.Text) is { } fault && !SameInEveryLanguage.ContainsKey(where))
                {
                    faults.Add($"{where.path}: {where.Item2} \"{label.Text}\": {fault}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void An_action_button_caption_names_its_key_in_every_language()
    {
        // Takes the touch buttons that have both a Key child and at least one bound key; the
        // others have no key caption to check.
        var buttons = TemplateWalk.All().SelectMany(t => t.Template.GetComponentsInChildren<TouchButton>(true))
            .Where(b => b.Transform.FindChild("Key") is not null && b.Keys.Count > 0)
            .ToList();
        var faults = new List<string>();
        foreach (var button in buttons)
        {
            var text = button.Transform.FindChild("Key")!.SceneObject.GetComponent<UILabel>()!.Text;
            foreach (var lang in Languages)
            {
                var shown = InLanguage(text, lang);
                // Only the first bound key counts, and it must close the caption in its colour
                // tags, as in a text ending with [FFC93C]3[-] for key 3.
                if (!shown.EndsWith("[FFC93C]" + button.Keys[0] + "[-]", StringComparison.Ordinal))
                {
                    faults.Add($"{TemplateWalk.PathOf(button.SceneObject)} in {lang}: \"{shown}\" does not end with its key {button.Keys[0]}");
                }
            }
        }

        // Without this the test would pass with nothing checked if the filter above matched no
        // button.
        Assert.NotEmpty(buttons);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// "0/20" and "+" are no identifiers and hold no letter, so they pass. "[FFC93C]WASD[-] move"
    /// still has letters once its tags are gone, so it is a literal word. "0" does parse as an
    /// identifier but is short enough to count as a plain number, unlike "99999999".
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("0/20", null)]
    [InlineData("+", null)]
    [InlineData("[FFC93C]3[-]", null)]
    [InlineData("PLAY", "a literal word")]
    [InlineData("[FFC93C]WASD[-] move", "a literal word")]
    [InlineData("0", null)]
    [InlineData("99999999", "an identifier missing from the table")]
    public void The_rule_tells_a_literal_word_from_digits_symbols_and_identifiers(string text, string? fault) =>
        Assert.Equal(fault, Fault(text));

    /// <summary>What is wrong with a template label's text; nothing when it is empty, a complete text identifier or wordless.</summary>
    private static string? Fault(string text)
    {
        if (Identifier(text) is { } id)
        {
            if (!TextConst.HasText(id))
            {
                // A number of up to three characters that the table lacks is taken for sample
                // digits; a longer one is taken for a mistyped or missing identifier.
                return text.Length > 3 ? "an identifier missing from the table" : null;
            }
            var shown = Languages.Select(lang => InLanguage(text, lang)).ToArray();
            if (shown.Any(s => s.Length == 0))
            {
                return "a text with an empty column";
            }
            // Either Chinese column being equal to the English one is enough for a fault. Texts
            // without a letter outside their tags, such as "{0}/{1}", may be the same everywhere,
            // and so may those listed in SameTextEverywhere.
            return !SameTextEverywhere.ContainsKey(id) && Markup.Replace(shown[0], string.Empty).Any(char.IsLetter) && shown.Skip(1).Any(s => s == shown[0])
                ? "a text whose Chinese column is the English one"
                : null;
        }
        return Markup.Replace(text, string.Empty).Any(char.IsLetter) ? "a literal word" : null;
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, so an empty text, a sign or a space gives null, and
    /// so does a number too large for an int.
    /// </summary>
    private static int? Identifier(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>
    /// Returns a text that is no known identifier unchanged, which lets callers pass literal
    /// captions too. Otherwise it leaves the global language set to the one asked for, so code
    /// running after it must not count on the earlier language.
    /// </summary>
    private static string InLanguage(string text, ELanguage lang)
    {
        if (Identifier(text) is not { } id || !TextConst.HasText(id))
        {
            return text;
        }
        GameData.Setting.Language = lang;
        return TextConst.S(id);
    }
}
