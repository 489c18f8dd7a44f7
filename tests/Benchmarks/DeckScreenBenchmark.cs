/*
 * Measures the skill-card deck screen in a headless host. Run loads the card, experience and limit
 * tables, fills the shared GameData.Team with a level 20 player and 200 cards, then opens the
 * screen ten times and averages those openings. The last opening is left up, and the same screen
 * is then run for 600 timed frames.
 */
using System.Diagnostics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Wire;

namespace Courtside.Benchmarks;

/// <summary>
/// The skill-card deck screen opened over a bag of 200 cards of the shipped card table, headless: the time to build
/// it with its list (every card a large card), then the frame time while it stays open, layout and batching included.
/// </summary>
public sealed class DeckScreenBenchmark : IBenchmark
{
    private const int BagCards = 200;
    private const int Openings = 10;
    private const int WarmFrames = 60;
    private const int Frames = 600;

    public string Name => "deck-screen";

    public void Run(TextWriter output)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost();
        var content = Path.Combine(AvatarAssemblyBenchmark.ContentFolder(), "GameData");
        SkillTable.Ins.Load(File.ReadAllText(Path.Combine(content, "skill.json")));
        ExpTable.Ins.Load(File.ReadAllText(Path.Combine(content, "exp.json")));
        LimitTable.Ins.Load(File.ReadAllText(Path.Combine(content, "limit.json")));
        SkillCardScreens.Install();
        // Only kinds above the screen's own threshold are put in the bag. The tables must be
        // loaded by now, since an empty result would make the modulo below divide by zero.
        var listed = SkillTable.Ins.Rows.Values.Where(r => r.Kind > UISkillFormation.ListedKindAbove).Select(r => r.ID).ToArray();
        // A ref local, so the assignments below land in GameData.Team itself, where they outlast
        // this method.
        ref var team = ref GameData.Team;
        team.Player = new TPlayer(0) { Lv = 20 };
        team.Player.SkillCards = [];
        // Card IDs repeat once the listed ones run out, but SN runs from 1 to 200 and stays unique
        // per card.
        team.SkillCards = [.. Enumerable.Range(0, BagCards).Select(i => new TSkill { ID = listed[i % listed.Length], Lv = 1, SN = i + 1 })];
        team.PlayerBank = [];
        host.RunFrames(2);

        // Start and Stop accumulate over the openings, leaving out the hiding and the frame after
        // it; the total is divided by Openings when printed.
        var open = new Stopwatch();
        for (var i = 0; i < Openings; i++)
        {
            open.Start();
            ScreenServices.Features.ShowSkillFormation(true);
            host.RunFrame();
            open.Stop();
            // The last opening is not hidden, because the frame timing and the Instance read below
            // need the screen open.
            if (i < Openings - 1)
            {
                UISkillFormation.Visible = false;
                host.RunFrame();
            }
        }
        var ui = host.World.GetSystem<UISystem>();
        host.RunFrames(WarmFrames);
        var frames = Stopwatch.StartNew();
        for (var f = 0; f < Frames; f++)
        {
            host.RunFrame();
            // Called explicitly so that batching is part of each timed frame; the last list built
            // also supplies the printed quad and batch counts.
            ui.BuildDrawList();
        }
        frames.Stop();
        var deck = UISkillFormation.Instance!;
        output.WriteLine($"bag cards: {BagCards}, listed: {deck.ListObjects.Count}, widgets: {deck.SceneObject.GetComponentsInChildren<UIWidget>(true).Count}, quads drawn: {ui.DrawList.QuadCount}, batches: {ui.DrawList.Batches.Count}");
        output.WriteLine($"opening (build, list, first frame) ms: {open.Elapsed.TotalMilliseconds / Openings:F1}");
        output.WriteLine($"frame with the screen open (updates, layout, batching) ms: {frames.Elapsed.TotalMilliseconds / Frames:F2}");
    }

}
