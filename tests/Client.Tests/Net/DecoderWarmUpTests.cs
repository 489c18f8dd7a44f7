/*
 * Checks the sample account that DecoderWarmUp builds from a type: its JSON shape, what it decodes
 * to, and that a whole warm-up run leaves the stored settings untouched. The host uses in-memory
 * settings, so each test starts with none stored.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Net;

/// <summary>The made-up account the decoder is warmed with before the login.</summary>
public sealed class DecoderWarmUpTests
{
    private readonly HeadlessHost host = new(SettingsStore.InMemory());

    [Fact]
    public void The_made_up_account_reaches_into_lists_maps_and_nested_records_and_decodes_to_defaults()
    {
        var sample = JObject.Parse(DecoderWarmUp.SampleOf(typeof(TTeam)));

        Assert.Equal(JTokenType.Object, sample["Player"]?.Type);
        Assert.Equal(JTokenType.Array, sample["Items"]?.Type);
        // A map gets one entry under the made-up key "0", so the records inside it are reached
        // too.
        Assert.Equal(JTokenType.Object, sample["Friends"]?["0"]?["Player"]?.Type);
        var team = JsonConvertWrapper.DeserializeObject<TTeam>(sample.ToString())!;
        Assert.Equal(0, team.Money);
        Assert.Equal(string.Empty, team.Identifier);
    }

    [Fact]
    public async Task Warming_up_on_another_thread_sets_no_stored_setting()
    {
        host.World.MakeCurrent();
        // Taken before the run, since a key that was already there would make the checks below
        // meaningless.
        var before = host.World.Settings.HasKey(nameof(ESave.MoneyChange));

        await Task.Run(DecoderWarmUp.Run);
        // The code after an await may continue on another thread, so the world is made current
        // again.
        host.World.MakeCurrent();

        Assert.False(before);
        Assert.False(host.World.Settings.HasKey(nameof(ESave.MoneyChange)));
        Assert.False(host.World.Settings.HasKey(nameof(ESave.DiamondChange)));
    }
}
