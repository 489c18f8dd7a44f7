using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Content.Tables;

/// <summary>
/// The data tables the game rules read, parsed from the content folder's GameData/. Each file is read when first
/// asked for and again whenever it changes on disk, so the rules always follow the files the clients download.
/// A missing or unreadable file gives an empty table (with a log line for an unreadable one).
/// </summary>
public sealed class GameTables
{
    private static readonly JsonSerializerOptions RowOptions = new() { IncludeFields = true };

    private readonly string? folder;
    private readonly ILogger logger;
    private readonly Lock gate = new();
    private readonly Dictionary<string, (DateTime Written, long Length, object Rows)> cache = new(StringComparer.Ordinal);

    public GameTables(string? contentRoot, ILogger logger)
    {
        folder = contentRoot is null ? null : Path.Combine(contentRoot, ContentFolder.GameDataFolder);
        this.logger = logger;
    }

    public StageRow? Stage(int id) => ById<StageRow>("stage", r => r.ID).GetValueOrDefault(id);

    public IReadOnlyList<StageRow> Stages() => Rows<StageRow>("stage");

    public TItemData? Item(int id) => Row<TItemData>("item", r => r.ID, id);

    public TSkillData? Skill(int id) => Row<TSkillData>("skill", r => r.ID, id);

    public IReadOnlyList<TSkillData> Skills() => Rows<TSkillData>("skill");

    public TGreatPlayer? Player(int id) => Row<TGreatPlayer>("greatplayer", r => r.ID, id);

    public TPotentital? Potential(int bodyType) => Row<TPotentital>("potential", r => r.ID, bodyType);

    public TExpData? Level(int lv) => Row<TExpData>("exp", r => r.Lv, lv);

    public int LevelCount => Rows<TExpData>("exp").Count;

    /// <summary>The suit cards in file order, the order in which both sides number them.</summary>
    public IReadOnlyList<TSuitCard> SuitCards() => Rows<TSuitCard>("suitcard");

    public TSuitCard? SuitCard(int id) => Row<TSuitCard>("suitcard", r => r.ID, id);

    public TSuitItem? SuitItem(int id) => Row<TSuitItem>("suititem", r => r.ID, id);

    /// <summary>The chapter row of a campaign chapter (chapter rows of instances have identifiers from 2000).</summary>
    public ChapterData? MainChapter(int chapter) =>
        Rows<ChapterData>("stagechapter").FirstOrDefault(r => r.Chapter == chapter && r.ID < StageKinds.FirstInstanceChapterRow);

    public TDiamondData? DiamondPrice(int kind) => Rows<TDiamondData>("diamonds").FirstOrDefault(r => (int)r.Kind == kind);

    public DailyLoginRow? DailyLogin(int year, int month) =>
        Rows<DailyLoginRow>("daily").FirstOrDefault(r => r.Year == year && r.Month == month);

    public IReadOnlyList<LifetimeLoginRow> LifetimeLogins() => Rows<LifetimeLoginRow>("lifetime");

    public IReadOnlyList<TPVPData> Leagues() => Rows<TPVPData>("pvp");

    /// <summary>The ranking boards, by board number (the row's position in the file).</summary>
    public IReadOnlyList<TRank> Ranks() => Rows<TRank>("rank");

    /// <summary>The league level of a number of league points: the row whose score range holds it (the first row below all).</summary>
    public TPVPData? LeagueOf(int integral)
    {
        var leagues = Leagues();
        if (leagues.Count == 0)
        {
            return null;
        }
        foreach (var league in leagues)
        {
            if (integral >= league.LowScore && integral <= league.HighScore)
            {
                return league;
            }
        }
        var below = leagues.Where(r => integral > r.HighScore).ToList();
        return below.Count > 0 ? below.MaxBy(r => r.Lv) : leagues.MinBy(r => r.Lv);
    }

    /// <summary>The first row of a league level.</summary>
    public TPVPData? League(int lv) => Row<TPVPData>("pvp", r => r.Lv, lv);

    public TMission? Mission(int id) => Row<TMission>("mission", r => r.ID, id);

    public IReadOnlyList<TRechargeItem> Recharges() => Rows<TRechargeItem>("recharge");

    public IReadOnlyList<TEvent> Events() => Rows<TEvent>("event");

    public IReadOnlyList<TEventTime> EventTimes() => Rows<TEventTime>("eventtime");

    public IReadOnlyList<TCreateRoleItems> RoleCreationSuits() => Rows<TCreateRoleItems>("createroleitem");

    /// <summary>Every tutorial identifier, once each; the identifiers of the account's seen-flags.</summary>
    public IReadOnlyList<int> TutorialIds() => Rows<TTutorial>("tutorial").Select(r => r.ID).Distinct().ToList();

    /// <summary>The last stage that plays a tutorial script; 0 when none does.</summary>
    public int LastTutorialStage() => Rows<StageTutorialRow>("stagetutorial").Select(r => r.ID).DefaultIfEmpty(0).Max();

    public TArchitectureExp? Architecture(int lv) => Row<TArchitectureExp>("architectureexp", r => r.LV, lv);

    public IReadOnlyList<TItemData> Items() => Rows<TItemData>("item");

    /// <summary>The lottery boxes in file order.</summary>
    public IReadOnlyList<TPickCost> PickCosts() => Rows<TPickCost>("pickcost");

    public TLimitData? Limit(int feature) => Rows<TLimitData>("limit").FirstOrDefault(r => r.OpenID == feature);

    /// <summary>The bad words of "dirtywords" as patterns that run in linear time.</summary>
    public IReadOnlyList<System.Text.RegularExpressions.Regex> DirtyWords() =>
        Cached("dirtywords#patterns", "dirtywords", () => Social.DirtyWordPatterns.Compile(Rows<DirtyWordRow>("dirtywords"), logger));

    private T? Row<T>(string name, Func<T, int> key, int id) where T : struct =>
        ById(name, key).TryGetValue(id, out var row) ? row : null;

    private Dictionary<int, T> ById<T>(string name, Func<T, int> key) =>
        Cached(name + "#id", name, () => Rows<T>(name).GroupBy(key).ToDictionary(g => g.Key, g => g.First()));

    private IReadOnlyList<T> Rows<T>(string name) => Cached(name, name, () => Parse<T>(name));

    /// <summary>The value built from a file, rebuilt when the file's stamp or length changed since it was built.</summary>
    private TValue Cached<TValue>(string key, string file, Func<TValue> build) where TValue : class
    {
        var info = folder is null ? null : new FileInfo(Path.Combine(folder, file + DataFileCatalogue.Extension));
        var written = info is { Exists: true } ? info.LastWriteTimeUtc : DateTime.MinValue;
        var length = info is { Exists: true } ? info.Length : -1;
        lock (gate)
        {
            if (cache.TryGetValue(key, out var entry) && entry.Written == written && entry.Length == length && entry.Rows is TValue kept)
            {
                return kept;
            }
            var built = build();
            cache[key] = (written, length, built);
            return built;
        }
    }

    private List<T> Parse<T>(string name)
    {
        var path = folder is null ? null : Path.Combine(folder, name + DataFileCatalogue.Extension);
        if (path is null || !File.Exists(path))
        {
            return [];
        }
        try
        {
            return JsonSerializer.Deserialize<List<T>>(File.ReadAllBytes(path), RowOptions) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Data file {Name} cannot be read as a table: {Message}", name, e.Message);
            return [];
        }
    }
}
