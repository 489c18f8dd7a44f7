/*
 * Builds one list of clips and writes it out for each body in BodyBuild.All, followed by that
 * body's three control files. The same list then feeds the shared curve file and the event table,
 * so those two are written once, after the loop. The root comes from the first argument or from
 * FindRepository, and every output path hangs from it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Courtside.Client.Avatar.Content;
using Courtside.Tools.AvatarGen;

// Writes the player clips, the animator state machines and the motion curves into the content folder, and the
// table of clip events into docs/ANIMATION.md. Usage: dotnet run --project tools/AvatarGen [-- REPOSITORY]
var root = args.Length > 0 ? args[0] : FindRepository();
var content = Path.Combine(root, "content");
var options = new JsonSerializerOptions { WriteIndented = false };
var clips = ClipLibrary.All().ToList();
foreach (var build in BodyBuild.All)
{
    var b = build.BodyType;
    var folder = Path.Combine(content, "Animation", $"PlayerModel_{b}");
    Directory.CreateDirectory(folder);
    // Clearing the folder first keeps a renamed or dropped clip from leaving its old JSON behind;
    // any other JSON placed directly here is lost too.
    foreach (var stale in Directory.GetFiles(folder, "*.json"))
    {
        File.Delete(stale);
    }
    foreach (var clip in clips)
    {
        File.WriteAllText(Path.Combine(folder, clip.Name + ".json"), ClipWriter.Write(clip, build).ToJsonString(options) + "\n");
    }
    var character = Path.Combine(content, "Character", $"PlayerModel_{b}");
    Directory.CreateDirectory(character);
    Write(Path.Combine(character, "AnimationControl.json"), ControllerWriter.Match(b));
    Write(Path.Combine(character, "AvatarControl.json"), ControllerWriter.Avatar(b));
    Write(Path.Combine(character, "TalkControl.json"), ControllerWriter.Talk(b));
}
Write(Path.Combine(content, "Animation", "AnimatorCurve.json"), CurveWriter.Write(clips));
WriteEventTable(Path.Combine(root, "docs", "ANIMATION.md"), clips);
Console.WriteLine($"Wrote {clips.Count} clips for {BodyBuild.All.Count} bodies.");
return 0;

static void Write(string path, JsonNode node) =>
    File.WriteAllText(path, node.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");

static void WriteEventTable(string doc, List<Clip> clips)
{
    const string start = "<!-- clip-events:start -->";
    const string end = "<!-- clip-events:end -->";
    var table = new StringBuilder();
    table.AppendLine(start);
    table.AppendLine("| Clip (state) | Length s | Loops | Events: time s, function, parameter |");
    table.AppendLine("|---|---|---|---|");
    foreach (var clip in clips)
    {
        var events = clip.Events.OrderBy(e => e.Time).Select(e =>
        {
            // Text wins over Value: text "a" with Number 2 gives "a" 2, while empty text with
            // Value 0.5 gives 0.5. Number shows only beside text, and zeros are left out.
            var parameter = e.Text.Length > 0 ? $" \"{e.Text}\"" + (e.Number != 0 ? $" {e.Number}" : "") : e.Value != 0f ? " " + e.Value.ToString(CultureInfo.InvariantCulture) : "";
            return $"{e.Time.ToString("0.000", CultureInfo.InvariantCulture)} {e.Function}{parameter}";
        });
        table.AppendLine($"| {clip.Name} | {clip.Length.ToString("0.00", CultureInfo.InvariantCulture)} | {(clip.Loop ? "yes" : "")} | {string.Join("; ", events)} |");
    }
    table.Append(end);
    var text = File.ReadAllText(doc);
    var from = text.IndexOf(start, StringComparison.Ordinal);
    var to = text.IndexOf(end, StringComparison.Ordinal);
    // With both markers in order, the span from the start marker through the end marker is
    // replaced and the prose around it stays, so reruns don't stack tables. Otherwise the table
    // goes at the end of the document, which must already exist.
    text = from >= 0 && to > from ? text[..from] + table + text[(to + end.Length)..] : text.TrimEnd() + "\n\n" + table + "\n";
    File.WriteAllText(doc, text);
}

static string FindRepository()
{
    // Climbs from the folder of the running binary, not the working directory, to the nearest
    // parent holding the solution file.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Courtside.sln")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("Run from inside the repository or give its path.");
}
