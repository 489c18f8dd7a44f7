/*
 * Draws six boxes with different unlit materials in a real window, saves a screenshot and compares
 * one pixel of each with an expected colour. The window is opened once: the first theory row to
 * read Frame runs DrawFrame, and later rows look up their colour in the same dictionary. Rows and
 * boxes are joined by name, so a name in Surfaces must match one in DrawFrame exactly or the
 * lookup throws. A failure inside DrawFrame is kept by the Lazy and fails every row.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Tests.Hosting;
using Raylib_cs;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;
using Texture2D = Courtside.Engine.Graphics.Texture2D;

namespace Courtside.Engine.Tests.Rendering;

/// <summary>
/// What each kind of material leaves on the screen of a real window: every render mode
/// with and without a texture, in front of a black background, read back from the window's screenshot.
/// </summary>
[Collection(WindowTests.Collection)]
public class SurfaceDrawWindowTests
{
    /// <summary>
    /// Largest difference allowed per colour channel, out of 255.
    /// </summary>
    private const int Tolerance = 2;

    /// <summary>
    /// The see-through opaque row expects full green, so alpha is ignored there. A cut-out with
    /// alpha 77 must vanish, where plain blending would leave 77. With alpha 179 it passes and is
    /// blended over black: 255 * 179 / 255 = 179. Transparent white at 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    public static TheoryData<string, Color32> Surfaces => new()
    {
        { "untextured opaque", new Color32(255, 0, 0) },
        { "opaque whose colour is see-through", new Color32(0, 255, 0) },
        { "textured opaque", new Color32(0, 0, 255) },
        { "cut-out under its cut-off", new Color32(0, 0, 0) },
        { "cut-out over its cut-off", new Color32(179, 179, 179) },
        { "transparent", new Color32(128, 128, 128) },
    };

    [WindowTheory]
    [MemberData(nameof(Surfaces))]
    public void EachSurfaceShowsItsColourOverTheBackgroundAsItsModeSays(string surface, Color32 expected)
    {
        var shown = Frame.Value[surface];

        Assert.True(Near(shown, expected), $"{surface}: {shown}, expected {expected}");
    }

    /// <summary>The colour at the middle of each surface's front face in one drawn frame.</summary>
    private static readonly Lazy<Dictionary<string, Color32>> Frame = new(DrawFrame);

    private static Dictionary<string, Color32> DrawFrame()
    {
        var shot = Path.Combine(Directory.CreateTempSubdirectory("courtside-surfaces-").FullName, "surfaces.png");
        // MaxFrames lets Run() return by itself, and with multisampling off the pixels are not
        // smoothed.
        var host = new WindowHost(new WindowOptions { Width = 1280, Height = 720, Multisampling = false, TargetFrameRate = 0, MaxFrames = 3, ScreenshotPath = shot });
        host.Open();
        var eye = new SceneObject("Eye").AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        eye.BackgroundColor = new Color(0f, 0f, 0f);
        var surfaces = new (string Name, Material Material)[]
        {
            ("untextured opaque", Unlit(new Color(1f, 0f, 0f))),
            ("opaque whose colour is see-through", Unlit(new Color(0f, 1f, 0f, 0.4f))),
            ("textured opaque", Unlit(Color.White, Solid(new Color32(0, 0, 255)))),
            ("cut-out under its cut-off", Unlit(Color.White, Solid(new Color32(255, 255, 255, 77)), RenderMode.Cutout)),
            ("cut-out over its cut-off", Unlit(Color.White, Solid(new Color32(255, 255, 255, 179)), RenderMode.Cutout)),
            ("transparent", Unlit(new Color(1f, 1f, 1f, 0.5f), mode: RenderMode.Transparent)),
        };
        var faces = new Dictionary<string, Vector3>();
        for (var i = 0; i < surfaces.Length; i++)
        {
            // Centres run from -7.5 to 7.5 in steps of 3. The boxes are 2 wide, which leaves a gap
            // of 1 between neighbours.
            var centre = new Vector3(-7.5f + (i * 3f), 0f, 0f);
            var box = new SceneObject(surfaces[i].Name);
            box.Transform.Position = centre;
            box.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(new Vector3(2f, 2f, 2f));
            box.AddComponent<MeshRenderer>().SharedMaterial = surfaces[i].Material;
            // The camera looks from z = -10, so the face towards it lies one unit nearer than the
            // centre. Projecting the centre itself would land off the middle of the face for boxes
            // at the sides.
            faces[surfaces[i].Name] = centre - new Vector3(0f, 0f, 1f);
        }
        // The screenshot can be loaded only after the run has ended.
        Assert.True(host.Run());
        var image = Raylib.LoadImage(shot);
        try
        {
            // ToDictionary reads all the pixels at once, before the finally block frees the image.
            return faces.ToDictionary(f => f.Key, f =>
            {
                // Screen points count from the top-left, as image pixels do, so no flip is needed.
                var at = eye.WorldToScreenPoint(f.Value);
                var c = Raylib.GetImageColor(image, (int)at.X, (int)at.Y);
                return new Color32(c.R, c.G, c.B);
            });
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Fog is switched off so that it cannot tint the expected colours.
    /// </summary>
    private static Material Unlit(Color color, Texture2D? texture = null, RenderMode mode = RenderMode.Opaque) =>
        new(Courtside.Engine.Rendering.Shader.Unlit) { Color = color, MainTexture = texture, Mode = mode, ReceivesFog = false };

    /// <summary>
    /// All texels are equal, so the result does not depend on where the texture is sampled.
    /// </summary>
    private static Texture2D Solid(Color32 color)
    {
        var t = new Texture2D(4, 4);
        t.Fill(color);
        t.Apply();
        return t;
    }

    private static bool Near(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
