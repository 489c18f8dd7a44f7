using System.Runtime.InteropServices;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Raylib_cs;

namespace Courtside.Engine.Graphics;

/// <summary>Turns PNG or JPEG bytes into a texture held on the CPU; no window is needed.</summary>
public static class ImageDecoder
{
    /// <summary>The picture as RGBA pixels; none, with a warning naming it, when the bytes are not a picture.</summary>
    public static unsafe Texture2D? Decode(byte[] bytes, string extension, string name)
    {
        var image = Raylib.LoadImageFromMemory(extension, bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            Log.Warning($"Picture {name}{extension} could not be decoded.");
            return null;
        }
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new Texture2D(image.Width, image.Height) { Name = name };
            var pixels = new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height);
            texture.SetPixels(pixels);
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
