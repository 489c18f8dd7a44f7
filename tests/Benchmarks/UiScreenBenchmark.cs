/*
 * Times the processor cost of a full widget screen without a window. Run builds the widget tree on
 * a headless host, runs warm-up frames, then loops over measured frames that scroll the list and
 * rewrite a few labels so that there is fresh work to do. One stopwatch runs only around
 * BuildDrawList and the other spans the whole loop; both totals are divided by the frame count for
 * the report.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Benchmarks;

/// <summary>
/// A screen of 500 widgets (labels and sprites, 450 of them in one clipped, scrolling list) laid out and turned into
/// batched quads every frame, headless: the CPU side of drawing the widget kit.
/// </summary>
public sealed class UiScreenBenchmark : IBenchmark
{
    private const int Rows = 150;
    private const int HudWidgets = 50;
    private const int WarmFrames = 60;
    private const int Frames = 1200;
    private const int LabelsChangedPerFrame = 5;

    public string Name => "ui-screen";

    public void Run(TextWriter output)
    {
        Log.ConsoleEnabled = false;
        var host = new HeadlessHost();
        var root = UIBuild.Root();
        var ui = host.World.GetSystem<UISystem>();
        var labels = new List<UILabel>();
        var view = UIBuild.ClipPanel(root.Transform, "List", Vector2.Zero, 600, 500, 1);
        var scroll = view.SceneObject.AddComponent<UIScrollView>();
        var grid = UIBuild.Child(view.Transform, "Grid", new Vector2(0, 220)).AddComponent<UIGrid>();
        grid.Arrangement = UIGridArrangement.Vertical;
        grid.CellHeight = 70;
        for (var i = 0; i < Rows; i++)
        {
            var row = UIBuild.Sprite(grid.Transform, i.ToString(CultureInfo.InvariantCulture), "panel_row", Vector2.Zero, 580, 64, 1);
            UIBuild.Sprite(row.Transform, "Icon", $"Item_{i}", new Vector2(-250, 0), 48, 48, 2, UISpriteType.Simple);
            labels.Add(UIBuild.Label(row.Transform, "Name", $"Player [ffc93c]{i}[-] power {i * 37}", new Vector2(0, 0), 22, null, 3));
        }
        // The HUD hangs from the root, outside the clipped list. Even indices give 25 coins and
        // odd ones 25 labels, so the labels list ends with 150 + 25 = 175 entries.
        for (var i = 0; i < HudWidgets; i++)
        {
            if (i % 2 == 0)
            {
                UIBuild.Sprite(root.Transform, $"Hud{i}", "Icon_Coin", new Vector2(-600 + (i * 24), 320), 40, 40, 10, UISpriteType.Simple);
            }
            else
            {
                labels.Add(UIBuild.Label(root.Transform, $"HudLabel{i}", $"{i * 100}", new Vector2(-600 + (i * 24), 290), 18, null, 11));
            }
        }
        // The warm-up and a first BuildDrawList come before the counters start, which keeps
        // first-use costs out of the averages.
        host.RunFrames(WarmFrames);
        ui.BuildDrawList();
        var widgets = root.GetComponentsInChildren<UIWidget>().Count;

        var direction = 1f;
        var layoutAndBatch = new Stopwatch();
        var whole = Stopwatch.StartNew();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < Frames; f++)
        {
            scroll.MoveRelative(new Vector3(0, 4f * direction, 0));
            // The direction flips after frame 599, so 600 steps of 4 ask for 2400 units one way
            // and the next 600 ask for the same distance back.
            if (f % 600 == 599)
            {
                direction = -direction;
            }
            for (var k = 0; k < LabelsChangedPerFrame; k++)
            {
                // Five neighbouring labels change per frame, wrapping at 175: frame 0 takes 0 to
                // 4, frame 34 takes 170 to 174 and frame 35 starts again at 0. A label's number is
                // then 35 higher, so its text really changes.
                var label = labels[((f * LabelsChangedPerFrame) + k) % labels.Count];
                label.Text = string.Create(CultureInfo.InvariantCulture, $"Score {f + k}");
            }
            host.RunFrame();
            layoutAndBatch.Start();
            ui.BuildDrawList();
            layoutAndBatch.Stop();
        }
        whole.Stop();
        // Read before the report strings are built, so they are not counted; the label strings
        // made in the loop are.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var list = ui.DrawList;

        output.WriteLine($"widgets: {widgets}, frames: {Frames}, quads drawn: {list.QuadCount}, draw calls (batches): {list.Batches.Count}");
        output.WriteLine($"layout + batching ms per frame: {layoutAndBatch.Elapsed.TotalMilliseconds / Frames:F3}");
        output.WriteLine($"whole frame (input, updates, layout, batching) ms per frame: {whole.Elapsed.TotalMilliseconds / Frames:F3}");
        output.WriteLine($"bytes allocated per frame: {(double)allocated / Frames:F0}");
    }
}
