/*
 * Paints the sprites of the given files and folders and lays them out with their names on one PNG
 * sheet. Run parses the command line and hands over to Save, which finds the art folder, reads and
 * paints through ArtSources, and passes the pictures to Sheet. Sheet works in two passes: it first
 * places the cells to learn the size of the bitmap, then draws them. Mistakes in drawings go to
 * the error stream, and the sheet is still made from the rest.
 */
using System.CommandLine;
using SkiaSharp;

namespace Cinderdeep.ContentBuilder;

/// <summary>Draws chosen source files as one labelled contact sheet, without building anything.</summary>
static class ArtPreview
{
    const int SheetWidth = 1600, Gap = 10, LabelHeight = 18;

    public static int Run(string[] args)
    {
        var output = new Argument<FileInfo>("png") { Description = "The picture to write" };
        var inputs = new Argument<FileSystemInfo[]>("sources") { Description = "Files or folders", Arity = ArgumentArity.OneOrMore };
        var zoom = new Option<float>("--zoom") { Description = "1 is the size in a 1280 x 720 window", DefaultValueFactory = _ => 2 };
        var only = new Option<string>("--only") { Description = "Only sprites whose name contains this", DefaultValueFactory = _ => "" };
        var command = new Command("preview", "Draws sprites as a contact sheet") { output, inputs.AcceptExistingOnly(), zoom, only };
        command.SetAction(given =>
            Save(given.GetRequiredValue(output), given.GetRequiredValue(inputs), given.GetValue(zoom), given.GetValue(only)!));
        return command.Parse(args).Invoke();
    }

    static int Save(FileInfo output, FileSystemInfo[] inputs, float zoom, string only)
    {
        // Climbs from the first input to the nearest folder that holds the pages file. A file as
        // input simply fails the first test, and above the root GetDirectoryName gives null, which
        // ends the search.
        var artDir = inputs[0].FullName;
        while (artDir is not null && !File.Exists(Path.Combine(artDir, ArtStep.PagesFile))) artDir = Path.GetDirectoryName(artDir);
        if (artDir is null || output.Extension != ".png")
        {
            Console.Error.WriteLine("Name the .png file to write, then files or folders under content/art.");
            return 2;
        }

        var sources = new ArtSources(artDir);
        var files = inputs.SelectMany(input => input is DirectoryInfo
            ? Directory.GetFiles(input.FullName, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray()
            : [input.FullName]);
        // A file may be named both by itself and through its folder; without Distinct its sprites
        // would be reported as duplicate names.
        var drawings = sources.Read(files.Distinct()).Select(source => source.Drawing).Where(drawing => drawing.Name.Contains(only));
        // The scale turns the drawing's own width into its size in the window: with zoom 2, a
        // drawing 64 wide that is shown at 32 gets 2 * 32 / 64 = 1.
        var cells = sources.Each(drawings, drawing => (drawing, Raster.Paint(drawing, zoom * drawing.Size.X / drawing.Width)));
        foreach (var error in sources.Errors) Console.Error.WriteLine($"{error.File}({error.Line}): {error.Message}");

        using var sheet = Sheet(cells);
        output.Directory!.Create();
        using (var file = output.Create()) sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine($"{cells.Count} sprites in {output.FullName}");
        return sources.Errors.Any() ? 1 : 0;
    }

    static SKBitmap Sheet(List<(Drawing Drawing, SKBitmap Picture)> cells)
    {
        // Chosen for a Hangul letter so that Korean names can be drawn; if no font has it, the
        // default one is used.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('한') ?? SKTypeface.Default, 12);
        List<SKPoint> places = [];
        // The extent is the furthest right and bottom reached so far, with the gap, and becomes
        // the size of the sheet. Without cells that is 10 by 10.
        var (next, extent) = (new SKPoint(Gap, Gap), new SKPoint(Gap, Gap));
        foreach (var (drawing, picture) in cells)
        {
            var width = MathF.Ceiling(MathF.Max(picture.Width, font.MeasureText(drawing.Name))) + Gap;
            // After a cell of 800 the next place is at 810, and one of 900 would end at 1710, so
            // it starts a row below everything placed so far. The first test keeps a cell wider
            // than the sheet from leaving an empty row.
            if (next.X > Gap && next.X + width > SheetWidth) next = new(Gap, extent.Y);
            places.Add(next);
            next.X += width;
            extent = new(MathF.Max(extent.X, next.X), MathF.Max(extent.Y, next.Y + picture.Height + LabelHeight + Gap));
        }

        var sheet = new SKBitmap((int)extent.X, (int)extent.Y);
        using var canvas = new SKCanvas(sheet);
        using SKPaint box = new() { Color = 0xff7d8594 }, label = new() { Color = SKColors.White };
        using SKPaint pivot = new() { Color = SKColors.Magenta };
        canvas.Clear(0xff6b7280);
        foreach (var ((drawing, picture), at) in cells.Zip(places))
        {
            canvas.DrawRect(at.X, at.Y, picture.Width, picture.Height, box);
            using (var image = SKImage.FromBitmap(picture)) canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
            // Only a pivot away from the centre is marked. Its Y counts from the bottom and the
            // canvas from the top, so a pivot of (0.5, 0) lands on the lower edge.
            if (drawing.Pivot != new Vector2(0.5f))
                canvas.DrawCircle(at.X + drawing.Pivot.X * picture.Width, at.Y + (1 - drawing.Pivot.Y) * picture.Height, 2, pivot);
            // The given height is the text's baseline, so the font size is added to keep the
            // letters below the picture.
            canvas.DrawText(drawing.Name, at.X, at.Y + picture.Height + font.Size + 2, SKTextAlign.Left, font, label);
        }
        return sheet;
    }
}
