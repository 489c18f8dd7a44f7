/*
 * Aims the object along the camera's rotated Z axis with the camera's Y as up, so only the
 * camera's rotation matters, not its position; without a camera the object is left alone.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Practice;

/// <summary>Keeps its object facing the camera it is given.</summary>
public sealed class StadiumBillboard : Component
{
    public Camera? referenceCamera;

    public void SetCamera(Camera? camera) => referenceCamera = camera;

    protected override void Update()
    {
        if (referenceCamera is null)
        {
            return;
        }
        var turn = referenceCamera.Transform.Rotation;
        Transform.LookAt(Transform.Position + Vector3.Transform(Vector3.UnitZ, turn), Vector3.Transform(Vector3.UnitY, turn));
    }
}
