/*
 * Collects pictures with captions in memory and draws them as PNG pages with SkiaSharp. Add only
 * stores a cell, so nothing reaches the disk until Save. Save splits the cells into pages by the
 * tallest picture of the whole sheet, and SavePage then lays each page out by the largest pictures
 * on it.
 */
using Rubbleyard.Desktop.Rendering;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui.Text;
using SkiaSharp;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Captioned pictures in a grid, saved over as many pages as they need.</summary>
public sealed class ContactSheet(string name, int columns)
{
    private const int CaptionHeight = 22;
    private const int Gap = 4;
    private const int PageHeight = 1500;

    private readonly List<(Texture Picture, string Caption)> cells = [];

    public void Add(Texture picture, string caption = "") => cells.Add((picture, caption));

    /// <summary>Prints the path of each page.</summary>
    public void Save(string folder)
    {
        // Pictures 200 high give 1500 / 222 = 6 rows, so 9 columns hold 54 cells to a page. An
        // empty sheet takes 1 because Max would throw; it then yields no pages and writes nothing.
        int rows = cells.Count == 0 ? 1 : PageHeight / (cells.Max(cell => cell.Picture.Height) + CaptionHeight);
        var pages = cells.Chunk(columns * rows).ToList();
        foreach (var (index, page) in pages.Index())
        {
            string path = Path.Combine(folder, pages.Count == 1 ? $"{name}.png" : $"{name}-{index + 1}.png");
            SavePage(page, path);
            Console.WriteLine(path);
        }
    }

    private void SavePage((Texture Picture, string Caption)[] page, string path)
    {
        int width = page.Max(cell => cell.Picture.Width) + Gap, height = page.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Rounds the rows up: 10 cells in 9 columns give (10 + 8) / 9 = 2, and the last row keeps
        // its blank cells.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, (page.Length + columns - 1) / columns * height));
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Default.File));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x24, 0x38), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xDD, 0xE8, 0xF4));
        foreach (var (index, (picture, caption)) in page.Index())
        {
            int x = index % columns * width + Gap / 2, y = index / columns * height;
            using var image = picture.ToImage();
            surface.Canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
            surface.Canvas.DrawText(caption, x + 2, y + CaptionHeight - 5, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
    }
}
