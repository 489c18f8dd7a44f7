using System.Diagnostics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Hosting;

namespace Courtside.Benchmarks;

/// <summary>
/// One try-on in the wardrobe: the screen avatar re-dressed with one part changed, from the call until the figure is
/// assembled again (the screen avatar assembles over frames), with warm caches, alternating between two hairs.
/// </summary>
public sealed class WardrobeTryOnBenchmark : IBenchmark
{
    private const int Rounds = 40;
    private const int FrameLimit = 120;

    public string Name => "wardrobe-try-on";

    public void Run(TextWriter output)
    {
        var host = new HeadlessHost();
        host.World.Resources.ContentRoot = AvatarAssemblyBenchmark.ContentFolder();
        var outfit = new TAvatar { Body = 1, Hair = 1001, MHandDress = 1201, Cloth = 1001, Pants = 1001, Shoes = 1001, AHeadDress = 0, ZBackEquip = 0 };
        var preview = UIPlayerAvatar.Get;
        preview.ShowUIPlayer(EUIPlayerMode.UIAvatarFitted, 0, outfit);
        WaitDressed(host);
        var hairs = new[] { 2001, 3001 };
        for (var i = 0; i < hairs.Length; i++)
        {
            preview.ChangeAvatar(0, outfit with { Hair = hairs[i] });
            WaitDressed(host);
        }

        var call = new Stopwatch();
        var whole = new Stopwatch();
        var frames = 0;
        for (var i = 0; i < Rounds; i++)
        {
            var tried = outfit with { Hair = hairs[i % hairs.Length] };
            whole.Start();
            call.Start();
            preview.ChangeAvatar(0, tried);
            call.Stop();
            frames += WaitDressed(host);
            whole.Stop();
        }
        output.WriteLine($"one try-on re-dress of the screen avatar, the call: {call.Elapsed.TotalMilliseconds / Rounds:F3} ms");
        output.WriteLine($"one try-on re-dress until the figure is assembled: {whole.Elapsed.TotalMilliseconds / Rounds:F2} ms over {(double)frames / Rounds:F1} frames (goal under 50 ms)");
    }

    /// <summary>Runs frames until the screen avatar's figure is assembled; gives how many ran.</summary>
    private static int WaitDressed(HeadlessHost host)
    {
        var frames = 0;
        while (frames < FrameLimit && UIPlayerAvatar.Get.Model?.GetComponent<TAvatarLoader>() is { IsAssembling: true })
        {
            host.RunFrame();
            frames++;
        }
        return frames;
    }
}
