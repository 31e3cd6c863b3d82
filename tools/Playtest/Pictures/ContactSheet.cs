/*
 * Add only collects pictures; Save measures them all, draws them row by row with their labels
 * beneath and writes a PNG. It needs at least one picture, because the largest sets the cell size.
 * The pictures stay in memory until Dispose.
 */
using Quelbrin.Platform.Graphics.Rendering;
using SkiaSharp;

namespace Quelbrin.Playtest.Pictures;

/// <summary>Many labelled pictures in one, on a grid whose cells fit the largest.</summary>
public sealed class ContactSheet(int columns) : IDisposable
{
    /// <summary>The width that a sheet's pictures should share.</summary>
    public const int Width = 1920;

    private const int Gap = 6;
    private const int LabelHeight = 20;

    private readonly List<(string Label, Pixels Pixels)> cells = [];

    public int Columns => columns;

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(string label, Pixels pixels) => cells.Add((label, pixels));

    public void Save(string path)
    {
        // Distance from one cell to the next, gap included: pictures of 240 by 240 give 246 by
        // 266.
        var (width, height) = (cells.Max(cell => cell.Pixels.Width) + Gap, cells.Max(cell => cell.Pixels.Height) + LabelHeight + Gap);
        // Rows are rounded up, so 9 pictures in 4 columns take 3 rows. Fewer pictures than columns
        // make a narrower sheet.
        using var sheet = new Pixels(Math.Min(columns, cells.Count) * width + Gap, (cells.Count + columns - 1) / columns * height + Gap);
        using var surface = sheet.OpenSurface();
        using var font = new SKFont(Font.Bold.Typeface);
        using var backing = new SKPaint { Color = new SKColor(0x76, 0x80, 0xb0) };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x1b, 0x14, 0x33));
        foreach (var (index, (label, pixels)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var area = SKRect.Create(Gap + column * width, Gap + row * height, width - Gap, height - Gap - LabelHeight);
            using var image = pixels.ToImage();
            surface.Canvas.DrawRect(area, backing);
            // Whole pixel positions keep the pictures from being resampled and blurred.
            surface.Canvas.DrawImage(
                image, MathF.Floor(area.MidX - image.Width / 2f), MathF.Floor(area.MidY - image.Height / 2f), SKSamplingOptions.Default);
            // A long label shrinks to the cell's width instead of running into its neighbour.
            font.Size = MathF.Min(14, area.Width / Font.Bold.Width(label));
            surface.Canvas.DrawText(label, area.MidX, area.Bottom + LabelHeight - 4, SKTextAlign.Center, font, white);
        }

        sheet.SavePng(path);
        Console.WriteLine($"{path} ({cells.Count} pictures)");
    }

    public void Dispose() => cells.ForEach(cell => cell.Pixels.Dispose());
}
