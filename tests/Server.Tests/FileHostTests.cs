/*
 * Checks what the server offers for download from its content folder: the data files, the version
 * list that tells clients which of them changed, and a zip of card pictures. The tests write into
 * that folder while the server is running and then ask over HTTP, so they also show that changes
 * are picked up without a restart. Small helpers at the end write a data file, fetch the version
 * list and open the bundle.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;
using Courtside.Server.Content;

namespace Courtside.Server.Tests;

public class FileHostTests
{
    /// <summary>
    /// An upper limit for slow machines; the polling loop stops as soon as the version changes.
    /// </summary>
    private static readonly TimeSpan WatcherPatience = TimeSpan.FromSeconds(15);

    [Fact]
    public async Task EveryDataFileIsServedAndListedWithAVersion()
    {
        await using var server = await TestServer.StartAsync();
        foreach (var name in DataFileCatalogue.Names)
        {
            // The ü takes two bytes in UTF-8, so the byte comparison below would expose a file
            // that was re-encoded on its way out.
            WriteDataFile(server, name, $$"""[{"ID":1,"Name":"{{name}} ü"}]""");
        }

        var versions = await Versions(server);
        // Compares the sequence too: the list must follow the catalogue's order.
        Assert.Equal(DataFileCatalogue.Names, versions.Select(v => v.Name));
        Assert.All(versions, v => Assert.True(v.Version > 0));
        foreach (var name in DataFileCatalogue.Names)
        {
            using var reply = await server.Http.GetAsync($"gamedata/{name}.json");
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
            Assert.Equal(await File.ReadAllBytesAsync(DataFilePath(server, name)), await reply.Content.ReadAsByteArrayAsync());
        }
    }

    [Fact]
    public async Task OnlyPresentFilesAreListedAndNamesOutsideTheCatalogueAreNotServed()
    {
        await using var server = await TestServer.StartAsync();
        WriteDataFile(server, "stage", "[]");
        WriteDataFile(server, "item", "[]");
        // One file lies in the served folder but is not in the catalogue, the other lies one level
        // above it; neither may be listed or served.
        File.WriteAllText(Path.Combine(server.ContentFolder, "GameData", "secret.json"), "{}");
        File.WriteAllText(Path.Combine(server.ContentFolder, "outside.json"), "{}");

        // Stage comes before item, which is the catalogue's order and not the alphabet's.
        Assert.Equal(["stage", "item"], (await Versions(server)).Select(v => v.Name));
        // In turn: an uncatalogued name, an encoded slash that climbs out of the folder, a missing
        // extension, wrong letter case, and a catalogued file that is not present.
        foreach (var path in new[] { "gamedata/secret.json", "gamedata/..%2Foutside.json", "gamedata/stage", "gamedata/STAGE.json", "gamedata/exp.json" })
        {
            using var reply = await server.Http.GetAsync(path);
            Assert.Equal(HttpStatusCode.NotFound, reply.StatusCode);
        }
    }

    [Fact]
    public async Task AChangedFileGetsAHigherVersionAndAnUnchangedOneKeepsItsVersion()
    {
        await using var server = await TestServer.StartAsync();
        var path = WriteDataFile(server, "exp", """[{"Lv":1}]""");
        var stamp = File.GetLastWriteTimeUtc(path);
        var first = (await Versions(server)).Single().Version;
        // A file's first version is its last write time in Unix seconds.
        Assert.Equal(new DateTimeOffset(stamp).ToUnixTimeSeconds(), first);

        // Same length, same stamp: only the folder's watcher tells the change, a moment later.
        File.WriteAllText(path, """[{"Lv":2}]""");
        File.SetLastWriteTimeUtc(path, stamp);
        var changed = first;
        var deadline = DateTime.UtcNow + WatcherPatience;
        // The watcher reports at a time of its own, so the list is asked for again every 20 ms
        // until the version moves or the deadline passes.
        while (changed == first && DateTime.UtcNow < deadline)
        {
            await Task.Delay(20);
            changed = (await Versions(server)).Single().Version;
        }
        // The stamp is the same as before, so the higher number cannot come from the stamp alone.
        Assert.True(changed > first);

        // The same text with a stamp 30 seconds later keeps its version: a new stamp without new
        // content is no change.
        File.WriteAllText(path, """[{"Lv":2}]""");
        File.SetLastWriteTimeUtc(path, stamp.AddSeconds(30));
        Assert.Equal(changed, (await Versions(server)).Single().Version);

        // New text with a clearly later stamp takes its version from the stamp again, 3600 above
        // the first one.
        File.WriteAllText(path, """[{"Lv":3}]""");
        File.SetLastWriteTimeUtc(path, stamp.AddHours(1));
        Assert.Equal(new DateTimeOffset(stamp.AddHours(1)).ToUnixTimeSeconds(), (await Versions(server)).Single().Version);
    }

    [Fact]
    public async Task TheCardBundleIsAValidZipEvenWithoutPictures()
    {
        await using var server = await TestServer.StartAsync();
        // The archive constructor throws on bytes that are no zip, so opening the reply is itself
        // the check that an empty bundle is valid.
        using (var empty = await Bundle(server))
        {
            Assert.Empty(empty.Entries);
        }

        // The folders appear only after a bundle has been fetched, so the second request must look
        // at the disk again and not repeat the first answer.
        var big = Path.Combine(server.ContentFolder, "Textures", "SkillCards", "Big");
        Directory.CreateDirectory(big);
        byte[] picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];
        File.WriteAllBytes(Path.Combine(big, "10001.png"), picture);
        // Lies beside the picture and must be missing from the bundle.
        File.WriteAllText(Path.Combine(big, "notes.txt"), "not a picture");
        var rectangle = Path.Combine(server.ContentFolder, "Textures", "SkillCards", "Rectangle");
        Directory.CreateDirectory(rectangle);
        byte[] small = [0xFF, 0xD8, 0xFF, 4, 5];
        File.WriteAllBytes(Path.Combine(rectangle, "Rect_10001.jpg"), small);
        using var bundle = await Bundle(server);
        // Entry names are the path below the content folder with "Assets/Resources/" in front.
        // They are sorted here, so the order inside the zip is free.
        Assert.Equal(["Assets/Resources/Textures/SkillCards/Big/10001.png", "Assets/Resources/Textures/SkillCards/Rectangle/Rect_10001.jpg"],
            bundle.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal));
        Assert.Equal(picture, Read(bundle, "Big/10001.png"));
        Assert.Equal(small, Read(bundle, "Rectangle/Rect_10001.jpg"));
    }

    /// <summary>
    /// The picture must be in the bundle; GetEntry returns null for an unknown name, and the test
    /// then fails here.
    /// </summary>
    private static byte[] Read(ZipArchive bundle, string picture)
    {
        using var read = new MemoryStream();
        bundle.GetEntry("Assets/Resources/Textures/SkillCards/" + picture)!.Open().CopyTo(read);
        return read.ToArray();
    }

    private static string DataFilePath(TestServer server, string name) => Path.Combine(server.ContentFolder, "GameData", name + ".json");

    private static string WriteDataFile(TestServer server, string name, string text)
    {
        var path = DataFilePath(server, name);
        File.WriteAllText(path, text, new UTF8Encoding(false));
        return path;
    }

    /// <summary>
    /// Asks for the list without a session and keeps the order of the reply, which the callers
    /// compare.
    /// </summary>
    private static async Task<List<(string Name, long Version)>> Versions(TestServer server)
    {
        using var reply = JsonDocument.Parse(await server.PostAsync("dataversion", ("Version", "2.02")));
        return reply.RootElement.EnumerateArray()
            .Select(e => (e.GetProperty("FileName").GetString()!, e.GetProperty("Version").GetInt64()))
            .ToList();
    }

    private static async Task<ZipArchive> Bundle(TestServer server)
    {
        using var reply = await server.Http.GetAsync("quilvar/android/skillcards");
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // The bytes are copied into memory because the reply is disposed on return, while the
        // caller goes on reading the archive and disposes it.
        return new ZipArchive(new MemoryStream(await reply.Content.ReadAsByteArrayAsync()), ZipArchiveMode.Read);
    }
}
