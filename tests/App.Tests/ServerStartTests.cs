/*
 * Starts the game headless against an embedded or a stand-alone server and observes the start-up
 * chain from inside the run. Each probing test hands a ProbeDriver a callback that subscribes to
 * SendHttp.CommandSent and sets the probe's condition. The probe evaluates that condition every
 * frame and quits once it holds or its time limit passes. Launcher.Start blocks until then, after
 * which the test reads what the callback captured. The last test needs no probe, as the run is
 * expected to end by itself with a failure.
 */
using Courtside.App.Tests.Support;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Server;
using Courtside.Server.Content;

namespace Courtside.App.Tests;

/// <summary>
/// Every start reaches its game server the one way: the first frames run while the server opens, the start-up chain's
/// first command goes to the server's own address once it is known, and a server that did not open ends the run.
/// </summary>
[Collection(DeveloperSwitch.Name)]
public sealed class ServerStartTests : IDisposable
{
    /// <summary>
    /// A word the server does not know, so its reply shows whether developer words are off or
    /// merely this one is unknown.
    /// </summary>
    private const string UnknownDeveloperWord = "gmnosuchword";

    /// <summary>Long enough for many frames of a headless start on a loaded machine.</summary>
    private static readonly TimeSpan ServerDelay = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets its own folder and
    /// database.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "courtside-start-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test may end before anything has created the folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(dataDir))
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [Fact]
    public void TheEmbeddedServerAnswersTheChainAtItsOwnAddress()
    {
        var (exit, seen) = StartUntilTheVersionIsAnswered(Options());

        Assert.Equal(Launcher.ExitOk, exit);
        // The probe quits the same way on success and on timeout, so the exit code alone does not
        // prove that the chain got this far.
        Assert.True(seen.Reached);
        Assert.StartsWith("http://127.0.0.1:", seen.Server);
        Assert.NotEqual(ClientEndpoints.DefaultServer, seen.Server);
    }

