/*
 * Checks the 3D previews beside the rows of the skin strip, running frames on a headless host.
 * Show puts a row's model in the requested skin on a stage in the scene and returns the picture
 * the row's camera draws; ModelOf gives the model now standing there. One test follows the turning
 * model through its camera, and the other follows models and stage through a change of skin and
 * the end of the window.
 */
using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.UI.Lobby.Club;

/// <summary>The skin strip's 3D previews: one model per row in its skin, framed whole by the row's camera, gone with the window.</summary>
public sealed class SkinPreviewsTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject window = new("UIGymEngage");
    private readonly SkinPreviews previews;

    public SkinPreviewsTests() => previews = window.AddComponent<SkinPreviews>();

    [Theory]
    [InlineData(EBildsType.Gym)]
    [InlineData(EBildsType.Advertisement)]
    [InlineData(EBildsType.Mail)]
    [InlineData(EBildsType.Chair)]
    public void Each_rows_model_turns_whole_inside_its_picture(EBildsType slot)
    {
        var picture = previews.Show(1, slot, ClubModels.LastSkin);
        Assert.Equal((SkinPreviews.PictureWidth, SkinPreviews.PictureHeight), (picture.Width, picture.Height));
        var model = previews.ModelOf(1)!;
        Assert.Equal(ClubModels.Name(slot, ClubModels.LastSkin), model.Name);
        // The camera stands beside the model under the same parent, so it is reached through the
        // model's parent.
        var camera = model.Transform.Parent!.FindChild("Camera")!.SceneObject.GetComponent<Camera>()!;
        // Looks at the model at eight moments 1.8 seconds apart. A long model may fit from the
        // front and stick out when seen from the side.
        for (var turn = 0; turn < 8; turn++)
        {
            host.RunSeconds(1.8f);
            foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
            {
                var box = renderer.WorldBounds;
                // Four of the box's eight corners, the ends of two of its diagonals.
                foreach (var corner in new[] { box.Min, box.Max, new Vector3(box.Min.X, box.Max.Y, box.Max.Z), new Vector3(box.Max.X, box.Min.Y, box.Min.Z) })
                {
                    var seen = camera.WorldToViewportPoint(corner);
                    // Viewport coordinates run from 0 to 1 across the picture, so a value outside
                    // means that the corner is cut off.
                    Assert.InRange(seen.X, 0f, 1f);
                    Assert.InRange(seen.Y, 0f, 1f);
                }
            }
        }
    }

    [Fact]
    public void A_row_shown_in_another_skin_swaps_its_model_and_the_stage_goes_with_the_window()
    {
        previews.Show(0, EBildsType.Store, ClubModels.FirstSkin);
        var first = previews.ModelOf(0)!;
        // Asking again for the skin already shown must keep the model; a new one would start its
        // turn afresh and cost a load.
        previews.Show(0, EBildsType.Store, ClubModels.FirstSkin);
        Assert.Same(first, previews.ModelOf(0));

        previews.Show(0, EBildsType.Store, ClubModels.FirstSkin + 1);
        // The old model's removal is checked after a frame, as it need not be complete when Show
        // returns.
        host.RunFrames(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal(ClubModels.Name(EBildsType.Store, ClubModels.FirstSkin + 1), previews.ModelOf(0)!.Name);
        // A swapped-in model has to be on this layer as well, not just the first one.
        Assert.Equal(GameLayers.Of(ELayer.UIPlayerInfo), previews.ModelOf(0)!.Layer);

        // The stage is looked up by name in the scene and not under the window, so it has to be
        // removed along with the window.
        window.World.Destroy(window);
        host.RunFrames(1);
        Assert.Null(SceneObject.Find("SkinPreviewStage"));
    }
}
