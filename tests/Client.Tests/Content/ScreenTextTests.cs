/*
 * Collects text identifiers as name and id pairs and reports those the text table lacks. The ids
 * come from reflection over constant classes, from named constants inside screens, and from bases
 * plus offsets computed as the table layout requires. Since the constants are looked up by name,
 * renaming one breaks these tests at run time and not at compile time. A last test checks the
 * wording and order of the statistics sheet itself.
 */
using System.Reflection;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// The text identifiers the client's screens name, looked up in the built-in table (the downloaded file and the
/// texts the client builds in): a missing one shows its digits on screen.
/// </summary>
public sealed class ScreenTextTests : IDisposable
{
    /// <summary>The item-source codes the source popup builds rows for.</summary>
    private static readonly int[] SourceCodes = { 1, 10, 11, 12, 18, 19, 20, 21, 22, 23, 24, 25, 26 };

    /// <summary>Text constants kept inside the screens that use them.</summary>
    private static readonly (Type Owner, string Field)[] ScreenConstants =
    {
        (typeof(UIItemHint), "OwnedText"), (typeof(UIItemHint), "BuyOneText"), (typeof(UIItemHint), "BuyAllText"),
        (typeof(UIItemHint), "FirstTimeText"), (typeof(UIItemHint), "PotentialText"), (typeof(UIItemHint), "UpgradeText"),
        (typeof(UI2D), "ActionTitle"), (typeof(UI2D), "ActionText"), (typeof(UI2D), "ActionUsed"),
        (typeof(UIBase), "MoneyShortTitle"), (typeof(UIBase), "MoneyShortText"), (typeof(UIBase), "MoneyConfirmTitle"),
        (typeof(UIBase), "DiamondShortTitle"), (typeof(UIBase), "DiamondShortText"), (typeof(UIBase), "DiamondConfirmTitle"),
        (typeof(UIBase), "PowerShortTitle"), (typeof(UIBase), "PowerShortText"),
        (typeof(UILevelUp), "CostText"), (typeof(UILoading), "LoadingWord"), (typeof(UILoading), "DownloadingText"),
        (typeof(UILoading), "DefaultTipA"), (typeof(UILoading), "DefaultTipB"), (typeof(GameFunction), "RookieText"),
        (typeof(UIItemSourceBuilder), "MainStageKind"), (typeof(UIItemSourceBuilder), "InstanceKind"),
        (typeof(StageLockText), "ClearFirstText"), (typeof(ItemAwardGroup), "DuplicateHint"),
    };

    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_text_constant_of_the_screens_is_in_the_table()
    {
        // FrameTexts and LoginTexts contribute all their public int constants, NetConst just those
        // whose name starts with "Text"; its other constants are not taken as text ids.
        var named = AllConstants(typeof(FrameTexts)).Concat(AllConstants(typeof(LoginTexts)))
            .Concat(AllConstants(typeof(NetConst)).Where(c => c.Name.StartsWith("Text", StringComparison.Ordinal)))
            .Concat(ScreenConstants.Select(c => ($"{c.Owner.Name}.{c.Field}", Constant(c.Owner, c.Field))));

        var missing = Missing(named);

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void Every_source_row_currency_sheet_and_item_kind_has_its_texts()
    {
        // Bases and step are read from the builder by reflection, so the ids below follow when its
        // layout is renumbered.
        var kindBase = Constant(typeof(UIItemSourceBuilder), "KindBase");
        var nameBase = Constant(typeof(UIItemSourceBuilder), "NameBase");
        var warningBase = Constant(typeof(UIItemSourceBuilder), "WarningBase");
        var step = Constant(typeof(UIItemSourceBuilder), "CodeStep");
        var explainOffset = Constant(typeof(UIItemHint), "ExplainOffset");
        // The three texts of a code sit at the same offset from their own base. With a step of 10,
        // code 12 would land 120 above each base.
        var sources = SourceCodes.SelectMany(code => new[]
        {
            ($"source {code} kind", kindBase + (step * code)), ($"source {code} name", nameBase + (step * code)),
            ($"source {code} lock", warningBase + (step * code)),
        });
        // Kinds without a currency row are filtered out first; the null-forgiving accesses that
        // follow rely on CurrencyRow giving the same answer again.
        var currencies = Enum.GetValues<ECoinKind>().Where(k => UIItemHint.CurrencyRow(k) is not null).SelectMany(k => new[]
        {
            ($"{k} name", UIItemHint.CurrencyRow(k)!.Value.TextID), ($"{k} explanation", UIItemHint.CurrencyRow(k)!.Value.TextID + explainOffset),
        });
        // Kinds are taken from the items in the table, so a new item of a new kind needs its text
        // at KindTextBase plus the kind.
        var kinds = GameData.DItemData.Values.Select(i => i.Kind).Distinct()
            .Select(kind => ($"item kind {kind}", ItemAwardGroup.KindTextBase + kind));

        var missing = Missing(sources.Concat(currencies).Concat(kinds));

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void The_statistics_sheet_reads_each_counters_own_word_from_the_table()
    {
        // The expected labels are English, so the language has to be set before the sheet is
        // built.
        GameData.Setting.Language = ELanguage.EN;
        var record = new TDailyRecord();

        // Keeps what stands before the first " : " and drops the counter value. A line without
        // that separator makes the slice throw, which fails the test too.
        var labels = TextConst.StatsText(ref record).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line[..line.IndexOf(" : ", StringComparison.Ordinal)]);

        // The comparison is ordered, so moving a counter in the sheet means moving its label here.
        Assert.Equal(
            new[]
            {
                "Campaign wins", "League wins", "League win streak", "Points", "Field goals", "Three-pointers", "Dunks",
                "Rebounds", "Assists", "Steals", "Blocks", "Pushes", "Knock-downs", "Perfect timings", "Alley-oops",
                "Skills used", "Passive skills", "Outfits owned", "Cards owned",
            },
            labels);
    }

    private static List<string> Missing(IEnumerable<(string Name, int Id)> texts) =>
        texts.Where(t => !TextConst.HasText(t.Id)).Select(t => $"{t.Name} = {t.Id}").ToList();

    /// <summary>
    /// IsLiteral admits const fields and leaves out static readonly ones. Private constants are not
    /// seen here, which is why those inside screens are listed by hand in ScreenConstants.
    /// </summary>
    private static IEnumerable<(string Name, int Id)> AllConstants(Type owner) =>
        owner.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => ($"{owner.Name}.{f.Name}", (int)f.GetRawConstantValue()!));

    /// <summary>
    /// Finds private constants as well, but not inherited ones, so the owner must be the declaring
    /// type. A missing or non-const field throws instead of being skipped, so a stale entry in the
    /// list cannot go unnoticed.
    /// </summary>
    private static int Constant(Type owner, string field) =>
        owner.GetField(field, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static) is { IsLiteral: true } f
            ? (int)f.GetRawConstantValue()!
            : throw new InvalidOperationException($"{owner.Name} has no text constant {field}");
}
