/*
 * Plays a script of scene changes in a real window and lets the window's check compare each kept
 * frame with a whole redraw. Run opens the window, attaches the script and hands back the check
 * when the frame loop ends. One test expects no difference over a long and varied script; the
 * other adds a drawable that misreports itself and expects differences, which shows that the check
 * is able to fail.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.Hosting;

/// <summary>
/// The kept frame in a real window: a sequence of frames is drawn both ways, kept and
/// whole, and every pair is compared pixel for pixel by the window's own check.
/// </summary>
[Collection(WindowTests.Collection)]
public class KeptFrameWindowTests
{
    /// <summary>
    /// The build callback runs once, after the window is open and before the frame loop, and fills
    /// in the script's steps. The steps themselves run later, inside the loop, one to a frame.
    /// </summary>
    private static KeptFrameCheck Run(Action<StepScript> build)
    {
        var folder = Directory.CreateTempSubdirectory("courtside-kept-").FullName;
        var host = new WindowHost(new WindowOptions { Width = 640, Height = 360, Multisampling = false, KeptFrameCheckFolder = folder, TargetFrameRate = 0 });
        host.Open();
        // With time stopped every drawn frame runs one update, so each step of the script is drawn.
        host.World.Clock.TimeScale = 0f;
        var script = new SceneObject("Script").AddComponent<StepScript>();
        build(script);
        Assert.True(host.Run());
        return host.KeptFrameCheck!;
    }

    [WindowFact]
    public void APopupAScreenChangeAMovingFigureAndACameraPictureShowWhatAWholeRedrawShows()
    {
        var check = Run(script => script.Steps = StepsOfAScreen(script));

        Assert.True(check.Frames > ScriptSteps, check.Summary());
        Assert.Equal(0, check.Differed);
    }

    [WindowFact]
    public void TheCheckSeesADrawableWhoseRecordLies()
    {
        var check = Run(script =>
        {
            new SceneObject("Liar").AddComponent<Liar>();
            // Eight empty steps keep the window drawing while nothing but the liar's square
            // changes.
            script.Steps = Enumerable.Repeat<Action>(() => { }, 8).ToList();
        });

        Assert.True(check.Differed > 0, check.Summary());
    }

    /// <summary>
    /// The lowest frame count the test accepts is one above this. The script is filled up to four
    /// steps more, 44 in all, which leaves some room.
    /// </summary>
    private const int ScriptSteps = 40;

    /// <summary>
    /// Only builds the list; nothing here touches the scene until the steps run. The lambdas share
    /// the captured variables, which are null until the first step fills them, so the order of the
    /// steps matters. A later step that assigns a new figure or root redirects the steps after it
    /// as well.
    /// </summary>
    private static List<Action> StepsOfAScreen(StepScript script)
    {
        var steps = new List<Action>();
        Camera? eye = null;
        MeshRenderer? figure = null;
        Texture2D? billboard = null;
        UIRoot? root = null;
        UITexture? dim = null;
        var frame = 0;
        steps.Add(() =>
        {
            eye = new SceneObject("Eye").AddComponent<Camera>();
            eye.Transform.Position = new Vector3(0f, 1f, -6f);
            Cube("Floor", new Vector3(0f, -1f, 0f), new Vector3(8f, 0.2f, 8f), Material.Create(new Color(0.3f, 0.5f, 0.3f)));
            figure = Cube("Figure", new Vector3(-1f, 0f, 0f), new Vector3(0.6f, 1.8f, 0.6f), Material.Create(new Color(0.9f, 0.6f, 0.4f)));
            billboard = new Texture2D(16, 16);
            var screen = Material.Create(Color.White, Courtside.Engine.Rendering.Shader.Unlit);
            screen.MainTexture = billboard;
            Cube("Billboard", new Vector3(2f, 1f, 1f), new Vector3(2f, 1.2f, 0.1f), screen);
            root = UIBuild.Root();
            var bar = UIBuild.Widget<UITexture>(root.Transform, "Bar", new Vector2(0f, 300f), 1280f, 120f);
            bar.MainTexture = Solid(new Color32(40, 40, 80));
        });
        for (var i = 0; i < 6; i++)
        {
            // Moves the figure and repaints the billboard, so both a transform and the contents of
            // a texture change while the bar stays as it is.
            steps.Add(() => MoveFigure(figure!, billboard!, ++frame));
        }
        // A popup: a dimming layer at 60 percent opacity with an opaque window over it. The steps
        // after it go on moving the figure underneath, and that movement has to show through the
        // layer.
        steps.Add(() =>
        {
            dim = UIBuild.Widget<UITexture>(root!.Transform, "Dim", Vector2.Zero, 1280f, 720f, depth: 10);
            dim.MainTexture = Solid(new Color32(0, 0, 0, 255));
            dim.Color = new Color(1f, 1f, 1f, 0.6f);
            var window = UIBuild.Widget<UITexture>(dim.Transform, "Window", Vector2.Zero, 500f, 300f, depth: 11);
            window.MainTexture = Solid(new Color32(200, 190, 170));
        });
        for (var i = 0; i < 4; i++)
        {
            steps.Add(() => MoveFigure(figure!, billboard!, ++frame));
        }
        // The window is a child of the dimming layer and goes with it, so what they covered must
        // be drawn again.
        steps.Add(() => EngineObject.Destroy(dim!.SceneObject));
        for (var i = 0; i < 4; i++)
        {
            steps.Add(() => MoveFigure(figure!, billboard!, ++frame));
        }
        // Changes the screen in a single step: the old objects and UI go, the background gets
        // another colour and a new figure appears. Only the camera stays.
        steps.Add(() =>
        {
            foreach (var name in new[] { "Floor", "Figure", "Billboard" })
            {
                EngineObject.Destroy(SceneObject.Find(name));
            }
            EngineObject.Destroy(root!.SceneObject);
            eye!.BackgroundColor = new Color(0.5f, 0.2f, 0.2f);
            figure = Cube("Other figure", new Vector3(0.5f, 0f, 1f), new Vector3(0.8f, 0.8f, 0.8f), Material.Create(new Color(0.2f, 0.4f, 0.9f)));
        });
        steps.Add(() => figure!.Transform.Position += new Vector3(0.2f, 0f, 0f));
        steps.Add(() => eye!.Transform.Position += new Vector3(0.1f, 0f, 0f));
        // A second camera draws the scene into a texture that a widget shows. The turns that
        // follow change the portrait only through the texture's contents, since the widget itself
        // is left alone.
        steps.Add(() =>
        {
            var picture = new RenderTexture(128, 128);
            var pictureEye = new SceneObject("Picture eye").AddComponent<Camera>();
            pictureEye.Transform.Position = new Vector3(0f, 0f, -3f);
            pictureEye.TargetTexture = picture;
            pictureEye.Depth = -1f;
            root = UIBuild.Root();
            var shown = UIBuild.Widget<UITexture>(root.Transform, "Portrait", new Vector2(-400f, 150f), 256f, 256f);
            shown.Source = RenderTextureSource.Of(picture);
        });
        for (var i = 0; i < 6; i++)
        {
            steps.Add(() => figure!.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(++frame * 0.2f, 0f, 0f));
        }
        // Grows the window from 640x360, so a frame kept at the old size no longer fits.
        steps.Add(() => Raylib_cs.Raylib.SetWindowSize(800, 450));
        for (var i = 0; steps.Count < ScriptSteps + 4; i++)
        {
            steps.Add(() => figure!.Transform.Position += new Vector3(0f, 0.05f, 0f));
        }
        return steps;
    }

    /// <summary>
    /// The counter runs from 1 to 14 over the script, taking x from -0.95 to -0.3. From 13 on the
    /// colour exceeds a byte and the casts wrap: 260 becomes 4 and -5 becomes 251, so each repaint
    /// still differs from the one before.
    /// </summary>
    private static void MoveFigure(MeshRenderer figure, Texture2D billboard, int frame)
    {
        figure.Transform.Position = new Vector3(-1f + (frame * 0.05f), 0f, 0f);
        billboard.Fill(new Color32((byte)(frame * 20), 100, (byte)(255 - (frame * 20))));
        billboard.Apply();
    }

    private static Texture2D Solid(Color32 color)
    {
        var t = new Texture2D(4, 4);
        t.Fill(color);
        t.Apply();
        return t;
    }

    private static MeshRenderer Cube(string name, Vector3 position, Vector3 size, Material material)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(size);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }


    /// <summary>Draws a square that moves every frame but records the same draw every frame.</summary>
    private sealed class Liar : Component, IDrawable, IPaintedDrawable
    {
        private int x;

        public int DrawOrder => 0;

        /// <summary>
        /// The key is the same in every frame, which claims that nothing has changed. The rectangle
        /// is honest for a while: the 40-pixel square stays inside its width of 400 for the first
        /// 36 draws.
        /// </summary>
        public void RecordPaint(FramePaint paint)
        {
            paint.Key.Add(1);
            paint.Add(new PaintRect(0, 0, 400, 60), null, null);
        }

        /// <summary>
        /// Moves the square by 10 pixels on each call, so drawing again never gives the same
        /// picture, whatever the record says.
        /// </summary>
        public void Draw() => Raylib_cs.Raylib.DrawRectangle(x += 10, 0, 40, 40, Raylib_cs.Color.Red);
    }
}
