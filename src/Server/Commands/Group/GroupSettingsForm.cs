/*
 * Turns the JSON of a form field into checked group settings for "buildgroup" and "editgroup",
 * which call Read before they start their account update. Read parses the text strictly, takes out
 * six members, normalises the name and then checks name and ranges. It returns either settings or
 * a refusal, never both, and callers test the settings for null. Whether a name is already taken
 * is left to the commands, as that needs the store.
 */
using System.Globalization;
using System.Text.Json;
using Courtside.Server.Social;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// The settings a founder or editor may choose, read from the group record the client sends: only <c>Name</c>,
/// <c>Explain</c>, <c>Apply</c>, <c>Area</c>, <c>Lv</c> and <c>Logo</c>; whatever else the record holds (identifier,
/// score, build time, members) is never read.
/// </summary>
public static class GroupSettingsForm
{
    public const int MaxFieldLength = 8192;

    /// <summary>The settings, or the error reply that refuses them.</summary>
    public static (GroupRecord? Settings, CommandReply? Refusal) Read(CommandContext context, string field)
    {
        if (!context.Form.TryText(field, out var text, MaxFieldLength))
        {
            return (null, CommandReply.Error(ServerErrors.BadField(field)));
        }
        // A null result means the text parsed and the document is now this method's to dispose.
        if (FormJson.Parse(field, text, out var document) is { } unread)
        {
            return (null, CommandReply.Error(unread));
        }
        // Declared outside the using block because the settings are still needed after the
        // document is disposed.
        GroupRecord settings;
        using (document)
        {
            var root = document!.RootElement;
            // The object check comes first because TryGetProperty throws on any other kind of
            // element. All six members must be present, spelled in exactly this case.
            if (root.ValueKind != JsonValueKind.Object
                || !TryString(root, nameof(GroupRecord.Name), out var name)
                || !TryString(root, nameof(GroupRecord.Explain), out var explain)
                || !TryInt(root, nameof(GroupRecord.Apply), out var apply)
                || !TryInt(root, nameof(GroupRecord.Area), out var area)
                || !TryInt(root, nameof(GroupRecord.Lv), out var lv)
                || !TryInt(root, nameof(GroupRecord.Logo), out var logo))
            {
                return (null, CommandReply.Error(ServerErrors.BadField(field)));
            }
            // The name is normalised before it is checked, so the shape and word checks, and later
            // the uniqueness check, see the form that is stored.
            settings = new GroupRecord { Name = LookalikeName.Normalise(name), Explain = explain, Apply = apply, Area = area, Lv = lv, Logo = logo };
        }
        // A bad name gets its own message, while the other settings out of range share the field
        // error.
        if (!NameShape(settings.Name) || PlayerNameRules.HasBadWord(context.Tables.DirtyWords(), settings.Name))
        {
            return (null, CommandReply.Error(GroupReplies.BadName));
        }
        // A text element is what a reader sees as one character, so a letter with a combining
        // accent counts once.
        if (new StringInfo(settings.Explain).LengthInTextElements > GroupRules.MaxExplainLength
            || settings.Apply is not (GroupRules.FreeJoin or GroupRules.ByApproval)
            || settings.Area is not (0 or 1)
            || settings.Lv is < GroupRules.MinJoinLevel or > GroupRules.MaxJoinLevel
            || settings.Logo is < 1 or > GroupRules.Logos)
        {
            return (null, CommandReply.Error(ServerErrors.BadField(field)));
        }
        return (settings, null);
    }

    /// <summary>1 to 22 text elements, not only blanks, no control or invisible format characters.</summary>
    public static bool NameShape(string name) =>
        name.Trim().Length > 0 && !LookalikeName.HasHiddenCharacters(name)
        && new StringInfo(name).LengthInTextElements is >= 1 and <= GroupRules.MaxNameLength;

    /// <summary>
    /// A JSON null reads as an empty string, which is fine for Explain but fails NameShape for
    /// Name; a missing member or another type fails.
    /// </summary>
    private static bool TryString(JsonElement root, string name, out string value)
    {
        value = string.Empty;
        if (!root.TryGetProperty(name, out var element))
        {
            return false;
        }
        if (element.ValueKind == JsonValueKind.Null)
        {
            return true;
        }
        if (element.ValueKind != JsonValueKind.String)
        {
            return false;
        }
        value = element.GetString() ?? string.Empty;
        return true;
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on an element that is not a number. It
    /// returns false for 1.5 or 3000000000, so fractions and overflow are refused rather than
    /// rounded or cut.
    /// </summary>
    private static bool TryInt(JsonElement root, string name, out int value)
    {
        value = 0;
        return root.TryGetProperty(name, out var element) && element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }
}
