using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>A block of premultiplied RGBA pixels, top row first. It lives off the managed heap, so art never causes a collection.</summary>
public sealed unsafe class Pixels(int width, int height) : IDisposable
{
    private uint* data = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));

    public int Width => width;

    public int Height => height;

    /// <summary>One value a pixel: red in the lowest byte, alpha in the highest.</summary>
    public Span<uint> Values => new(data, data == null ? 0 : width * height);

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Values);

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => Values.Slice(y * width, width);

    /// <summary>A surface that draws straight into these pixels.</summary>
    public SKSurface OpenSurface() => SKSurface.Create(Format, (nint)data);

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, (nint)data);

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var map = new SKPixmap(Format, (nint)data);
        using var file = File.Create(path);
        map.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    /// <summary>Takes the colour out, keeping brightness and alpha.</summary>
    public void TurnGrey()
    {
        foreach (ref var pixel in Values)
        {
            var brightness = ((pixel & 0xFF) * 77 + (pixel >> 8 & 0xFF) * 150 + (pixel >> 16 & 0xFF) * 29) >> 8;
            pixel = pixel & 0xFF000000 | brightness * 0x010101;
        }
    }

    /// <summary>Overwrites the outermost ring with its inner neighbours, so that filtering at the edge finds only this picture.</summary>
    public void RepeatEdges()
    {
        for (var y = 1; y < height - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Row(1).CopyTo(Row(0));
        Row(height - 2).CopyTo(Row(height - 1));
    }

    public void Dispose()
    {
        NativeMemory.Free(data);
        data = null;
    }
}