    [Fact]
    public async Task AStandAloneServerAnswersTheChainAndNamesItsRealTimeChannel()
    {
        // The server's database lies in a subfolder, apart from the place where an embedded server
        // would put its own, yet still under the folder that Dispose removes.
        var serverFolder = Path.Combine(dataDir, "server");
        Directory.CreateDirectory(serverFolder);
        var server = (await LocalGameServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(serverFolder, "accounts.db"), ContentDirectory = ContentFolder.Find() }))!;
        try
        {
            var (exit, seen) = StartUntilTheVersionIsAnswered(Options() with { ServerUrl = server.BaseAddress });

            Assert.Equal(Launcher.ExitOk, exit);
            Assert.True(seen.Reached);
            Assert.Equal(server.BaseAddress.ToString(), seen.Server);
            Assert.Equal(server.RealTimeAddress.ToString(), seen.RealTime);
            // No database at the embedded server's place shows that a given address keeps the
            // embedded server from being started.
            Assert.False(File.Exists(Path.Combine(dataDir, GameServerLink.DatabaseFile)));
        }
        finally
        {
            // The server is closed here, before Dispose deletes the folder that holds its
            // database.
            await server.DisposeAsync();
        }
    }

    [Fact]
    public void TheFramesGoOnWithTheLoadingScreenWhileTheServerOpensLateAndTheChainGoesOnOnceItIsUp()
    {
        var framesWhileStarting = 0;
        var loadingShownWhileStarting = false;
        var driver = new ProbeDriver((_, probe) =>
        {
            var asked = false;
            SendHttp.CommandSent += Watch;
            // The probe calls this once a frame until it returns true, so the counter below counts
            // frames. The loading screen needs to be seen in only one of them.
            probe.Condition = () =>
            {
                if (ClientEndpoints.IsStarting)
                {
                    framesWhileStarting++;
                    loadingShownWhileStarting |= UILoading.Visible;
                }
                return asked;
            };

            void Watch(PendingCommand command)
            {
                if (command.Word == URLConst.DataVersion)
                {
                    asked = true;
                    // The event is static and would otherwise keep this handler, and the locals it
                    // captures, beyond the run.
                    SendHttp.CommandSent -= Watch;
                }
            }
        });

        var exit = Launcher.Start(Options() with { Developer = true, ServerDelay = ServerDelay }, driver);

        Assert.Equal(Launcher.ExitOk, exit);
        Assert.True(driver.Probe!.Reached);
        Assert.True(framesWhileStarting > 1, $"{framesWhileStarting} frames ended while the server was not up");
        Assert.True(loadingShownWhileStarting);
    }

    /// <summary>
    /// The developer option and the server's developer words are switched together. With both off
    /// the server refuses the word outright; with both on it looks the word up and does not find
    /// it.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Developer commands are off.")]
    [InlineData(true, true, "Unknown command.")]
    public void TheDeveloperStartHasTheDeveloperAidsAndTheServersDeveloperWords(bool developer, bool developerServer, string reply)
    {
        var answer = default(string);
        var developerAids = false;
        var driver = new ProbeDriver(
            (_, probe) =>
            {
                var asked = false;
                SendHttp.CommandSent += Watch;
                // The run lasts until the reply has arrived, not just until the command is sent.
                probe.Condition = () => answer is not null;

                void Watch(PendingCommand command)
                {
                    if (command.Word == URLConst.DataVersion && !asked)
                    {
                        asked = true;
                        // The handler is removed before the next command goes out, so that sending
                        // it does not call the handler again.
                        SendHttp.CommandSent -= Watch;
                        // The switch is process-wide, so it is read while this run is in progress
                        // and not after it has ended.
                        developerAids = DeveloperMode.On;
                        SendHttp.Get.Command(UnknownDeveloperWord, (_, r) => answer = r.Text, new WWWForm(), false);
                    }
                }
            },
            developerServer);

        var exit = Launcher.Start(Options() with { Developer = developer }, driver);

        Assert.Equal(Launcher.ExitOk, exit);
        Assert.Equal(developer, developerAids);
        Assert.Contains(reply, answer);
    }

    [Theory]
    [InlineData(AppOptions.DefaultScene)]
    [InlineData("Null")]
    public void AServerThatDoesNotOpenEndsTheRunAsFailed(string scene)
    {
        // A directory takes the path of the database file, so the server cannot open its database
        // there and its start fails.
        Directory.CreateDirectory(Path.Combine(dataDir, GameServerLink.DatabaseFile));

        Assert.Equal(Launcher.ExitFailed, Launcher.Run(["--headless", "--data-dir", dataDir, "--scene", scene]));
        Assert.Contains("The embedded game server did not start.", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
    }

    private AppOptions Options() => new() { Headless = true, DataDir = dataDir };

    /// <summary>Starts the game headless up to the moment the chain asks for the data version, the version's answer accepted.</summary>
    private static (int Exit, Seen Seen) StartUntilTheVersionIsAnswered(AppOptions options)
    {
        var seen = new Seen();
        var driver = new ProbeDriver((_, probe) =>
        {
            var asked = false;
            SendHttp.CommandSent += Watch;
            probe.Condition = () =>
            {
                // The flag is set when the command is sent; the addresses are read when the probe
                // next looks, while the run is still alive.
                if (!asked)
                {
                    return false;
                }
                seen.Server = ClientEndpoints.Current.Server;
                seen.RealTime = ClientEndpoints.Current.RealTime;
                return true;
            };

            void Watch(PendingCommand command)
            {
                if (command.Word == URLConst.DataVersion)
                {
                    asked = true;
                    SendHttp.CommandSent -= Watch;
                }
            }
        });
        var exit = Launcher.Start(options, driver);
        // The probe stays null when the run ends before the first scene is prepared, which counts
        // as not reached.
        seen.Reached = driver.Probe?.Reached ?? false;
        return (exit, seen);
    }

    private sealed class Seen
    {
        public bool Reached;
        public string? Server;
        public string? RealTime;
    }
}
